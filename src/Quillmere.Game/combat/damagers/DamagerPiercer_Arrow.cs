using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player's arrow: it passes through as many enemies as its pierce draw allows and sticks in the next, or in rock.</summary>
public sealed class DamagerPiercer_Arrow : Damager_Piercer
{
    const float mapHitPitchRange = 0.3f;

    public override int GetPierceCountOnThisTime() =>
        CommonUtility.LotteryFromChancePer100(SkillData.GetNowSkillValue(SkillData.SkillType.Pierce));

    public override void BeforeTryAttack(Collider col)
    {
        if (col.Object.CompareTag(Core.tag_mapTile))
            Stick(col);
        else
            base.BeforeTryAttack(col);
    }

    public override void OnCollideWithPierceCount(Collider col) { }

    public override void OnCollideWithNoPierceCount(Collider col) => Stick(col);

    public override void OnStick(Collider col)
    {
        if (dier is Dier_Projectile projectile)
            OnMapStickProjMaxCounter.AddOnMapStickProj(OnMapStickProjMaxCounter.StickProjType.Arrow, projectile);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.mapHit, 1, mapHitPitchRange);
    }
}
