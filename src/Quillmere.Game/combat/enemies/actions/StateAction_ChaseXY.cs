using System.Numerics;

namespace Quillmere.Game;

/// <summary>Flies toward the trailing copy of the player's position.</summary>
public sealed class StateAction_ChaseXY : StateAction_AbsMove
{
    public override Vector2 GetVelocity()
    {
        var d = EntityTargetManager.I.delayedTargetPos - Transform.Position2;
        var length = d.Length();
        var u = length < 0.00001f ? Vector2.Zero : d / length;
        return u * moveSpeed;
    }
}
