/*
 * Checks the mixer by rendering samples into memory and measuring them, with no sound device
 * involved. Most tests get a restarted process and one source from SceneWithSource, set the source
 * up, call Play and then Render, which is what moves playback forward. Voices, the volume
 * parameter and the recorder hang on AudioMixer.Shared, so a test must restart the process before
 * it touches them. Output is interleaved stereo: the last sample is the right ear and the one
 * before it the left. Flat clips let a test read a gain straight from one sample.
 */
using System.Numerics;
using Quillmere.Engine;
using static Quillmere.Engine.Tests.Audio.AudioTestKit;

namespace Quillmere.Engine.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public void A_mixer_with_nothing_playing_renders_silence_over_whatever_was_in_the_buffer()
    {
        GameProcess.Restart();
        // The buffer starts full of 0.5, so the test fails if Render adds to what is there instead
        // of overwriting it.
        var buffer = Enumerable.Repeat(0.5f, 2048).ToArray();
        AudioMixer.Shared.Render(buffer, 44100);
        Assert.All(buffer, s => Assert.Equal(0f, s));
    }

    /// <summary>
    /// A sine crosses zero twice per cycle, so 1000 Hz gives 200 crossings in 0.1 seconds, and
    /// pitch scales that number. The margin of 3 allows for crossings at the ends of the buffer.
    /// </summary>
    [Theory]
    [InlineData(1f, 200)]
    [InlineData(2f, 400)]
    [InlineData(0.5f, 100)]
    public void Pitch_scales_the_frequency_heard(float pitch, int crossingsIn100ms)
    {
        var (_, source) = SceneWithSource();
        source.Clip = Sine(1000, 1f);
        source.Pitch = pitch;
        source.Play();
        var output = Render(0.1f);
        Assert.InRange(ZeroCrossings(output, 0), crossingsIn100ms - 3, crossingsIn100ms + 3);
    }

    [Fact]
    public void Pitch_also_resamples_to_a_device_running_at_another_rate()
    {
        var (_, source) = SceneWithSource();
        source.Clip = Sine(1000, 1f);
        source.Play();
        // The clip's samples are made at AudioClip.SampleRate. Heard at 44100 it must still give
        // about 200 crossings, so the mixer has to step through the clip by the ratio of the two
        // rates.
        var output = Render(0.1f, rate: 44100);
        Assert.InRange(ZeroCrossings(output, 0), 197, 203);
    }

    [Fact]
    public void A_clip_ends_after_its_length_divided_by_the_pitch_and_a_loop_goes_on()
    {
        var (scene, once) = SceneWithSource();
        var looped = scene.Create("Loop").Add<AudioSource>();
        once.Clip = looped.Clip = Sine(500, 0.2f);
        once.Pitch = 2f;
        looped.Loop = true;
        once.Play();
        looped.Play();

        // At pitch 2 the 0.2 second clip lasts 0.1 seconds: still playing at 0.09, over at 0.11,
        // and its time is back at zero.
        Render(0.09f);
        Assert.True(once.IsPlaying);
        Render(0.02f);
        Assert.False(once.IsPlaying);
        Assert.Equal(0f, once.Time);

        var later = Render(0.5f);
        Assert.True(looped.IsPlaying);
        Assert.InRange(looped.Time, 0f, 0.2f);
        Assert.InRange(Rms(later, 0), 0.15f, 0.2f); // 0.25 / sqrt 2: the loop never drops out
    }

    [Fact]
    public void A_paused_source_holds_its_place_and_resumes_from_it()
    {
        var (_, source) = SceneWithSource();
        source.Clip = Sine(500, 1f);
        source.Play();
        Render(0.1f);
        source.Pause();
        Render(0.01f); // fades out
        // The place is read after the fade has been rendered, since the source may still move on
        // while it fades. From here it must stand still exactly.
        var at = source.Time;
        var paused = Render(0.3f);
        Assert.Equal(0f, Peak(paused));
        Assert.Equal(at, source.Time);
        // A paused source still counts as playing.
        Assert.True(source.IsPlaying);
        source.UnPause();
        Render(0.1f);
        Assert.InRange(source.Time, at + 0.099f, at + 0.101f);
    }

    /// <summary>
    /// With distances from 1 to 20, linear gain at 10.5 is (20 - 10.5) / (20 - 1) = 0.5, and
    /// anything nearer than 1 is full. Logarithmic gain is minimum over distance, so 1 / 4 = 0.25,
    /// and beyond 20 it stays at 1 / 20 = 0.05.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloff.Linear, 0.5f, 1f)]
    [InlineData(AudioRolloff.Linear, 10.5f, 0.5f)]
    [InlineData(AudioRolloff.Linear, 25f, 0f)]
    [InlineData(AudioRolloff.Logarithmic, 4f, 0.25f)]
    [InlineData(AudioRolloff.Logarithmic, 40f, 0.05f)] // held at the level of the maximum distance
    public void Spatial_sources_fall_off_with_distance_from_the_listener(AudioRolloff rolloff, float distance, float gain)
    {
        // The source is straight above the listener, so neither side is favoured and both ears
        // must read the same gain.
        var (scene, source) = SceneWithSource(new Vector3(3, 2 + distance, 0));
        scene.Create("Ear", new Vector3(3, 2, 0)).Add<AudioListener>();
        source.Clip = Constant(0.2f, 1f);
        source.Loop = true;
        source.SpatialBlend = 1;
        source.MinDistance = 1;
        source.MaxDistance = 20;
        source.Rolloff = rolloff;
        source.Play();
        // This first stretch is thrown away, so that the sample measured comes from a settled
        // level and not from the start of the sound.
        Render(0.05f);
        var output = Render(0.05f);
        Assert.Equal(0.2f * gain, output[^1], 3);
        Assert.Equal(0.2f * gain, output[^2], 3);
    }

    [Fact]
    public void A_half_spatial_source_is_heard_halfway_and_leans_towards_its_side()
    {
        // At 30 to the right with a maximum of 10, the spatial half is silent. The other half
        // remains, 0.2 * 0.5 = 0.1, and the left ear must get less than that.
        var (scene, source) = SceneWithSource(new Vector3(30, 0, 0));
        scene.Create("Ear").Add<AudioListener>();
        source.Clip = Constant(0.2f, 1f);
        source.SpatialBlend = 0.5f;
        source.Rolloff = AudioRolloff.Linear;
        source.MaxDistance = 10;
        source.Play();
        var output = Render(0.05f);
        Assert.Equal(0.1f, output[^1], 3); // right ear: halfway between full and silent
        Assert.True(output[^2] < output[^1]);
    }

    /// <summary>
    /// Gain is 10 to the power of decibels / 20, so -20 gives 0.1. At -100 that would be 0.00001,
    /// which is zero to the three decimals compared here.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-100f, 0f)]
    public void The_volume_parameter_in_decibels_scales_the_whole_mix(float decibels, float gain)
    {
        var (_, source) = SceneWithSource();
        source.Clip = Constant(0.4f, 1f);
        Assert.True(AudioMixer.Shared.SetFloat(AudioMixer.VolumeParameter, decibels));
        source.Play();
        var output = Render(0.05f);
        Assert.Equal(0.4f * gain, output[^1], 3);
        Assert.True(AudioMixer.Shared.TryGetFloat("Volume", out var read));
        Assert.Equal(decibels, read);
    }

    [Fact]
    public void Unknown_parameters_are_refused_and_change_nothing()
    {
        GameProcess.Restart();
        // A near miss in the name and a NaN value are both refused through the return value, and
        // the volume still reads its 0 decibels afterwards.
        Assert.False(AudioMixer.Shared.SetFloat("Volumes", -10));
        Assert.False(AudioMixer.Shared.SetFloat("Volume", float.NaN));
        Assert.False(AudioMixer.Shared.TryGetFloat("Music", out _));
        AudioMixer.Shared.TryGetFloat("Volume", out var v);
        Assert.Equal(0f, v);
    }

    [Fact]
    public void A_source_destroyed_while_playing_fades_out_and_frees_its_voices()
    {
        var (scene, source) = SceneWithSource();
        source.Clip = Constant(0.3f, 2f);
        source.Play();
        source.PlayOneShot(Constant(0.1f, 2f));
        Render(0.05f);
        source.Object.Destroy();
        scene.RunFrame(1 / 60.0);

        Assert.False(source.IsPlaying);
        var fade = Render(0.02f);
        // The second half of 0.02 seconds must be exactly silent, so the fade has to be over
        // within 0.01 seconds.
        Assert.Equal(0f, Peak(fade.AsSpan(fade.Length / 2)));
        // Steps of two compare neighbouring samples of the left ear. The two voices add up to 0.4,
        // so a hard cut inside this buffer would show as a step far above 0.01.
        for (var i = 2; i < fade.Length; i += 2)
            Assert.True(MathF.Abs(fade[i] - fade[i - 2]) < 0.01f, "the cut should glide, not click");
        Assert.Equal(0, AudioMixer.Shared.PlayingVoices);
        source.Play(); // a dead source plays nothing and throws nothing
        Assert.Equal(0, AudioMixer.Shared.PlayingVoices);
    }

    [Fact]
    public void Deactivating_a_source_stops_it_and_a_disabled_one_refuses_to_play()
    {
        var (_, source) = SceneWithSource();
        source.Clip = Constant(0.3f, 2f);
        source.Play();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.False(source.IsPlaying);
        source.Object.SetActive(true);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_the_main_clip_and_stop_stops_them_all()
    {
        var (_, source) = SceneWithSource();
        source.Clip = Constant(0.1f, 1f);
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Constant(0.2f, 1f), 0.5f);
        source.PlayOneShot(Constant(0.2f, 1f), 0.5f);
        var output = Render(0.05f);
        // Each one-shot is 0.2 at its own scale of 0.5, which makes 0.1, and the source's volume
        // halves the sum: 0.5 * 0.3 = 0.15.
        Assert.Equal(0.5f * (0.1f + 0.1f + 0.1f), output[^1], 3);
        source.Stop();
        Assert.False(source.IsPlaying);
        // IsPlaying turns false at once, but the voices are counted as gone only after the mixer
        // has rendered a little more.
        Render(0.02f);
        Assert.Equal(0, AudioMixer.Shared.PlayingVoices);
    }

    [Fact]
    public void Nothing_clips_however_many_loud_sounds_play()
    {
        var (scene, _) = SceneWithSource();
        var loud = Constant(1f, 1f);
        // Ten more sources than there are voices, each at three times a full-scale clip. The plain
        // sum would be far above 1, so the peak shows the limiting and the count shows that the
        // extra sounds take no voice beyond the maximum.
        for (var i = 0; i < AudioMixer.MaxVoices + 10; i++)
            scene.Create("Loud").Add<AudioSource>().PlayOneShot(loud, 3f);
        var output = Render(0.2f);
        Assert.True(Peak(output) < 1f);
        Assert.Equal(AudioMixer.MaxVoices, AudioMixer.Shared.PlayingVoices);
    }

    [Fact]
    public void The_same_sounds_give_the_same_samples_and_the_recorder_lists_them()
    {
        float[] Run(SoundRecorder recorder)
        {
            // This restarts the process, so each run begins from the same state, and the recorder
            // is attached only afterwards.
            var (scene, source) = SceneWithSource(new Vector3(4, 0, 0));
            AudioMixer.Shared.Recorder = recorder;
            scene.Create("Ear").Add<AudioListener>();
            source.SpatialBlend = 1;
            source.Pitch = 1.37f;
            source.Clip = Sine(700, 0.3f, name: "hum");
            source.Play();
            source.PlayOneShot(Sine(300, 0.2f, 0.5f, name: "thud"), 0.8f);
            return Render(0.4f);
        }
        var first = new SoundRecorder();
        var second = new SoundRecorder();
        // The samples are compared exactly, without a tolerance, so any random or leftover state
        // in the mix would fail here.
        Assert.Equal(Run(first), Run(second));
        // The one-shot is listed with its own volume scale of 0.8 but with the source's pitch of
        // 1.37.
        Assert.Equal(
            [new PlayedSound("hum", 1f, 1.37f, 0f, "Speaker", false), new PlayedSound("thud", 0.8f, 1.37f, 0f, "Speaker", true)],
            first.Played);
    }
}
