using System.Numerics;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A state that starts by turning the walker to the player: an attack aimed where the player stands.</summary>
public sealed class FaceThePlayer : AbsEntityStateAction
{
    static readonly Quaternion facingLeft = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public EntityFacade e = null!;

    public override void OnStateStarted() =>
        e.mapWalker_tf.LocalRotation = EntityTargetManager.I.target_tf.Position.X >= e.mapWalker_tf.Position.X ? Quaternion.Identity : facingLeft;
}
