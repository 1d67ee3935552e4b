using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation events that throw the enemy's body toward the target as a plain physics impulse: a leap.</summary>
public sealed class EntityForceAdder : EntityPush
{
    public void AEX_AddForceTowardTargetX()
    {
        Reset();
        var f = DrawForce();
        e.rb.AddForce(new Vector2(SideOfTarget() * f.X, f.Y), ForceMode.Impulse);
    }

    public void AEX_AddForceTowardTargetXY()
    {
        Reset();
        var f = DrawForce();
        var d = EntityTargetManager.I.target_tf.Position - e.mapWalker_tf.Position;
        var length = d.Length();
        var u = length <= 0.00001f ? Vector3.Zero : d / length;
        e.rb.AddForce(new Vector2(u.X * f.X, u.Y * f.Y), ForceMode.Impulse);
    }

    void Reset()
    {
        if (resetVelocityBeforeImpulse)
            e.rb.Velocity = Vector2.Zero;
    }
}
