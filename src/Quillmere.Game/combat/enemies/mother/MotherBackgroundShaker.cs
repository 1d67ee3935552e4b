using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The walls of Mother's chamber beat: now and then one piece of the backdrop quivers in scale.</summary>
public sealed class MotherBackgroundShaker : Component, IFrameUpdate
{
    /// <summary>Seconds of game time between two shakes, and how long one lasts.</summary>
    const float intervalMin = 0.05f, intervalMax = 0.5f, durationMin = 0.2f, durationMax = 1;
    /// <summary>Scale units.</summary>
    const float strengthMin = 0.08f, strengthMax = 0.3f;
    const int vibrato = 10;
    const float randomness = 90;

    public List<Transform> shaking_tfs = [];
    public float nextInterval { get; private set; }

    public void FrameUpdate()
    {
        nextInterval -= Time.Delta;
        if (nextInterval >= 0 || shaking_tfs.Count == 0)
            return;
        var rng = GameRandom.Shared;
        nextInterval = rng.Range(intervalMin, intervalMax);
        var tf = shaking_tfs[rng.Range(0, shaking_tfs.Count)];
        // A shake still running on the piece ends where it began, so shakes never pile up into a lasting change of size.
        Scene.Tweens.Complete(tf);
        tf.TweenShakeScale(rng.Range(durationMin, durationMax), rng.Range(strengthMin, strengthMax), vibrato, randomness, fadeOut: true);
    }
}
