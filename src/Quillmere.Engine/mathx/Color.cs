/*
 * Holds a colour as four floats and converts it to and from packed 32-bit pixels and hex text.
 * Arithmetic works on the floats without limiting them, so a result can leave 0 to 1 until
 * ToRgba32 clamps it. Both ways in, packed and hex, end in FromBytes, which divides each byte by
 * 255. The packed form keeps red in the lowest byte, while hex text reads red first, so the two
 * numbers are not interchangeable.
 */
using System.Globalization;

namespace Quillmere.Engine;

/// <summary>A linear RGBA colour with components from 0 to 1, laid out as the renderer's vertex colour.</summary>
public struct Color : IEquatable<Color>
{
    /// <summary>
    /// Struct fields lie in memory in the order declared, so reordering these changes what the
    /// renderer reads as a vertex colour.
    /// </summary>
    public float R, G, B, A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public readonly Color WithAlpha(float a) => new(R, G, B, a);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathx.Clamp01(t);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>
    /// Without the clamp, t outside 0 to 1 runs past the ends: from 0 to 1 at t = 1.5 gives 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Alpha is scaled too, so halving a colour also makes it half as opaque; WithAlpha can put the
    /// old alpha back.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>From 8-bit channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Packs to 0xAABBGGRR, the byte order R, G, B, A in memory on little-endian machines.</summary>
    public readonly uint ToRgba32()
    {
        // Clamping keeps an overbright channel from spilling into its neighbour's bits: 1.2 rounds
        // to 306 and is stored as 255.
        static uint C(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return C(R) | (C(G) << 8) | (C(B) << 16) | (C(A) << 24);
    }

    public static Color FromRgba32(uint p) =>
        FromBytes((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa"; false on anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> s, out Color color)
    {
        color = White;
        if (s.Length == 0 || s[0] != '#')
            return false;
        s = s[1..];
        if (s.Length is 3 or 4)
        {
            // Each short digit is doubled, so "#f80" is read as "ff8800"; eight characters hold
            // the longest case, four digits.
            Span<char> wide = stackalloc char[8];
            for (var i = 0; i < s.Length; i++)
                wide[2 * i] = wide[2 * i + 1] = s[i];
            return TryParseHex6Or8(wide[..(s.Length * 2)], out color);
        }
        return TryParseHex6Or8(s, out color);
    }

    static bool TryParseHex6Or8(ReadOnlySpan<char> s, out Color color)
    {
        color = White;
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return false;
        // Six digits carry no alpha, so an opaque one is appended: ff8800 becomes ff8800ff.
        if (s.Length == 6)
            v = (v << 8) | 0xff;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public readonly string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"#{(byte)(R * 255 + 0.5f):x2}{(byte)(G * 255 + 0.5f):x2}{(byte)(B * 255 + 0.5f):x2}{(byte)(A * 255 + 0.5f):x2}");

    /// <summary>
    /// Compares the floats exactly, so colours that pack to the same pixel can still be unequal.
    /// </summary>
    public readonly bool Equals(Color o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);
    public override readonly string ToString() => ToHex();
}
