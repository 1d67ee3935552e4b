using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A swollen cell ringed with pores: it drifts, its pores glow, and it flings a volley of spores out of them all round.</summary>
public static class BurstViruser
{
    const int drift = 0, release = 1;
    const int pores = 8;
    /// <summary>Units from its middle to a pore.</summary>
    const float poreRadius = 0.55f;
    /// <summary>Spores per volley, the maximum exclusive: most pores, never all, so there is always a gap to slip through.</summary>
    static readonly Vector2Int volley = new(5, 8);

    public static readonly EnemyKind Kind = new(Entity.EntityName.BurstViruser, 10, new EnemyBody(true, new Vector2(0.9f, 0.9f), Gravity: 0))
    {
        Centred = true,
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_MultipleShoot(i), 0) },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "burstviruser_windup", ["Shoot"] = "burstviruser_shoot" },
        States =
        [
            new(Entity.EntityStateName.Idle, 2.4f, 3.6f, Drift(0.45f)) { Flip = true, Next = [IfPlayerWithin(8, To(release)), Otherwise(To(drift))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(drift))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Shot = ObjectPool.PoolingObject.PoreSpore,
        ShootPoints = [.. Enumerable.Range(0, pores).Select(i => Pore(i) * poreRadius)],
        More = static p =>
        {
            // Each pore flings its spore straight outward: the spore flies along its own up, turned as the pore is.
            var shooter = p.Root.Get<EntityShooter>()!;
            for (var i = 0; i < pores; i++)
                shooter.shootPoint_tfs[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.Tau / pores - MathF.PI / 2);
            shooter.shootParams.Add(new ShootParam
            {
                shooting = ObjectPool.PoolingObject.PoreSpore,
                muzzleIndexes = [.. Enumerable.Range(0, pores)],
                count_mm = volley,
            });
        },
        Xp = 14,
        Materials = MaterialDrops.Middling,
    };

    static Vector2 Pore(int i) => new(MathF.Cos(i * MathF.Tau / pores), MathF.Sin(i * MathF.Tau / pores));
}
