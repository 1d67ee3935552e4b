using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Plays one-shots from packs on a scene object: from animation events, or repeated at random intervals.</summary>
public sealed class SEPlayer : Component
{
    public SoundPack[] sps = [];
    /// <summary>Its own source; without one the sound goes to <see cref="audioCate"/> at this object's place.</summary>
    public AudioSource? aus;
    public SoundMana.AudioCate audioCate = SoundMana.AudioCate.SE_Spatial;
    public bool playLoopOnEnabled;
    /// <summary>Seconds between repeats (game time), drawn afresh each time.</summary>
    public System.Numerics.Vector2 loopInterval_mm = new(1, 2);
    public bool mute;
    Routine? loop;

    public void Play(int index)
    {
        if (mute || index < 0 || index >= sps.Length || !SoundMana.Exists)
            return;
        if (aus is not null)
            SoundMana.I.Play(aus, sps[index]);
        else
            SoundMana.I.Play(audioCate, sps[index], Transform.Position2);
    }

    public void AE_PlaySE(int index) => Play(index);

    protected override void OnEnabled()
    {
        if (!playLoopOnEnabled)
            return;
        Play(0);
        loop = StartRoutine(Repeat());
    }

    protected override void OnDisabled()
    {
        StopRoutine(loop);
        loop = null;
    }

    IEnumerator<Wait> Repeat()
    {
        while (Object.ActiveInHierarchy)
        {
            yield return Wait.Seconds(SoundRandom.Stream.Range(loopInterval_mm.X, loopInterval_mm.Y));
            Play(0);
        }
    }
}

/// <summary>A looping source that fades in on game time whenever it is enabled.</summary>
public sealed class LoopSEPlayer : Component, IFrameUpdate
{
    public float fadeInSec = 1;
    public float goalVolume = 1;
    public AudioSource? aus;
    float t;

    protected override void OnEnabled()
    {
        aus ??= Get<AudioSource>();
        if (aus is null)
            return;
        t = 0;
        aus.Volume = 0;
        aus.Play();
    }

    public void FrameUpdate()
    {
        if (aus is null || t >= fadeInSec)
            return;
        t += Time.Delta;
        aus.Volume = goalVolume * (fadeInSec > 0 ? Mathx.Clamp01(t / fadeInSec) : 1);
    }
}
