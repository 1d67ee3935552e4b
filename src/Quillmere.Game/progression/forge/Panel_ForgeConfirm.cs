using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Asks before a forge step: what it costs, what it does and what it will give. "CONFIRM" closes both panels, zooms
/// in on the player and plays the forge sequence, whose sword reaching the anvil takes the step remembered here.
/// </summary>
public sealed class Panel_ForgeConfirm : AbsPanelWithChildBtn
{
    public const string confirmBtnId = "CONFIRM", backBtnId = "Back";
    /// <summary>Seconds (scaled) for the play screen to fade out and for the camera to close in.</summary>
    const float playUiFadeOutSec = 0.2f, zoomInSec = 0.5f;
    const string materialSeparator = "   ";

    public Panel_Anvil? panel_anvil;
    public TextLabel? consumingMaterialCount_tmp, desc_tmp;
    public TextLabel?[] buffDesc_tmps = new TextLabel?[2];
    public CutScenePlayer? forge_pd;

    public SwordPropManager.SwordProp prop_confirming { get; private set; }
    public bool toHigher_confirming { get; private set; }
    public float lastForgeDirParam { get; private set; }
    public bool lastHasGotNewMotion { get; private set; }

    public void SetContentAndShow(SwordPropManager.SwordProp prop, bool toHigher)
    {
        prop_confirming = prop;
        toHigher_confirming = toHigher;
        if (consumingMaterialCount_tmp is not null)
            consumingMaterialCount_tmp.Text = CostText(AnvilManager.GetMaterialRequirementOnNextForge());
        if (desc_tmp is not null)
            desc_tmp.Text = ForgeTexts.Get(ForgeTexts.ConsumeAbove) + TextData.GetForgeText(toHigher, (int)prop);
        GenerateBuffTexts(prop, toHigher);
        Show();
    }

    /// <summary>Each material the step needs, as its picture and count.</summary>
    public static string CostText(int[]? required)
    {
        if (required is null)
            return "";
        var parts = new List<string>();
        for (var m = 0; m < required.Length; m++)
            if (required[m] != 0)
                parts.Add(MaterialManager.GetMaterialSpriteAssetTag((MaterialManager.MaterialName)m) + required[m].ToString(System.Globalization.CultureInfo.InvariantCulture));
        return string.Join(materialSeparator, parts);
    }

    void GenerateBuffTexts(SwordPropManager.SwordProp prop, bool toHigher)
    {
        var dir = toHigher ? SwordPropManager.SwordPropDir.Power : SwordPropManager.SwordPropDir.Speed;
        var next = GameDataServer.GD_GetSwordPropIndex(prop) + (toHigher ? 1 : -1);
        lastForgeDirParam = SwordPropManager.GetNextSwordPropDirParam(dir, true);
        lastHasGotNewMotion = AnvilManager.IsNewMotionExists(prop, next);
        SetLine(0, ForgeTexts.Format(ForgeTexts.BecomesTimes, ForgeTexts.DirName(dir), AnvilManager.ParamText(lastForgeDirParam),
            AnvilManager.ParamText(SwordPropManager.GetCurrentSwordPropDirParam(dir, true))));
        SetLine(1, lastHasGotNewMotion ? ForgeTexts.Get(ForgeTexts.LearnsNewMove) : null);
    }

    void SetLine(int i, string? text)
    {
        if (i >= buffDesc_tmps.Length || buffDesc_tmps[i] is not { } label)
            return;
        label.Object.SetActive(text is not null);
        label.Text = text ?? "";
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (btnId == backBtnId)
        {
            if (action == CommonUtility.BtnAction.Click)
                Hide();
            return;
        }
        if (btnId != confirmBtnId)
            return;
        Hide();
        panel_anvil?.Hide();
        if (DebugSetting.On(static s => s.skipForgeTimeline))
        {
            if (PosOnCharaServer.Exists)
                DebugMane.SendValueToDebugOverlay(PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.AboveHead).Position.XY(), "Skipped Forge Animation", 1);
            if (AnvilManager.Exists)
                AnvilManager.I.TryForgeSwordOn(prop_confirming, toHigher_confirming);
            return;
        }
        PlayUIManager.FadePlayUI(false, playUiFadeOutSec);
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Zoooomed, zoomInSec);
        forge_pd?.Play();
    }

    /// <summary>Reached by the sequence as the sword sinks into the anvil; the step itself is taken by the throw.</summary>
    public void OnSwordInAnvil() { }
}
