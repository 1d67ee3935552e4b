using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Gives a projectile one push, turned with the object and mirrored with the shooter's facing.</summary>
public sealed class Impulser : Component
{
    public Body? rb;

    /// <param name="xRange">Min-max of the push along the object's right, before the facing.</param>
    /// <param name="yRange">Min-max of the push along the object's up.</param>
    public void AddImpulse(Vector2 xRange, Vector2 yRange)
    {
        if (rb is null)
            return;
        var x = CommonUtility.GetValueFromMM(xRange) * Transform.LossyScale.X;
        var y = CommonUtility.GetValueFromMM(yRange);
        var push = Vector3.Transform(new Vector3(x, y, 0), Transform.Rotation);
        rb.AddForce(push.XY(), ForceMode.Impulse);
    }

    /// <summary>Animation event: a push of <paramref name="force"/> (an impulse) straight at the enemies' target.</summary>
    public void AEX_AddImpulseTowardTargetXY(float force)
    {
        if (rb is not null && EntityTargetManager.Exists)
            rb.AddForce(EntityTargetManager.I.GetNormalizedDirToTargetFrom(Transform) * force, ForceMode.Impulse);
    }
}
