namespace Quillmere.Game;

/// <summary>An enemy's damageable: critical hits are multiplied by the enemy's critical factor.</summary>
public sealed class Damageable_Entity : Damageable
{
    public override float CalcDamage(AttackData a)
    {
        // The developer toggle "OnePunch" makes this 999999 once the developer tools exist (DebugMane).
        if (!a.isCritical)
            return a.baseDamage;
        var mult = criticalDamageMult_override != 0 ? criticalDamageMult_override : damageableParams._criticalDamageMult;
        return a.baseDamage * mult;
    }
}
