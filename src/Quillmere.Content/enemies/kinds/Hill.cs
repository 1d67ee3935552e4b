/*
 * Builds an enemy from data: it idles until an idle spell ends with the player within 9 units,
 * then shoots once and idles again.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A mound of flesh that swells and lobs a gob of acid toward the player.</summary>
public static class Hill
{
    /// <summary>
    /// Indices into States, used by the To calls; reordering that list means renumbering these.
    /// </summary>
    const int idle = 0, lob = 1;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Hill, 8, new EnemyBody(false, new Vector2(1.4f, 0.8f), Mass: 4))
    {
        // The shot leaves at the clip's "Shoot" marker, not on entering the state, so the clip
        // must carry that marker.
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_Shoot(i), 0) },
        States =
        [
            new(Entity.EntityStateName.Idle, 1.5f, 2.5f) { Flip = true, Next = [IfPlayerWithin(9, To(lob)), Otherwise(To(idle))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(idle))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Knockback = 0.3f,
        Shot = ObjectPool.PoolingObject.Acid,
        ShotStart = EnemyShots.Lob(new(2.5f, 4f), new(3.5f, 4.5f)),
        ShootPoints = [new(0.3f, 0.8f)],
        Xp = 9,
        Materials = MaterialDrops.Middling,
    };
}
