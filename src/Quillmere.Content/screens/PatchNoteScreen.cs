/*
 * Builds the patch note panel under a scene and returns its component. Build takes a hidden canvas
 * and frame from PanelFrame.Panel, fills the frame with a heading, the notes, a reminder line and
 * an OK button, then ties them together through Panel_PatchNote. Each text goes through
 * TitleScreen.InBoth with its Japanese and English wording. The panel component has to exist
 * before the OK button, because the button holds a reference to it.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>What is new in this version, in a framed panel above the title, with one button to close it.</summary>
static class PatchNoteScreen
{
    static readonly Vector2 Size = new(1400, 760);

    const string NotesJp =
        "ver 2.0\n" +
        "・洞窟の入口、しずくの回廊、廃れた野営地に灯をともせます\n" +
        "・手記と技の書が落ちています。拾って読んでみてください\n" +
        "・門、昇降機、そこに居残る老坑夫を追加しました\n" +
        "・Part 2 を最初からやり直す前に、確認が出るようになりました";

    const string NotesEn =
        "ver 2.0\n" +
        "- Three areas to light: the Cave Mouth, the Gallery, the Camp.\n" +
        "- Notes and skill books to find and read.\n" +
        "- Gates, a lift, and an old miner who stayed behind.\n" +
        "- Starting Part 2 over now asks first.";

    public static Panel_PatchNote Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_PatchNote", Size);
        // PanelFrame.Panel adds both components to this same object, so these lookups find them.
        // They arrive hidden, with alpha 0 and the canvas disabled.
        var (cv, cg) = (o.Get<Canvas>()!, o.Get<CanvasGroup>()!);

        var head = UiKit.Box(frame.Transform, "Heading", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(1000, 70));
        var heading = TitleScreen.InBoth(UiKit.Label(head, "アップデート内容", 50), "What's new");
        heading.Color = Palette.Accent;
        heading.Bold = true;

        var body = UiKit.Fill(frame.Transform, "Notes");
        // Just below the heading, and clear of the "read it again" line above the button.
        body.Stretch(80, 210, 80, 120);
        var notes = TitleScreen.InBoth(UiKit.Label(body, NotesJp, 36, TextAlignX.Left, TextAlignY.Top), NotesEn);
        notes.Color = Palette.Text;
        UiKit.Wrapped(notes, 22, 36);

        var later = UiKit.Box(frame.Transform, "You Can Check Later", new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(1040, 50));
        // With the pivot on its bottom edge, the line spans heights 150 to 200 above the frame's
        // bottom, which keeps it 10 units under the notes' inset of 210.
        later.Pivot = new Vector2(0.5f, 0);
        TitleScreen.InBoth(UiKit.Label(later, "この内容はメニューからいつでも読めます", 28), "You can read these again from the menu.").Color = Palette.TextDim;
        // Starts inactive; the panel gets the object as youcanchecklater_go, so the line stays out
        // of sight until something activates it.
        later.Object.SetActive(false);

        var panel = o.Add(new Panel_PatchNote
        {
            cv = cv,
            cg = cg,
            fadeInSec = 0.25f,
            fadeOutSec = 0.2f,
            useOverlay = true,
            canBeClosedByOverlay = true,
            youcanchecklater_go = later.Object,
        });

        var btnRect = UiKit.Centred(frame.Transform, "OK", new Vector2(0.5f, 0), new Vector2(0, 84), new Vector2(360, 104));
        UiKit.Picture(btnRect, "ui/button", sliced: true, raycast: true);
        var labelRect = UiKit.Fill(btnRect.Transform, "Label");
        labelRect.Stretch(20, 8, 20, 0);
        var ok = UiKit.Label(labelRect, "OK", 40);
        ok.Color = Palette.Text;
        ok.Bold = true;
        // Close acts on the panel given here, by click or by the O key.
        var close = btnRect.Object.Add(new Btn_PanelSwitch { panel = panel, switchType = Btn_PanelSwitch.SwitchType.Close, keyCode = Key.O });
        UiKit.KeyCap(close, btnRect, new Vector2(0.04f, 0.9f));
        return panel;
    }
}
