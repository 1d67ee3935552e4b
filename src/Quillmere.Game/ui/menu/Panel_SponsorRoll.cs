using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The end roll after the knife mode's last scene: the game's credits, then the sponsors the menu lists, page by
/// page. Closing it goes back to the title.
/// </summary>
public sealed class Panel_SponsorRoll : AbsPanelWithChildBtn
{
    public const string closeBtnId = "Close";

    /// <summary>The menu's sponsor list, read as the roll opens, so it shows whatever the menu last loaded.</summary>
    public TextLabel? sponsorsOnMenu_tmp;
    public PagedTextView? tmpPageTurner;
    /// <summary>The credits that open the roll, in both languages.</summary>
    public string credits_jp = "", credits_en = "";

    /// <summary>What the roll shows: the credits, a blank line, then the sponsors.</summary>
    public string RollText()
    {
        var credits = Core.isJp ? credits_jp : credits_en;
        var sponsors = sponsorsOnMenu_tmp?.Text ?? "";
        return sponsors.Length == 0 ? credits : credits + "\n\n" + sponsors;
    }

    public override void OnShowingStarted() => tmpPageTurner?.SetText(RollText());

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }

    public override void OnHidingCompleted()
    {
        if (Core.Exists)
            Core.I.ReloadScene(true, null);
    }
}
