using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A thin skin of burning gas that drifts toward the player; close by it gulps, swells and glows, and puffs out
/// gobs of its gas. Popped, it is gone at once and its gas spills every way.
/// </summary>
public static class Balloon
{
    const int drift = 0, puff = 1, bob = 2;
    /// <summary>Units: it puffs from within this far, and drifts toward a player within sight.</summary>
    const float puffReach = 2.8f, sight = 10;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Balloon, 3, new EnemyBody(true, new Vector2(0.9f, 0.9f), Mass: 0.5f, Gravity: 0))
    {
        StartingState = bob,
        States =
        [
            new(Entity.EntityStateName.Walk, 1.2f, 2f, Drift(0.55f))
            {
                Next = [IfPlayerWithin(puffReach, To(puff)), IfPlayerWithin(sight, To(drift)), Otherwise(To(bob))],
            },
            new(Entity.EntityStateName.Atk0, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(bob))] },
            new(Entity.EntityStateName.Idle, 1f, 1.6f) { Next = [IfPlayerWithin(puffReach, To(puff)), IfPlayerWithin(sight, To(drift)), Otherwise(To(bob))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 1.6f,
        Vanishes = true,
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, string>(static (s, r) => s.AE_ShootAll(r), "0_2") },
        Shot = ObjectPool.PoolingObject.AcidRed,
        ShotStart = EnemyShots.Lob(new(-2.2f, 2.2f), new(1.5f, 3.5f)),
        ShootsBack = (Spill(new(0, 1)), Spill(new(4, 6))),
        ShootPoints = [new(-0.3f, 0.1f), new(0, 0.45f), new(0.3f, 0.1f)],
        Xp = 6,
        Materials = MaterialDrops.Middling,
    };

    /// <summary>Its gas spilling out of the torn skin, the count's maximum exclusive.</summary>
    static ShootParam Spill(Vector2Int count) =>
        EnemyShots.Spill(ObjectPool.PoolingObject.AcidRed, [0, 1, 2], count, EnemyShots.Lob(new(-3f, 3f), new(0.5f, 4f)), streak: true);
}
