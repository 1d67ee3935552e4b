/*
 * Builds the heart row, level label and experience bar under the given HUD transform and returns
 * the three parts that change during play. All of them hang from the upper left corner at fixed
 * offsets. Build only lays out and wires: the hearts are driven by HeartMane, the bar by
 * UIBar_ContinuousSizeDelta, and the level text by whoever receives the label. PlayScreen.Build
 * calls UpdateHeart on the returned HeartMane once its other parts exist.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The upper left of the play screen: hearts, then the level and the experience bar beneath them.</summary>
static class PlayHud
{
    /// <summary>Heart slots built; the Heart skill decides how many show.</summary>
    const int HeartSlots = 10;
    /// <summary>
    /// The step is measured from centre to centre, so neighbouring hearts are 92 - 84 = 8 units
    /// apart.
    /// </summary>
    const float HeartSize = 84, HeartStep = 92;
    static readonly Vector2 UpperLeft = new(0, 1);
    static readonly Vector2 BarSize = new(440, 40);

    public static (HeartMane, UIBar_ContinuousSizeDelta, TextLabel) Build(Transform hud)
    {
        var row = UiKit.Box(hud, "Hearts", UpperLeft, new Vector2(56, -48), new Vector2(HeartStep * HeartSlots, HeartSize));
        var hearts = new List<Image>();
        for (var i = 0; i < HeartSlots; i++)
        {
            // Half a heart is added so the first one starts at the row's left edge: centres run
            // from 42 to 42 + 9 * 92 = 870. List order is therefore left to right.
            var r = UiKit.Centred(row.Transform, "Heart " + (i + 1), new Vector2(0, 0.5f), new Vector2(HeartSize / 2 + i * HeartStep, 0), new Vector2(HeartSize));
            hearts.Add(UiKit.Picture(r, "ui/heart/full"));
        }
        var mane = row.Object.Add(new HeartMane
        {
            heartImgs = hearts,
            heart_filled = UiKit.Pic("ui/heart/full"),
            heart_empty = UiKit.Pic("ui/heart/empty"),
        });

        var levelRect = UiKit.Box(hud, "Level", UpperLeft, new Vector2(60, -146), new Vector2(130, 56));
        // Starting text only; the label is returned so the real level can be written to it.
        var level = UiKit.Label(levelRect, "Lv 1", 40, TextAlignX.Left);
        level.Color = Palette.Accent;
        level.Bold = true;

        var frame = UiKit.Box(hud, "Xp Bar", UpperLeft, new Vector2(196, -156), BarSize);
        var barCg = frame.Object.Add<CanvasGroup>();
        barCg.Alpha = 1;
        UiKit.Picture(frame, "ui/bar/frame", sliced: true);
        var inner = UiKit.Fill(frame.Transform, "Inner");
        inner.Stretch(8, 8, 8, 8);
        // A fixed rectangle of the bar's full size: the fill's width is a share of it.
        var full = UiKit.Box(inner.Transform, "Full", new Vector2(0, 0.5f), Vector2.Zero, BarSize - new Vector2(16));
        // Trail and fill both start with zero width and take the height 40 - 16 = 24, matching the
        // full rectangle of 424 by 24. The 16 is the inner inset of 8 on two sides, so change them
        // together.
        var trail = UiKit.Box(inner.Transform, "Trail", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, BarSize.Y - 16));
        var trailImg = UiKit.Picture(trail, "ui/bar/fill", Palette.Text with { A = 0 }, sliced: true);
        var fill = UiKit.Box(inner.Transform, "Fill", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, BarSize.Y - 16));
        UiKit.Picture(fill, "ui/bar/fill", Palette.Accent, sliced: true);
        // Scaling is along X, with the full rectangle as the reference: half full would be 212
        // units wide.
        var bar = frame.Object.Add(new UIBar_ContinuousSizeDelta
        {
            cg = barCg,
            scaling_rtf = fill,
            delta_rtf = trail,
            delta_img = trailImg,
            referringMaxSizeDelta_rtf = full,
            scaling = AbsUIBar.UIBarScaling.X,
            barScalingSec = 0.35f,
            setDeltaBarOnOnlyValueLowered = true,
        });
        return (mane, bar, level);
    }
}
