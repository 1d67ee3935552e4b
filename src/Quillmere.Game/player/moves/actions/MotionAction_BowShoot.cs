using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The bow's shot. At launch arrows from the pool are laid on the bow and the world slows; while held the charge
/// grows on real time in equal steps and the arrows are pulled back with the string; at finish they fly with a speed
/// and damage that grow with the charge. Broken off, the arrows go back unshot.
/// </summary>
public sealed class MotionAction_BowShoot : AbsMotionAction
{
    /// <summary>Damage of a shot let go at once.</summary>
    public const float minDamage = 7;
    /// <summary>Local height between stacked arrows on the bow, and the lift or drop of a stacked arrow's flight.</summary>
    public const float stackSpacingY = 0.125f, stackSpreadY = 0.3f;
    /// <summary>Stacked arrows are pulled a little further than the main one.</summary>
    public const float stackedPullMult = 1.1f;
    /// <summary>The sight's fill when a charge starts.</summary>
    public const float sightFillStart = 0.3f;
    /// <summary>The sight's size at each step reached, over its base of 10.</summary>
    static readonly float[] sightSizeMults = [1.4f, 2.2f, 3.0f];
    const float sightSizeBase = 10, shootPitchRange = 0.3f;
    const int shootClipIndex = 1;
    /// <summary>Arrows on the bow are drawn over everything in the world.</summary>
    const string aimingArrowSortingLayer = "Aiming Arrow";

    public Weapon_Bow weapon_bow = null!;
    /// <summary>Where aimed arrows sit; its right is the aim and its world x scale the facing.</summary>
    public Transform arrowParent_tf = null!;
    public Ease chargingEase = Ease.OutQuad;
    /// <summary>By charge level: the sight's fill at full charge.</summary>
    public float[] chargeShotAngles = [1, 1, 1];
    /// <summary>By charge level: real seconds to full charge, before the skills shorten it.</summary>
    public float[] chargeShotSecs = [1, 1, 1];
    /// <summary>By charge level: arrow speed at full charge, world units per second.</summary>
    public float[] chargeShotForces = [20, 20, 20];
    /// <summary>By charge level: damage at full charge.</summary>
    public float[] chargeShotDamages = [20, 20, 20];
    /// <summary>By charge level: how far the arrow is drawn back at full charge, local units.</summary>
    public float[] chargeShotArrowPosXs = [0.3f, 0.3f, 0.3f];

    public ArrowFacade? aimingArrow_af, aimingArrowU_af, aimingArrowD_af;
    /// <summary>Real seconds charged so far.</summary>
    public float chargedSec;
    public float maxChargeSecAtThisCharge;
    public int maxChargeLvAtThisCharge;
    public int chargeCount;
    public Tween? chargeArrowPosXTween;
    public float applyingArrowPosX;

    readonly List<Transform> strays = [];

    public override void OnLaunch() => Aim();

    public override void OnFinish() => FinishCharge(true);

    public override void OnBreak() => FinishCharge(false);

    void Aim()
    {
        FinishCharge(false);
        aimingArrow_af = SetArrow(0);
        var v = SkillData.GetNowSkillValue(SkillData.SkillType.StackShot);
        var r = GameRandom.Shared.Range(0f, 100f);
        if (v <= 100)
        {
            if (v >= r && v > 0)
                aimingArrowU_af = SetArrow(1);
        }
        else
        {
            aimingArrowU_af = SetArrow(1);
            if (r <= v - 100)
                aimingArrowD_af = SetArrow(-1);
        }
        StartCharge();
        Motion.SetSlow(SkillData.GetNowSkillValue(SkillData.SkillType.SlowMotion) * SkillData.GetNowSkillValue(SkillData.SkillType.SupportShot));
    }

    ArrowFacade? SetArrow(int positionType)
    {
        if (!ObjectPool.Exists || ObjectPool.I.GetObject(ObjectPool.PoolingObject.Arrow) is not { } go || go.Get<ArrowFacade>() is not { } af)
            return null;
        go.Layer = Core.layerIndex_cProjMass;
        var tf = go.Transform;
        tf.SetParent(arrowParent_tf, keepWorld: false);
        tf.LocalPosition = new Vector3(0, positionType * stackSpacingY, 0);
        tf.LocalRotation = Quaternion.Identity;
        tf.LocalScale = Vector3.One;
        af.rb.Simulated = false;
        af.sr.SortingLayer = aimingArrowSortingLayer;
        af.angler.ResetAngle();
        if (DecoMane.Exists)
            af.decoWearer?.WearDeco(DecoMane.I.GetEquippingDeco_Arrow());
        return af;
    }

    /// <summary>The charge level of this shot: the Overdraw skill's whole part, kept within the tables.</summary>
    public int ChargeLvFromSkill =>
        Math.Clamp((int)SkillData.GetNowSkillValue(SkillData.SkillType.OverCharge), 0, TableLength - 1);

    int TableLength => Math.Max(1, Math.Min(Math.Min(Math.Min(chargeShotAngles.Length, chargeShotSecs.Length), Math.Min(chargeShotForces.Length,
        chargeShotDamages.Length)), Math.Min(chargeShotArrowPosXs.Length, sightSizeMults.Length)));

    void StartCharge()
    {
        chargeArrowPosXTween?.Kill();
        chargeCount = 0;
        chargedSec = 0;
        var lv = maxChargeLvAtThisCharge = ChargeLvFromSkill;
        maxChargeSecAtThisCharge = chargeShotSecs[lv]
            * SkillData.GetNowSkillValue(SkillData.SkillType.Focus) * SkillData.GetNowSkillValue(SkillData.SkillType.SupportFocus);
        CharaMotioner.cChargeSight?.sightParamStore.TweenSightParam(SightParamType.FillAmount, sightFillStart, chargeShotAngles[lv],
            maxChargeSecAtThisCharge, Ease.InOutQuad);
        if (SoundMana.Exists)
            SoundMana.I.PlayOneSound(SoundMana.Sound.Aim);
        applyingArrowPosX = 0;
        chargeArrowPosXTween = Scene.Tweens.To(this, () => applyingArrowPosX, x => applyingArrowPosX = x, -chargeShotArrowPosXs[lv], maxChargeSecAtThisCharge)
            .SetEase(chargingEase).SetUnscaled();
    }

    public override void OnMotioning()
    {
        if (chargedSec < maxChargeSecAtThisCharge)
        {
            chargedSec += Time.UnscaledDelta;
            TryEffectCharge();
        }
        PullBack(aimingArrow_af, applyingArrowPosX);
        PullBack(aimingArrowU_af, applyingArrowPosX * stackedPullMult);
        PullBack(aimingArrowD_af, applyingArrowPosX * stackedPullMult);
        if (aimingArrow_af is { } main)
        {
            var nock = main.bowstringPivot_tf.Position;
            weapon_bow.SetDrawingBowString(nock.X, nock.Y);
        }
    }

    static void PullBack(ArrowFacade? af, float x)
    {
        if (af is null)
            return;
        var tf = af.Transform;
        tf.LocalPosition = new Vector3(x, tf.LocalPosition.Y, 0);
    }

    /// <summary>At most one step a frame: a shot of level L reaches L + 1 equal steps over its charge time.</summary>
    void TryEffectCharge()
    {
        var steps = maxChargeLvAtThisCharge + 1;
        if (chargeCount >= steps || chargedSec < maxChargeSecAtThisCharge / steps * (chargeCount + 1))
            return;
        var previous = chargeCount++;
        if (CharaMotioner.cChargeSight is { } sight)
        {
            sight.EffectOnChargeLvUp();
            sight.sightParamStore.SetSightParam(SightParamType.Size, sightSizeBase * sightSizeMults[previous]);
        }
        if (SoundMana.Exists && (uint)previous < (uint)SoundMana.I.a_charges.Length)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.a_charges[previous], 1, 0);
    }

    void FinishCharge(bool shoot)
    {
        if (aimingArrow_af is null)
            return;
        if (!shoot)
            Log.Info("★★★★Finish Charge false 意味ある");
        if (SoundMana.Exists)
            SoundMana.I.StopOneSound(SoundMana.Sound.Aim);
        if (shoot)
        {
            if (SoundMana.Exists && shootClipIndex < SoundMana.I.shoot.Length)
                SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.shoot[shootClipIndex], 1, shootPitchRange);
            var lv = maxChargeLvAtThisCharge;
            // A charge time of 0 (or less) counts as charged at once.
            var ratio = maxChargeSecAtThisCharge > 0 ? chargedSec / maxChargeSecAtThisCharge : 1;
            var speed = ratio * chargeShotForces[lv];
            var damage = MathF.Max(ratio * chargeShotDamages[lv], minDamage);
            ShootProjectile(ref aimingArrow_af, speed, damage, 0);
            ShootProjectile(ref aimingArrowU_af, speed, damage, 1);
            ShootProjectile(ref aimingArrowD_af, speed, damage, -1);
        }
        else
        {
            Unload(ref aimingArrow_af);
            Unload(ref aimingArrowU_af);
            Unload(ref aimingArrowD_af);
        }
        Motion.SetSlow(1);
        chargedSec = 0;
        RemoveStrays(shoot);
        weapon_bow.ResetBowString();
    }

    static void Unload(ref ArrowFacade? slot)
    {
        slot?.dier.Destroy();
        slot = null;
    }

    /// <summary>Anything still on the bow after a shot has no business there.</summary>
    void RemoveStrays(bool shoot)
    {
        strays.Clear();
        strays.AddRange(arrowParent_tf.Children);
        foreach (var stray in strays)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "変な矢検知・削除:{0}, shoot: {1}", stray.Object.Name, shoot));
            stray.Object.Destroy();
        }
        strays.Clear();
    }

    void ShootProjectile(ref ArrowFacade? slot, float speed, float damage, int positionType)
    {
        if (slot is not { } af)
            return;
        if (DebugSetting.On(static s => s.keepProjOnShoot))
            return;
        af.rb.Simulated = true;
        var right = arrowParent_tf.Right;
        var s = arrowParent_tf.LossyScale.X;
        af.rb.Velocity = new Vector2(right.X * s * speed, (right.Y + positionType * stackSpreadY) * s * speed);
        af.damager.baseDamage = damage;
        af.damager.NotifyShot();
        var tf = af.Transform;
        tf.SetParent(null, keepWorld: true);
        tf.LocalScale = Vector3.One;
        tf.LocalRotation = Quaternion.Identity;
        af.angler.SetAngle();
        // A tip already in the rock (the bow aimed into the ground) meets no rock surface on its way: it sticks there.
        if (Scene.Physics.OverlapPoint(tf.Position.XY(), Core.map_lm, includeTriggers: false) is { } rock)
            af.damager.OnDetectCollider(rock);
        ApplyDecoEnding(af);
        slot = null;
    }

    /// <summary>The worn decoration decides how the arrow ends: after a drawn life time, on its first touch, or as plain arrows do.</summary>
    static void ApplyDecoEnding(ArrowFacade af)
    {
        var deco = DecoMane.Exists ? DecoMane.I.GetEquippingDeco_Arrow() : null;
        af.destroyer.SetUntilAutoDestroy(deco is { enableAutoDie: true } ? CommonUtility.GetValueFromMM(deco.autoDieSec_mm) : null);
        af.destroyer.SetDestroyOnCollide(deco?.enableDieOnCollided ?? false);
        var effect = deco is not null && (deco.enableAutoDie || deco.enableDieOnCollided)
            ? Dier_Projectile.ProjectileDestroyEffect.Arrow
            : Dier_Projectile.ProjectileDestroyEffect.None;
        af.dier.sound_pde = effect;
        af.dier.particle_pde = effect;
    }
}
