/*
 * Defines the climber as a single EnemyKind whose walk state pairs a steady velocity with a
 * wall-following turn.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A many-legged crawler that keeps to the rock, turning up walls and round outer corners.</summary>
public static class Climber
{
    /// <summary>
    /// Zero gravity keeps it from dropping off walls and overhangs.
    /// </summary>
    public static readonly EnemyKind Kind = new(Entity.EntityName.Climber, 3, new EnemyBody(false, new Vector2(0.7f, 0.4f), Gravity: 0))
    {
        // The walk velocity is local, so turning the body to the rock turns its course too; the
        // cast there needs a box collider.
        Rigid = true,
        States =
        [
            new(Entity.EntityStateName.Walk, 4f, 6f,
                static p => p.Add(new StateAction_LocalVelocity { e = p.Hub, velocity = new Vector2(1.2f, 0) }),
                static p => p.Add(new StateAction_FollowWallRotation { e = p.Hub, boxCollider = (BoxCollider)p.Walker })),
            new(Entity.EntityStateName.Idle, 0.6f, 1.2f),
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Xp = 7,
        Materials = MaterialDrops.Common,
    };
}
