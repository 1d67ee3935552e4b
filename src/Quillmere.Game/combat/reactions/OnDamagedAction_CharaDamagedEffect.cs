using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On the player: a heartbeat and a red rim on the screen, as strong as the hit was heavy, that fades slowly.</summary>
public sealed class OnDamagedAction_CharaDamagedEffect : AbsOnDamagedAction
{
    /// <summary>Seconds (game time, so hit stop holds it) of the rim's rise, and of its fade before the hit's share.</summary>
    const float riseSec = 0.1f, fadeBaseSec = 3;

    public Image? redVignette_img;

    public override void OnDamaged(AttackData a)
    {
        if (a.effect_sound && SoundMana.Exists && !DebugSetting.On(static s => s.disableHeartbeat))
            SoundMana.I.PlayOneSound(SoundMana.Sound.Heartbeat);
        if (redVignette_img is not { } img)
            return;
        var max = CharaDataServer.cDamageable?.c_health_max ?? 0;
        var alpha = max > 0 ? Math.Clamp(2 * a.baseDamage / max, 0, 1) : 1;
        var tweens = Scene.Tweens;
        tweens.Kill(img);
        tweens.Sequence(img)
            .Append(tweens.To(img, () => img.Color.A, v => img.Color = img.Color.WithAlpha(v), alpha, riseSec).SetEase(Ease.Linear))
            .Append(tweens.To(img, () => img.Color.A, v => img.Color = img.Color.WithAlpha(v), 0, fadeBaseSec + fadeBaseSec * alpha).SetEase(Ease.InExpo));
    }
}
