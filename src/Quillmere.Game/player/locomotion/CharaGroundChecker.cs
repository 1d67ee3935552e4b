/*
 * Casts a ray down from each side of this object's position every frame and keeps the result in
 * isGround, which the hub hands to the jump, climb and footstep code. Only a change of state
 * reaches SetGround, which runs the landing or take-off effects once. Time in the air then builds
 * up frame by frame until the next landing clears it.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Two short rays under the feet decide whether the player stands; each change plays the landing or take-off
/// and keeps the time spent in the air (scaled seconds).
/// </summary>
public sealed class CharaGroundChecker : SceneSingleton<CharaGroundChecker>, IFrameUpdate
{
    public const float raySideOffset = 0.24f;
    public const float rayLength = 0.08f;
    /// <summary>Upward speed above which touching ground does not count as landing.</summary>
    public const float risingThreshold = 0.05f;

    static readonly LayerMask groundMask = LayerMask.Of(Core.layerIndex_mapMass);

    public bool isGround;
    public float secInAir;
    public float lastPosYOnGround;
    public Collider? hitCollider_wall;

    public void FrameUpdate()
    {
        var rb = CharaDataServer.cRb;
        var origin = Transform.Position.XY();
        var physics = Scene.Physics;
        var hitLeft = physics.Raycast(origin + new Vector2(-raySideOffset, 0), -Vector2.UnitY, rayLength, groundMask, out var left);
        var hitRight = physics.Raycast(origin + new Vector2(raySideOffset, 0), -Vector2.UnitY, rayLength, groundMask, out var right);
        if (DebugMane.PostsValues)
        {
            DebugMane.SendValueToF3("RayGround 0", hitLeft ? left.Collider.Object.Name : "");
            DebugMane.SendValueToF3("RayGround 1", hitRight ? right.Collider.Object.Name : "");
        }
        // One foot on the ground is enough, so the player still stands at a ledge; a kinematic
        // body counts as standing without any hit.
        var grounded = hitLeft || hitRight || rb.Kind == BodyKind.Kinematic;
        // The speed test holds back landings only: rising at 2 past a ledge stays airborne, while
        // losing the ground always takes effect.
        if (grounded != isGround && !(grounded && rb.Velocity.Y > risingThreshold))
            SetGround(grounded);
        if (!isGround)
            secInAir += Time.Delta;
    }

    void SetGround(bool grounded)
    {
        isGround = grounded;
        var animator = CharaDataServer.cAnimator;
        animator.ani.SetBool("isGround", grounded);
        var feet = CharaDataServer.cFootstepEffector;
        if (grounded)
        {
            // Must run before secInAir is cleared, since the dust count reads it: 3.6 s in the air
            // gives 1 + 3 * 2 = 7 particles.
            feet.AEX_EmitFootstepParticle();
            feet.AEX_PlayFootstepSound();
            animator.OnLanded();
            CharaDataServer.cImpulser.ResetAirJumpableCount();
            secInAir = 0;
        }
        else
        {
            feet.AEX_EmitFootstepParticle();
            animator.OnJumped();
            secInAir = 0;
            lastPosYOnGround = CharaDataServer.cTf.Position.Y;
        }
    }
}
