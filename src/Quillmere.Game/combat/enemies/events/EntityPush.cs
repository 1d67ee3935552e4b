using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What both kinds of push toward the target share: the reset choice and the random strength on each axis.</summary>
public abstract class EntityPush : AbsEntityStateAction
{
    public EntityFacade e = null!;
    public bool resetVelocityBeforeImpulse;
    public Vector2 forceX_MM;
    public Vector2 forceY_MM;

    protected Vector2 DrawForce() => new(CommonUtility.GetValueFromMM(forceX_MM), CommonUtility.GetValueFromMM(forceY_MM));

    /// <summary>+1 when the target is level with or right of the map walker.</summary>
    protected float SideOfTarget() =>
        EntityTargetManager.I.target_tf.Position.X - e.mapWalker_tf.Position.X >= 0 ? 1 : -1;
}
