/*
 * Describes one floating creature as data: its state table alternates between drifting and a
 * shooting clip, and that clip's "Shoot" marker, not the state itself, fires the shots.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A floating spore that drifts after the player, shudders, and lets go two shots that seek it.</summary>
public static class Viruser
{
    /// <summary>
    /// Positions in the States array below, so reordering that array means changing these with it.
    /// </summary>
    const int drift = 0, release = 1;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Viruser, 5, new EnemyBody(true, new Vector2(0.8f, 0.8f), Gravity: 0))
    {
        // The marker name must match the clip's, or this shot has no moment to fire on.
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, string>(static (s, r) => s.AE_ShootAll(r), "0_1") },
        States =
        [
            new(Entity.EntityStateName.Idle, 2f, 3.5f, Drift(0.6f)) { Flip = true, Next = [IfPlayerWithin(8, To(release)), Otherwise(To(drift))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(drift))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Shot = ObjectPool.PoolingObject.Virus,
        ShootPoints = [new(-0.3f, 0.7f), new(0.3f, 0.7f)],
        Xp = 9,
        Materials = MaterialDrops.Common,
    };
}
