using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The round move button of the play screen. Its inner stick stays at the centre: aiming comes from the touch pad,
/// so a held move button reports no angle.
/// </summary>
public sealed class Btn_MotionBtn : Btn_Motion
{
    /// <summary>Seconds (game time) the stick takes to glide back to the centre.</summary>
    const float StickReturnSec = 0.05f;

    public UiRect? parent_rtf;
    /// <summary>The button's inner stick picture.</summary>
    public UiRect? btn_rtf;
    public Vector2? holdingPos_rect;
    public float? stickAngle;
    public bool? doDirMoveOnCurrentHold;

    public override void OnDown_X() => doDirMoveOnCurrentHold = motion?.IsDirectional;

    public override void InDowned_X()
    {
        if (doDirMoveOnCurrentHold != true)
            return;
        holdingPos_rect = null;
        stickAngle = null;
        if (btn_rtf is not null)
            btn_rtf.AnchoredPosition = Vector2.Zero;
    }

    public override void OnUp_X()
    {
        doDirMoveOnCurrentHold = null;
        ResetStickPos();
    }

    public void ResetStickPos()
    {
        if (btn_rtf is null)
            return;
        var stick = btn_rtf.Transform;
        stick.KillTweens();
        stick.TweenLocalMove(new Vector3(0, 0, stick.LocalPosition.Z), StickReturnSec);
    }

    public override float? GetMotionAngle() => stickAngle;
}
