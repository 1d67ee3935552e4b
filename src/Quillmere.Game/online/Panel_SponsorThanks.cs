using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The thanks after a first sponsor registration, with the registered name (shown as typed, never as markup).</summary>
public sealed class Panel_SponsorThanks : AbsPanelWithChildBtn
{
    public const string closeBtnId = "Close";
    public const string nameColor = "#C88E5C";

    public TextLabel? sponsorName_tmp;

    public override void OnShowingStarted()
    {
        if (sponsorName_tmp is not null)
            sponsorName_tmp.Text = NameLine(DataMane.gd.sponsorName, Core.isJp);
    }

    public static string NameLine(string name, bool jp) =>
        "<color=" + nameColor + ">" + SponsorList.Plain(name) + "</color><space=10>" + (jp ? "さん" : "!");

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }
}
