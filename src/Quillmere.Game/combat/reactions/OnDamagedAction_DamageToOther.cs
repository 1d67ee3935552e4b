namespace Quillmere.Game;

/// <summary>
/// Passes the hit on to a linked damageable (a shield to its bearer, a part to its body), scaled, quiet, and never
/// below a floor of health; the reactions after this one see the hit as it was passed on.
/// </summary>
public sealed class OnDamagedAction_DamageToOther : AbsOnDamagedAction
{
    public Damageable? healthLinked_damageable;
    public float damageLink_mult = 1;
    public float leavingHp;
    public Invulnerabler? giving_invu;

    public void SetDamageLinkMult(float mult) => damageLink_mult = mult;

    public override void OnDamaged(AttackData a)
    {
        if (healthLinked_damageable is null)
            return;
        a.effect_visual = false;
        a.effect_sound = false;
        a.baseDamage *= damageLink_mult;
        a.leavingHp = leavingHp;
        a.damageable = healthLinked_damageable;
        if (giving_invu is not null)
            a.invuSecMM_override = giving_invu.invuSecOnDamaged_mm;
        healthLinked_damageable.DealDamaged(a);
    }
}
