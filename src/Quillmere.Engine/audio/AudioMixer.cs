using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Mixes every playing sound of the process into the output, under a master gain and the exposed "Volume"
/// parameter (decibels), through a soft limiter so that nothing clips. Main thread only; the host calls
/// <see cref="Render"/> each frame to keep its device fed, and a game without a device simply never hears it.
/// The same calls give the same samples, and rendering allocates nothing.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The name of the exposed parameter that the settings menu drives, in decibels (0 is full volume).</summary>
    public const string VolumeParameter = "Volume";
    /// <summary>The most sounds that play at once; a new one beyond this cuts off the oldest.</summary>
    public const int MaxVoices = 64;

    static readonly ProcessStatic<AudioMixer> shared = new(() => new AudioMixer());

    readonly AudioVoice[] voices = new AudioVoice[MaxVoices];
    readonly List<AudioListener> listeners = [];
    readonly SoftLimiter limiter = new();
    float volumeDecibels;
    float masterGain = 1f;
    float appliedGain = 1f;
    long serial;

    public AudioMixer()
    {
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new AudioVoice();
    }

    public static AudioMixer Shared => shared.Value;

    /// <summary>When set, every sound that starts is written down here (headless runs and tests).</summary>
    public SoundRecorder? Recorder { get; set; }

    /// <summary>Linear gain over the whole mix, 0 to 1, on top of the "Volume" parameter.</summary>
    public float MasterGain
    {
        get => masterGain;
        set => masterGain = Mathx.Clamp01(Mathx.Finite(value, masterGain));
    }

    /// <summary>The listener that spatial sources are heard from: the latest one enabled that is still live.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Sounds playing now, including ones fading out.</summary>
    public int PlayingVoices
    {
        get
        {
            var n = 0;
            foreach (var v in voices)
                if (v.Active)
                    n++;
            return n;
        }
    }

    /// <summary>Sets an exposed parameter; false (and nothing changes) for a name the mixer does not expose.</summary>
    public bool SetFloat(string name, float value)
    {
        if (name != VolumeParameter || !float.IsFinite(value))
            return false;
        volumeDecibels = value;
        return true;
    }

    public bool TryGetFloat(string name, out float value)
    {
        value = name == VolumeParameter ? volumeDecibels : 0f;
        return name == VolumeParameter;
    }

    /// <summary>
    /// Writes the next frames of sound, interleaved stereo (left, right), at <paramref name="sampleRate"/> frames
    /// per second, and moves every playing sound on by that much.
    /// </summary>
    public void Render(Span<float> interleavedStereo, int sampleRate)
    {
        interleavedStereo.Clear();
        var frames = interleavedStereo.Length / 2;
        if (frames == 0 || sampleRate <= 0)
            return;
        var mix = interleavedStereo[..(frames * 2)];
        var listener = new ListenerView(Listener is { } l ? l.Transform.Position : Vector3.Zero);
        foreach (var v in voices)
            if (v.Active && !v.MixInto(mix, frames, sampleRate, listener))
                Free(v);

        var target = masterGain * Decibels.ToGain(volumeDecibels);
        var ramp = Math.Min(frames, Math.Max(1, sampleRate / 200));
        var step = (target - appliedGain) / ramp;
        var g = appliedGain;
        for (var i = 0; i < frames; i++)
        {
            if (i < ramp)
                g = i == ramp - 1 ? target : g + step;
            mix[2 * i] *= g;
            mix[2 * i + 1] *= g;
        }
        appliedGain = target;
        limiter.Process(mix, sampleRate);
    }

    internal AudioVoice? StartVoice(AudioSource source, AudioClip clip, bool oneShot, float scale)
    {
        if (source.mixer != this)
        {
            // The source outlived a restart of the process; what it knew of the old mixer is gone.
            source.mixer = this;
            source.oneShots = 0;
        }
        var v = FreeVoice() ?? Steal();
        v.Start(source, clip, oneShot, scale, ++serial);
        if (oneShot)
            source.oneShots++;
        Recorder?.Add(new PlayedSound(clip.Name, source.Volume * scale, source.Pitch, Time.UnscaledNow, source.Name, oneShot));
        return v;
    }

    /// <summary>Lets a voice go from its source; it fades out on its own.</summary>
    internal void Release(AudioVoice v)
    {
        if (v.Source is { } s)
            s.OnVoiceEnded(v);
        v.Source = null;
    }

    internal void ReleaseAll(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Active && v.Source == source)
                Release(v);
        source.oneShots = 0;
    }

    internal void AddListener(AudioListener l)
    {
        listeners.Remove(l);
        listeners.Add(l);
    }

    internal void RemoveListener(AudioListener l) => listeners.Remove(l);

    AudioVoice? FreeVoice()
    {
        foreach (var v in voices)
            if (!v.Active)
                return v;
        return null;
    }

    /// <summary>Takes the oldest voice, preferring one that is already fading out.</summary>
    AudioVoice Steal()
    {
        var oldest = voices[0];
        foreach (var v in voices)
            if (IsBetterVictim(v, oldest))
                oldest = v;
        Free(oldest);
        return oldest;
    }

    static bool IsBetterVictim(AudioVoice v, AudioVoice than)
    {
        var fading = v.Source is null;
        var thanFading = than.Source is null;
        return fading != thanFading ? fading : v.Serial < than.Serial;
    }

    void Free(AudioVoice v)
    {
        Release(v);
        v.Clear();
    }
}
