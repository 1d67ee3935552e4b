using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// The two black bars of the letterbox, hidden just beyond the top and bottom of the screen; the camera
/// manager slides them in while a conversation runs. They have a canvas of their own, over the play screen and
/// under the conversation: the play screen fades out while they are in.
/// </summary>
public static class LetterBoxBars
{
    /// <summary>Taller than the distance they move, so no gap shows behind them (interface units).</summary>
    const float barHeight = 240f;

    public static (UiRect Up, UiRect Down) Build(Scene scene)
    {
        var cv = scene.Create("Letter Box").Add<Canvas>();
        cv.SortingLayer = PlayScreen.PlayLayer + 1;
        return (Bar(scene, cv.Transform, "Letter Box Up", top: true), Bar(scene, cv.Transform, "Letter Box Down", top: false));
    }

    static UiRect Bar(Scene scene, Transform parent, string name, bool top)
    {
        var r = scene.Create(name, parent).Add<UiRect>();
        r.AnchorMin = new Vector2(0, top ? 1 : 0);
        r.AnchorMax = new Vector2(1, top ? 1 : 0);
        r.Pivot = new Vector2(0.5f, top ? 0 : 1);
        r.Size = new Vector2(0, barHeight);
        r.AnchoredPosition = Vector2.Zero;
        r.Object.Add<Image>().Color = Color.Black;
        return r;
    }
}
