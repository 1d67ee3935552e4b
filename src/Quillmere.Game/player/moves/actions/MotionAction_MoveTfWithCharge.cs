using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>At finish, thrusts a part of the player out by the charge and brings it back (game time).</summary>
public sealed class MotionAction_MoveTfWithCharge : AbsMotionAction
{
    public MotionAction_ChargeValue? chargeValue_ma;
    public Transform? moving_tf;
    public Vector2 move_mult;
    public float go_sec = 0.1f, back_sec = 0.2f;
    public Ease go_ease = Ease.OutQuad, back_ease = Ease.InOutQuad;

    public override void OnFinish()
    {
        if (moving_tf is not { } tf)
            return;
        tf.CompleteTweens();
        var c = chargeValue_ma?.chargedValue ?? 0;
        Scene.Tweens.Sequence(tf)
            .Append(tf.TweenLocalMove(new Vector3(move_mult.X * c, move_mult.Y * c, 0), go_sec).SetEase(go_ease))
            .Append(tf.TweenLocalMove(Vector3.Zero, back_sec).SetEase(back_ease));
    }
}
