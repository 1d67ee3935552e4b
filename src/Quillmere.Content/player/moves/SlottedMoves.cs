using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The knife mode's slotted moves, by slot item id: each a move with its actions, its sword requirement, icon and
/// speed word. Every move holds while its button is held and acts on the release.
/// </summary>
static class SlottedMoves
{
    /// <summary>Dash: world units per second of push at a full charge, and the seconds a full charge takes.</summary>
    const float DashForce = 16, DashChargeSec = 0.6f;
    /// <summary>Lunge: a longer, slower charge that pushes further.</summary>
    const float LungeForce = 24, LungeChargeSec = 1.1f;
    /// <summary>Looking around slows the world this much while held.</summary>
    const float LookSlow = 0.35f;
    /// <summary>The throws' force at a full charge: the boomerang's is its reach (world units), the javelin's its speed (units per second).</summary>
    const float BoomerangForce = 9, JavelinForce = 26;
    /// <summary>The throws charge in two level steps (game seconds); a tap still sends the sword a third of the way.</summary>
    static readonly float[] ThrowSteps = [0.25f, 0.3f], ThrowValues = [0.35f, 0.7f, 1];
    /// <summary>The throw's sight ring across (world pixels) at each charge level.</summary>
    static readonly float[] ThrowSightSizes = [10, 18, 26];
    /// <summary>How much of the throw's sight ring is drawn at each charge level.</summary>
    static readonly float[] ThrowSightFills = [0.3f, 0.65f, 1];
    /// <summary>The thrust reaches out this far at a full charge (world units along the sword), over its charge time.</summary>
    static readonly Vector2 ThrustReach = new(10 * Core.PIXEL, 0);
    const float ThrustChargeSec = 0.5f;
    /// <summary>Level charge: game seconds of each level step, and the charge at each level.</summary>
    static readonly float[] LevelSteps = [0.3f, 0.35f, 0.4f], LevelValues = [1, 1.3f, 1.7f, 2.2f];
    /// <summary>The whirl slows the world while it winds up.</summary>
    const float WhirlSlow = 0.5f;

    /// <summary>The moves by <see cref="MoveItem"/>; none where a move is still to come.</summary>
    public static Motion?[] Build(SceneObject parent)
    {
        var moves = new Motion?[Enum.GetValues<MoveItem>().Length];
        moves[(int)MoveItem.ChargedDash] = Dash(parent, MoveItem.ChargedDash, MoveClips.ChargedDash, DashForce, DashChargeSec, Motion.WordHowFast.Fast, null);
        moves[(int)MoveItem.Lunge] = Dash(parent, MoveItem.Lunge, MoveClips.Lunge, LungeForce, LungeChargeSec, Motion.WordHowFast.Slow, null);
        moves[(int)MoveItem.LookAround] = LookAround(parent);
        var thrown = ThrownSwords.Build(parent);
        moves[(int)MoveItem.Boomerang] = Throw(parent, MoveItem.Boomerang, SwordMoveClips.Boomerang.Name, thrown.Boomerang, BoomerangForce, thrown, Motion.WordHowFast.Normal);
        moves[(int)MoveItem.Javelin] = Throw(parent, MoveItem.Javelin, SwordMoveClips.Javelin, thrown.Javelin, JavelinForce, thrown, Motion.WordHowFast.Slow);
        moves[(int)MoveItem.Thrust] = Thrust(parent);
        moves[(int)MoveItem.LevelCharge] = LevelCharge(parent);
        moves[(int)MoveItem.Whirl] = Cut(parent, MoveItem.Whirl, SwordMoveClips.Whirl, Motion.WordHowFast.Normal, null, static o => o.Add(new MotionAction_Slower { timeScale = WhirlSlow }));
        moves[(int)MoveItem.Upswing] = Cut(parent, MoveItem.Upswing, SwordMoveClips.Upswing, Motion.WordHowFast.Normal, Needs(SwordPropManager.SwordPropDir.Power, 2));
        moves[(int)MoveItem.QuickCuts] = Cut(parent, MoveItem.QuickCuts, SwordMoveClips.QuickCuts, Motion.WordHowFast.VeryFast, Needs(SwordPropManager.SwordPropDir.Speed, 2));
        moves[(int)MoveItem.HeavySlam] = Cut(parent, MoveItem.HeavySlam, SwordMoveClips.HeavySlam, Motion.WordHowFast.VerySlow, Needs(SwordPropManager.SwordPropDir.Power, 4));
        moves[(int)MoveItem.Flurry] = Cut(parent, MoveItem.Flurry, SwordMoveClips.Flurry, Motion.WordHowFast.Fastest, Needs(SwordPropManager.SwordPropDir.Speed, 2));
        return moves;
    }

    static Motion Dash(SceneObject parent, MoveItem id, MoveClips.Timing clip, float force, float chargeSec, Motion.WordHowFast speed, SwordPropDirLvRequirement? needs)
    {
        var o = parent.CreateChild(MoveNames.ById[(int)id].En);
        var charge = o.Add(new MotionAction_ChargeValue { maxChargeSec = chargeSec, maxChargeValue = force, chargeEase = Ease.OutQuad });
        var push = o.Add(new MotionAction_AddImpulseWithCharge { chargeValue_ma = charge, addImpulseOnFinish = true });
        return Finish(o, id, speed, needs, 1, [charge, push, Animation(o, clip)]);
    }

    static Motion LookAround(SceneObject parent)
    {
        var o = parent.CreateChild(MoveNames.ById[(int)MoveItem.LookAround].En);
        var observe = o.Add<MotionAction_Observe>();
        var slow = o.Add(new MotionAction_Slower { timeScale = LookSlow });
        return Finish(o, MoveItem.LookAround, Motion.WordHowFast.None, null, 0, [observe, slow, Animation(o, MoveClips.LookAround)]);
    }

    /// <summary>
    /// A throw: aimed with the pad and the sight while it charges, the string tied to the held sword's end; the
    /// release sends the sword out with the charged force.
    /// </summary>
    static Motion Throw(SceneObject parent, MoveItem id, string clip, AbsThrowingSword sword, float force, ThrownSwords.Parts thrown, Motion.WordHowFast speed)
    {
        var o = parent.CreateChild(MoveNames.ById[(int)id].En);
        var directional = o.Add<MotionAction_Directional>();
        var sight = o.Add(new MotionAction_Sight { sightPos = ChargeSight.SightPos.Sword, sightSpriteType = ChargeSight.SightSpriteType.BlurToSharp });
        var charge = o.Add(new MotionAction_ChargeLv
        {
            _chargeLv_secs = ThrowSteps,
            _chargedLv_values = ThrowValues,
            _chargeLvSounds = [SoundMana.ChargeLvSound.Don, SoundMana.ChargeLvSound.DDon],
            // The ring at the sword widens and closes with each level, as the knife's and the bow's do.
            sightChargeLvEffecter = new SightParamEffecter_Disc
            {
                sightParamEffects =
                [
                    new SightParamEffect_Disc { sightParamType = SightParamType.Size, values = ThrowSightSizes },
                    new SightParamEffect_Disc { sightParamType = SightParamType.FillAmount, values = ThrowSightFills },
                ],
            },
        });
        var throwing = o.Add(new MotionAction_ThrowSword
        {
            charge_ma = charge,
            throwingSword = sword,
            pullingStringCon = thrown.String,
            swingingSwordPivot_tf = thrown.HeldPivot,
            throwForce = force,
        });
        return Finish(o, id, speed, null, 1, [directional, sight, charge, throwing, Animation(o, clip)]);
    }

    /// <summary>The thrust: the sword drawn back while it charges, then driven out along the facing as far as the charge.</summary>
    static Motion Thrust(SceneObject parent)
    {
        var o = parent.CreateChild(MoveNames.ById[(int)MoveItem.Thrust].En);
        var charge = o.Add(new MotionAction_ChargeValue { maxChargeSec = ThrustChargeSec, maxChargeValue = 1, chargeEase = Ease.OutQuad });
        var reach = o.Add(new MotionAction_MoveTfWithCharge
        {
            chargeValue_ma = charge,
            moving_tf = ThrownSwords.At(parent.Transform.Parent!, PlayerMelee.SwingPath),
            move_mult = ThrustReach,
            go_sec = 0.08f,
            back_sec = 0.22f,
        });
        return Finish(o, MoveItem.Thrust, Motion.WordHowFast.Fast, Needs(SwordPropManager.SwordPropDir.Power, 2), 1, [charge, reach, Animation(o, SwordMoveClips.Thrust.Name)]);
    }

    /// <summary>The level charge: held, it climbs three levels with their sounds and beats; the release brings the sword down.</summary>
    static Motion LevelCharge(SceneObject parent)
    {
        var o = parent.CreateChild(MoveNames.ById[(int)MoveItem.LevelCharge].En);
        var charge = o.Add(new MotionAction_ChargeLv
        {
            _chargeLv_secs = LevelSteps,
            _chargedLv_values = LevelValues,
            _chargeLvSounds = [SoundMana.ChargeLvSound.Don, SoundMana.ChargeLvSound.DDon, SoundMana.ChargeLvSound.DDDon],
        });
        return Finish(o, MoveItem.LevelCharge, Motion.WordHowFast.Slow, Needs(SwordPropManager.SwordPropDir.Power, 2), 1, [charge, Animation(o, SwordMoveClips.LevelCharge.Name)]);
    }

    /// <summary>A cut of the body's clips alone, with what more it does while held.</summary>
    static Motion Cut(SceneObject parent, MoveItem id, SwordMoveClips.Swing clip, Motion.WordHowFast speed, SwordPropDirLvRequirement? needs, Func<SceneObject, AbsMotionAction>? held = null)
    {
        var o = parent.CreateChild(MoveNames.ById[(int)id].En);
        List<AbsMotionAction> actions = held is null ? [] : [held(o)];
        actions.Add(Animation(o, clip.Name));
        return Finish(o, id, speed, needs, 1, actions);
    }

    /// <summary>The sword the forge road that teaches a move gives: at least this many steps toward Power or Speed.</summary>
    static SwordPropDirLvRequirement Needs(SwordPropManager.SwordPropDir dir, int lv) => new() { isEnabled = true, dir = dir, lvRequirement = lv };

    static MotionAction_Animation Animation(SceneObject o, MoveClips.Timing clip) => Animation(o, clip.Name);

    static MotionAction_Animation Animation(SceneObject o, string clip) => PlayerMoves.Clip(o, clip);

    static Motion Finish(SceneObject o, MoveItem id, Motion.WordHowFast speed, SwordPropDirLvRequirement? needs, float power, List<AbsMotionAction> actions) =>
        o.Add(new Motion
        {
            _icon = PlayerArt.Get("move/" + id),
            _wordHowFast = speed,
            _haveFinishAction = true,
            _canFinishInstantly = true,
            _initialMotionPower = power,
            _dirLvRequirement = needs ?? new SwordPropDirLvRequirement(),
            _motionActions = new MotionActions { motionActions = actions },
        });
}
