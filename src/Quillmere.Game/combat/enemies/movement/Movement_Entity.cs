using System.Numerics;

namespace Quillmere.Game;

/// <summary>An enemy's movement: plain physics or scripted velocity.</summary>
public abstract class Movement_Entity : AbsMovement
{
    public void EliminateVelocity() => rb.Velocity = Vector2.Zero;
}
