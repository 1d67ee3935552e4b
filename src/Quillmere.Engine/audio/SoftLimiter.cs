namespace Quillmere.Engine;

/// <summary>
/// Keeps the summed mix under full scale: a peak limiter that ducks at once and recovers slowly, then a soft knee
/// that rounds off what is left near the top. Its state carries from one block to the next.
/// </summary>
sealed class SoftLimiter
{
    /// <summary>Peaks are held to this level before the knee.</summary>
    const float Ceiling = 0.98f;
    /// <summary>Above this level the knee bends the signal smoothly towards (never reaching) 1.</summary>
    const float Knee = 0.7f;
    /// <summary>Seconds for the gain to win back about two thirds of a reduction.</summary>
    const float ReleaseSeconds = 0.12f;

    float gain = 1f;

    /// <summary>Limits interleaved stereo in place. Both channels share one gain, so the stereo image holds.</summary>
    public void Process(Span<float> stereo, int sampleRate)
    {
        var recover = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        var g = gain;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var l = stereo[i];
            var r = stereo[i + 1];
            g += (1f - g) * recover;
            var peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            if (peak * g > Ceiling)
                g = Ceiling / peak;
            stereo[i] = Bend(l * g);
            stereo[i + 1] = Bend(r * g);
        }
        gain = g;
    }

    static float Bend(float x)
    {
        var a = MathF.Abs(x);
        if (a <= Knee)
            return x;
        var over = (a - Knee) / (1f - Knee);
        return MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(over), x);
    }
}
