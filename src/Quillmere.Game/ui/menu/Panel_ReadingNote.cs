using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A found note's text, on paper coloured by its set, with a close mark in the set's ink.</summary>
public sealed class Panel_ReadingNote : AbsPanelWithChildBtn
{
    public const string closeBtnId = "Close";

    /// <summary>By <see cref="ItemMane.Note"/>.</summary>
    public Color[] panel_colors = [], x_colors = [];
    public Image? panel_img, x_img;
    public TextLabel? content_tmp;

    public void SetContentAndShow(ItemMane.Note note, string content)
    {
        var i = (int)note;
        if (panel_img is not null && i < panel_colors.Length)
            panel_img.Color = panel_colors[i];
        if (x_img is not null && i < x_colors.Length)
            x_img.Color = x_colors[i];
        if (content_tmp is not null)
            content_tmp.Text = content;
        Show();
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }
}
