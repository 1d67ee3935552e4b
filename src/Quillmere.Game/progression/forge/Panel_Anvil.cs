using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The anvil: a row per sword property with its 11 dots and a button at each end, the cost of the next step against
/// the materials owned, the two direction levels, and the sword itself shown large beside them. While it is open a
/// camera of its own frames the player at the panel's side, and keeps moving although the game is paused.
/// </summary>
public sealed partial class Panel_Anvil : AbsPanel, IParentOfChildBtn
{
    public const string closeBtnId = "Close";
    public static readonly Vector2 dotSizeDelta_current = new(20, 60), dotSizeDelta_other = new(15, 45);
    /// <summary>The anvil camera's priority while the panel is open; the player camera's is 10.</summary>
    const int anvilCamPriority = 20;

    public SwordPosController? swordPosCon;
    public SceneObject? materialCountBox_go;
    public SceneObject?[] materialCount_gos = new SceneObject?[3];
    public TextLabel?[] materialCount_tmps = new TextLabel?[3];
    public UiRect? swordBox_rtf;
    public VirtualCamera? anvilCam_cm;
    public UiRect? canvas_rtf, centerPos_rtf, charaPos_rtf;
    public PropContent[] propContents = [new(), new(), new()];
    public TextLabel?[] swordPropDirLv_tmps = new TextLabel?[2];
    public Transform? swordFreeParent_tf;

    public override void OnShowingStarted()
    {
        UpdatePanelInfo();
        EnableAnvilCamera();
    }

    public override void OnShowingCompleted() { }

    public override void OnHidingStarted() => DisableAnvilCamera();

    /// <summary>Its one child button closes it.</summary>
    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }

    public void UpdatePanelInfo()
    {
        UpdatePropContents();
        UpdateMaterialCounts();
        UpdateDirLvs();
        UpdateSwordPreview();
    }

    void UpdatePropContents()
    {
        var required = AnvilManager.GetMaterialRequirementOnNextForge();
        var affordable = required is not null && GameDataServer.GD_IsMaterialsEnough(required);
        var forgeOrShort = affordable ? PropContent.BtnState.Forge : PropContent.BtnState.MaterialsShort;
        for (var p = 0; p < propContents.Length; p++)
        {
            var prop = (SwordPropManager.SwordProp)p;
            var row = propContents[p];
            var dir = SwordPropManager.GetCurrentPropDirection(prop);
            var index = GameDataServer.GD_GetSwordPropIndex(prop);
            var room = SwordPropManager.GetIsThereRoomToForge(prop);
            PropContent.Show(row.btnToPower_gos, dir < 0 ? PropContent.BtnState.Reset : dir > 0 && !room ? PropContent.BtnState.NoFurther : forgeOrShort);
            PropContent.Show(row.btnToSpeed_gos, dir > 0 ? PropContent.BtnState.Reset : dir < 0 && !room ? PropContent.BtnState.NoFurther : forgeOrShort);
            UpdateDots(row, dir, index, GameDataServer.GD_GetSwordPropDegree(prop));
        }
    }

    void UpdateMaterialCounts()
    {
        var required = AnvilManager.GetMaterialRequirementOnNextForge();
        materialCountBox_go?.SetActive(required is not null);
        if (required is null)
            return;
        for (var m = 0; m < materialCount_gos.Length; m++)
        {
            materialCount_gos[m]?.SetActive(required[m] > 0);
            if (materialCount_tmps[m] is not { } text)
                continue;
            var owned = GameDataServer.GD_GetMaterialCount((MaterialManager.MaterialName)m);
            text.Text = owned.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + required[m].ToString(System.Globalization.CultureInfo.InvariantCulture);
            text.Color = owned < required[m] ? Core.notEnoughRed : Color.White;
        }
    }

    void UpdateDirLvs()
    {
        for (var d = 0; d < swordPropDirLv_tmps.Length; d++)
        {
            var dir = (SwordPropManager.SwordPropDir)d;
            if (swordPropDirLv_tmps[d] is { } text)
                text.Text = ForgeTexts.Format(ForgeTexts.Lv, ForgeTexts.DirName(dir), SwordPropManager.GetCurrentSwordPropDegree(dir) + 1);
        }
    }

    public void EnableAnvilCamera()
    {
        if (anvilCam_cm is not { } cam)
            return;
        cam.Priority = anvilCamPriority;
        if (CameraManager.cmBrain is { } brain)
            brain.IgnoreTimeScale = true;
        // The panel's rectangles have their places only once the interface has laid the shown canvas out (a frame or
        // more in a real window), and the window may change its shape while the panel is open: the aim follows them.
        StartRoutine(KeepCameraAside(cam));
    }

    IEnumerator<Wait> KeepCameraAside(VirtualCamera cam)
    {
        while (isShown)
        {
            cam.TrackedObjectOffset = cam.TrackedObjectOffset with { X = GetXOffsetInWorldPos() };
            yield return Wait.Frame;
        }
    }

    public void DisableAnvilCamera()
    {
        if (anvilCam_cm is { } cam)
            cam.Priority = 0;
        if (CameraManager.cmBrain is { } brain)
            brain.IgnoreTimeScale = false;
    }

    /// <summary>
    /// How far (world units) the anvil camera looks aside so that the player stands where the panel leaves room: the
    /// share of the canvas's width between its centre mark and its player mark, of the anvil camera's view width.
    /// Measured in the canvas's own space, so the window's size and pixel density do not enter.
    /// </summary>
    public float GetXOffsetInWorldPos()
    {
        if (anvilCam_cm is null || CameraManager.mainCam is not { } main || charaPos_rtf is null || centerPos_rtf is null || canvas_rtf is null)
            return 0;
        var width = canvas_rtf.LocalRect.Width;
        if (width <= 0)
            return 0;
        var share = MathF.Abs(RootCentreX(charaPos_rtf) - RootCentreX(centerPos_rtf)) / width;
        return share * 2 * anvilCam_cm.OrthographicSize * main.Aspect;
    }

    static float RootCentreX(UiRect r)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        r.GetRootCorners(corners);
        return (corners[0].X + corners[2].X) / 2;
    }
}
