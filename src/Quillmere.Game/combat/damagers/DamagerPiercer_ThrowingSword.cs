using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The thrown sword: it sticks in whatever it meets, and being pulled back cuts what it is stuck in once more.</summary>
public sealed class DamagerPiercer_ThrowingSword : Damager_Piercer
{
    const float mapHitPitchRange = 0.3f;

    public Collider? stickingCollider;

    public override int GetPierceCountOnThisTime() => 0;

    // With no pierce count every contact lands here; the sword stops in the first thing it meets.
    public override void OnCollideWithPierceCount(Collider col) { }

    public override void OnCollideWithNoPierceCount(Collider col)
    {
        if (stickingCollider is null)
            Stick(col);
    }

    public override void OnStick(Collider col)
    {
        stickingCollider = col;
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.mapHit, 1, mapHitPitchRange);
        if (CharaDataServer.Exists)
            CharaDataServer.cAnimator.ani.SetTrigger("JavelinSticked");
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        stickingCollider = null;
    }

    /// <summary>The player pulls the sword back: a fresh attack on what it is stuck in.</summary>
    public void OnPull()
    {
        AEX_SetNewAttackId();
        TryAttack(stickingCollider);
    }
}
