/*
 * Builds the registration panel and the thank-you panel and connects them to the menu. The
 * thank-you panel is made first, because the SponsorNameResister component on the registration
 * panel needs a reference to it. The name field is shared: the registration panel and that
 * component both hold the same TextField. A press on the register button goes to the menu's
 * object, so Build also stores the panel and the component in the menu's fields.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>
/// The sponsor registration: a panel with the name field and a register button (which reports to the menu), and
/// the thank-you panel that a first registration opens, with the registered name.
/// </summary>
public static class SponsorPanels
{
    public sealed record Parts(Panel_SponsorResister Resister, Panel_SponsorThanks Thanks, SponsorNameResister Poster, TextField NameField);

    static readonly Vector2 ResisterSize = new(1120, 640), ThanksSize = new(1000, 560), FieldSize = new(760, 96), ButtonSize = new(420, 92);
    /// <summary>The longest sponsor name, in UTF-16 units.</summary>
    const int NameLimit = 20;

    /// <summary>
    /// Besides returning the parts, this writes to the menu it is given, so a second call would
    /// replace the panel and component the menu holds.
    /// </summary>
    public static Parts Build(Scene scene, MenuMane menu)
    {
        var thanks = Thanks(scene);
        var (o, frame) = PanelFrame.Panel(scene, "Panel_SponsorResister", ResisterSize);
        Heading(frame, T("スポンサー名の登録", "Register as a sponsor"));
        var note = Text(frame.Transform, "Note", new Vector2(0.5f, 1), new Vector2(0, -230), new Vector2(960, 130),
            T("スポンサー一覧とエンドロールに載せるお名前を入力してください。\n使えるのは文字・数字・かな・漢字です。",
              "Type the name to show in the sponsor list and the end roll.\nLetters, digits, kana and kanji only."), 32, TextAlignX.Center);
        note.Color = Palette.TextDim;
        // NameLimit becomes the field's CharacterLimit by way of TextBox.Build.
        var field = TextBox.Build(frame.Transform, "Name Field", new Vector2(0.5f, 1), new Vector2(0, -370), FieldSize,
            T("お名前", "Your name"), 44, NameLimit);
        // The message is a plain string, so the compiler does not tie it to its receiver. Keep its
        // spelling in step with the menu's.
        Button(frame.Transform, new Vector2(0.5f, 0), new Vector2(0, 110), ButtonSize, T("登録する", "Register"), menu.Object, "ResisterAsSponsor", 0, Palette.Accent);
        FindPanels.CloseButton(frame, o, Panel_SponsorResister.closeBtnId);
        var panel = FindPanels.Framed(o, new Panel_SponsorResister { sponsorName_if = field });
        var poster = o.Add(new SponsorNameResister { sponsorName_if = field, panel_SponsorThanks = thanks });
        menu.panel_SponsorResister = panel;
        menu.sponsorNameResister = poster;
        return new Parts(panel, thanks, poster, field);
    }

    static Panel_SponsorThanks Thanks(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_SponsorThanks", ThanksSize);
        Heading(frame, T("ありがとうございます!", "Thank you!"));
        // The label stays empty until the panel, which holds it as sponsorName_tmp, puts the
        // registered name in it.
        var name = Text(frame.Transform, "Name", new Vector2(0.5f), new Vector2(0, 10), new Vector2(860, 110), "", 56, TextAlignX.Center);
        Text(frame.Transform, "Note", new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(860, 110),
            T("お名前はスポンサー一覧に載ります。\n応援ありがとうございます。", "Your name is on the sponsor list.\nThank you for your support."), 32, TextAlignX.Center).Color = Palette.TextDim;
        FindPanels.CloseButton(frame, o, Panel_SponsorThanks.closeBtnId);
        return FindPanels.Framed(o, new Panel_SponsorThanks { sponsorName_tmp = name });
    }

    static void Heading(UiRect frame, string text) =>
        Text(frame.Transform, "Heading", new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(760, 80), text, 48, TextAlignX.Center).Color = Palette.Accent;
}
