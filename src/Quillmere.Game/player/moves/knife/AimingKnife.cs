using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One pooled knife held at the throw's muzzle until it is thrown or put back.</summary>
public sealed class AimingKnife
{
    /// <summary>Pitch spread of the throw's whoosh.</summary>
    const float throwPitchRange = 0.12f;

    public SceneObject go { get; }
    public Transform tf { get; }
    public Body rb { get; }
    public SpriteRenderer? sr { get; }
    public ArrowAngler? aa { get; }
    public Damager? damager { get; }
    public Dier_Projectile? dier { get; }

    AimingKnife(SceneObject go)
    {
        this.go = go;
        tf = go.Transform;
        rb = go.Get<Body>()!;
        sr = go.GetInChildren<SpriteRenderer>(includeInactive: true);
        aa = go.GetInChildren<ArrowAngler>(includeInactive: true);
        damager = go.Get<Damager>();
        dier = go.Get<Dier_Projectile>();
    }

    /// <summary>A knife from the pool, left hidden at the muzzle and dressed in the worn decoration; none when the pool has no knives.</summary>
    public static AimingKnife? Create(Transform parent)
    {
        if (!ObjectPool.Exists || ObjectPool.I.GetObject(ObjectPool.PoolingObject.ThrowingKnife, initialPos: parent.Position.XY(), setActive: false) is not { } go)
            return null;
        var knife = new AimingKnife(go);
        knife.rb.Simulated = false;
        knife.aa?.ResetAngle();
        if (DecoMane.Exists)
            go.GetInChildren<DecoWearer>(includeInactive: true)?.WearDeco(DecoMane.I.GetEquippingDeco_Knife());
        knife.tf.SetParent(parent, keepWorld: false);
        knife.tf.LocalPosition = Vector3.Zero;
        knife.tf.LocalRotation = Quaternion.Identity;
        return knife;
    }

    public void Throw(Vector3 force)
    {
        if (DebugSetting.On(static s => s.keepProjOnShoot))
            return;
        tf.SetParent(null, keepWorld: true);
        tf.LocalScale = Vector3.One;
        tf.LocalRotation = Quaternion.Identity;
        go.SetActive(true);
        rb.Simulated = true;
        rb.Velocity = new Vector2(force.X, force.Y);
        aa?.SetAngle();
        damager?.NotifyShot();
        if (SoundMana.Exists && SoundMana.I.attack_acs.Length > 0)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.attack_acs[0], 1, throwPitchRange);
    }

    /// <summary>Back to the pool, unthrown.</summary>
    public void Destroy()
    {
        tf.SetParent(null, keepWorld: true);
        if (dier is not null)
            dier.Destroy();
        else
            go.SetActive(false);
    }
}
