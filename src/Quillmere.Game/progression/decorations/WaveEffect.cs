using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A pooled ring where a decorated point strikes: it grows from nothing and fades on real time, then goes back.</summary>
public sealed class WaveEffect : Component
{
    /// <summary>Real seconds the ring takes, drawn per showing; it ends at this scale.</summary>
    public const float durationMin = 0.5f, durationMax = 1.3f, endScale = 5;

    public SpriteRenderer sr = null!;

    protected override void OnEnabled()
    {
        var tf = Transform;
        Scene.Tweens.Kill(tf);
        Scene.Tweens.Kill(sr);
        tf.LocalScale = Vector3.Zero;
        sr.Color = Color.White;
        var sec = GameRandom.Shared.Range(durationMin, durationMax);
        Scene.Tweens.To(tf, () => tf.LocalScale, s => tf.LocalScale = s, new Vector3(endScale, endScale, 1), sec).SetUnscaled();
        Scene.Tweens.To(sr, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), 0, sec)
            .SetUnscaled()
            .OnComplete(() => Object.SetActive(false));
    }
}
