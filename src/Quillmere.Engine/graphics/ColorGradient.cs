namespace Quillmere.Engine;

/// <summary>A colour over a particle's life (0 at birth, 1 at death), blended straight between its keys.</summary>
public sealed class ColorGradient
{
    readonly (float T, Color Color)[] keys;

    public ColorGradient(params (float T, Color Color)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.T)];
    }

    /// <summary>From one colour to another.</summary>
    public static ColorGradient Line(Color from, Color to) => new((0, from), (1, to));

    /// <summary>One colour that fades out toward the end of life.</summary>
    public static ColorGradient FadeOut(Color color, float fadeFrom = 0.6f) => new((0, color), (fadeFrom, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float t)
    {
        var (a, b, f) = KeyTimes.Locate(keys, t);
        return Color.LerpUnclamped(keys[a].Color, keys[b].Color, f);
    }
}
