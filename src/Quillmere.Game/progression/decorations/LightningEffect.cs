using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A pooled flash where a decorated point strikes: it shows at full white and fades out on real time, then goes back.</summary>
public sealed class LightningEffect : Component
{
    /// <summary>Real seconds the flash takes to fade, drawn per showing.</summary>
    public const float fadeSecMin = 0.7f, fadeSecMax = 1.3f;

    public SpriteRenderer sr = null!;

    protected override void OnEnabled()
    {
        Scene.Tweens.Kill(sr);
        sr.Color = Color.White;
        Scene.Tweens.To(sr, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), 0, GameRandom.Shared.Range(fadeSecMin, fadeSecMax))
            .SetUnscaled()
            .OnComplete(() => Object.SetActive(false));
    }
}
