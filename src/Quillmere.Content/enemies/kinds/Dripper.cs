/*
 * Defines the dripper as a two-state loop: it waits, checks for the player within 7 units, then
 * either plays its shooting clip or waits again.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A bag hanging from the ceiling that swells and lets a burning drop fall; it bursts when killed.</summary>
public static class Dripper
{
    /// <summary>
    /// Zero gravity lets it hang without falling.
    /// </summary>
    public static readonly EnemyKind Kind = new(Entity.EntityName.Dripper, 3, new EnemyBody(false, new Vector2(0.6f, 0.8f), Gravity: 0))
    {
        // The drop leaves on the clip's Shoot marker, not on entering the state. To(0) and To(1)
        // are positions in States, so reordering them means renumbering.
        HangsFromCeiling = true,
        Splashes = true,
        MarkerSounds = new Dictionary<string, string> { ["Shoot"] = "dripper_drop" },
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_Shoot(i), 0) },
        States =
        [
            new(Entity.EntityStateName.Idle, 1.2f, 2.4f) { Next = [IfPlayerWithin(7, To(1)), Otherwise(To(0))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(0))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Shot = ObjectPool.PoolingObject.Drip,
        ShootPoints = [new(0, -0.85f)],
        Xp = 6,
        Materials = MaterialDrops.Common,
    };
}
