using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// An area's background: layers of distant rock that slide with the camera by their parallax level (far ones
/// almost with it, near ones almost fixed), repeated across the area, behind the rock.
/// </summary>
public static class CaveBackdrop
{
    /// <summary>One layer: its picture, its levels, its draw order and a tint that keeps it low in contrast.</summary>
    public readonly record struct Layer(string Picture, float LevelX, float LevelY, int Order, Color Tint);

    /// <summary>
    /// The usual three layers of an area's backdrop, the pictures <c>bg/AREA/far</c>, <c>mid</c> and <c>near</c>
    /// at the usual levels and orders, each with its tint.
    /// </summary>
    public static Layer[] Depths(string area, Color far, Color mid, Color near) =>
    [
        new($"bg/{area}/far", 0.9f, 0.9f, -8, far),
        new($"bg/{area}/mid", 0.6f, 0.7f, -7, mid),
        new($"bg/{area}/near", 0.3f, 0.45f, -6, near),
    ];

    /// <summary>Beyond the area's own size, how far the layers reach on each side, so no edge comes into view (world units).</summary>
    const float margin = 40f;
    /// <summary>Half the widest view and half its height, world units: a layer kept to its area still fills these.</summary>
    static readonly Vector2 halfView = new(12f, 6f);

    /// <summary>
    /// Builds the layers over the area. A layer slides with the camera, so a wide one follows it into the next
    /// area; with <paramref name="keepToArea"/> each layer is only as wide as it must be to fill the view while
    /// the camera is over this area, and the area next door shows its own behind it.
    /// </summary>
    public static Parallaxer[] Build(Scene scene, TextMap map, string area, IReadOnlyList<Layer> layers, bool keepToArea = false)
    {
        var root = scene.Create($"Backdrop {area}");
        var centre = new Vector3(map.Origin.X + map.Width * 0.5f, map.Origin.Y + map.Height * 0.5f, 0);
        var size = new Vector2(map.Width + 2 * margin, map.Height + 2 * margin);
        var built = new Parallaxer[layers.Count];
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var o = root.CreateChild(layer.Picture, centre);
            var r = o.Add<SpriteRenderer>();
            r.Sprite = AreaArt.Picture(layer.Picture);
            // A stand-in patch is stretched: repeating a one-pixel picture over the area would cost millions of quads.
            r.DrawMode = AreaArt.Has(layer.Picture) ? SpriteDrawMode.Tiled : SpriteDrawMode.Sliced;
            r.Size = keepToArea ? KeptSize(map, layer) : size;
            r.Color = layer.Tint;
            r.SortingLayer = "Default";
            r.SortingOrder = layer.Order;
            built[i] = o.Add(new Parallaxer { paraLevelX = layer.LevelX, paraLevelY = layer.LevelY });
        }
        return built;
    }

    /// <summary>
    /// Over the camera's run across the area a layer moves (1 − level) as far against it, so it must reach that
    /// far from its middle, and half a view beyond.
    /// </summary>
    static Vector2 KeptSize(TextMap map, Layer layer) => new(
        2 * (map.Width * 0.5f * (1 - layer.LevelX) + halfView.X),
        2 * (map.Height * 0.5f * (1 - layer.LevelY) + halfView.Y) + margin);
}
