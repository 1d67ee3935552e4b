using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A climber gone to ember: it races along the rock and round its corners at twice the pace, barely pausing.</summary>
public static class FastClimber
{
    public static readonly EnemyKind Kind = new(Entity.EntityName.FastClimber, 5, new EnemyBody(false, new Vector2(0.7f, 0.4f), Gravity: 0))
    {
        Rigid = true,
        States =
        [
            new(Entity.EntityStateName.Walk, 3f, 5f,
                static p => p.Add(new StateAction_LocalVelocity { e = p.Hub, velocity = new Vector2(2.6f, 0) }),
                static p => p.Add(new StateAction_FollowWallRotation { e = p.Hub, boxCollider = (BoxCollider)p.Walker })),
            new(Entity.EntityStateName.Idle, 0.25f, 0.5f),
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        MarkerSounds = new Dictionary<string, string> { ["Step"] = "fastclimber_step" },
        Xp = 10,
        Materials = MaterialDrops.Middling,
    };
}
