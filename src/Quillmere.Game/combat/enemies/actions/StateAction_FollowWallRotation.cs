using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A crawler that turns a quarter up a wall in its way and a quarter down over an outer corner, once per loss of floor.</summary>
public sealed class StateAction_FollowWallRotation : AbsEntityStateAction
{
    const float wallReach = 0.1f;
    const float footSpread = 0.005f;
    const float floorRayLength = 0.2f;

    public EntityFacade e = null!;
    public BoxCollider boxCollider = null!;
    public bool isGround;

    static readonly LayerMask ground = LayerMask.Of(Core.layerIndex_mapMass);

    public override void InState()
    {
        var walker = e.mapWalker_tf;
        var s = walker.LocalScale.X >= 0 ? 1 : -1;
        var b = boxCollider.Bounds;
        var right = Flat(walker.Right);
        var up = Flat(walker.Up);
        var centre = b.Center;
        // Half the box along the walker's own axes (the box is square to the walker at every quarter turn).
        var halfW = boxCollider.Size.X * MathF.Abs(walker.LossyScale.X) / 2;
        var halfH = boxCollider.Size.Y * MathF.Abs(walker.LossyScale.Y) / 2;

        if (Ray(centre, right * s, halfW + wallReach))
            Turn(90 * s);

        var bottom = centre - up * halfH;
        var spread = right * (halfW + footSpread);
        var front = Ray(bottom + spread, -up, floorRayLength);
        var back = Ray(bottom - spread, -up, floorRayLength);
        var floor = front | back;
        if (isGround && !floor)
        {
            isGround = false;
            Turn(-90 * s);
        }
        else if (!isGround && floor)
            isGround = true;
    }

    bool Ray(Vector2 from, Vector2 dir, float length) =>
        Scene.Physics.Raycast(from, dir, length, ground, out _, includeTriggers: false);

    void Turn(float degrees) => e.rb.Rotation = e.mapWalker_tf.LocalEulerAngles.Z + degrees;

    static Vector2 Flat(Vector3 v) => Vector2.Normalize(new Vector2(v.X, v.Y));
}
