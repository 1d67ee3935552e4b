namespace Quillmere.Engine;

/// <summary>A two-pole low- or high-pass filter (12 dB per octave), whose cutoff may be moved as it runs.</summary>
struct Biquad
{
    float b0, b1, b2, a1, a2;
    float x1, x2, y1, y2;

    /// <summary>Sets the cutoff (hertz) and resonance for a signal at <paramref name="sampleRate"/>; keeps the filter's memory.</summary>
    public void Set(bool highPass, float cutoff, float q, int sampleRate)
    {
        var w = 2f * MathF.PI * Mathx.Clamp(cutoff, 1f, 0.45f * sampleRate) / sampleRate;
        var (sin, cos) = MathF.SinCos(w);
        var alpha = sin / (2f * q);
        var a0 = 1f + alpha;
        var side = highPass ? (1f + cos) / 2f : (1f - cos) / 2f;
        b0 = side / a0;
        b1 = (highPass ? -(1f + cos) : 1f - cos) / a0;
        b2 = b0;
        a1 = -2f * cos / a0;
        a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
