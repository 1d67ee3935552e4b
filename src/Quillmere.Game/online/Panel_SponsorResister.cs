using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The panel where a player types the sponsor name to register: the field keeps only letters, digits, kana and
/// CJK ideographs, whatever is typed or pasted.
/// </summary>
public sealed class Panel_SponsorResister : AbsPanelWithChildBtn
{
    public const string closeBtnId = "Close";

    public TextField? sponsorName_if;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (sponsorName_if is not null)
            sponsorName_if.ValueChanged += ValidateInput;
    }

    public override void OnShowingStarted()
    {
        if (sponsorName_if is not null && sponsorName_if.Text.Length == 0)
            sponsorName_if.Text = DataMane.gd.sponsorName;
    }

    public override void OnHidingStartedX() => sponsorName_if?.Blur();

    public void ValidateInput(string input)
    {
        if (sponsorName_if is not null)
            sponsorName_if.Text = ValidateCharacters(input);
    }

    /// <summary>The UTF-16 units of <paramref name="input"/> that may stand in a sponsor name, in order.</summary>
    public static string ValidateCharacters(string input)
    {
        var sb = new StringBuilder(input.Length);
        foreach (var c in input)
            if (char.IsLetter(c) || char.IsDigit(c) || IsKanji(c) || IsHiragana(c) || IsKatakana(c))
                sb.Append(c);
        return sb.ToString();
    }

    public static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF';
    public static bool IsHiragana(char c) => c is >= '\u3040' and <= '\u309F';
    public static bool IsKatakana(char c) => c is >= '\u30A0' and <= '\u30FF';

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }
}
