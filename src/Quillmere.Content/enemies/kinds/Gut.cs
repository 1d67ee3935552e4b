using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A swollen sac rooted to the floor; it only throbs, but every hit makes it spill shots.</summary>
public static class Gut
{
    public static readonly EnemyKind Kind = new(Entity.EntityName.Gut, 6, new EnemyBody(true, new Vector2(1f, 1f), Mass: 5))
    {
        Tint = Color.FromBytes(0xb8, 0x4a, 0x5a),
        Clips = [EnemyClips.Idle(0.9f, 0.1f)],
        States = [new(Entity.EntityStateName.Idle, 2f, 3f)],
        Flip = EntityFlipper.EnemyFlipX.None,
        Shot = ObjectPool.PoolingObject.Acid,
        ShootPoints = [new(-0.3f, 0.9f), new(0, 1f), new(0.3f, 0.9f)],
        // Spilling shots when hit joins with the reactions (OnDamagedAction_Shoot), as do its drops (OnDamagedAction_DropXp).
    };
}
