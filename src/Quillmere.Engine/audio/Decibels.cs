namespace Quillmere.Engine;

/// <summary>Converts between decibels and linear gain. Anything at or below <see cref="Silence"/> is no sound at all.</summary>
public static class Decibels
{
    /// <summary>The level, in decibels, at and below which a gain is exactly 0.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) =>
        !float.IsFinite(decibels) || decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float FromGain(float gain) =>
        !(gain > 0f) ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));
}
