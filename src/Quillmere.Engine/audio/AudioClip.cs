namespace Quillmere.Engine;

/// <summary>
/// A named, immutable run of mono samples at <see cref="SampleRate"/>, from -1 to 1. They are kept as 16-bit steps
/// of the clip's own peak (half the memory of floats, and finer than the ear hears) and read back as floats.
/// </summary>
public sealed class AudioClip
{
    /// <summary>
    /// Every clip of the game is stored at this rate (samples per second), which holds all the game's sounds make
    /// (their filters stop well below 16 kHz) in two thirds of the memory of 48 kHz; the mixer resamples to the device.
    /// </summary>
    public const int SampleRate = 32000;

    const float Steps = short.MaxValue;

    readonly short[] steps;

    /// <summary>Reads <paramref name="samples"/>, which must all be finite; the caller may drop them afterwards.</summary>
    public AudioClip(string name, float[] samples)
        : this(name, (ReadOnlySpan<float>)(samples ?? throw new ArgumentNullException(nameof(samples))))
    {
    }

    /// <summary>Reads <paramref name="samples"/>, which must all be finite; the caller may reuse them afterwards.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        var peak = 0f;
        foreach (var s in samples)
        {
            if (!float.IsFinite(s))
                throw new ArgumentException($"Clip '{name}' holds a sample that is not a finite number.", nameof(samples));
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        Name = name;
        StepSize = peak > 0 ? peak / Steps : 0f;
        steps = new short[samples.Length];
        if (peak > 0)
            for (var i = 0; i < samples.Length; i++)
                steps[i] = (short)Math.Clamp(MathF.Round(samples[i] / StepSize), -Steps, Steps);
    }

    public string Name { get; }

    /// <summary>The samples as floats, made afresh on each read: for tools and checks, not for the mixer.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            var floats = new float[steps.Length];
            for (var i = 0; i < steps.Length; i++)
                floats[i] = steps[i] * StepSize;
            return floats;
        }
    }

    public int SampleCount => steps.Length;
    /// <summary>Length in seconds.</summary>
    public float Length => steps.Length / (float)SampleRate;

    /// <summary>The stored samples, each a whole number of <see cref="StepSize"/>.</summary>
    internal short[] Data => steps;

    /// <summary>What one stored step is worth as a sample.</summary>
    internal float StepSize { get; }

    public override string ToString() => Name;
}
