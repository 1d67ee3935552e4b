using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A swollen sac rooted to the floor; it only throbs, but every hit makes it spill shots.</summary>
public static class Gut
{
    public static readonly EnemyKind Kind = new(Entity.EntityName.Gut, 6, new EnemyBody(true, new Vector2(1f, 1f), Mass: 5))
    {
        States = [new(Entity.EntityStateName.Idle, 2f, 3f)],
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        Shot = ObjectPool.PoolingObject.AcidRed,
        ShootsBack = (Spill(new(1, 3)), Spill(new(3, 4))),
        ShootPoints = [new(-0.3f, 0.9f), new(0, 1f), new(0.3f, 0.9f)],
        Xp = 12,
        Materials = MaterialDrops.Tough,
    };

    /// <summary>
    /// A spray of its shots from its three mouths, the count's maximum exclusive; wide enough that standing next to
    /// it to shoot gets the player splashed.
    /// </summary>
    static ShootParam Spill(Vector2Int count) => EnemyShots.Spill(ObjectPool.PoolingObject.AcidRed, [0, 1, 2], count, EnemyShots.Lob(new(-2.4f, 2.4f), new(3, 4.5f)));
}
