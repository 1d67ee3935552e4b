using System.Reactive.Subjects;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A projectile's death: a small puff and sound, then back to the pool with everything stuck in it, alive and whole.</summary>
public sealed class Dier_Projectile : AbsDier
{
    /// <summary>The puff and sound of a projectile's end.</summary>
    public enum ProjectileDestroyEffect
    {
        None = 0,
        Arrow = 1,
        Gut = 2,
        Blood = 3,
    }

    public Damageable? damageable;
    public ObjectPool.PoolingObject pool;
    public ProjectileDestroyEffect sound_pde;
    public ProjectileDestroyEffect particle_pde;

    readonly Subject<Dier_Projectile> returned = new();

    public ObjectPool.PoolingObject Pool => pool;

    /// <summary>Counts the trips back to the pool, so a delayed return can tell that the projectile has moved on.</summary>
    public int poolGeneration { get; private set; }

    /// <summary>Told each time this projectile goes back to its pool, however it got there.</summary>
    public IObservable<Dier_Projectile> OnReturnedToPool => returned;

    public override void OnDie(AttackData? a) => Destroy();

    public override void OnResurrect() { }

    /// <summary>The projectile's end without a hit.</summary>
    public new void Destroy()
    {
        EffectDestroy();
        ReturnToPool();
    }

    public void EffectDestroy()
    {
        var p = Transform.Position;
        if (ParticleMane.Exists)
            ParticleMane.I.EmitProjecltileDestroyParticle((int)particle_pde, p);
        SoundMana.PlayProjectileDestroySound((int)sound_pde, p.XY());
    }

    public void ReturnToPool()
    {
        Resurrect();
        damageable?.ResetHealth();
        Core.ReturnStickingProjectiles(Object);
    }

    /// <summary>Back to the pool under its own kind; the last step of every way home.</summary>
    internal void BackToPool()
    {
        poolGeneration++;
        if (ObjectPool.Exists)
            ObjectPool.I.ReturnObject(Object, pool);
        returned.OnNext(this);
    }
}
