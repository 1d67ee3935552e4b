using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The player's moves and weapons: the move runner with its aiming box and sight points, the bow with its string,
/// the charge sight, and the bow's aiming move (press, pull back in slow motion, let go).
/// </summary>
public static class PlayerMoves
{
    /// <summary>The hand, where the held weapon's grip sits: (+4.5, +3.5) pixels from the hip.</summary>
    static readonly Vector3 HandAt = new(4.5f * Core.PIXEL, 3.5f * Core.PIXEL, 0);
    /// <summary>The bow's tips relative to its grip, and the sight just ahead of it (world units).</summary>
    static readonly Vector3 UpperTip = new(-1f * Core.PIXEL, 8f * Core.PIXEL, 0), LowerTip = new(-1f * Core.PIXEL, -8f * Core.PIXEL, 0);
    static readonly Vector3 BowSightAt = new(0.55f, 0, 0);
    static readonly Color StringColor = Color.FromBytes(0xe8, 0xdc, 0xc0);
    const int HeldOrder = 14;
    const float BowReach = 4 * Core.PIXEL;

    /// <summary>The world slows to this while the bow is drawn.</summary>
    const float AimTimeScale = 0.3f;
    /// <summary>Walking while drawing is slower.</summary>
    const float AimWalkMult = 0.5f;

    public sealed record Parts(CharaMotioner Motioner, Motion BowMotion, Weapon_Bow Bow, ChargeSight Sight);

    internal static Parts Build(Scene scene, SceneObject root, SceneObject look)
    {
        var box = look.CreateChild("AimingBox", HandAt);
        var opposite = box.CreateChild("AimingBoxOpposite");
        opposite.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var bow = BuildBow(box);
        var bowSight = box.CreateChild("BowSight", BowSightAt);
        var sight = ChargeSightArt.Build(scene);

        var motioner = root.Add(new CharaMotioner
        {
            _aimingBox_tf = box.Transform,
            _aimingBoxOpposite_tf = opposite.Transform,
            _sightPos_tfs = [bowSight.Transform, box.Transform, bowSight.Transform],
            _chargeSight = sight,
        });
        root.Add(new WeaponDataServer
        {
            weapons = [bow, null, null],
            weapons_goss = [new ObjectGroup { objects = [bow.Object] }, new ObjectGroup(), new ObjectGroup()],
        });
        root.Add<WeaponEquipper>();

        var bowMotion = BowMotion(root.CreateChild("Motions"));
        motioner.openAreaMotion = bowMotion;
        return new Parts(motioner, bowMotion, bow, sight);
    }

    /// <summary>The move buttons' slots: the first holds the bow's aim, the rest wait for the slot editor.</summary>
    internal static void FillSlots(MotionBtnManager buttons, Motion bowMotion)
    {
        for (var i = 0; i < buttons.motionBtns.Count; i++)
        {
            var btn = buttons.motionBtns[i];
            btn.slot_Motion = btn.Object.Add(new Slot_Motion { isMotionBtn = true, motion = i == 0 ? bowMotion : null });
        }
    }

    static Weapon_Bow BuildBow(SceneObject box)
    {
        // Held a little out along the aim, so the bow never hides the face.
        var bow = box.CreateChild("Bow", new Vector3(BowReach, 0, 0));
        var sr = bow.Add<SpriteRenderer>();
        sr.Sprite = PlayerArt.Get("held/bow");
        sr.SortingLayer = "Mob";
        sr.SortingOrder = HeldOrder;
        var upper = bow.CreateChild("UpperTip", UpperTip);
        var lower = bow.CreateChild("LowerTip", LowerTip);
        var line = bow.Add(new LineRenderer
        {
            UseWorldSpace = true,
            StartWidth = Core.PIXEL * 0.6f,
            EndWidth = Core.PIXEL * 0.6f,
            StartColor = StringColor,
            EndColor = StringColor,
        });
        line.SortingLayer = "Mob";
        line.SortingOrder = HeldOrder + 1;
        return bow.Add(new Weapon_Bow { bowstring_lr = line, bowstringPivot_tfs = [upper.Transform, lower.Transform] });
    }

    /// <summary>
    /// The bow's aim: aimed with the pad, the sight at the bow, slow motion, and a charge on real time in equal
    /// steps whose length the Focus skill shortens and whose count the Overdraw skill raises.
    /// </summary>
    static Motion BowMotion(SceneObject parent)
    {
        var o = parent.CreateChild("Motion_Bow");
        var directional = o.Add<MotionAction_Directional>();
        var sightAction = o.Add(new MotionAction_Sight
        {
            sightPos = ChargeSight.SightPos.Bow,
            sightSpriteType = ChargeSight.SightSpriteType.SharpToBlur,
        });
        var charge = o.Add(new MotionAction_ChargeWithSkill
        {
            chargeSecShortener_skill = SkillData.SkillType.Focus,
            chargeSecssIndexer_skill = SkillData.SkillType.OverCharge,
            chargeParams =
            [
                new ChargeParam { maxChargeValue = 1, chargeSecs = [0.6f] },
                new ChargeParam { maxChargeValue = 1.4f, chargeSecs = [0.4f, 0.4f] },
                new ChargeParam { maxChargeValue = 1.8f, chargeSecs = [0.35f, 0.35f, 0.35f] },
            ],
            _chargeLvSounds = [SoundMana.ChargeLvSound.Don, SoundMana.ChargeLvSound.DDon, SoundMana.ChargeLvSound.DDDon],
            chargeEase = Ease.InOutQuad,
            sightChargeValueEffecter = new SightParamEffecter_Conti
            {
                sightParamEffects = [new SightParamEffect_Cont { sightParamType = SightParamType.FillAmount, value_start = 0.3f, value_goal = 0.9f }],
            },
            sightChargeLvEffecter = new SightParamEffecter_Disc
            {
                sightParamEffects = [new SightParamEffect_Disc { sightParamType = SightParamType.Size, values = [10, 14, 22, 30] }],
            },
        });
        var slower = o.Add(new MotionAction_Slower { timeScale = AimTimeScale });
        var animation = o.Add(new MotionAction_Animation
        {
            _motionNameOnClip = PlayerClips.BowMotion,
            _playAnimationOnLaunch = true,
            _playAnimationOnFinish = true,
            chargeWithSkill_ma = charge,
        });
        // The bow shot (MotionAction_BowShoot) joins this list after the charge, with the arrows.
        return o.Add(new Motion
        {
            _wordHowFast = Motion.WordHowFast.Normal,
            _haveFinishAction = true,
            _canFinishInstantly = true,
            _walkSpeedMult = AimWalkMult,
            _initialMotionPower = 1,
            _motionActions = new MotionActions { motionActions = [directional, sightAction, charge, slower, animation] },
        });
    }
}
