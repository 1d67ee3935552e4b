using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A part that breaks off at the first damaging hit on its own collider and tumbles away along the blow.</summary>
public sealed class OnDamagedAction_BreakPart : AbsOnDamagedAction
{
    const float impulsePerVelocity = 0.1f;
    /// <summary>Spin given to the broken part, torque units; its sign follows the blow.</summary>
    const float torqueMin = -35, torqueMax = -5;

    public Collider? trigger_coll;
    public Body? detaching_rb;
    public Collider? detaching_coll;
    public SpriteRenderer? detaching_sr;
    public SceneObject? deactivating_go;

    public bool isBroken => detaching_rb is null;

    public override void OnDamaged(AttackData a)
    {
        if (a.hitCollider != trigger_coll || a.baseDamage == 0 || detaching_rb is not { } rb)
            return;
        rb.Kind = BodyKind.Dynamic;
        if (detaching_coll is not null)
            detaching_coll.IsTrigger = false;
        rb.Transform.SetParent(null, keepWorld: true);
        rb.Object.Layer = Core.layerIndex_mapWalkerNoCollide;
        rb.AddForce(a.damagerVelo * impulsePerVelocity, ForceMode.Impulse);
        rb.AddTorque(GameRandom.Shared.Range(torqueMin, torqueMax) * (a.damagerVelo.X >= 0 ? 1 : -1), ForceMode.Impulse);
        detaching_rb = null;
        deactivating_go?.SetActive(false);
        if (detaching_sr is not null)
        {
            detaching_sr.Material = Core.deadEntity_mate;
            detaching_sr.Color = new Color(0.5f, 0.5f, 0.5f, 1);
        }
    }
}
