using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>An amber ball that chases the player through the air and, once near, swells, narrows its eye and dashes at them.</summary>
public static class Sphere
{
    const int chase = 0, dash = 1, rest = 2;
    /// <summary>Units: how near it must be to dash, and how far the player may be before it gives up chasing.</summary>
    const float dashReach = 3.2f, sight = 12;
    /// <summary>The dash's push along the line to the player (a decaying push, as hits are).</summary>
    static readonly Vector2 dashForce = new(2.4f, 2.8f);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Sphere, 5, new EnemyBody(true, new Vector2(0.85f, 0.85f), Gravity: 0))
    {
        StartingState = rest,
        States =
        [
            new(Entity.EntityStateName.Walk, 0.8f, 1.4f, Drift(1.6f))
            {
                Flip = true,
                Next = [IfPlayerWithin(dashReach, To(dash)), IfPlayerWithin(sight, To(chase)), Otherwise(To(rest))],
            },
            new(Entity.EntityStateName.Atk0, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(rest))] },
            new(Entity.EntityStateName.Idle, 0.5f, 0.9f) { Flip = true, Next = [IfPlayerWithin(sight, To(chase)), Otherwise(To(rest))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Flinches = true,
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetXY()),
        },
        MarkerSounds = new Dictionary<string, string> { ["Push"] = "sphere_dash" },
        Xp = 8,
        Materials = MaterialDrops.Common,
        More = static p =>
        {
            p.AddToRoot(new EntityImpulser { e = p.Hub, resetVelocityBeforeImpulse = true, forceX_MM = dashForce, forceY_MM = dashForce });
            // No two of a swarm quite the same size.
            p.Look.Add(new EntityInitialScaler { scaleRange = new Vector2(0.08f, 0.08f) });
        },
    };
}
