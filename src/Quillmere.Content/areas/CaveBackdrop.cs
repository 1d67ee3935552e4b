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

    /// <summary>Beyond the area's own size, how far the layers reach on each side, so no edge comes into view (world units).</summary>
    const float margin = 40f;

    public static Parallaxer[] Build(Scene scene, TextMap map, string area, IReadOnlyList<Layer> layers)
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
            r.Size = size;
            r.Color = layer.Tint;
            r.SortingLayer = "Default";
            r.SortingOrder = layer.Order;
            built[i] = o.Add(new Parallaxer { paraLevelX = layer.LevelX, paraLevelY = layer.LevelY });
        }
        return built;
    }
}
