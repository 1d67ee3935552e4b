using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The player's moves and weapons: the move runner with its aiming box and sight points, the bow with its string,
/// the gun with its muzzles, the charge sight, and the two weapons' aiming moves (press, aim in slow motion, let go).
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

    public sealed record Parts(CharaMotioner Motioner, Motion BowMotion, Weapon_Bow Bow, ChargeSight Sight)
    {
        public Motion GunMotion { get; init; } = null!;
        public Weapon_Gun Gun { get; init; } = null!;
        /// <summary>Where the gun's ray is drawn from, and where it is cast from.</summary>
        public Transform MuzzleForGraphic { get; init; } = null!;
        public Transform MuzzleForRay { get; init; } = null!;
        /// <summary>The knife mode's sword, knife, shield and their two fixed moves.</summary>
        public PlayerMelee.Parts Melee { get; init; } = null!;
    }

    internal static Parts Build(Scene scene, SceneObject root, SceneObject look)
    {
        var box = look.CreateChild("AimingBox", HandAt);
        var opposite = box.CreateChild("AimingBoxOpposite");
        opposite.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var bow = BuildBow(box);
        var bowSight = box.CreateChild("BowSight", BowSightAt);
        var (gun, muzzle, rayStart) = PlayerGun.Build(box);
        var gunSight = box.CreateChild("GunSight", PlayerGun.SightAt);
        var sight = ChargeSightArt.Build(scene);

        var motioner = root.Add(new CharaMotioner
        {
            _aimingBox_tf = box.Transform,
            _aimingBoxOpposite_tf = opposite.Transform,
            _sightPos_tfs = [bowSight.Transform, box.Transform, gunSight.Transform],
            _chargeSight = sight,
        });
        var arrowParent = bow.Object.CreateChild("Arrows", ArrowRestAt);
        var motions = root.CreateChild("Motions");
        var melee = PlayerMelee.Build(scene, root, look, box, motioner, motions);
        root.Add(new WeaponDataServer
        {
            weapons = [bow, gun, melee.Weapon],
            weapons_goss = [new ObjectGroup { objects = [bow.Object] }, new ObjectGroup { objects = [gun.Object] }, new ObjectGroup { objects = melee.HeldObjects }],
        });
        root.Add<WeaponEquipper>();

        var bowMotion = BowMotion(motions, bow, arrowParent.Transform);
        var gunMotion = PlayerGun.Motion(motions, gun);
        motioner.openAreaMotion = bowMotion;
        return new Parts(motioner, bowMotion, bow, sight) { GunMotion = gunMotion, Gun = gun, MuzzleForGraphic = muzzle, MuzzleForRay = rayStart, Melee = melee };
    }

    /// <summary>
    /// The move buttons' slots: the first holds the carried weapon's aim (the bow's or the gun's, switched with the
    /// weapon), the rest wait for the slot editor.
    /// </summary>
    internal static void FillSlots(MotionBtnManager buttons, Parts moves)
    {
        Slot_Motion? weaponSlot = null;
        for (var i = 0; i < buttons.motionBtns.Count; i++)
        {
            var btn = buttons.motionBtns[i];
            btn.slot_Motion = btn.Object.Add(new Slot_Motion { isMotionBtn = true, weaponMotion = i == 0 ? moves.BowMotion : null });
            weaponSlot ??= btn.slot_Motion;
        }
        moves.Motioner.Object.Add(new WeaponMoveSlot
        {
            slot = weaponSlot,
            motioner = moves.Motioner,
            weaponMotions = [moves.BowMotion, moves.GunMotion, null],
            openAreaMotions = [null, null, moves.Melee.KnifeMotion],
        });
    }

    /// <summary>An item in the hand, drawn over the body; its picture's pivot is its grip.</summary>
    internal static SceneObject Held(SceneObject box, string name, Vector3 at, string picture)
    {
        var o = box.CreateChild(name, at);
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = PlayerArt.Get(picture);
        sr.SortingLayer = "Mob";
        sr.SortingOrder = HeldOrder;
        return o;
    }

    static Weapon_Bow BuildBow(SceneObject box)
    {
        // Held a little out along the aim, so the bow never hides the face.
        var bow = Held(box, "Bow", new Vector3(BowReach, 0, 0), "held/bow");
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
        // The ring opens small at each draw, before the shot's steps widen it.
        return AimMove(o, ChargeSight.SightPos.Bow, (6, 10), new MotionAction_BowShoot
        {
            weapon_bow = bow,
            arrowParent_tf = arrowParent,
            chargingEase = Ease.OutQuad,
            chargeShotAngles = [0.9f, 0.95f, 1f],
            chargeShotSecs = [0.6f, 0.8f, 1.05f],
            chargeShotForces = [19f, 23f, 27f],
            chargeShotDamages = [24f, 34f, 46f],
            chargeShotArrowPosXs = [4 * Core.PIXEL, 5 * Core.PIXEL, 6 * Core.PIXEL],
        }, PlayerClips.BowMotion, Motion.WordHowFast.Normal);
    }

    /// <summary>
    /// An aiming move: aimed with the pad, the sight at its anchor opening from one size to another, the shot,
    /// and the body's clips; walking while aiming is slower.
    /// </summary>
    internal static Motion AimMove(SceneObject o, ChargeSight.SightPos sightPos, (float Start, float Goal) sightSize, AbsMotionAction shot,
        string clip, Motion.WordHowFast speed)
    {
        var directional = o.Add<MotionAction_Directional>();
        var sightAction = o.Add(new MotionAction_Sight
        {
            sightPos = sightPos,
            sightSpriteType = ChargeSight.SightSpriteType.SharpToBlur,
            tweenOnActivate = true,
            onActivate_st = new SightParamEffecter_Conti
            {
                sightParamEffects = [new SightParamEffect_Cont { sightParamType = SightParamType.Size, value_start = sightSize.Start, value_goal = sightSize.Goal }],
            },
        });
        o.Add(shot);
        var animation = Clip(o, clip);
        return HeldMove(o, speed, AimWalkMult, [directional, sightAction, shot, animation]);
    }

    /// <summary>The body's clip of a move, played as it starts and again as it finishes.</summary>
    internal static MotionAction_Animation Clip(SceneObject o, string clip) => o.Add(new MotionAction_Animation
    {
        _motionNameOnClip = clip,
        _playAnimationOnLaunch = true,
        _playAnimationOnFinish = true,
    });

    /// <summary>
    /// A move held on its button: it finishes on release, or at once when cut short, and the player walks at
    /// <paramref name="walkMult"/> of the usual speed meanwhile.
    /// </summary>
    internal static Motion HeldMove(SceneObject o, Motion.WordHowFast speed, float walkMult, List<AbsMotionAction> actions) => o.Add(new Motion
    {
        _wordHowFast = speed,
        _haveFinishAction = true,
        _canFinishInstantly = true,
        _walkSpeedMult = walkMult,
        _initialMotionPower = 1,
        _motionActions = new MotionActions { motionActions = actions },
    });
}
