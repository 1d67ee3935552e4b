using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The red rim that flares round the view when the player is hurt, under the play screen and over the world's
/// darkness, so a hit reads even in Blue's dark. Clear while nothing hurts: the player's reaction fades it in and out.
/// </summary>
static class HurtScreen
{
    const int RimPixels = 128;
    /// <summary>Distance from the centre (1 = the middle of an edge) where the red begins, and where it is full.</summary>
    const float ClearRadius = 0.6f, FullRadius = 1.3f;
    static readonly Color Blood = Color.FromBytes(0xb0, 0x10, 0x1c);

    /// <summary>Clear in the middle, deepening toward the edges and most in the corners; stretched to the view.</summary>
    static readonly Lazy<Sprite> rim = new(() => RadialFade.Draw("hurt/rim", RimPixels, ClearRadius, FullRadius, t => t * t));

    public static Image Build(Scene scene)
    {
        var cv = scene.Create("Hurt").Add<Canvas>();
        cv.SortingLayer = DarknessScreen.Layer;
        cv.SortingOrder = 1;
        var img = UiKit.Fill(cv.Transform, "Red Rim").Object.Add<Image>();
        img.Sprite = rim.Value;
        img.Color = Blood with { A = 0 };
        img.RaycastTarget = false;
        return img;
    }
}
