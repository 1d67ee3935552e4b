namespace Quillmere.Engine;

/// <summary>
/// One clip playing on a source: the main clip or a one-shot. The mixer owns a fixed pool of them. A voice let go
/// by its source (stopped, destroyed, stolen) keeps its last gains and fades out over a few milliseconds, so that
/// nothing ends with a click.
/// </summary>
sealed class AudioVoice
{
    /// <summary>Gains glide to their new values over this long, in seconds of output.</summary>
    const float RampSeconds = 0.005f;

    public AudioSource? Source;
    public AudioClip Clip = null!;
    /// <summary>Read position, in samples of the clip.</summary>
    public double Position;
    public float OneShotScale;
    public bool IsOneShot;
    public bool Active;
    public bool Loop;
    /// <summary>Bumped on every start, so a source can tell that a voice it remembers has moved on.</summary>
    public int Generation;
    /// <summary>Order of starting, to steal the oldest voice when all are busy.</summary>
    public long Serial;
    float gainL, gainR;
    double step;

    public void Start(AudioSource source, AudioClip clip, bool oneShot, float scale, long serial)
    {
        Source = source;
        Clip = clip;
        Position = 0;
        OneShotScale = scale;
        IsOneShot = oneShot;
        Loop = false;
        Active = true;
        Generation++;
        Serial = serial;
        gainL = gainR = 0;
        step = 1;
    }

    /// <summary>Adds this voice into <paramref name="mix"/>; returns false once it has finished.</summary>
    public bool MixInto(Span<float> mix, int frames, int outputRate, in ListenerView listener)
    {
        float targetL = 0, targetR = 0;
        var silentTarget = true;
        if (Source is { } source)
        {
            step = source.ClampedPitch * AudioClip.SampleRate / outputRate;
            Loop = !IsOneShot && source.Loop;
            if (!source.IsPaused)
            {
                source.ComputeGains(listener, out targetL, out targetR);
                if (IsOneShot)
                {
                    targetL *= OneShotScale;
                    targetR *= OneShotScale;
                }
                silentTarget = false;
            }
        }
        if (silentTarget && gainL == 0 && gainR == 0)
            return Source is not null; // paused: hold still; let go: done

        var data = Clip.Data;
        var unit = Clip.StepSize;
        var length = data.Length;
        var ramp = Math.Min(frames, Math.Max(1, (int)(RampSeconds * outputRate)));
        var dL = (targetL - gainL) / ramp;
        var dR = (targetR - gainR) / ramp;
        var l = gainL;
        var r = gainR;
        var pos = Position;
        var finished = false;
        for (var i = 0; i < frames; i++)
        {
            if (i < ramp)
            {
                var last = i == ramp - 1;
                l = last ? targetL : l + dL;
                r = last ? targetR : r + dR;
            }
            var s = Sample(data, pos, Loop) * unit;
            mix[2 * i] += s * l;
            mix[2 * i + 1] += s * r;
            pos += step;
            if (pos >= length)
            {
                if (!Loop || length == 0)
                {
                    finished = true;
                    break;
                }
                pos %= length;
            }
        }
        gainL = targetL;
        gainR = targetR;
        Position = pos;
        if (finished)
            return false;
        return Source is not null || targetL != 0 || targetR != 0;
    }

    /// <summary>
    /// Cubic (Catmull-Rom) read between samples, in stored steps: smooth enough for pitch changes of an octave
    /// either way. The curve is linear in its samples, so scaling its result equals scaling what it read.
    /// </summary>
    static float Sample(short[] data, double pos, bool loop)
    {
        var i = (int)pos;
        var f = (float)(pos - i);
        float a, b, c, d;
        if (i >= 1 && i + 2 < data.Length)
        {
            a = data[i - 1];
            b = data[i];
            c = data[i + 1];
            d = data[i + 2];
        }
        else
        {
            a = Tap(data, i - 1, loop);
            b = Tap(data, i, loop);
            c = Tap(data, i + 1, loop);
            d = Tap(data, i + 2, loop);
        }
        if (f == 0)
            return b;
        var c1 = 0.5f * (c - a);
        var c2 = a - 2.5f * b + 2f * c - 0.5f * d;
        var c3 = 0.5f * (d - a) + 1.5f * (b - c);
        return ((c3 * f + c2) * f + c1) * f + b;
    }

    static float Tap(short[] data, int i, bool loop)
    {
        var n = data.Length;
        if (loop && n > 0)
            return data[((i % n) + n) % n];
        return i >= 0 && i < n ? data[i] : 0f;
    }

    public void Clear()
    {
        Active = false;
        Source = null;
        Clip = null!;
        gainL = gainR = 0;
    }
}
