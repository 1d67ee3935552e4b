namespace Quillmere.Engine;

/// <summary>
/// Renders a recipe to a clip at <see cref="AudioClip.SampleRate"/>. The same recipe always gives the same samples.
/// One-shots start and end at silence and peak at most at <see cref="PeakCeiling"/>; loops fold their tails
/// (releases, echoes, scattered copies that run past the end) back onto their start so that they repeat seamlessly.
/// </summary>
public static class SoundSynth
{
    /// <summary>The loudest a rendered sample may be (about -1 dB of full scale): louder recipes are turned down whole.</summary>
    public const float PeakCeiling = 0.89f;
    /// <summary>Echoes stop once they would be this far below the sound (linear gain).</summary>
    const float EchoFloor = 0.001f;
    const int MaxEchoes = 40;
    /// <summary>Each echo passes a gentle low-pass at this cutoff (hertz), as sound loses its edge off rock.</summary>
    const float EchoDamping = 3500f;
    /// <summary>A filter sweep updates its coefficients every this many samples.</summary>
    const int SweepBlock = 32;
    /// <summary>Seconds of fade at the edges of a one-shot, so a clip never starts or ends with a jump.</summary>
    const float EdgeFade = 0.002f;
    /// <summary>Trailing samples quieter than this are trimmed off a one-shot.</summary>
    const float TailFloor = 0.0005f;

    const int Rate = AudioClip.SampleRate;

    public static AudioClip Render(SoundRecipe recipe)
    {
        float[]? scratch = null;
        return Render(recipe, ref scratch);
    }

    /// <summary>
    /// Renders into <paramref name="scratch"/>, grown when the sound needs more, so that a caller rendering many
    /// sounds in turn works in one buffer instead of leaving a large one behind for each.
    /// </summary>
    public static AudioClip Render(SoundRecipe recipe, ref float[]? scratch)
    {
        var random = new GameRandom(recipe.Seed ?? StableHash(recipe.Name));
        var length = recipe.Length ?? LayersEnd(recipe);
        var rendered = Samples(length + LongestTail(recipe) + EchoTail(recipe));
        var loopLength = Math.Max(1, Samples(length));
        var needed = recipe.Loop ? Math.Max(rendered, loopLength) : rendered;
        if (scratch is null || scratch.Length < needed)
            scratch = new float[needed];
        var work = scratch.AsSpan(0, needed);
        work.Clear();
        var buffer = work[..rendered];
        foreach (var layer in recipe.Layers)
            RenderLayer(recipe, layer, length, random, buffer);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] *= recipe.Volume;
        Echo(recipe, buffer);

        var samples = recipe.Loop ? Fold(work, rendered, loopLength) : Trim(buffer);
        if (!recipe.Loop)
            FadeEdges(samples);
        LimitPeak(samples);
        return new AudioClip(recipe.Name, samples);
    }

    static void RenderLayer(SoundRecipe recipe, LayerRecipe layer, float length, GameRandom random, Span<float> into)
    {
        if (layer.Scatter == 0)
        {
            RenderOnce(recipe, layer, layer.At, 1f, 1f, new GameRandom(random.NextUInt()), into);
            return;
        }
        for (var i = 0; i < layer.Scatter; i++)
        {
            var at = layer.At + random.Range(0f, MathF.Max(0f, length - layer.At));
            var gain = 1f - layer.Vary * random.Value;
            var pitch = MathF.Pow(2f, layer.Vary * (random.Value - 0.5f));
            RenderOnce(recipe, layer, at, gain, pitch, new GameRandom(random.NextUInt()), into);
        }
    }

    static void RenderOnce(SoundRecipe recipe, LayerRecipe layer, float at, float gain, float pitch, GameRandom random, Span<float> into)
    {
        var hold = recipe.HoldOf(layer);
        var start = Samples(at);
        var count = Math.Min(Samples(hold + layer.Release), into.Length - start);
        var osc = new Oscillator(layer.Wave, random);
        Biquad low = default, high = default;
        var envelope = new Envelope(layer.Attack, layer.Decay, layer.Sustain, layer.Release, hold);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            if (i % SweepBlock == 0)
            {
                if (layer.LowPass is { } lp)
                    low.Set(false, lp.Cutoff.At(t, hold), lp.Q, Rate);
                if (layer.HighPass is { } hp)
                    high.Set(true, hp.Cutoff.At(t, hold), hp.Q, Rate);
            }
            var hertz = layer.Pitch is { } p ? p.At(t, hold) * pitch : 0f;
            var s = osc.Next(hertz, Rate);
            if (layer.LowPass is not null)
                s = low.Process(s);
            if (layer.HighPass is not null)
                s = high.Process(s);
            into[start + i] += s * envelope.Level(t) * layer.Volume * gain;
        }
    }

    /// <summary>Echoes through a damped feedback delay: each repeat is the last one, quieter and a little darker.</summary>
    static void Echo(SoundRecipe recipe, Span<float> buffer)
    {
        if (recipe.EchoDelay <= 0 || recipe.EchoFeedback <= 0)
            return;
        var delay = Math.Max(1, Samples(recipe.EchoDelay));
        var damp = 1f - MathF.Exp(-2f * MathF.PI * EchoDamping / Rate);
        var smoothed = 0f;
        for (var i = delay; i < buffer.Length; i++)
        {
            smoothed += damp * (buffer[i - delay] - smoothed);
            buffer[i] += recipe.EchoFeedback * smoothed;
        }
    }

    /// <summary>
    /// Folds the first <paramref name="rendered"/> samples onto the loop's start, in place: the loop's own samples
    /// take what rings past its end. The work area is at least a loop long, zeroed past what was rendered.
    /// </summary>
    static Span<float> Fold(Span<float> work, int rendered, int loopLength)
    {
        for (var i = loopLength; i < rendered; i++)
            work[i % loopLength] += work[i];
        return work[..loopLength];
    }

    static Span<float> Trim(Span<float> buffer)
    {
        var end = buffer.Length;
        while (end > 0 && MathF.Abs(buffer[end - 1]) < TailFloor)
            end--;
        // A silent sound keeps one sample.
        return end > 0 ? buffer[..end] : new float[1];
    }

    static void FadeEdges(Span<float> samples)
    {
        var fade = Math.Min(samples.Length / 2, Samples(EdgeFade));
        for (var i = 0; i < fade; i++)
        {
            var g = i / (float)fade;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
        if (samples.Length > 0)
            samples[^1] = 0;
    }

    static void LimitPeak(Span<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        if (peak <= PeakCeiling)
            return;
        var scale = PeakCeiling / peak;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }

    static float LayersEnd(SoundRecipe recipe)
    {
        var end = 0f;
        foreach (var layer in recipe.Layers)
            end = MathF.Max(end, layer.At + recipe.HoldOf(layer) + layer.Release);
        return MathF.Max(end, 1f / Rate);
    }

    /// <summary>How far past the sound's length a release or scattered copy can ring on.</summary>
    static float LongestTail(SoundRecipe recipe)
    {
        var tail = 0f;
        foreach (var layer in recipe.Layers)
        {
            var reach = layer.Scatter > 0 ? recipe.HoldOf(layer) + layer.Release : layer.At + recipe.HoldOf(layer) + layer.Release - (recipe.Length ?? 0f);
            tail = MathF.Max(tail, reach);
        }
        return tail;
    }

    static float EchoTail(SoundRecipe recipe)
    {
        if (recipe.EchoDelay <= 0 || recipe.EchoFeedback <= 0)
            return 0;
        var repeats = Math.Min(MaxEchoes, (int)MathF.Ceiling(MathF.Log(EchoFloor) / MathF.Log(recipe.EchoFeedback)));
        return repeats * recipe.EchoDelay;
    }

    static int Samples(float seconds) => (int)MathF.Ceiling(MathF.Max(0f, seconds) * Rate);

    /// <summary>FNV-1a of the name: the same seed on every machine and every run.</summary>
    static ulong StableHash(string s)
    {
        var h = 14695981039346656037UL;
        foreach (var c in s)
            h = (h ^ c) * 1099511628211UL;
        return h;
    }
}
