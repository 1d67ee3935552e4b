using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Desktop;

/// <summary>
/// What the window shows while the scene draws nothing: coloured, textured, see-through, additive, clipped and
/// lit quads that prove the renderer, with a mark under each pointer and a lit cell for each held key.
/// </summary>
static class TestPattern
{
    static readonly Texture checker = MakeChecker();
    static readonly Texture glow = MakeGlow();
    static readonly Vector4 wholeTexture = new(0, 0, 1, 1);

    static readonly Color background = Color.FromBytes(0x1b, 0x1f, 0x2e);
    static readonly Color ambient = Color.FromBytes(0x9a, 0x96, 0xb0);
    static readonly Color[] swatches =
    [
        Color.FromBytes(0xd9, 0x4a, 0x3d), Color.FromBytes(0xe8, 0xb0, 0x3a), Color.FromBytes(0x5c, 0xb8, 0x4e),
        Color.FromBytes(0x3f, 0x8f, 0xd9), Color.FromBytes(0x9b, 0x59, 0xc6), Color.FromBytes(0xf2, 0xe9, 0xd8),
    ];

    public static void Draw(DrawList list, int width, int height, float seconds)
    {
        list.ClearColor = background;
        var u = Math.Min(width / 32f, height / 18f);
        var origin = new Vector2((width - 32 * u) / 2, (height - 18 * u) / 2);
        Vector2 At(float x, float y) => origin + new Vector2(x, y) * u;

        // Solid colour swatches across the top.
        for (var i = 0; i < swatches.Length; i++)
            Rect(list, null, BlendMode.Alpha, At(1 + i * 5, 1), new Vector2(4 * u, 3 * u), swatches[i]);

        // A texture sampled nearest, large and turning, so its pixels stay crisp.
        Rect(list, checker, BlendMode.Alpha, At(1, 5), new Vector2(6 * u, 6 * u), Color.White);
        Spin(list, checker, At(11, 8), 3 * u, seconds * 0.8f, Color.White);

        // Overlapping see-through squares, then additive glows that brighten where they meet.
        for (var i = 0; i < 3; i++)
            Rect(list, null, BlendMode.Alpha, At(16 + i * 2, 5 + i), new Vector2(4 * u, 4 * u), swatches[i * 2].WithAlpha(0.55f));
        for (var i = 0; i < 3; i++)
            Rect(list, glow, BlendMode.Additive, At(23 + i * 2.2f, 5 + (i % 2)), new Vector2(5 * u, 5 * u), swatches[3 + i]);

        // A clipped batch: the bar slides but never leaves its frame.
        Rect(list, null, BlendMode.Alpha, At(1, 12.5f), new Vector2(14 * u, 1.5f * u), Color.FromBytes(0x30, 0x36, 0x4a));
        list.CurrentClip = new RectInt((int)At(1, 12.5f).X, (int)At(1, 12.5f).Y, (int)(14 * u), (int)(1.5f * u));
        var slide = (seconds * 4 % 18) - 4;
        Rect(list, null, BlendMode.Alpha, At(1 + slide, 12.5f), new Vector2(4 * u, 1.5f * u), swatches[1]);
        list.CurrentClip = default;

        KeyCells(list, At(1, 14.5f), u);
        Pointers(list, height, u);

        // The light buffer: dim everywhere but under the lamps, one of which follows the mouse.
        list.BeginLight(ambient);
        var lamp = At(24 + MathF.Sin(seconds) * 4, 13);
        Rect(list, glow, BlendMode.Additive, lamp - new Vector2(5 * u), new Vector2(10 * u), Color.FromBytes(0xff, 0xc8, 0x7a));
        var mouse = new Vector2(Input.MousePosition.X, height - Input.MousePosition.Y);
        Rect(list, glow, BlendMode.Additive, mouse - new Vector2(4 * u), new Vector2(8 * u), Color.FromBytes(0x9a, 0xd0, 0xff));
        list.EndLight();
    }

    /// <summary>One small cell per key the game knows, lit while it is held.</summary>
    static void KeyCells(DrawList list, Vector2 at, float u)
    {
        const int PerRow = 40;
        var cell = u * 0.75f;
        for (var k = 1; k <= (int)Key.Slash; k++)
        {
            var i = k - 1;
            var p = at + new Vector2(i % PerRow, i / PerRow) * cell;
            var lit = Input.GetKey((Key)k);
            Rect(list, null, BlendMode.Alpha, p, new Vector2(cell * 0.85f), lit ? swatches[1] : Color.FromBytes(0x3a, 0x40, 0x55));
        }
    }

    static void Pointers(DrawList list, int height, float u)
    {
        foreach (var p in Input.Pointers)
        {
            var now = new Vector2(p.Position.X, height - p.Position.Y);
            var press = new Vector2(p.PressPosition.X, height - p.PressPosition.Y);
            var colour = p.IsTouch ? swatches[2] : swatches[0];
            Line(list, press, now, u * 0.25f, colour.WithAlpha(0.8f));
            Rect(list, null, BlendMode.Alpha, now - new Vector2(u * 0.6f), new Vector2(u * 1.2f), colour);
        }
    }

    static void Rect(DrawList list, Texture? texture, BlendMode blend, Vector2 topLeft, Vector2 size, Color color) =>
        list.Quad(texture, blend, topLeft, topLeft + new Vector2(size.X, 0), topLeft + size, topLeft + new Vector2(0, size.Y), color, wholeTexture);

    static void Spin(DrawList list, Texture texture, Vector2 centre, float half, float angle, Color color)
    {
        var (s, c) = MathF.SinCos(angle);
        Vector2 Corner(float x, float y) => centre + new Vector2(x * c - y * s, x * s + y * c) * half;
        list.Quad(texture, BlendMode.Alpha, Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), color, wholeTexture);
    }

    static void Line(DrawList list, Vector2 a, Vector2 b, float thickness, Color color)
    {
        var d = b - a;
        if (d.LengthSquared() < 1e-4f)
            return;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * (thickness / 2);
        list.Quad(null, BlendMode.Alpha, a - n, b - n, b + n, a + n, color, wholeTexture);
    }

    /// <summary>An 8×8 two-tone checker with a bright border, drawn large to show nearest sampling.</summary>
    static Texture MakeChecker()
    {
        var t = new Texture("test-checker", 8, 8);
        var light = Color.FromBytes(0xf2, 0xe9, 0xd8).ToRgba32();
        var dark = Color.FromBytes(0x6b, 0x4e, 0x3a).ToRgba32();
        var rim = Color.FromBytes(0xe8, 0xb0, 0x3a).ToRgba32();
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++)
                t.Pixels[y * 8 + x] = x is 0 or 7 || y is 0 or 7 ? rim : ((x + y) & 1) == 0 ? light : dark;
        t.MarkChanged();
        return t;
    }

    /// <summary>A soft white disc fading to clear at its edge, for glows and lamps.</summary>
    static Texture MakeGlow()
    {
        const int Size = 64;
        var t = new Texture("test-glow", Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f)) / (Size / 2f);
                var a = Mathx.Clamp01(1 - d);
                t.Pixels[y * Size + x] = new Color(a, a, a, a * a).ToRgba32();
            }
        t.MarkChanged();
        return t;
    }
}
