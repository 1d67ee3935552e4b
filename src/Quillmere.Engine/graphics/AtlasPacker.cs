using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Packs pictures into one texture in shelves, tallest first. Each picture is ringed by a copy of its own edge
/// pixels, so that sampling just past its edge at a fractional zoom still finds its own colour: no seams.
/// </summary>
public static class AtlasPacker
{
    /// <summary>Pixels of copied edge around every picture.</summary>
    public const int Extrude = 1;

    /// <summary>
    /// Packs the pictures on shelves into a texture at least <paramref name="width"/> wide and as tall as they need,
    /// with <paramref name="spareRows"/> empty rows more below for whatever is drawn there later.
    /// </summary>
    public static SpriteAtlas Pack(IReadOnlyList<Picture> pictures, string name = "atlas", int width = 512, int spareRows = 0)
    {
        var white = new Picture(SpriteAtlas.WhiteName, 1, 1, "(built in)") { Pivot = new Vector2(0.5f, 0.5f) };
        white.Frames.Add([0xFFFFFFFFu]);
        var items = new List<(Picture Picture, int Frame)> { (white, 0) };
        foreach (var p in pictures)
            for (var f = 0; f < p.Frames.Count; f++)
                items.Add((p, f));
        foreach (var (p, _) in items)
            width = Math.Max(width, NextPowerOfTwo(p.Width + 2 * Extrude));

        // Tallest first, then widest, then by name, so the same pictures always pack the same way.
        var order = items.OrderByDescending(i => i.Picture.Height).ThenByDescending(i => i.Picture.Width)
            .ThenBy(i => i.Picture.Name, StringComparer.Ordinal).ThenBy(i => i.Frame).ToList();
        var places = new Dictionary<(Picture, int), RectInt>();
        int x = 0, y = 0, shelf = 0;
        foreach (var (p, f) in order)
        {
            int w = p.Width + 2 * Extrude, h = p.Height + 2 * Extrude;
            if (x + w > width)
            {
                y += shelf;
                x = shelf = 0;
            }
            places[(p, f)] = new RectInt(x + Extrude, y + Extrude, p.Width, p.Height);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        var texture = new Texture(name, width, y + shelf + spareRows);
        var frames = new Dictionary<string, Sprite[]>(StringComparer.Ordinal);
        foreach (var (p, f) in items)
        {
            var at = places[(p, f)];
            Blit(texture, p.Frames[f], p.Width, p.Height, at);
            if (!frames.TryGetValue(p.Name, out var list))
                frames[p.Name] = list = new Sprite[p.Frames.Count];
            var pivot = new Vector2(p.Pivot.X / p.Width, p.Pivot.Y / p.Height);
            list[f] = new Sprite(p.Frames.Count == 1 ? p.Name : $"{p.Name}:{f}", texture, at, pivot)
            {
                Border = p.Border,
                InkRows = InkRows(p.Frames[f], p.Width, p.Height),
            };
        }
        texture.MarkChanged();
        return new SpriteAtlas(texture, frames);
    }

    /// <summary>The highest and the lowest row of a picture with a pixel drawn; all of it when none is.</summary>
    static (int Top, int Bottom) InkRows(uint[] pixels, int w, int h)
    {
        var (top, bottom) = (h, -1);
        for (var y = 0; y < h; y++)
            if (Array.FindIndex(pixels, y * w, w, p => p >> 24 != 0) >= 0)
                (top, bottom) = (Math.Min(top, y), y);
        return bottom < 0 ? (0, h - 1) : (top, bottom);
    }

    /// <summary>Copies a picture in and repeats its outermost pixels one step outward, corners included.</summary>
    static void Blit(Texture t, uint[] pixels, int w, int h, RectInt at)
    {
        for (var y = -Extrude; y < h + Extrude; y++)
        {
            var sy = Math.Clamp(y, 0, h - 1);
            for (var x = -Extrude; x < w + Extrude; x++)
            {
                var sx = Math.Clamp(x, 0, w - 1);
                t.Pixels[(at.Y + y) * t.Width + at.X + x] = pixels[sy * w + sx];
            }
        }
    }

    static int NextPowerOfTwo(int v)
    {
        var p = 1;
        while (p < v)
            p <<= 1;
        return p;
    }
}
