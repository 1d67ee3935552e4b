using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Walks one way; at a ledge it goes on, turns or stops as authored, and turns round when stuck against something.</summary>
public sealed class StateAction_Walk : StateAction_AbsMove
{
    /// <summary>How far (units) past its own edge the walker looks for ground ahead.</summary>
    public const float edgeCheckRayOffsetX = 0.2f;
    /// <summary>Slower than this (units per second) counts as stuck.</summary>
    public const float stuckDistanceThreshold = 0.05f;
    /// <summary>Seconds stuck before turning round.</summary>
    public const float stuckSecThreshold = 0.2f;
    const float groundRayLength = 0.1f;

    public Collider mapWalker_collider = null!;
    /// <summary>+1 right, −1 left; kept from one run of the state to the next.</summary>
    public float dir = 1;
    public ActionAtEdge actionAtEdge = ActionAtEdge.TurnAround;
    public Vector2 prevPos;
    public float stuckCounter;

    static readonly LayerMask ground = LayerMask.Of(Core.layerIndex_mapMass);

    public override Vector2 GetVelocity()
    {
        var b = mapWalker_collider.Bounds;
        var from = new Vector2(b.Center.X + (b.Width / 2 + edgeCheckRayOffsetX) * dir, b.Y);
        if (!Scene.Physics.Raycast(from, -Vector2.UnitY, groundRayLength, ground, out _, includeTriggers: false))
            dir *= (int)actionAtEdge;

        var pos = Transform.Position2;
        if (Vector2.Distance(prevPos, pos) < Time.Delta * stuckDistanceThreshold)
        {
            stuckCounter += Time.Delta;
            if (stuckCounter > stuckSecThreshold)
            {
                stuckCounter = 0;
                dir = -dir;
            }
        }
        else
        {
            stuckCounter = 0;
            prevPos = pos;
        }
        return new Vector2(moveSpeed.X * dir, 0);
    }
}
