namespace Quillmere.Game;

/// <summary>An enemy's damageable: critical hits are multiplied by the enemy's critical factor.</summary>
public sealed class Damageable_Entity : Damageable
{
    /// <summary>What every hit deals while the developer toggle "OnePunch" is on.</summary>
    public const float onePunchDamage = 999999;

    public override float CalcDamage(AttackData a)
    {
        if (DebugMane.GetDebugToggle(DebugMane.DebugToggle.OnePunch))
            return onePunchDamage;
        if (!a.isCritical)
            return a.baseDamage;
        var mult = criticalDamageMult_override != 0 ? criticalDamageMult_override : damageableParams._criticalDamageMult;
        return a.baseDamage * mult;
    }
}
