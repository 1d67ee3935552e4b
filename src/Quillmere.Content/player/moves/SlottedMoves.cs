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

    /// <summary>The moves by <see cref="MoveItem"/>; none where a move is still to come.</summary>
    public static Motion?[] Build(SceneObject parent)
    {
        var moves = new Motion?[Enum.GetValues<MoveItem>().Length];
        moves[(int)MoveItem.ChargedDash] = Dash(parent, MoveItem.ChargedDash, MoveClips.ChargedDash, DashForce, DashChargeSec, Motion.WordHowFast.Fast, null);
        moves[(int)MoveItem.Lunge] = Dash(parent, MoveItem.Lunge, MoveClips.Lunge, LungeForce, LungeChargeSec, Motion.WordHowFast.Slow, null);
        moves[(int)MoveItem.LookAround] = LookAround(parent);
        // The sword's moves (the throws and the swings) join with the sword in the hand (CharaMotioner._sword_tf).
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

    static MotionAction_Animation Animation(SceneObject o, MoveClips.Timing clip) => o.Add(new MotionAction_Animation
    {
        _motionNameOnClip = clip.Name,
        _playAnimationOnLaunch = true,
        _playAnimationOnFinish = true,
    });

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
