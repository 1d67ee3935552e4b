namespace Quillmere.Engine;

/// <summary>
/// Plays sound from a scene object: one main clip (which may loop) and any number of overlapping one-shots,
/// all under this source's volume and pitch. A spatial source fades with its distance from the listener and leans
/// towards the side it is on. Disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How far to the side a fully spatial sound leans at most: 0 keeps it centred, 1 mutes the far ear.</summary>
    const float PanDepth = 0.5f;
    /// <summary>The fastest a clip is played, as a multiple of its own speed.</summary>
    public const float MaxPitch = 4f;

    float volume = 1f, pitch = 1f, spatialBlend, minDistance = 1f, maxDistance = 500f;
    AudioVoice? main;
    int mainGeneration;
    internal int oneShots;
    internal AudioMixer? mixer;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Linear gain from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Mathx.Clamp01(Mathx.Finite(value, volume));
    }

    /// <summary>Playback speed: 1 is as recorded, 2 an octave up. Also applies to one-shots already playing.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Mathx.Finite(value, pitch);
    }

    /// <summary>0 plays the same everywhere; 1 is heard from where the source stands.</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = Mathx.Clamp01(Mathx.Finite(value, spatialBlend));
    }

    /// <summary>Within this distance (world units) a spatial sound is at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = MathF.Max(0f, Mathx.Finite(value, minDistance));
    }

    /// <summary>Where the fall-off ends: silence for a linear roll-off, the quietest level for a logarithmic one.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = MathF.Max(0f, Mathx.Finite(value, maxDistance));
    }

    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Logarithmic;

    public bool IsPaused { get; private set; }

    /// <summary>True while the main clip or any one-shot is playing (also while paused).</summary>
    public bool IsPlaying => MainVoice is not null || (oneShots > 0 && mixer == AudioMixer.Shared);

    /// <summary>Seconds into the main clip; 0 when it is not playing. Setting it while playing jumps there.</summary>
    public float Time
    {
        get => MainVoice is { } v ? (float)(v.Position / AudioClip.SampleRate) : 0f;
        set
        {
            if (MainVoice is { } v && float.IsFinite(value))
                v.Position = Math.Clamp(value * (double)AudioClip.SampleRate, 0, Math.Max(0, v.Clip.SampleCount - 1));
        }
    }

    internal float ClampedPitch => Mathx.Clamp(pitch, 0f, MaxPitch);

    AudioVoice? MainVoice =>
        main is not null && main.Active && main.Generation == mainGeneration && main.Source == this && mixer == AudioMixer.Shared
            ? main
            : null;

    /// <summary>Starts the main clip from its beginning, cutting off the main clip that was playing.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay())
            return;
        IsPaused = false;
        ReleaseMain();
        var m = AudioMixer.Shared;
        if (m.StartVoice(this, Clip, oneShot: false, 1f) is { } v)
        {
            main = v;
            mainGeneration = v.Generation;
        }
    }

    /// <summary>Plays a clip once over whatever this source is playing, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanPlay())
            return;
        IsPaused = false;
        AudioMixer.Shared.StartVoice(this, clip, oneShot: true, MathF.Max(0f, Mathx.Finite(volumeScale, 1f)));
    }

    /// <summary>Stops the main clip and every one-shot; each fades out over a few milliseconds.</summary>
    public void Stop()
    {
        IsPaused = false;
        main = null;
        mixer?.ReleaseAll(this);
    }

    /// <summary>Holds everything this source plays where it is, until <see cref="UnPause"/> or <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = IsPlaying;

    public void UnPause() => IsPaused = false;

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnDestroyed() => Stop();

    bool CanPlay()
    {
        if (IsAlive && Enabled && Object.ActiveInHierarchy)
            return true;
        Log.Warning("A sound was asked of an audio source that is disabled or inactive.", this);
        return false;
    }

    void ReleaseMain()
    {
        if (MainVoice is { } v)
            mixer!.Release(v);
        main = null;
    }

    internal void OnVoiceEnded(AudioVoice voice)
    {
        if (voice.IsOneShot)
            oneShots--;
        else if (voice == main)
            main = null;
    }

    /// <summary>Left and right gains for this block: volume, distance fall-off and side.</summary>
    internal void ComputeGains(in ListenerView listener, out float left, out float right)
    {
        var gain = volume;
        var pan = 0f;
        if (spatialBlend > 0f)
        {
            var offset = Transform.Position - listener.Position;
            var distance = offset.Length();
            var falloff = DistanceFalloff.Gain(Rolloff, distance, minDistance, maxDistance);
            gain *= 1f + (falloff - 1f) * spatialBlend;
            if (distance > 1e-4f)
                pan = offset.X / distance * spatialBlend * PanDepth;
        }
        left = gain * (1f - MathF.Max(0f, pan));
        right = gain * (1f - MathF.Max(0f, -pan));
    }
}
