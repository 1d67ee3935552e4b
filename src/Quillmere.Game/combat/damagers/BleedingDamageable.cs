using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One bleeding cut: a few small hits a tenth of a second apart, each with its own drops of blood.</summary>
public sealed class BleedingDamageable
{
    /// <summary>Bleed damage per skill value, before the Ex bonus and the split over ticks.</summary>
    public const float damagePerSkillValue = 30;
    /// <summary>Extra damage per level of the Ex skill, as a fraction.</summary>
    public const float exBonusPerLv = 0.07f;

    public bool doneBleeding;
    public readonly Vector2 offset;
    public readonly AttackData bleeding_ad;
    public readonly int maxBleedCount;
    public int bledCount;
    public float bleedSecCounter;

    public BleedingDamageable(AttackData a)
    {
        maxBleedCount = SkillData.GetNowSkillLv(SkillData.SkillType.SlashBleedingEx) > 0 ? Damager_Sword.bleedCountWithEx : Damager_Sword.bleedCount;
        offset = a.hitPos - a.damageable.bodyPosition;
        bleeding_ad = new AttackData(null, CalcTotalBleedDamage() / maxBleedCount, false, true, Vector2.Zero, Vector2.Zero, Vector2.Zero,
            a.hitCollider, a.hitPos, 0, a.damageableParams, a.xp_mult, Vector2.Zero, false, a.damageable, false, true, 0, a.damager);
    }

    public static float CalcTotalBleedDamage() =>
        SkillData.GetNowSkillValue(SkillData.SkillType.SlashBleeding) * damagePerSkillValue
        * (1 + SkillData.GetNowSkillLv(SkillData.SkillType.SlashBleedingEx) * exBonusPerLv);

    /// <summary>The per-frame step of one wound; deltaTime in seconds of game time.</summary>
    public void TryBleed(float deltaTime)
    {
        if (doneBleeding)
            return;
        bleedSecCounter += deltaTime;
        if (bleedSecCounter <= Damager_Sword.bleedInterval)
            return;
        bleedSecCounter -= Damager_Sword.bleedInterval;
        Bleed();
    }

    public void Bleed()
    {
        bledCount++;
        var target = bleeding_ad.damageable;
        if (bledCount >= maxBleedCount || target.isDead)
            doneBleeding = true;
        if (ParticleMane.Exists)
            ParticleMane.I.EmitDamagedParticle(target.bodyPosition + offset, ParticleMane.DamagedParticle.Blood, GameRandom.Shared.Range(1, 4));
        target.TakeDamage(bleeding_ad);
    }
}
