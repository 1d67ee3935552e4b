using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The bag: every material ever found, with the count owned now.</summary>
public sealed class Panel_Bag : AbsPanel, IParentOfChildBtn
{
    public const string closeBtnId = "Close";

    public SceneObject?[] material_gos = new SceneObject?[3];
    public TextLabel?[] materialCount_tmps = new TextLabel?[3];
    /// <summary>Shown while no material has ever been found, so an empty bag does not read as a broken one.</summary>
    public SceneObject? empty_go;

    public override void OnShowingStarted()
    {
        var any = false;
        for (var m = 0; m < material_gos.Length; m++)
        {
            var material = (MaterialManager.MaterialName)m;
            var found = GameDataServer.GD_GetIfHaveObtainedMaterial(material);
            any |= found;
            material_gos[m]?.SetActive(found);
            if (materialCount_tmps[m] is { } text)
                text.Text = GameDataServer.GD_GetMaterialCount(material).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        empty_go?.SetActive(!any);
    }

    /// <summary>Its one child button closes it.</summary>
    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }
}
