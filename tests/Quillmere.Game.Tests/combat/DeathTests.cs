/*
 * Checks what a death sets off once health is gone: which dying animation plays, how a pooled
 * projectile goes home, and that ForceKill depends on a dier. Targets die either by a hit larger
 * than their health or by ForceKill, which needs no attack data.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Combat;

public sealed class DeathTests
{
    [Fact]
    public void A_critical_final_blow_plays_the_critical_dying_animation_and_a_kill_outright_the_plain_one()
    {
        using var w = new CombatWorld();
        foreach (var critical in new[] { true, false })
        {
            var root = w.Scene.Create("Root");
            var d = w.Enemy(5);
            d.Transform.SetParent(root.Transform, keepWorld: true);
            var dier = (Dier_Entity)d.dier!;
            // The two animations leave different traces, one a corpse that is still active and the
            // other a hidden enemy, so ActiveSelf tells which of them played.
            var plain = d.Object.CreateChild("Plain").Add<EntityDyingAnimation_Shrink>();
            var crit = d.Object.CreateChild("Crit").Add<EntityDyingAnimation_Destroy>();
            (dier.dyingAnimation, dier.dyingAnimationOnCritical) = (plain, crit);
            w.Host.Step();
            if (critical)
                d.TakeDamage(CombatWorld.Hit(d, 99, critical: true));
            else
                d.ForceKill();
            Assert.True(dier.isDead);
            // The instant one hides the enemy (its parent); the shrinking corpse stays.
            Assert.Equal(!critical, d.Object.ActiveSelf);
        }
    }

    [Fact]
    public void A_projectile_killed_outright_goes_home_alive_and_whole_with_what_is_stuck_in_it()
    {
        using var w = new CombatWorld();
        var pools = w.Scene.Create("Pool");
        var pool = pools.Add<ObjectPool>();
        var arrows = w.Scene.Create("Arrows");
        // Returned arrows are parented under the transform in their kind's slot, so the slot must
        // be filled before anything goes back.
        pool.poolParentTfs[(int)ObjectPool.PoolingObject.Arrow] = arrows.Transform;
        var shotDown = w.Scene.Create("Shot");
        var dier = shotDown.Add<Dier_Projectile>();
        dier.pool = ObjectPool.PoolingObject.Arrow;
        var hp = shotDown.Add<Damageable>();
        hp.damageableParams = new DamageableParams { _health_max = 3 };
        hp.dier = dier;
        dier.damageable = hp;
        var stuck = shotDown.CreateChild("Stuck").Add<Dier_Projectile>();
        stuck.pool = ObjectPool.PoolingObject.Arrow;
        w.Host.Step();
        var returned = 0;
        using var _ = stuck.OnReturnedToPool.Subscribe(_ => returned++);

        // Leaves 2 of 3 health, so that the full 3 read after the kill proves a refill.
        hp.TakeDamage(CombatWorld.Hit(hp, 1));
        hp.ForceKill();
        // A pooled projectile is used again, so the kill must leave it hidden but not dead.
        Assert.False(dier.isDead);
        Assert.Equal(3, hp.health_current);
        Assert.False(shotDown.ActiveSelf);
        // The arrow stuck in the shot is moved out to the pool's own parent instead of staying
        // under the hidden shot, and it is returned exactly once.
        Assert.Same(arrows.Transform, stuck.Transform.Parent);
        Assert.Equal(1, returned);
    }

    [Fact]
    public void Killing_outright_without_a_dier_does_nothing()
    {
        using var w = new CombatWorld();
        var d = w.Enemy(5);
        // Enemy always attaches a dier, so it is taken away here; without one the kill leaves
        // health untouched.
        d.dier = null;
        d.ForceKill();
        Assert.Equal(5, d.health_current);
    }
}
