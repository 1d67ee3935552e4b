/*
 * Adds the server-related controls to pages that MenuScreen has already built, and creates the
 * sponsor panels that one of them opens. It writes its objects straight into the fields of
 * MenuMane and Panel_Menu, so both must exist before Build runs. The submit and review buttons
 * report to the mane by id; the register button opens its panel directly.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>
/// What the menu shows of the game's server: the developer's comment on the credits page, the sponsor
/// registration button under the sponsor list, and the review button and the code field on the settings page.
/// </summary>
public static class MenuOnline
{
    public sealed record Parts(TextField CodeField, SponsorPanels.Parts Sponsor);

    /// <summary>
    /// The row below the settings page's four: -80 - 4 * 124 = -576. It must move whenever Top or
    /// RowStep changes there.
    /// </summary>
    const float SettingsRowY = -576;
    static readonly Vector2 CodeFieldSize = new(330, 84), SmallButton = new(170, 84), WideButton = new(600, 88);

    public static Parts Build(Scene scene, UiRect settings, UiRect credits, UiRect sponsors, MenuMane mane, Panel_Menu panel)
    {
        var comment = Text(credits.Transform, "Comment", new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(1300, 100), "", 30, TextAlignX.Center);
        comment.Color = Palette.TextDim;
        mane.comment_tmp = comment;

        // Built before the register button, which needs the finished panel as its target.
        var sponsor = SponsorPanels.Build(scene, mane);
        var open = UiKit.Centred(sponsors.Transform, "Register Button", new Vector2(1, 1), new Vector2(-250, -50), new Vector2(420, 80));
        UiKit.Picture(open, "ui/button", Palette.Accent, sliced: true, raycast: true);
        FitLabel(UiKit.Fill(open.Transform, "Text"), T("スポンサー登録", "Become a sponsor"), 34, 16).Color = Palette.Text;
        open.Object.Add(new Btn_PanelSwitch { panel = sponsor.Resister, switchType = Btn_PanelSwitch.SwitchType.Open });
        panel.resisterBtn_go = open.Object;

        Text(settings.Transform, "Name Code", new Vector2(0, 1), new Vector2(30, SettingsRowY + 45), new Vector2(300, 90), T("コード", "Code"), 38);
        // Starts at 330, in line with the settings page's controls; half the width is added
        // because the position is the centre: 330 + 165 = 495.
        var code = TextBox.Build(settings.Transform, "Code Field", new Vector2(0, 1), new Vector2(330 + CodeFieldSize.X / 2, SettingsRowY), CodeFieldSize,
            T("コードを入力", "Enter a code"), 34, 32);
        Button(settings.Transform, new Vector2(0, 1), new Vector2(330 + CodeFieldSize.X + 20 + SmallButton.X / 2, SettingsRowY), SmallButton,
            T("送信", "Submit"), mane.Object, "submitcode");
        var (review, _, _) = Button(settings.Transform, new Vector2(0.5f, 1), new Vector2(WideButton.X / 2 + 30, SettingsRowY), WideButton,
            T("レビューをつける", "Rate this app"), mane.Object, "review");
        panel.reviewBtn_go = review.Object;
        return new Parts(code, sponsor);
    }
}
