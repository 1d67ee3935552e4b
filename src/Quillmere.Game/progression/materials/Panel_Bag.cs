using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The bag: every material ever found, with the count owned now.</summary>
public sealed class Panel_Bag : AbsPanel, IParentOfChildBtn
{
    public const string closeBtnId = "Close";

    public SceneObject?[] material_gos = new SceneObject?[3];
    public TextLabel?[] materialCount_tmps = new TextLabel?[3];

    public override void OnShowingStarted()
    {
        for (var m = 0; m < material_gos.Length; m++)
        {
            var material = (MaterialManager.MaterialName)m;
            material_gos[m]?.SetActive(GameDataServer.GD_GetIfHaveObtainedMaterial(material));
            if (materialCount_tmps[m] is { } text)
                text.Text = GameDataServer.GD_GetMaterialCount(material).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Its one child button closes it.</summary>
    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }
}
