namespace Quillmere.Engine;

/// <summary>A colour over a particle's life.</summary>
public sealed class ColorGradient(params (float T, Color Color)[] keys) : Keyframes<Color>(keys)
{
    /// <summary>From one colour to another.</summary>
    public static ColorGradient Line(Color from, Color to) => new((0, from), (1, to));

    /// <summary>One colour that fades out toward the end of life.</summary>
    public static ColorGradient FadeOut(Color color, float fadeFrom = 0.6f) => new((0, color), (fadeFrom, color), (1, color.WithAlpha(0)));

    protected override Color Blend(Color a, Color b, float f) => Color.LerpUnclamped(a, b, f);
}
