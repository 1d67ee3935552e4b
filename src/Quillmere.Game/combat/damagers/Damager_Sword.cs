/*
 * Limits how many targets one swing can damage, and goes on hurting survivors afterwards. Setting
 * a new attack id draws the swing's pierce count and zeroes its hit count; CanTryAttack compares
 * the two, and OnDealDamageSucceed raises the hit count, so contacts that deal no damage use up
 * nothing. The same callback may record a wound on a target left alive, and FrameUpdate runs the
 * wounds down across later swings, since a new attack id does not clear them.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player's sword: every hit is critical, a swing passes through as many targets as its pierce draw allows, and cuts may bleed.</summary>
public sealed class Damager_Sword : Damager, IFrameUpdate
{
    public const int bleedCount = 5;
    public const int bleedCountWithEx = 7;
    /// <summary>Seconds of game time between bleed ticks.</summary>
    public const float bleedInterval = 0.1f;
    /// <summary>Surface chips thrown where the blade meets rock.</summary>
    public const int mapChipCount = 4;

    public Transform? blade_tf;
    public int pierceCountOnCurrentAttackId;
    public int hitCountOnCurrentAttackId;
    public readonly List<BleedingDamageable> bleedingDamageables = [];

    public override void AEX_SetNewAttackId()
    {
        base.AEX_SetNewAttackId();
        pierceCountOnCurrentAttackId = CommonUtility.LotteryFromChancePer100(SkillData.GetNowSkillValue(SkillData.SkillType.PierceSlash));
        hitCountOnCurrentAttackId = 0;
    }

    /// <summary>
    /// Equality still passes, so the first target needs no pierce: a draw of 0 allows one damaging
    /// hit, a draw of 2 allows three.
    /// </summary>
    public override bool CanTryAttack(Collider col) =>
        pierceCountOnCurrentAttackId >= hitCountOnCurrentAttackId && base.CanTryAttack(col);

    public override void BeforeTryAttack(Collider col)
    {
        if (!col.Object.CompareTag(Core.tag_mapTile))
            return;
        var p = col.ClosestPoint((blade_tf ?? Transform).Position.XY());
        EnvEffectManager.EmitEnvParticleWithPos(CommonUtility.AdjustPosToTilePos(p, true), CommonUtility.AdjustPosToTilePos(p, false), mapChipCount);
    }

    public override void OnDealDamageSucceed(AttackData a)
    {
        hitCountOnCurrentAttackId++;
        if (ParticleMane.Exists)
            ParticleMane.I.EmitParticle(ParticleMane.I.knifeSlash, new System.Numerics.Vector3(a.hitPos, 0), GameRandom.Shared.Range(5, 11));
        if (!a.damageable.isDead && SkillData.GetNowSkillLv(SkillData.SkillType.SlashBleeding) > 0)
            bleedingDamageables.Add(new BleedingDamageable(a));
    }

    public void FrameUpdate()
    {
        if (bleedingDamageables.Count == 0)
            return;
        foreach (var wound in bleedingDamageables)
            wound.TryBleed(Time.Delta);
        // Finished wounds go only after the loop, because removing from the list inside foreach
        // would throw.
        bleedingDamageables.RemoveAll(static w => w.doneBleeding);
    }
}
