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

    /// <summary>Where the arrow's tip rests on the bow: the string's x plus the arrow's length.</summary>
    static readonly Vector3 ArrowRestAt = new(UpperTip.X + PlayerArrow.NockBack, 0, 0);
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

        var arrowParent = bow.Object.CreateChild("Arrows", ArrowRestAt);
        var bowMotion = BowMotion(root.CreateChild("Motions"), bow, arrowParent.Transform);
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
    /// The bow's aim: aimed with the pad, the sight at the bow, and the shot itself, which slows the world, charges
    /// on real time in equal steps (the Focus skill shortens them, the Overdraw skill adds more), draws the arrows
    /// back and looses them.
    /// </summary>
    static Motion BowMotion(SceneObject parent, Weapon_Bow bow, Transform arrowParent)
    {
        var o = parent.CreateChild("Motion_Bow");
        var directional = o.Add<MotionAction_Directional>();
        var sightAction = o.Add(new MotionAction_Sight
        {
            sightPos = ChargeSight.SightPos.Bow,
            sightSpriteType = ChargeSight.SightSpriteType.SharpToBlur,
            // The ring opens small at each draw, before the shot's steps widen it.
            tweenOnActivate = true,
            onActivate_st = new SightParamEffecter_Conti
            {
                sightParamEffects = [new SightParamEffect_Cont { sightParamType = SightParamType.Size, value_start = 6, value_goal = 10 }],
            },
        });
        var shoot = o.Add(new MotionAction_BowShoot
        {
            weapon_bow = bow,
            arrowParent_tf = arrowParent,
            chargingEase = Ease.OutQuad,
            chargeShotAngles = [0.9f, 0.95f, 1f],
            chargeShotSecs = [0.6f, 0.8f, 1.05f],
            chargeShotForces = [19f, 23f, 27f],
            chargeShotDamages = [24f, 34f, 46f],
            chargeShotArrowPosXs = [4 * Core.PIXEL, 5 * Core.PIXEL, 6 * Core.PIXEL],
        });
        var animation = o.Add(new MotionAction_Animation
        {
            _motionNameOnClip = PlayerClips.BowMotion,
            _playAnimationOnLaunch = true,
            _playAnimationOnFinish = true,
        });
        return o.Add(new Motion
        {
            _wordHowFast = Motion.WordHowFast.Normal,
            _haveFinishAction = true,
            _canFinishInstantly = true,
            _walkSpeedMult = AimWalkMult,
            _initialMotionPower = 1,
            _motionActions = new MotionActions { motionActions = [directional, sightAction, shoot, animation] },
        });
    }
}
