using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A vent of raw flesh rooted in the floor: it swells, gushes, and throws blood high in arcs on both sides.</summary>
public static class Fountain
{
    const int idle = 0, spray = 1;
    /// <summary>The spout's lips, from the point it stands on (units).</summary>
    static readonly Vector2 spout = new(0, 0.85f);
    /// <summary>Gobs per gush, the maximum exclusive, each flung up and to either side.</summary>
    static readonly Vector2Int gush = new(2, 4);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Fountain, 9, new EnemyBody(false, new Vector2(1.1f, 0.9f), Mass: 6))
    {
        States =
        [
            new(Entity.EntityStateName.Idle, 1.4f, 2.4f) { Next = [IfPlayerWithin(8, To(spray)), Otherwise(To(idle))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(idle))] },
        ],
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Spray"] = EnemyClips.On<EntityParticleEmitter, int>(static (e, t) => e.AE_EmitParticle(t), 0),
            ["Shoot"] = EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_MultipleShoot(i), 0),
            ["Shoot2"] = EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_MultipleShoot(i), 0),
        },
        MarkerSounds = new Dictionary<string, string> { ["Shoot2"] = "fountain_shoot" },
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        Shot = ObjectPool.PoolingObject.BloodBall,
        ShootPoints = [spout],
        More = static p =>
        {
            p.Root.Get<EntityShooter>()!.shootParams.Add(new ShootParam
            {
                shooting = ObjectPool.PoolingObject.BloodBall,
                muzzleIndexes = [0],
                count_mm = gush,
                allowMuzzleStreak = true,
                overridePData = true,
                pData = EnemyShots.Lob(new(-3.2f, 3.2f), new(5f, 7.5f)),
            });
            var point = p.Walker.Object.CreateChild("Spout", new Vector3(spout, 0));
            p.AddToRoot(new EntityParticleEmitter { particlePoint_tfs = [point.Transform] });
        },
        Xp = 12,
        Materials = MaterialDrops.Middling,
    };
}
