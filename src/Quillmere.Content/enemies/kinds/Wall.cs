using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// A curtain of living sinew grown across a passage. It stops the player as rock does and shrugs off arrows and
/// bullets; only the knife's slash cuts it, and cut through it parts and lets the way open.
/// </summary>
public static class Wall
{
    static readonly Vector2 size = new(0.9f, 3f);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Wall, 30, new EnemyBody(false, size, Mass: 50, Gravity: 0))
    {
        OnlyCutBySlash = true,
        Flinches = true,
        States = [new(Entity.EntityStateName.Idle, 2f, 3f)],
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Quiver"] = EnemyClips.On<EntityTweener, string>(static (t, i) => t.AE_Shake(i), "0") },
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        ContactDamage = 0,
        More = static p => WallBlock.Grow(p, size),
        Xp = 15,
        Materials = MaterialDrops.Tough,
    };
}
