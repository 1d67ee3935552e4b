namespace Quillmere.Engine;

/// <summary>The shape of one oscillator's wave.</summary>
public enum Waveform { Sine, Square, Triangle, Saw, Noise }

/// <summary>A value that moves from <see cref="From"/> to <see cref="To"/> along a logarithmic curve over <see cref="Over"/> seconds (none: the layer's hold).</summary>
public sealed record Sweep(float From, float To, float? Over)
{
    public static Sweep Fixed(float value) => new(value, value, null);

    /// <summary>The value <paramref name="t"/> seconds in, for a sweep whose length falls back to <paramref name="hold"/>.</summary>
    public float At(float t, float hold)
    {
        if (From == To)
            return From;
        var over = Over ?? hold;
        var x = over <= 0 ? 1f : Mathx.Clamp01(t / over);
        return From * MathF.Pow(To / From, x);
    }
}

/// <summary>A filter that a layer passes through: a cutoff in hertz (which may sweep) and a resonance.</summary>
public sealed record FilterRecipe(Sweep Cutoff, float Q);

/// <summary>One voice of a sound: an oscillator under an envelope, with optional pitch sweep, filters and scattering.</summary>
public sealed class LayerRecipe
{
    public const float DefaultAttack = 0.002f;
    public const float DefaultRelease = 0.01f;

    public required Waveform Wave { get; init; }
    /// <summary>Line of the file where the layer starts.</summary>
    public int Line { get; init; }
    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; set; }
    /// <summary>Seconds from the layer's start until its release begins; none: to the sound's length (unscattered layers), else attack plus decay.</summary>
    public float? Hold { get; set; }
    public float Attack { get; set; } = DefaultAttack;
    public float Decay { get; set; }
    /// <summary>Level held after the decay, 0 to 1.</summary>
    public float Sustain { get; set; } = 1f;
    public float Release { get; set; } = DefaultRelease;
    /// <summary>Frequency in hertz. Noise without one is white; with one, it is smooth noise of about that rate.</summary>
    public Sweep? Pitch { get; set; }
    public FilterRecipe? LowPass { get; set; }
    public FilterRecipe? HighPass { get; set; }
    public float Volume { get; set; } = 1f;
    /// <summary>0: the layer plays once. More: it plays this many times at random moments over the sound.</summary>
    public int Scatter { get; set; }
    /// <summary>How much each scattered copy may differ in loudness and pitch, 0 to 1.</summary>
    public float Vary { get; set; }
}

/// <summary>How to synthesise one named sound: its layers, its overall volume, echo and whether it loops.</summary>
public sealed class SoundRecipe
{
    public required string Name { get; init; }
    public required string File { get; init; }
    public int Line { get; init; }
    /// <summary>Seconds. Required for loops and scattered layers; otherwise the sound lasts as long as its layers.</summary>
    public float? Length { get; set; }
    public float Volume { get; set; } = 1f;
    /// <summary>Rendered so that its end runs on into its start.</summary>
    public bool Loop { get; set; }
    /// <summary>Seed of its noise and scattering; none: drawn from the name.</summary>
    public ulong? Seed { get; set; }
    /// <summary>Seconds between echoes; 0 for none.</summary>
    public float EchoDelay { get; set; }
    /// <summary>Each echo is this times as loud as the one before.</summary>
    public float EchoFeedback { get; set; }
    public List<LayerRecipe> Layers { get; } = [];

    /// <summary>The layer's hold with its default filled in.</summary>
    public float HoldOf(LayerRecipe layer) =>
        layer.Hold ?? (Length is { } l && layer.Scatter == 0 ? MathF.Max(0f, l - layer.At) : layer.Attack + layer.Decay);

    public override string ToString() => Name;
}
