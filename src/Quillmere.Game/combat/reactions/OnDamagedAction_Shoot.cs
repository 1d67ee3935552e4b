namespace Quillmere.Game;

/// <summary>Shoots back when hit: one burst on a hit, another on the final blow.</summary>
public sealed class OnDamagedAction_Shoot : AbsOnDamagedAction
{
    public EntityShooter entityShooter = null!;
    public ShootParam onDamaged_sp = new();
    public ShootParam onDead_sp = new();

    public override void OnDamaged(AttackData a) => (a.isFinalBlow ? onDead_sp : onDamaged_sp).ShootFrom(entityShooter);
}
