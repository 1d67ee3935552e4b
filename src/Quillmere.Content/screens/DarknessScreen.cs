using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Blue's darkness over the world, under the play screen: a vignette centred on the view whose opening shrinks
/// with its rectangle, and a full cover that flashes as a torch is left and swallows the view at the end.
/// </summary>
static class DarknessScreen
{
    /// <summary>Just under the play screen, so the hearts and the magazine stay readable in the dark.</summary>
    public const int Layer = PlayScreen.PlayLayer - 1;
    const int VignettePixels = 256;
    /// <summary>Share of the vignette's half-size that is clear, and where it is fully dark.</summary>
    const float ClearRadius = 0.22f, DarkRadius = 0.4f;
    static readonly Color Dark = Color.FromBytes(0x02, 0x03, 0x08);

    /// <summary>A soft round opening: clear in the middle, dark from half-way out to the corners.</summary>
    static readonly Lazy<Sprite> vignette = new(() => RadialFade.Draw("darkness-vignette", VignettePixels, ClearRadius, DarkRadius, t => t * t * (3 - 2 * t)));

    public static (Image Vignette, Image Full) Build(Scene scene)
    {
        var cv = scene.Create("Darkness").Add<Canvas>();
        cv.SortingLayer = Layer;
        var r = UiKit.Centred(cv.Transform, "Vignette", new Vector2(0.5f), Vector2.Zero, DeathMane.darknessOpenSize);
        var img = r.Object.Add<Image>();
        img.Sprite = vignette.Value;
        img.Color = Dark with { A = DeathMane.vignetteRestAlpha };
        img.RaycastTarget = false;
        var full = UiKit.Fill(cv.Transform, "Full").Object.Add<Image>();
        full.Color = Dark with { A = 0 };
        full.RaycastTarget = false;
        return (img, full);
    }
}
