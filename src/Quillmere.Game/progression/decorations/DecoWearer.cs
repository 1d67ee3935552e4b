using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Dresses one arrow or knife in a decoration and plays the decoration's part in its flight: the trail it sheds, the
/// looks it changes on the shot, the first touch and the stick, the spin, and the bursts, sounds and flashes where it
/// lands. Sits on the object's sprite, so its right is the point's direction. State starts over at each enabling,
/// since pooled arrows and knives fly many times.
/// </summary>
public sealed class DecoWearer : Component, IFrameUpdate
{
    /// <summary>The arrow's parts, for arrows; its angle control rests while the decoration spins it.</summary>
    public ArrowFacade? af;
    public SpriteRenderer sr = null!;
    /// <summary>The flying thing's damager; none on a knife held in the hand or stacked, which only shows the look.</summary>
    public Damager? damager;
    public bool enableParticle = true;
    public Deco? wearing_deco;
    /// <summary>Seconds of game time since the last puff of the trail.</summary>
    public float trailEmitCounter;
    public float nextTrailInterval;
    public bool collided, shot, sticked;
    /// <summary>Degrees per second of game time; none while the point keeps its own angle.</summary>
    public float? rotationSpeed;
    public bool subscriptionInited;
    public bool isMainKnife, isStackKnife, isMeleeKnife, forShooting;

    readonly List<IDisposable> subscriptions = [];

    /// <summary>The decoration service's list this wearer belongs to: arrows carry their facade, knives do not.</summary>
    List<DecoWearer>? Roll => DecoMane.Exists ? af is not null ? DecoMane.I.arrowInQuiver_dws : DecoMane.I.knives_dw : null;

    protected override void OnCreated()
    {
        Roll?.Add(this);
        // A knife of the hand first shown after the decoration was chosen dresses in it at once.
        if ((isMainKnife || isStackKnife) && DecoMane.knifeWearing_deco is { } deco)
            WearDeco(deco);
    }

    protected override void OnDestroyed()
    {
        Roll?.Remove(this);
        foreach (var s in subscriptions)
            s.Dispose();
        subscriptions.Clear();
    }

    protected override void OnEnabled()
    {
        rotationSpeed = null;
        sticked = collided = shot = false;
        if (forShooting && sr is not null)
            sr.Transform.LocalEulerAngles = sr.Transform.LocalEulerAngles with { Z = 0 };
    }

    public void WearDeco(Deco? deco)
    {
        wearing_deco = deco;
        SubscribeOnce();
        if (deco is null || sr is null)
            return;
        sr.Color = Color.White;
        if (deco.enableSprite)
            sr.Sprite = deco.hideSpriteOnAimingIfStackOne && isStackKnife ? null : deco.Sprite;
    }

    void SubscribeOnce()
    {
        if (subscriptionInited || damager is null)
            return;
        subscriptionInited = true;
        subscriptions.Add(damager._OnDetectCollider.Subscribe(OnCollided));
        subscriptions.Add(damager._OnStickToMap.Subscribe(OnStickToMap));
        subscriptions.Add(damager._OnStick.Subscribe(OnStick));
        subscriptions.Add(damager._OnDamaged.Subscribe(OnDamaged));
        subscriptions.Add(damager._OnShot.Subscribe(OnShot));
        subscriptions.Add(damager._OnRicochet.Subscribe(OnRicochet));
    }

    public void FrameUpdate()
    {
        var deco = wearing_deco;
        if (enableParticle && deco is { enableTrailParticle: true })
            EmitTrail(sticked ? deco.afterSticked_tp : shot ? deco.afterShot_tp : deco.awake_tp);
        if (rotationSpeed is { } speed && sr is not null)
        {
            var tf = sr.Transform;
            tf.LocalEulerAngles = tf.LocalEulerAngles with { Z = tf.LocalEulerAngles.Z + speed * Time.Delta };
        }
        if (af is not null && af.angler.Enabled != (rotationSpeed is null))
            af.angler.Enabled = rotationSpeed is null;
    }

    void EmitTrail(TrailParticle tp)
    {
        if (tp.ps is null)
            return;
        trailEmitCounter += Time.Delta;
        if (trailEmitCounter <= nextTrailInterval)
            return;
        trailEmitCounter = 0;
        nextTrailInterval = CommonUtility.GetValueFromMM(tp.interval_mm);
        var right = Transform.Right;
        var at = Transform.Position.XY() + new Vector2(right.X * tp.offset.X, right.Y * tp.offset.Y);
        var radius = CommonUtility.GetValueFromMM(tp.radius_mm);
        at = CommonUtility.RandomizePos(at, radius, radius);
        Emit(tp.ps, at, tp.count_mm);
    }

    static void Emit(ParticleSystem? ps, Vector2 at, Vector2Int count_mm)
    {
        if (ParticleMane.Exists)
            ParticleMane.I.EmitParticle(ps, new Vector3(at, 0), CommonUtility.GetValueFromMM(count_mm));
    }

    void OnCollided(Collider col)
    {
        collided = true;
        if (wearing_deco is { enableChangeSpriteAfterCollided: true } deco && !isMeleeKnife)
            sr.Sprite = deco.SpriteOnCollided;
    }

    void OnStickToMap(Collider col)
    {
        if (wearing_deco is { enableParticleOnStickToMap: true } deco)
            Emit(deco.stickToMap_ps, Transform.Position.XY(), deco.stickToMapPtCount_mm);
    }

    void OnStick(Collider col)
    {
        rotationSpeed = null;
        sticked = true;
        if (wearing_deco is not { } deco)
            return;
        var at = Transform.Position.XY();
        if (deco.enableSoundOnStick && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE_Spatial, deco.onStick_sp, at);
        if (deco.enableParticleOnStick)
            Emit(deco.stick_ps, at, deco.stickPtCount_mm);
        if (deco.enableLightningEffect && ObjectPool.Exists)
            ObjectPool.I.GetObject(ObjectPool.PoolingObject.LightningEffect, initialPos: at);
        if (deco.enableWaveEffect && ObjectPool.Exists)
            ObjectPool.I.GetObject(ObjectPool.PoolingObject.WaveEffect, initialPos: at);
        if (deco.enableChangeSpriteOnStick)
            sr.Sprite = deco.SpriteOnStick;
    }

    void OnDamaged(AttackData a)
    {
        if (wearing_deco is { enableParticleOnDamaged: true } deco)
            Emit(deco.damaged_ps, Transform.Position.XY(), deco.damagedPtCount_mm);
    }

    void OnShot(bool _)
    {
        if (isMainKnife)
            return;
        shot = true;
        if (wearing_deco is not { } deco)
            return;
        if (deco.enableRotationOnShot)
            rotationSpeed = deco.RotationSpeed;
        if (deco.enableSpriteOnShot && !isMeleeKnife)
            sr.Sprite = deco.SpriteOnShot;
        sr.Color = deco.enableStartColorOnShot ? deco.StartColorOnShot : Color.White;
    }

    void OnRicochet(Collider col)
    {
        if (wearing_deco is { enableRotationOnRicochet: true } deco)
            rotationSpeed = deco.RotationSpeed;
    }
}
