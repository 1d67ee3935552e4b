using System.Numerics;

namespace Quillmere.Game;

/// <summary>Moves the way the enemy faces; with a vertical speed it flies, gravity off for the state.</summary>
public sealed class StateAction_NoGracityMove : StateAction_AbsMove
{
    public EntityFacade e = null!;
    public float? prevGravityScale;

    public override void OnStateStarted()
    {
        if (moveSpeed.Y > 0)
        {
            prevGravityScale = e.rb.GravityScale;
            e.rb.GravityScale = 0;
        }
        else
            prevGravityScale = null;
    }

    public override void OnStateEnded()
    {
        base.OnStateEnded();
        if (prevGravityScale is { } g)
            e.rb.GravityScale = g;
    }

    public override Vector2 GetVelocity() => new(moveSpeed.X * e.mapWalkerFacingDir, moveSpeed.Y);
}
