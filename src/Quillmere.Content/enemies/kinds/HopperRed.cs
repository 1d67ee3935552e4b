using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The red hopper: deep crimson, heavier, and it leaps higher; every landing shakes embers out of it, thrown to
/// both sides, so standing where it comes down is never safe.
/// </summary>
public static class HopperRed
{
    public static readonly EnemyKind Kind = new(Entity.EntityName.HopperRed, 8, new EnemyBody(false, new Vector2(0.8f, 0.6f)))
    {
        States =
        [
            new(Entity.EntityStateName.Idle, 0.8f, 1.4f) { Flip = true },
            new(Entity.EntityStateName.Jump, 0, 0) { EndsByAnimation = true, EndsByLaterClip = true },
            // Coming down it squashes flat and the embers burst out of it.
            new(Entity.EntityStateName.Atk0, 0, 0) { EndsByAnimation = true },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        More = static p =>
        {
            p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = new Vector2(1.4f, 1.9f), forceY_MM = new Vector2(11, 13) });
            p.AddToRoot(new EACC_Landed { e = p.Hub });
        },
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
            ["CheckLanded"] = EnemyLanding.StartCheck,
            ["Shoot"] = EnemyClips.On<EntityShooter, string>(static (s, r) => s.AE_ShootAll(r), "0_1"),
        },
        MarkerSounds = new Dictionary<string, string> { ["Push"] = "hopper_jump", ["Shoot"] = "hopperred_land" },
        MoreAnimation = EnemyLanding.Machine("HopperRed"),
        Shot = ObjectPool.PoolingObject.AcidRed,
        ShootPoints = [new(-0.35f, 0.35f), new(0.35f, 0.35f)],
        // Each ember goes its own way: either side, low and short.
        ShotStart = EnemyShots.Lob(new(-2.6f, 2.6f), new(2.5f, 3.5f)),
        Xp = 12,
        Materials = MaterialDrops.Middling,
    };
}
