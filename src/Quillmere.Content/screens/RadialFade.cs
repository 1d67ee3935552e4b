using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>A white picture whose opacity grows from its centre outward, for tinted vignettes over the whole view.</summary>
static class RadialFade
{
    /// <summary>
    /// Clear within <paramref name="clearRadius"/> of the centre (1 = the middle of an edge), opaque from
    /// <paramref name="fullRadius"/> on, with <paramref name="curve"/> shaping the share in between.
    /// </summary>
    public static Sprite Draw(string name, int pixels, float clearRadius, float fullRadius, Func<float, float> curve)
    {
        var tex = new Texture(name, pixels, pixels);
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) / pixels * 2 - Vector2.One;
                var t = Mathx.Clamp01((p.Length() - clearRadius) / (fullRadius - clearRadius));
                tex.Pixels[y * pixels + x] = (Color.White with { A = curve(t) }).ToRgba32();
            }
        tex.MarkChanged();
        return new Sprite(name, tex, new RectInt(0, 0, pixels, pixels), new Vector2(0.5f));
    }
}
