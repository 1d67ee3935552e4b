using System.Numerics;

namespace Quillmere.Game;

/// <summary>A state action that asks a scripted movement for a velocity every frame and for none when the state ends.</summary>
public abstract class StateAction_AbsMove : AbsEntityStateAction
{
    public MovementEntity_ScriptPhysics movement = null!;
    /// <summary>Units per second.</summary>
    public Vector2 moveSpeed;

    public override void InState() => movement.SetVelocity(GetVelocity());

    public override void OnStateEnded() => movement.SetVelocity(Vector2.Zero);

    public abstract Vector2 GetVelocity();
}
