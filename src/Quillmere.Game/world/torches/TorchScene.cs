using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What the altar's and Mother's torch scenes share: the long bonfire and the overlays that lift off what they hid.</summary>
static class TorchScene
{
    /// <summary>Real seconds the overlays take to lift.</summary>
    public const float overlayLiftSec = 0.08f;

    public static void PlayLongBonfire()
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.bonfire_long, 1);
    }

    /// <summary>Fades a sprite to clear on unscaled time, so the frozen or paused game still sees it go.</summary>
    public static void Lift(SpriteRenderer? overlay)
    {
        if (overlay is null)
            return;
        overlay.Scene.Tweens.Kill(overlay);
        overlay.Scene.Tweens.To(overlay, () => overlay.Color.A, a => overlay.Color = overlay.Color.WithAlpha(a), 0f, overlayLiftSec).SetUnscaled();
    }
}
