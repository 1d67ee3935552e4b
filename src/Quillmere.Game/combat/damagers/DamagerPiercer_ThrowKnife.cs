using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The player's thrown knife: it bounces off rock as many times as the ricochet skill allows, then sticks; a hit
/// that does not kill may blow up on the target a moment later, once or more.
/// </summary>
public sealed class DamagerPiercer_ThrowKnife : Damager_Piercer, IFrameUpdate
{
    /// <summary>Seconds of game time from the hit to the first blast, and between blasts.</summary>
    public const float explosionDelaySec = 0.9f, explosionIntervalSec = 0.14f;
    /// <summary>A blast's share of the hit's damage, and the share each Ex level adds on top.</summary>
    public const float explosionDamageShare = 0.4f, explosionExBonusPerLv = 0.07f;
    const int ricochetChipCount = 5;

    public Dier_Projectile? dier_Projectile;
    /// <summary>The solid circle that bounces off rock while bounces are left.</summary>
    public Collider? coll;
    public int reflectCount_max;
    public int reflectCount_current;

    public override int GetPierceCountOnThisTime() => 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        reflectCount_current = 0;
        reflectCount_max = (int)SkillData.GetNowSkillValue(SkillData.SkillType.Ricochet);
    }

    public void FrameUpdate()
    {
        if (coll is not null && rb is { Simulated: true })
            coll.Enabled = reflectCount_current < reflectCount_max;
    }

    public override void BeforeTryAttack(Collider col)
    {
        if (coll is { Enabled: false } && col.Object.CompareTag(Core.tag_mapTile))
            Stick(col);
        else
            base.BeforeTryAttack(col);
    }

    public override void OnCollideWithPierceCount(Collider col) { }

    // With bounces left, the solid circle meets the rock and this trigger lets it.
    public override void OnCollideWithNoPierceCount(Collider col)
    {
        if (!col.Object.CompareTag(Core.tag_mapTile))
            Stick(col);
    }

    public override void OnStick(Collider col)
    {
        if (dier_Projectile is not null)
            OnMapStickProjMaxCounter.AddOnMapStickProj(OnMapStickProjMaxCounter.StickProjType.Knife, dier_Projectile);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE_SpatialMin, SoundMana.I.knifeStab, Transform.Position.XY());
    }

    /// <summary>A bounce off rock: it deals nothing.</summary>
    public override void OnCollisionEnter(in CollisionInfo collision)
    {
        reflectCount_current++;
        SendRicochet(collision.Other);
        var at = collision.PointCount > 0 ? collision.GetPoint(0) : Transform.Position.XY();
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE_SpatialMin, SoundMana.I.knifeStab, at);
        if (ParticleMane.Exists)
            ParticleMane.I.EmitParticle(ParticleMane.I.knifeRicochet, new System.Numerics.Vector3(at, 0), ricochetChipCount);
    }

    public override void OnDealDamageSucceed(AttackData a)
    {
        if (!Object.ActiveInHierarchy || a.isFinalBlow)
            return;
        a.attackId = null;
        a.effect_sound = false;
        StartRoutine(Explode(a, dier_Projectile?.poolGeneration ?? 0));
    }

    IEnumerator<Wait> Explode(AttackData a, int generation)
    {
        yield return Wait.Seconds(explosionDelaySec);
        if (!a.damageableParams.keepCriticalInExplosion)
            a.isCritical = false;
        a.baseDamage *= explosionDamageShare * (1 + SkillData.GetNowSkillLv(SkillData.SkillType.KnifeExplosionEx) * explosionExBonusPerLv);
        for (var i = 0; ; i++)
        {
            // Back in the pool since the hit: the blasts belonged to that earlier throw.
            if ((dier_Projectile?.poolGeneration ?? 0) != generation)
                yield break;
            if (i >= CommonUtility.LotteryFromChancePer100(SkillData.GetNowSkillValue(SkillData.SkillType.KnifeExplosion)))
                yield break;
            var at = Transform.Position;
            if (ParticleMane.Exists)
                ParticleMane.I.EmitParticle(ParticleMane.I.knifeExplode, at, GameRandom.Shared.Range(5, 11));
            if (CommonUtility.SearchComponentTowardParent<Damageable>(a.hitCollider?.Object) == a.damageable)
            {
                if (SoundMana.Exists)
                    SoundMana.I.Play(SoundMana.AudioCate.SE_SpatialMin, SoundMana.I.knifeExplosion, at.XY());
                a.damageable.TakeDamage(a);
            }
            yield return Wait.Seconds(explosionIntervalSec);
        }
    }
}
