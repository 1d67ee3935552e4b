/*
 * Funnels trigger contacts, collisions and colliders reported by other components into
 * OnDetectCollider, which announces the collider, asks CanTryAttack, runs BeforeTryAttack and then
 * tries the attack. Subclasses change the behaviour by overriding those steps. The target decides
 * whether the hit counts, and only then do the damage stream and OnDealDamageSucceed run. With
 * haveAttackId on, an id must be issued before contact for the target to recognise repeats.
 */
using System.Numerics;
using System.Reactive.Subjects;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The attacking side of a hit: on a contact it finds the damageable above the touched collider, builds the hit's
/// record with the damage after its factors, and hands it over.
/// </summary>
public class Damager : Component, ITriggerListener, ICollisionListener
{
    public enum DamagerType
    {
        Entity = 0,
        Arrow = 1,
        Melee = 2,
    }

    public Body? rb;
    public AbsDier? dier;
    public DamagerType damagerType;
    /// <summary>
    /// When off, hits carry no id and the target skips its repeat check, so repeated contacts can
    /// each count.
    /// </summary>
    public bool haveAttackId;
    public float baseDamage;
    public Vector2 baseForceX_mm;
    public Vector2 baseForceY_mm;
    public float hitStopMult = 1;
    public Vector2 invuSecMM_override;
    public DamageParamServer.DamageParam_Add[] usingDamageParams_add = [];
    public DamageParamServer.DamageParam_Mult[] usingDamageParams_mult = [];
    public int? currentAttackId;

    readonly Subject<Collider> _onDetectCollider = new(), _onStick = new(), _onStickToMap = new(), _onStickToEntity = new(), _onRicochet = new();
    readonly Subject<AttackData> _onDamaged = new();
    readonly Subject<bool> _onShot = new();

    public IObservable<Collider> _OnDetectCollider => _onDetectCollider;
    public IObservable<Collider> _OnStick => _onStick;
    public IObservable<Collider> _OnStickToMap => _onStickToMap;
    public IObservable<Collider> _OnStickToEntity => _onStickToEntity;
    public IObservable<Collider> _OnRicochet => _onRicochet;
    public IObservable<AttackData> _OnDamaged => _onDamaged;
    public IObservable<bool> _OnShot => _onShot;

    /// <summary>The owner's shooters call this as the projectile leaves.</summary>
    public void NotifyShot() => _onShot.OnNext(true);

    /// <summary>
    /// Observers of the specific stream hear of the stick before those of the general one.
    /// </summary>
    protected void SendStick(Collider col, bool toMap)
    {
        (toMap ? _onStickToMap : _onStickToEntity).OnNext(col);
        _onStick.OnNext(col);
    }

    protected void SendRicochet(Collider col) => _onRicochet.OnNext(col);

    public virtual void OnTriggerEnter(Collider other) => OnDetectCollider(other);

    public virtual void OnCollisionEnter(in CollisionInfo collision) => OnDetectCollider(collision.Other);

    /// <summary>A collider found for this damager by another component (a ray, an emitter).</summary>
    public void OnDetectCollider(Collider col)
    {
        // Sent before the check, so observers also hear of colliders that are then refused.
        _onDetectCollider.OnNext(col);
        if (!CanTryAttack(col))
            return;
        BeforeTryAttack(col);
        TryAttack(col);
    }

    public virtual bool CanTryAttack(Collider col) =>
        !col.Object.CompareTag(Core.tag_dontHaveDamageable) && !(dier is not null && dier.isDead);

    public virtual void BeforeTryAttack(Collider col) { }

    public virtual void OnDealDamageSucceed(AttackData a) { }

    /// <summary>
    /// Contacts under one id hit a target once while it remembers that id; a new id lets it be hit
    /// again.
    /// </summary>
    public virtual void AEX_SetNewAttackId() => currentAttackId = AttackIdManager.IssueAttackId();

    /// <summary>
    /// Does not ask CanTryAttack itself, so a direct call bypasses the tag and death checks.
    /// </summary>
    public void TryAttack(Collider? col)
    {
        if (col is null || CommonUtility.SearchComponentTowardParent<Damageable>(col.Object) is not { } target)
            return;
        var a = GenerateAttackData(col, target);
        // A hit absorbed by invulnerability still returns true, so the success steps below run
        // even when no health was lost.
        if (!target.TakeDamage(a))
            return;
        _onDamaged.OnNext(a);
        OnDealDamageSucceed(a);
    }

    /// <summary>
    /// Melee hits are critical whatever collider they touch; other types need the critical tag.
    /// </summary>
    public AttackData GenerateAttackData(Collider col, Damageable target) => new(
        haveAttackId ? currentAttackId : null,
        CalcDealingDamage(),
        col.Object.CompareTag(Core.tag_entityCritical) || damagerType == DamagerType.Melee,
        damagerType == DamagerType.Melee,
        baseForceX_mm,
        baseForceY_mm,
        rb?.Velocity ?? Vector2.Zero,
        col,
        col.ClosestPoint(Transform.Position.XY()),
        hitStopMult,
        target._damageableParams,
        target._xp_override,
        invuSecMM_override,
        false,
        target,
        true,
        true,
        0,
        this);

    /// <summary>
    /// Summands join the base before scaling: base 10 plus motion power 5, with factors 2 and 1.5,
    /// gives 45.
    /// </summary>
    public float CalcDealingDamage() =>
        DamageParamServer.CalcDamageParamFromArray_Mult(usingDamageParams_mult)
        * (baseDamage + DamageParamServer.CalcDamageParamFromArray_Add(usingDamageParams_add));

    public void SetBaseDamage(float damage) => baseDamage = damage;
}
