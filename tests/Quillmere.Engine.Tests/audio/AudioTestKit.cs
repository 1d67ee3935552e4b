/*
 * Builds clips from plain sample arrays, sets up a restarted process with one source, and measures
 * what AudioMixer.Shared renders. SceneWithSource must come before Render, because the restart
 * would otherwise come too late to clear earlier sounds.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Audio;

/// <summary>Small clips, sources and measurements shared by the sound tests.</summary>
static class AudioTestKit
{
    public const int Rate = AudioClip.SampleRate;

    public static AudioClip Sine(float hertz, float seconds, float amplitude = 0.25f, string name = "sine")
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hertz * i / Rate);
        return new AudioClip(name, samples);
    }

    public static AudioClip Constant(float value, float seconds, string name = "flat") =>
        new(name, Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray());

    /// <summary>A fresh process and scene with one source at <paramref name="at"/>.</summary>
    public static (Scene Scene, AudioSource Source) SceneWithSource(Vector3 at = default)
    {
        GameProcess.Restart();
        var scene = new Scene();
        var source = scene.Create("Speaker", at).Add<AudioSource>();
        return (scene, source);
    }

    public static float[] Render(float seconds, int rate = Rate)
    {
        // Two floats per frame, left then right. Successive calls carry on from where the last one
        // stopped, so tests can render in pieces.
        var buffer = new float[2 * (int)(seconds * rate)];
        AudioMixer.Shared.Render(buffer, rate);
        return buffer;
    }

    /// <summary>
    /// Channel 0 is left and 1 is right; an empty buffer gives 0 instead of dividing by zero.
    /// </summary>
    public static float Rms(float[] stereo, int channel)
    {
        double sum = 0;
        var n = 0;
        for (var i = channel; i < stereo.Length; i += 2, n++)
            sum += stereo[i] * stereo[i];
        return n == 0 ? 0 : (float)Math.Sqrt(sum / n);
    }

    public static int ZeroCrossings(float[] stereo, int channel)
    {
        var count = 0;
        // Zero counts as positive, so -1, 0, 1 is one crossing and not two.
        for (var i = channel + 2; i < stereo.Length; i += 2)
            if (stereo[i - 2] < 0 != stereo[i] < 0)
                count++;
        return count;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
