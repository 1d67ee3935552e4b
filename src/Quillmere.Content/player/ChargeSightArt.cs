using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The charge sight: a world-space panel with one dial-filled ring, drawn in three pictures (sharp outside, soft
/// both sides, sharp inside). Ring sizes are in pixels of the world, so a size of 10 is ten pixels across.
/// </summary>
static class ChargeSightArt
{
    const int RingPixels = 64;
    const float RingWidth = 0.16f;
    static readonly Color RingColor = Color.FromBytes(0xff, 0xf4, 0xd8);
    static readonly Lazy<Sprite[]> sprites = new(DrawRings);

    public static ChargeSight Build(Scene scene)
    {
        var canvasObject = scene.Create("Charge Sight");
        canvasObject.Transform.LocalScale = new Vector3(Core.PIXEL, Core.PIXEL, 1);
        var canvas = canvasObject.Add<Canvas>();
        canvas.Space = CanvasSpace.World;
        canvas.SortingLayer = 5;
        var panel = canvasObject.CreateChild("Panel");
        panel.Add(new UiRect { Size = Vector2.Zero });
        var cg = panel.Add(new CanvasGroup { Alpha = 0, BlocksPointers = false, Interactable = false });
        var ring = panel.CreateChild("Ring");
        var ringRect = ring.Add(new UiRect { Size = new Vector2(10) });
        var img = ring.Add(new Image
        {
            Sprite = sprites.Value[0],
            Color = RingColor,
            Kind = ImageKind.Filled,
            FillMethod = FillMethod.Radial360,
            // The dial fills from the aim's side; the sight turns it by half its fill to centre it on the aim.
            FillOrigin = FillOrigin.Right,
            Clockwise = true,
            RaycastTarget = false,
        });
        return canvasObject.Add(new ChargeSight
        {
            chargePanel_tf = panel.Transform,
            chargePanel_cg = cg,
            chargeSight_rtf = ringRect,
            chargeSight_img = img,
            sightSprites = sprites.Value,
        });
    }

    /// <summary>Three rings: hard outer edge fading inward, soft both sides, and hard inner edge fading outward.</summary>
    static Sprite[] DrawRings()
    {
        var tex = new Texture("charge-sight", RingPixels * 3, RingPixels);
        var result = new Sprite[3];
        for (var kind = 0; kind < 3; kind++)
        {
            for (var y = 0; y < RingPixels; y++)
                for (var x = 0; x < RingPixels; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f) / RingPixels * 2 - Vector2.One;
                    var r = p.Length();
                    var t = (r - (1 - RingWidth)) / RingWidth; // 0 at the inner edge, 1 at the outer
                    var a = t is < 0 or > 1 ? 0 : kind switch
                    {
                        0 => t,
                        1 => 1 - MathF.Abs(2 * t - 1),
                        _ => 1 - t,
                    };
                    tex.Pixels[y * tex.Width + kind * RingPixels + x] = (Color.White with { A = Mathx.Clamp01(a) }).ToRgba32();
                }
            result[kind] = new Sprite("sight/" + kind, tex, new RectInt(kind * RingPixels, 0, RingPixels, RingPixels), new Vector2(0.5f));
        }
        tex.MarkChanged();
        return result;
    }
}
