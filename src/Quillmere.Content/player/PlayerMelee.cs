using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The knife mode's fighter: the sword in the hand (hilt, blade and the end a string ties to) with its cutting
/// edge, the small knife at the hand with its two muzzles and the hand knives of stacked rows, the dotted
/// forecast, the round shield, and the two fixed moves: the knife (tap to slash, hold to charge and throw) and
/// the guard.
/// </summary>
public static class PlayerMelee
{
    /// <summary>The hand, as for the bow: (+4.5, +3.5) pixels from the hip.</summary>
    static readonly Vector3 HandAt = new(4.5f * Core.PIXEL, 3.5f * Core.PIXEL, 0);
    /// <summary>The hand grips the hilt a little behind its middle.</summary>
    static readonly Vector3 GripAt = new(-2 * Core.PIXEL, 0, 0);
    /// <summary>The blade's edge: a trigger along the default blade, from the guard to the tip (world units).</summary>
    static readonly Vector2 EdgeSize = new(20 * Core.PIXEL, 7 * Core.PIXEL);
    /// <summary>The knife muzzles ahead of the hand: the usual one, and one higher for the decorations held overhead.</summary>
    static readonly Vector3[] MuzzleAts = [new(6 * Core.PIXEL, 0, 0), new(4 * Core.PIXEL, 3 * Core.PIXEL, 0)];
    /// <summary>The hand knives of stacked rows, fanned above and below the first.</summary>
    static readonly Vector3[] StackAts = [new(5 * Core.PIXEL, 2 * Core.PIXEL, 0), new(5 * Core.PIXEL, -2 * Core.PIXEL, 0)];
    /// <summary>The shield rests low at the side, and guards out in front.</summary>
    public static readonly Vector3 ShieldRestAt = new(-1 * Core.PIXEL, -1 * Core.PIXEL, 0), ShieldGuardAt = new(6 * Core.PIXEL, 3 * Core.PIXEL, 0);
    static readonly Vector2 ShieldBodySize = new(6 * Core.PIXEL, 16 * Core.PIXEL);
    /// <summary>Throw speed with no charge, and added per unit of charged value (world units per second).</summary>
    const float ForceMin = 12, ForceAdding = 10;
    /// <summary>Degrees above the level a knife flies when the throw was never aimed: ahead, clearing the floor.</summary>
    const float UnaimedThrowLiftDeg = 10;
    /// <summary>The forecast: dots and the seconds of flight between two, close enough to read as one path.</summary>
    const int DotCount = 28;
    const float DotDelta = 0.03f;
    /// <summary>The knife's sight ring across (world pixels) at each charge level, 0 to the top of five.</summary>
    static readonly float[] KnifeSightSizes = [10, 14, 18, 22, 26, 30];
    /// <summary>How much of the knife's sight ring is drawn at each charge level.</summary>
    static readonly float[] KnifeSightFills = [0.25f, 0.4f, 0.55f, 0.7f, 0.85f, 1];
    /// <summary>The sword's cut: base damage until a finished move sets it, and its knockback ranges.</summary>
    const float SwordDamage = 30;
    static readonly Vector2 SwordForceX = new(3f, 4.5f), SwordForceY = new(1.5f, 2.5f);
    /// <summary>Walking while aiming a throw or holding the guard is slower.</summary>
    const float AimWalkMult = 0.5f, GuardWalkMult = 0.4f;
    const int SwordOrder = 15, ShieldOrder = 16;

    public sealed record Parts(Weapon_Sword Weapon, SwordFacade Sword, Motion KnifeMotion, Motion GuardMotion, SceneObject Shield,
        OnDamagedAction_DamageToOther ShieldLink, TrailForecaster Forecast)
    {
        /// <summary>What the weapon shows in the hand: sword, knife and shield.</summary>
        public SceneObject[] HeldObjects { get; init; } = [];
    }

    /// <summary>Paths under the player's root that the body's clips drive.</summary>
    public const string SwingPath = "Look/Sword/Swing", EdgePath = "Look/Sword/Swing/Facade/SwordPivot/Blade/Edge",
        ShieldPath = "Look/Shield/Plate", ShieldBodyPath = "Look/Shield/Plate/Body", HandKnifePath = "Look/AimingBox/Knife";

    internal static Parts Build(Scene scene, SceneObject root, SceneObject look, SceneObject box, CharaMotioner motioner, SceneObject motions)
    {
        var weapon = root.Add<Weapon_Sword>();
        var (swordHolder, facade, damager) = BuildSword(look);
        motioner._sword_tf = swordHolder.Transform;
        motioner.sword_damager = damager;
        motioner._damager_Sword = damager;

        // The knife in the hand and the stacked ones beside it wear the chosen knife decoration, as thrown knives do;
        // the trail is left to the knife waiting at the muzzle.
        var knife = PlayerMoves.Held(box, "Knife", Vector3.Zero, "held/knife");
        knife.Add(new DecoWearer { sr = knife.Get<SpriteRenderer>()!, isMainKnife = true, enableParticle = false });
        var muzzles = Array.ConvertAll(MuzzleAts, at => knife.CreateChild("Muzzle", at).Transform);
        var stacks = Array.ConvertAll(StackAts, at =>
        {
            var stack = PlayerMoves.Held(knife, "Stack Knife", at, "held/knife");
            var sr = stack.Get<SpriteRenderer>()!;
            stack.Add(new DecoWearer { sr = sr, isStackKnife = true, enableParticle = false });
            sr.Enabled = false;
            return sr;
        });
        knife.SetActive(false);
        var forecast = BuildForecast(scene);

        var (shieldHolder, link) = BuildShield(root, look);
        motioner._shield_tf = shieldHolder.Transform;

        var knifeMotion = KnifeMotion(motions, muzzles, stacks, forecast);
        var guard = GuardMotion(motions);
        return new Parts(weapon, facade, knifeMotion, guard, shieldHolder, link, forecast) { HeldObjects = [swordHolder, shieldHolder] };
    }

    /// <summary>
    /// In the knife mode the knife and the shield are there only once found: until then the blade in the hand, the
    /// knife's move and its button are off, and so are the shield on the arm, the guard and its button. The moves
    /// switched off do nothing, from the open play area either. Applied after the weapon shows what it holds.
    /// </summary>
    public static Flag_ToggleGO[] GearFlags(SceneObject on, Parts melee, SceneObject knifeButton, SceneObject shieldButton) =>
    [
        on.Add(new Flag_ToggleGO
        {
            memo = "the knife",
            dataBool = DataBool.YellowMelee_ObtainedKnife,
            gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
            activeOnTrue_gos = [melee.HeldObjects[0], melee.KnifeMotion.Object, knifeButton],
        }),
        on.Add(new Flag_ToggleGO
        {
            memo = "the shield",
            dataBool = DataBool.YellowMelee_ObtainedShield,
            gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
            activeOnTrue_gos = [melee.Shield, melee.GuardMotion.Object, shieldButton],
        }),
    ];

    /// <summary>The sword at the hand: a holder the leaner turns, a swing the clips turn, and the facade with hilt, guard and blade.</summary>
    static (SceneObject Holder, SwordFacade Facade, Damager_Sword Damager) BuildSword(SceneObject look)
    {
        var holder = look.CreateChild("Sword", HandAt);
        var sleeve = Sprite(holder.CreateChild("Arm"), "held/sword/arm", SwordOrder - 1);
        sleeve.Enabled = false;
        var swing = holder.CreateChild("Swing");
        // At rest from the start, as every swing's clip leaves it.
        swing.Transform.LocalEulerAngles = new Vector3(0, 0, PlayerClips.SwordRestAngle);
        holder.Add(new SwordArm { swing = swing.Transform, sleeve = sleeve });
        var f = swing.CreateChild("Facade", GripAt);
        var hilt = Sprite(f.CreateChild("Hilt"), "held/sword/hilt", SwordOrder);
        var pivot = f.CreateChild("SwordPivot");
        Sprite(pivot.CreateChild("Guard"), "held/sword/guard", SwordOrder + 1);
        var blade = Sprite(pivot.CreateChild("Blade"), "held/sword/blade", SwordOrder);
        var facade = f.Add(new SwordFacade { blade_sr = blade, hilt_tf = hilt.Transform, swordPivot_tf = pivot.Transform });
        facade.SetShape(null, SwordPropManager.hiltLengthScales[SwordPropManager.propIndex_default[(int)SwordPropManager.SwordProp.HiltLength]]);

        var edge = blade.Object.CreateChild("Edge", new Vector3(EdgeSize.X / 2, 0, 0));
        edge.Layer = Core.layerIndex_cProjMass;
        edge.Add(new BoxCollider { Size = EdgeSize, IsTrigger = true });
        var damager = edge.Add(new Damager_Sword
        {
            blade_tf = blade.Transform,
            damagerType = Damager.DamagerType.Melee,
            haveAttackId = true,
            baseDamage = SwordDamage,
            baseForceX_mm = SwordForceX,
            baseForceY_mm = SwordForceY,
            usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.MeleeDamageBoostSkill, DamageParamServer.DamageParam_Mult.SwordProp],
        });
        // The edge cuts only while a swing's clip holds it out.
        edge.SetActive(false);
        return (holder, facade, damager);
    }

    /// <summary>
    /// The round shield on the arm, and the plate it guards with: a body on the shield layer that stops enemy shots
    /// and touches, and passes what reaches it on to the player, lessened by the Fortify skill.
    /// </summary>
    static (SceneObject Holder, OnDamagedAction_DamageToOther Link) BuildShield(SceneObject root, SceneObject look)
    {
        var holder = look.CreateChild("Shield", HandAt);
        var plate = holder.CreateChild("Plate", ShieldRestAt);
        Sprite(plate, "held/shield", ShieldOrder);
        var body = plate.CreateChild("Body");
        body.Layer = Core.layerIndex_charaShieldMass;
        body.Tag = Core.tag_shield;
        body.Add(new BoxCollider { Size = ShieldBodySize, IsTrigger = true });
        var link = body.Add(new OnDamagedAction_DamageToOther
        {
            healthLinked_damageable = root.Get<Damageable_Chara>(),
            damageLink_mult = 1,
        });
        body.Add(new Damageable
        {
            dier = body.Add<Dier_Shield>(),
            invulnerabler = body.Add<Invulnerabler>(),
            damageableParams = new DamageableParams
            {
                _health_max = float.MaxValue,
                _knockbackMult = 0.3f,
                _damagedSoundMaterial = SoundMana.DamagedSoundMaterial.Shield,
                _damagedParticle = ParticleMane.DamagedParticle.None,
            },
        });
        // Up only while the guard's clip holds the shield out.
        body.SetActive(false);
        return (holder, link);
    }

    static TrailForecaster BuildForecast(Scene scene)
    {
        var o = scene.Create("Knife Forecast");
        var tfs = new Transform[DotCount];
        var srs = new SpriteRenderer[DotCount];
        for (var i = 0; i < DotCount; i++)
        {
            var dot = o.CreateChild("Dot " + i);
            tfs[i] = dot.Transform;
            srs[i] = Sprite(dot, "held/trail/dot", 0);
            srs[i].SortingLayer = Core.sLayer_charaProjectile;
        }
        return o.Add(new TrailForecaster { trailDot_tfs = tfs, trailDot_srs = srs, delta = DotDelta });
    }

    /// <summary>
    /// The knife: aimed with the pad while it charges on real time in steps (Sword Focus shortens them, Sword
    /// Overcharge adds more); let go before the first step it slashes, after it it throws a knife per step.
    /// </summary>
    static Motion KnifeMotion(SceneObject motions, Transform[] muzzles, SpriteRenderer[] stacks, TrailForecaster forecast)
    {
        var o = motions.CreateChild("Motion_Knife");
        var directional = o.Add(new MotionAction_Directional { unaimedLiftDeg = UnaimedThrowLiftDeg });
        var charge = o.Add(new MotionAction_ChargeWithSkill
        {
            chargeSecShortener_skill = SkillData.SkillType.KnifeFocus,
            chargeSecssIndexer_skill = SkillData.SkillType.KnifeOverCharge,
            // The ring at the knife widens and closes with each level, as the bow's does.
            sightChargeLvEffecter = new SightParamEffecter_Disc
            {
                sightParamEffects =
                [
                    new SightParamEffect_Disc { sightParamType = SightParamType.Size, values = KnifeSightSizes },
                    new SightParamEffect_Disc { sightParamType = SightParamType.FillAmount, values = KnifeSightFills },
                ],
            },
            chargeParams =
            [
                new ChargeParam { maxChargeValue = 1, chargeSecs = [0.28f, 0.32f, 0.36f] },
                new ChargeParam { maxChargeValue = 1.3f, chargeSecs = [0.28f, 0.32f, 0.36f, 0.4f] },
                new ChargeParam { maxChargeValue = 1.6f, chargeSecs = [0.28f, 0.32f, 0.36f, 0.4f, 0.44f] },
            ],
        });
        var throwing = o.Add(new MotionAction_ThrowAsKnife
        {
            chargeWithSkill_ma = charge,
            muzzle_tfs = muzzles,
            stackKnife_srs = stacks,
            force_min = ForceMin,
            force_adding = ForceAdding,
            trailForecaster = forecast,
        });
        var sight = o.Add(new MotionAction_Sight
        {
            sightPos = ChargeSight.SightPos.Sword,
            sightSpriteType = ChargeSight.SightSpriteType.BlurToSharp,
            motionAction_ThrowAsKnife = throwing,
        });
        var animation = o.Add(new MotionAction_Animation
        {
            _motionNameOnClip = PlayerClips.KnifeMotion,
            _playAnimationOnLaunch = true,
            chargeWithSkill_ma = charge,
        });
        return PlayerMoves.HeldMove(o, Motion.WordHowFast.Fast, AimWalkMult, [directional, sight, charge, throwing, animation]);
    }

    /// <summary>The guard: the shield comes up in front while held and goes down on release.</summary>
    static Motion GuardMotion(SceneObject motions)
    {
        var o = motions.CreateChild("Motion_Guard");
        var directional = o.Add<MotionAction_Directional>();
        var animation = PlayerMoves.Clip(o, PlayerClips.GuardMotion);
        return PlayerMoves.HeldMove(o, Motion.WordHowFast.Fastest, GuardWalkMult, [directional, animation]);
    }

    static SpriteRenderer Sprite(SceneObject o, string picture, int order)
    {
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = PlayerArt.Get(picture);
        sr.SortingLayer = "Mob";
        sr.SortingOrder = order;
        return sr;
    }
}
