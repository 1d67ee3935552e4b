using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A moss-green cousin of the sphere with a snout: it chases through the air to a few steps off, swells its snout
/// and spits a spore straight at where the player stands.
/// </summary>
public static class ShootingSphere
{
    const int chase = 0, spit = 1, hover = 2;
    /// <summary>Units: it spits from within this far, and chases from further than it.</summary>
    const float spitReach = 6.5f, sight = 12;

    public static readonly EnemyKind Kind = new(Entity.EntityName.ShootingSphere, 6, new EnemyBody(true, new Vector2(0.85f, 0.85f), Gravity: 0))
    {
        StartingState = hover,
        States =
        [
            new(Entity.EntityStateName.Walk, 0.8f, 1.4f, Drift(1.2f))
            {
                Flip = true,
                Next = [IfPlayerWithin(spitReach, To(spit)), IfPlayerWithin(sight, To(chase)), Otherwise(To(hover))],
            },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(hover))] },
            new(Entity.EntityStateName.Idle, 0.7f, 1.2f) { Flip = true, Next = [IfPlayerWithin(sight, To(chase), To(spit)), Otherwise(To(hover))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Flinches = true,
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_Shoot(i), 0) },
        Shot = ObjectPool.PoolingObject.Spore,
        // The snout's mouth (its canvas is 22 pixels with the pivot in the middle).
        ShootPoints = [new(10f / 16, -1.5f / 16)],
        Xp = 10,
        Materials = MaterialDrops.Middling,
        // A little stretched or squashed each, so a group reads as many.
        More = static p => p.Walker.Object.Add(new EntityScaler { enabledRandomScale = true, scaleMultX_mm = new(0.92f, 1.08f), scaleMultY_mm = new(0.92f, 1.08f) }),
    };
}
