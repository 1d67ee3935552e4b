using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The tutorials: each bubble a framed heading and a few lines in the middle of the screen, with its place in the
/// tutorial in a corner, and one OK button (or Enter) in the lower corner that closes it. Only the button catches pointers: the
/// game goes on around and under the bubble.
/// </summary>
static class TutorialScreen
{
    // Narrow enough to leave the hearts and the experience bar at the top left in sight.
    static readonly Vector2 BubbleSize = new(1160, 420);
    // High enough that the bubble never covers the player, who stands in the middle of the view.
    static readonly Vector2 BubbleAt = new(0, 300);
    static readonly Vector2 OkSize = new(240, 84);

    public static TutorialMane Build(Scene scene)
    {
        var cv = DialogLayer.Canvas(scene, "Tutorials");
        var tutorials = new List<Tutorial>();
        var modes = scene.FindFirst<GamemodeManager>(includeInactive: true);
        foreach (var bubbles in TutorialTexts.All)
            tutorials.Add(new Tutorial([.. bubbles.Select((b, i) => Bubble(cv.Transform, b, i, bubbles.Length, modes))]));

        // Inside the bubble's lower right corner, clear of the open floor where a press draws the bow.
        var ok = UiKit.Centred(cv.Transform, "OK", new Vector2(0.5f), BubbleAt + new Vector2(BubbleSize.X / 2 - OkSize.X / 2 - 44, -BubbleSize.Y / 2 + OkSize.Y / 2 + 30), OkSize);
        var okCg = ok.Object.Add<CanvasGroup>();
        UiKit.Picture(ok, "ui/button", sliced: true, raycast: true);
        var labelRect = UiKit.Fill(ok.Transform, "Label");
        labelRect.Stretch(20, 8, 20, 0);
        var label = UiKit.Label(labelRect, "OK", 38);
        label.Color = Palette.Text;
        label.Bold = true;
        var btn = ok.Object.Add(new ChildBtn
        {
            btnParentType = Core.BtnParentType.TutorialMane,
            btnId = TutorialMane.closeBtnId,
            keyCode = Key.Enter,
            sendDownAndUp = false,
        });
        UiKit.KeyCap(btn, ok, new Vector2(0.04f, 0.9f));
        okCg.Alpha = 0;
        ok.Object.SetActive(false);

        var manager = cv.Object.Add(new TutorialMane { tutorial_cv = cv, tutorials = tutorials, okBtn_cg = okCg });
        cv.Enabled = false;
        return manager;
    }

    static CanvasGroup Bubble(Transform parent, TutorialTexts.Bubble bubble, int index, int count, GamemodeManager? modes)
    {
        var r = UiKit.Centred(parent, "Bubble " + bubble.Title.en, new Vector2(0.5f), BubbleAt, BubbleSize);
        var cg = r.Object.Add<CanvasGroup>();
        // The bubble lets presses through to the aim pad under it: only its OK button takes them.
        cg.BlocksPointers = false;
        DialogLayer.Frame(r);

        if (bubble.InModes.Count == 0)
            Words(r.Transform, bubble);
        else
        {
            // Each mode shows the words meant for it; the mode's start switches them.
            var others = bubble.InModes.Select(w => w.Mode).ToArray();
            var words = Words(UiKit.Fill(r.Transform, "Words").Transform, bubble);
            modes?.gamemodeGOss.Add(new GamemodeGOs
            {
                name = "Tutorial " + bubble.Title.en,
                gos = [words],
                gamemodeBools = new GamemodeBools([.. Enum.GetValues<Gamemode>().Except(others)]),
            });
            foreach (var (mode, inMode) in bubble.InModes)
                modes?.gamemodeGOss.Add(Finds.OnlyIn(mode, "Tutorial " + inMode.Title.en,
                    [Words(UiKit.Fill(r.Transform, "Words " + mode).Transform, inMode)]));
        }
        if (count > 1)
        {
            var step = UiKit.Label(UiKit.Box(r.Transform, "Step", new Vector2(1, 1), new Vector2(-50, -50), new Vector2(120, 48)), string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{index + 1}/{count}"), 30, TextAlignX.Right);
            step.Color = Palette.TextDim;
        }
        cg.Alpha = 0;
        r.Object.SetActive(false);
        return cg;
    }

    /// <summary>A bubble's heading and body on <paramref name="on"/>, which stands for the whole bubble.</summary>
    static SceneObject Words(Transform on, TutorialTexts.Bubble bubble)
    {
        var title = DialogLayer.Localized(UiKit.Box(on, "Title", new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(BubbleSize.X - 260, 64)), bubble.Title, 48);
        title.Color = Palette.Accent;
        title.Bold = true;
        var bodyRect = UiKit.Fill(on, "Body");
        // The body ends above the OK button and the key cap standing on it.
        bodyRect.Stretch(70, 156, 70, 100);
        var body = DialogLayer.Localized(bodyRect, bubble.Body, 36);
        body.Color = Palette.Text;
        UiKit.Wrapped(body, 24, 36);
        body.LineSpacing = 10;
        return on.Object;
    }
}
