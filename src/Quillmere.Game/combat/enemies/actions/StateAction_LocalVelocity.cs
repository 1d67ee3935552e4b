using System.Numerics;

namespace Quillmere.Game;

/// <summary>Moves the body at a velocity given in its own frame, so a crawler walks along whatever surface it clings to.</summary>
public sealed class StateAction_LocalVelocity : AbsEntityStateAction
{
    public EntityFacade e = null!;
    /// <summary>Units per second along the body's own axes.</summary>
    public Vector2 velocity;

    public override void InState()
    {
        var s = e.mapWalker_tf.LocalScale.X >= 0 ? 1 : -1;
        var rad = e.rb.Rotation * MathF.PI / 180;
        var local = new Vector2(velocity.X * s, velocity.Y);
        e.rb.Velocity = Vector2.Transform(local, Matrix3x2.CreateRotation(rad));
    }

    public override void OnStateEnded() => e.rb.Velocity = Vector2.Zero;
}
