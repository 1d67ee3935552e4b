using System.Numerics;

namespace Quillmere.Game;

/// <summary>Runs along the ground toward the player; stands still while the player is almost overhead.</summary>
public sealed class StateAction_ChaseX : StateAction_AbsMove
{
    /// <summary>Units to either side within which the chaser stops.</summary>
    const float stopWithin = 0.5f;

    public override Vector2 GetVelocity()
    {
        var d = EntityTargetManager.I.target_tf.Position.X - Transform.Position.X;
        var dir = MathF.Abs(d) < stopWithin ? 0 : d >= 0 ? 1 : -1;
        return new Vector2(dir * moveSpeed.X, 0);
    }
}
