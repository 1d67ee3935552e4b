/*
 * Covers the path from recipe text to sound: SoundRecipeParser turns text into recipes, SoundSynth
 * renders a recipe to a clip, and WavWriter stores a clip as bytes. The parser tests check values
 * and the exact line of each mistake. The synth tests render short recipes and measure the samples
 * with AudioTestKit, whose measures expect stereo in places, hence the Stereo helper at the end.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Audio;

public class SoundRecipeTests
{
    /// <summary>
    /// Shared by the reading and rendering tests. It mixes comments, optional parts left out, a
    /// one-shot and a loop, so a change here shifts the values asserted below.
    /// </summary>
    const string Good = """
        # a comment line
        sound tick   # and a trailing one
          volume 0.5
          echo 0.05 0.3
          layer sine
            pitch 1200 to 600 over 0.02
            attack 0.001
            decay 0.03
            sustain 0
            volume 0.8
          layer noise
            highpass 2000 q 1.5
            lowpass 8000 to 3000
        sound hum
          length 0.5
          loop
          seed 7
          layer triangle
            pitch 110
          layer noise
            scatter 5 vary 0.4
            decay 0.01
            sustain 0
        """;

    [Fact]
    public void A_file_of_several_sounds_reads_into_their_recipes()
    {
        var sounds = SoundRecipeParser.Parse("test.sounds.txt", Good);
        Assert.Equal(["tick", "hum"], sounds.Select(s => s.Name));
        var tick = sounds[0];
        Assert.Equal((0.5f, 0.05f, 0.3f, 2), (tick.Volume, tick.EchoDelay, tick.EchoFeedback, tick.Layers.Count));
        Assert.Equal(new Sweep(1200, 600, 0.02f), tick.Layers[0].Pitch);
        Assert.Equal(0.8f, tick.Layers[0].Volume);
        // A filter given one number sweeps from that number to itself, and without "over" the
        // sweep's time is null, as in the low-pass below.
        Assert.Equal(new FilterRecipe(new Sweep(2000, 2000, null), 1.5f), tick.Layers[1].HighPass);
        Assert.Equal(new Sweep(8000, 3000, null), tick.Layers[1].LowPass!.Cutoff);
        var hum = sounds[1];
        Assert.Equal((true, 0.5f, 7UL), (hum.Loop, hum.Length, hum.Seed));
        Assert.Equal((5, 0.4f), (hum.Layers[1].Scatter, hum.Layers[1].Vary));
    }

    [Theory]
    [InlineData("sound a\n  layer sine\n    pitch 100\n    lowpas 300", 4, "unknown word 'lowpas'")]
    [InlineData("layer sine", 1, "before any 'sound'")]
    [InlineData("sound a\n  pitch 100\n  layer sine", 2, "belongs to a layer")]
    [InlineData("sound a\n  layer sine\n    pitch 1,5", 3, "'1,5' is not a number")]
    [InlineData("sound a\n  layer sine\n    pitch 30000", 3, "out of range")]
    [InlineData("sound a\n  layer sine\n    pitch 100 to", 3, "needs a number")]
    [InlineData("sound a\n  layer sine\n    pitch 100\n    sustain 0.5 0.2", 4, "unexpected '0.2'")]
    [InlineData("sound a\n  layer pulse", 2, "unknown wave 'pulse'")]
    [InlineData("sound a\n  layer sine\n\n    decay 0.1", 2, "needs a pitch")]
    [InlineData("sound a\n  volume 1", 1, "has no layer")]
    [InlineData("sound a\n  loop\n  layer noise", 1, "needs a length")]
    [InlineData("sound a\n  layer noise\n    scatter 3", 2, "needs the sound's length")]
    [InlineData("sound a\n  layer noise\nsound a\n  layer noise", 3, "defined twice")]
    [InlineData("sound ../up\n  layer noise", 1, "may hold only")]
    [InlineData("sound a\n  echo 0.1 1.2\n  layer noise", 2, "out of range")]
    [InlineData("sound a\n  length 1\n  layer noise\n    scatter 2.5", 4, "not a whole number")]
    public void Every_mistake_names_the_file_and_the_line(string text, int line, string problem)
    {
        var e = Assert.Throws<SoundRecipeException>(() => SoundRecipeParser.Parse("sounds/bad.sounds.txt", text));
        Assert.Equal(("sounds/bad.sounds.txt", line), (e.File, e.Line));
        Assert.StartsWith($"sounds/bad.sounds.txt:{line}: ", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void Rendering_is_deterministic_and_one_shots_start_and_end_in_silence()
    {
        foreach (var recipe in SoundRecipeParser.Parse("test", Good))
        {
            var a = SoundSynth.Render(recipe).Samples.ToArray();
            // Draws from the shared random source between the two renders. If the synth's noise
            // came from there, the second array would differ from the first.
            GameRandom.Shared.NextUInt(); // the shared source has no say in it
            var b = SoundSynth.Render(recipe).Samples.ToArray();
            Assert.Equal(a, b);
            Assert.True(AudioTestKit.Peak(a) > 0.05f, $"{recipe.Name} should be audible");
            if (!recipe.Loop)
                Assert.Equal((0f, 0f), (a[0], a[^1]));
        }
    }

    [Fact]
    public void However_loud_the_recipe_a_rendered_clip_stays_under_full_scale()
    {
        // Volumes of 4 on the sound and on both layers, a long echo and a sharp filter push the
        // raw mix far over full scale. The lower bound of 0.5 checks that the result is brought
        // under the ceiling without becoming faint.
        var loud = SoundRecipeParser.Parse("loud", """
            sound roar
              volume 4
              echo 0.01 0.95
              layer square
                pitch 80
                hold 0.3
                volume 4
              layer noise
                hold 0.3
                lowpass 200 q 20
                volume 4
            """)[0];
        var clip = SoundSynth.Render(loud);
        Assert.InRange(AudioTestKit.Peak(clip.Samples), 0.5f, SoundSynth.PeakCeiling + 1e-6f);
    }

    [Fact]
    public void A_loop_runs_on_from_its_end_into_its_start_without_a_jump()
    {
        var recipe = SoundRecipeParser.Parse("loop", """
            sound bed
              length 0.5
              loop
              echo 0.07 0.5
              layer noise
                attack 0.05
                release 0.05
                lowpass 400
              layer sine
                scatter 6 vary 0.5
                pitch 900
                decay 0.1
                sustain 0
            """)[0];
        var s = SoundSynth.Render(recipe).Samples;
        // The clip is exactly the stated 0.5 seconds, so the echo and release may not lengthen it.
        Assert.Equal(AudioClip.SampleRate / 2, s.Length);
        var largestStep = 0f;
        for (var i = 1; i < s.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        // Noise has no fixed step size, so the jump from the last sample to the first is judged
        // against the largest step found inside the clip.
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, "the seam should be no rougher than the sound itself");
        // The layer's attack could leave a hole where the loop begins again. The first 2400
        // samples must therefore keep more than 30% of the level of the whole.
        Assert.True(AudioTestKit.Rms(Stereo(s[..2400]), 0) > 0.3f * AudioTestKit.Rms(Stereo(s), 0), "no dip at the seam");
    }

    [Fact]
    public void The_wav_file_holds_the_clip_as_16_bit_mono()
    {
        var clip = new AudioClip("c", [0f, 0.5f, -1f, 1f]);
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        var bytes = stream.ToArray();
        // A 44 byte header and four samples of two bytes. The offsets read below are the standard
        // WAV fields: channels at 22, sample rate at 24, bits per sample at 34.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal((short)1, BitConverter.ToInt16(bytes, 22));
        Assert.Equal(AudioClip.SampleRate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal((short)16, BitConverter.ToInt16(bytes, 34));
        var pcm = Enumerable.Range(0, 4).Select(i => BitConverter.ToInt16(bytes, 44 + 2 * i));
        // Samples scale by 32767, so 0.5 becomes 16383.5 and rounds to 16384, and -1 gives -32767,
        // not the lowest value a short can hold.
        Assert.Equal(new short[] { 0, 16384, -32767, 32767 }, pcm);
    }

    /// <summary>
    /// Copies each sample to both channels, because Rms reads every second float.
    /// </summary>
    static float[] Stereo(ReadOnlySpan<float> mono)
    {
        var st = new float[mono.Length * 2];
        for (var i = 0; i < mono.Length; i++)
            st[2 * i] = st[2 * i + 1] = mono[i];
        return st;
    }
}
