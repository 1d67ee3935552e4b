using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The conversation box along the bottom of the screen, framed like the panels, and the clear full-screen overlay
/// whose touch (or Enter) shows the rest of a line or moves to the next.
/// </summary>
static class DialogScreen
{
    static readonly Vector2 BoxSize = new(1400, 250);
    // Low on the screen, over the lower letterbox bar, so the speakers stand in the open above it.
    const float BoxBottom = 36;
    const float LetterSeconds = 0.04f;

    public static DialogManager Build(Scene scene)
    {
        var cv = DialogLayer.Canvas(scene, "Dialog");
        var overlay = UiKit.Fill(cv.Transform, "DialogOverlay");
        UiKit.Catcher(overlay, Palette.Clear);
        var btn = overlay.Object.Add(new ChildBtn
        {
            btnParentType = Core.BtnParentType.DialogManager,
            btnId = DialogManager.overlayBtnId,
            keyCode = Key.Enter,
            sendDownAndUp = false,
        });

        var box = UiKit.Centred(cv.Transform, "Dialog Box", new Vector2(0.5f, 0), new Vector2(0, BoxBottom + BoxSize.Y / 2), BoxSize);
        var cg = box.Object.Add<CanvasGroup>();
        cg.BlocksPointers = false;
        DialogLayer.Frame(box);
        var textRect = UiKit.Fill(box.Transform, "Text");
        textRect.Stretch(70, 50, 70, 50);
        var text = UiKit.Label(textRect, "", 40, TextAlignX.Left, TextAlignY.Top);
        text.Color = Palette.Text;
        text.Wrap = true;
        text.LineSpacing = 12;
        UiKit.KeyCap(btn, box, new Vector2(0.97f, 0.1f));

        var manager = cv.Object.Add(new DialogManager
        {
            dialogText_tmp = text,
            dialogText_cg = cg,
            dialogOverlay_go = overlay.Object,
            charDisplayInterval = LetterSeconds,
        });
        cg.Alpha = 0;
        box.Object.SetActive(false);
        overlay.Object.SetActive(false);
        return manager;
    }
}
