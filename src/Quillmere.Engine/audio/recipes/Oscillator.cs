namespace Quillmere.Engine;

/// <summary>
/// One running wave. Square and saw are smoothed at their jumps so that high notes do not alias;
/// noise is white, or smooth random motion at a given rate when it has a pitch.
/// </summary>
struct Oscillator(Waveform wave, GameRandom random)
{
    double phase;
    float noiseFrom, noiseTo = random.Range(-1f, 1f);

    /// <summary>The next sample at <paramref name="hertz"/> (ignored by white noise, where it is 0).</summary>
    public float Next(float hertz, int sampleRate)
    {
        var dt = (float)(hertz / sampleRate);
        var p = (float)phase;
        float s;
        switch (wave)
        {
            case Waveform.Sine:
                s = MathF.Sin(2f * MathF.PI * p);
                break;
            case Waveform.Square:
                s = (p < 0.5f ? 1f : -1f) + Blep(p, dt) - Blep((p + 0.5f) % 1f, dt);
                break;
            case Waveform.Triangle:
                s = 1f - 4f * MathF.Abs(p - 0.5f);
                break;
            case Waveform.Saw:
                s = 2f * p - 1f - Blep(p, dt);
                break;
            default:
                if (hertz <= 0)
                    return random.Range(-1f, 1f);
                s = noiseFrom + (noiseTo - noiseFrom) * p;
                if (phase + dt >= 1.0)
                {
                    noiseFrom = noiseTo;
                    noiseTo = random.Range(-1f, 1f);
                }
                break;
        }
        phase += dt;
        if (phase >= 1.0)
            phase -= Math.Floor(phase);
        return s;
    }

    /// <summary>The band-limited step correction around a jump at phase 0.</summary>
    static float Blep(float t, float dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0;
    }
}
