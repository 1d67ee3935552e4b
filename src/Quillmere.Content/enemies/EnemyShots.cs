using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The enemies' pooled shots: the hill's lobbed acid, the viruser's seeking spores, the dripper's falling drops and
/// the gut's spilled gobs. Each is a small trigger that hurts the player and bursts on the player or on rock,
/// leaving its drawn pop there.
/// </summary>
public static partial class EnemyShots
{
    const float Radius = 0.14f;
    /// <summary>Seconds of game time a shot lives when it meets nothing.</summary>
    const float LifeSec = 6;
    /// <summary>The seeking spore's pull (force) and top speed (units per second).</summary>
    const float ChasePull = 6, ChaseTop = 3.2f;
    static readonly Vector2 forceX = new(2, 3), forceY = new(2, 3);

    /// <summary>Falls under gravity, seeks by force, flies straight at where the player was, follows the player's trail, or flies along its own turn.</summary>
    enum Flight { Falls, Seeks, Straight, Trails, Outward }

    /// <summary>One shot; <c>Speed</c> in units per second for the straight flights, <c>ShootDown</c> for shots an arrow can pop, <c>Chips</c> for shots that throw flesh chips off rock.</summary>
    readonly record struct Shot(ObjectPool.PoolingObject Pool, string Art, string PopSound, Flight Flight, float Gravity, float Speed = 0, bool ShootDown = false, bool Chips = false);

    static readonly Shot[] shots =
    [
        new(ObjectPool.PoolingObject.Acid, "AcidBlob", "acid_pop", Flight.Falls, 1),
        new(ObjectPool.PoolingObject.Virus, "VirusShot", "virus_shot_pop", Flight.Seeks, 0),
        new(ObjectPool.PoolingObject.Drip, "Drop", "drop_pop", Flight.Falls, 0.6f),
        new(ObjectPool.PoolingObject.AcidRed, "GutShot", "gut_shot_pop", Flight.Falls, 1),
        .. FleshShots,
    ];

    /// <summary>Gives the pool every enemy shot and the burst they leave.</summary>
    public static void Install(ObjectPool pool)
    {
        foreach (var s in shots)
            pool.poolingTemplates[(int)s.Pool] = new Template(s.Art, root => Build(root, s));
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.ShotPop] = ShotPop.Template;
    }

    /// <summary>What the shooters set their shots going with: the hill lobs up and forward, the gut sprays upward.</summary>
    public static ProjectileInitData Lob(Vector2 x, Vector2 y) => new() { enableInitialImpulse = true, initialImpulseX_mm = x, initialImpulseY_mm = y };

    static void Build(SceneObject root, Shot shot)
    {
        root.Layer = CollisionLayers.EnemyShot;
        var rb = root.Add(new Body { GravityScale = shot.Gravity, FreezeRotation = true });
        root.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        var sprite = root.CreateChild("Sprite");
        var sr = sprite.Add<SpriteRenderer>();
        sr.Sprite = EnemyArt.Still(shot.Art);
        sr.SortingLayer = Core.sLayer_entity;
        root.Add(new Animator { Controller = EnemyArt.Controller(shot.Art, "Sprite") });
        // The drawn pop replaces the shared puff and sound of a projectile's end.
        var dier = root.Add(new Dier_Projectile { pool = shot.Pool });
        root.Add(new ShotEnd { art = shot.Art, sound = GameSounds.Clips.GetValueOrDefault(shot.PopSound) });
        var damager = root.Add(new Damager { rb = rb, dier = dier, damagerType = Damager.DamagerType.Entity, baseDamage = 1, baseForceX_mm = forceX, baseForceY_mm = forceY });
        root.Add(new ShotSpentOnHit { damager = damager, dier = dier });
        root.Add(new ProjectileDestroyer { dier = dier, destroyOnCollide = true, untilAutoDestroy = LifeSec });
        root.Add(new Impulser { rb = rb });
        AbsProjectileMover mover = shot.Flight switch
        {
            Flight.Seeks => new ProjectileMover_Chase { rb = rb, speed = ChasePull, maxSpeed = ChaseTop },
            Flight.Straight => new ProjectileMover_TargetLinear { rb = rb, speed = shot.Speed },
            Flight.Trails => new ProjectileMover_AccurateChase { rb = rb, speed = shot.Speed },
            Flight.Outward => new ProjectileMover_Linear { rb = rb, speed = shot.Speed },
            _ => new ProjectileMover_Drop { rb = rb },
        };
        root.Add(mover);
        if (shot.ShootDown)
            MakeShootable(root, dier);
        if (shot.Chips)
            root.Add(new ProjectileCon { pool = shot.Pool, destroyOnCollideToMap = true });
        root.Add<ProjectileFacade>();
    }
}
