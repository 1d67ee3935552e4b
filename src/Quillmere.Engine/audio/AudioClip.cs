namespace Quillmere.Engine;

/// <summary>A named, immutable run of mono samples at <see cref="SampleRate"/>, from -1 to 1.</summary>
public sealed class AudioClip
{
    /// <summary>Every clip of the game is stored at this rate (samples per second); the mixer resamples to the device.</summary>
    public const int SampleRate = 48000;

    readonly float[] samples;

    /// <summary>Takes ownership of <paramref name="samples"/>; they must all be finite.</summary>
    public AudioClip(string name, float[] samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        foreach (var s in samples)
            if (!float.IsFinite(s))
                throw new ArgumentException($"Clip '{name}' holds a sample that is not a finite number.", nameof(samples));
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }
    public ReadOnlySpan<float> Samples => samples;
    public int SampleCount => samples.Length;
    /// <summary>Length in seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;

    internal float[] Data => samples;

    public override string ToString() => Name;
}
