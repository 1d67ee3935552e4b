using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A thrown or shot damager that may pass through a few targets in one flight and sticks in the one that stops it.
/// Each flight has its own attack id, so one arrow never hits the same target twice.
/// </summary>
public abstract class Damager_Piercer : Damager
{
    /// <summary>Rock chips thrown where a projectile sticks.</summary>
    public const int mapHitChipCount = 5;
    /// <summary>How far a point sinks into rock past the touch (world units), so it reads as driven in.</summary>
    public const float mapEmbedDepth = 2 * Core.PIXEL;

    public SpriteRenderer? sr;
    /// <summary>Targets it may still pass through in this flight.</summary>
    public int pierceCountOnThisTime;
    public int hitCount;

    public abstract void OnCollideWithPierceCount(Collider col);

    public abstract void OnCollideWithNoPierceCount(Collider col);

    public virtual void OnStick(Collider col) { }

    public abstract int GetPierceCountOnThisTime();

    protected override void OnEnabled()
    {
        AEX_SetNewAttackId();
        pierceCountOnThisTime = GetPierceCountOnThisTime();
    }

    protected override void OnDisabled()
    {
        pierceCountOnThisTime = 0;
        hitCount = 0;
    }

    public override void BeforeTryAttack(Collider col)
    {
        if (hitCount < pierceCountOnThisTime)
        {
            hitCount++;
            OnCollideWithPierceCount(col);
        }
        else
            OnCollideWithNoPierceCount(col);
    }

    /// <summary>Stops in <paramref name="col"/> and rides along with it.</summary>
    public void Stick(Collider col)
    {
        if (DeathMane.Exists && DeathMane.I.dying)
            return;
        if (rb is not null)
        {
            rb.Velocity = System.Numerics.Vector2.Zero;
            rb.AngularVelocity = 0;
            rb.Simulated = false;
        }
        Transform.SetParent(col.Transform, keepWorld: true);
        if (sr is not null)
            sr.SortingLayer = Core.sLayer_charaProjectile;
        GetInChildren<FixedScaleSetter>()?.SetScale();
        var toMap = col.Object.CompareTag(Core.tag_mapTile);
        if (toMap && sr is not null)
            Transform.Position += sr.Transform.Right * MathF.Sign(sr.Transform.LossyScale.X) * mapEmbedDepth;
        if (toMap && ParticleMane.Exists)
            ParticleMane.I.EmitMapHitParticle(new System.Numerics.Vector3(col.ClosestPoint(Transform.Position.XY()), 0), mapHitChipCount);
        SendStick(col, toMap);
        OnStick(col);
    }
}
