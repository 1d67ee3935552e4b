using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The older model's death: the enemy stops acting, its body turns into a corpse (<see cref="Battler.Die"/>), it
/// bleeds, cries out and plays its dead clip, and its bar goes.
/// </summary>
public sealed class Dier_Battler : AbsDier
{
    public OldEnemySystem enemy = null!;
    public Battler battler = null!;
    public AudioClip? deathSE;
    public SceneObject? hpBar_go;

    public override void OnDie(AttackData? a)
    {
        enemy.SetEnemyActive(false);
        enemy.Enabled = false;
        var splash = a is { isCritical: true };
        battler.Die(splash);
        enemy.EmitParticle(0);
        if (deathSE is not null)
            enemy.PlaySE(deathSE);
        hpBar_go?.SetActive(false);
        // A critical kill bursts the body; any other leaves the corpse that the battler made.
        if (splash || battler.alwaysSplash)
        {
            if (ParticleMane.Exists)
                ParticleMane.I.EmitDyingSplashParticle(Transform.Position2, ParticleMane.DyingSplashParticle.Red, 1);
            Object.SetActive(false);
            return;
        }
        enemy.ani?.Play(enemy.nameInAnimator + "_Dead", 0, 0);
    }

    public override void OnResurrect()
    {
        enemy.Enabled = true;
        hpBar_go?.SetActive(true);
    }
}
