using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// The viruser's deeper cousin, bruise-dark with cold spines: its spores follow the player's trail wherever it
/// goes, slowly enough that an arrow can pop them on the way.
/// </summary>
public static class TaViruser
{
    const int drift = 0, release = 1;

    public static readonly EnemyKind Kind = new(Entity.EntityName.TaViruser, 12, new EnemyBody(true, new Vector2(0.95f, 0.95f), Gravity: 0))
    {
        Centred = true,
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, string>(static (s, r) => s.AE_ShootAll(r), "0_1") },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "taviruser_windup", ["Shoot"] = "taviruser_shoot" },
        States =
        [
            new(Entity.EntityStateName.Idle, 2.2f, 3.4f, Drift(0.7f)) { Flip = true, Next = [IfPlayerWithin(9, To(release)), Otherwise(To(drift))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(drift))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Shot = ObjectPool.PoolingObject.BlackVirus,
        ShootPoints = [new(-0.35f, 0.3f), new(0.35f, 0.3f)],
        Xp = 16,
        Materials = MaterialDrops.Middling,
    };
}
