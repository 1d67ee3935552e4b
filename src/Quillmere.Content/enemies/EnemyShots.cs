using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The enemies' pooled shots: the hill's lobbed acid, the viruser's seeking spores, the dripper's falling drops,
/// the gut's spilled gobs, the teeth that fly straight from the cross and the needler, and the shooting sphere's
/// spores aimed at the player. Each is a small trigger that hurts the player and bursts on the player or on rock,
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

    /// <summary>
    /// How a shot flies: it falls under gravity, seeks the player by force, flies straight at where the player was,
    /// follows the player's trail, or flies straight out along its shoot point's turn.
    /// </summary>
    enum Flight { Falls, Seeks, AtPlayer, Trails, Outward }

    /// <summary>
    /// One kind of shot. Speed (units per second) is for the straight and trailing flights; <c>ShootDown</c> for shots an
    /// arrow can pop, <c>Chips</c> for shots that throw flesh chips off rock. A shot with <c>Looks</c> takes one of its
    /// Fly frames at random for each shot instead of playing them; <c>Pulse</c> is the share it swells and shrinks by.
    /// </summary>
    readonly record struct Shot(ObjectPool.PoolingObject Pool, string Art, string PopSound, Flight Flight, float Gravity, float Speed = 0,
        bool ShootDown = false, bool Chips = false, bool Looks = false, float Pulse = 0);

    static readonly Shot[] shots =
    [
        new(ObjectPool.PoolingObject.Acid, "AcidBlob", "acid_pop", Flight.Falls, 1),
        new(ObjectPool.PoolingObject.Virus, "VirusShot", "virus_shot_pop", Flight.Seeks, 0),
        new(ObjectPool.PoolingObject.Drip, "Drop", "drop_pop", Flight.Falls, 0.6f),
        new(ObjectPool.PoolingObject.AcidRed, "GutShot", "gut_shot_pop", Flight.Falls, 1),
        new(ObjectPool.PoolingObject.Tooth, "Tooth", "tooth_pop", Flight.Outward, 0, Speed: 5.5f, Looks: true),
        new(ObjectPool.PoolingObject.Spore, "Spore", "spore_pop", Flight.AtPlayer, 0, Speed: 4.2f, Pulse: 0.18f),
        .. FleshShots,
    ];

    /// <summary>Gives the pool every enemy shot and the burst they leave.</summary>
    public static void Install(ObjectPool pool)
    {
        foreach (var s in shots)
        {
            var pack = s.Looks ? LookPack(s.Art) : -1;
            pool.poolingTemplates[(int)s.Pool] = new Template(s.Art, root => Build(root, s, pack));
        }
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.ShotPop] = ShotPop.Template;
    }

    /// <summary>What the shooters set their shots going with: the hill lobs up and forward, the gut sprays upward.</summary>
    public static ProjectileInitData Lob(Vector2 x, Vector2 y) => new() { enableInitialImpulse = true, initialImpulseX_mm = x, initialImpulseY_mm = y };

    /// <summary>The shot's drawn looks as a pack on the root object, for each shot to draw one from; its index there.</summary>
    static int LookPack(string art)
    {
        if (!Core.Exists)
            return -1;
        var packs = Core.I.randomSprite_spritePacks;
        packs.Add(new SpritePack { name_jfc = art, sprites = [.. EnemyArt.Clip(art, "Fly").Frames] });
        return packs.Count - 1;
    }

    /// <summary>
    /// A burst shot back from a hit or a death: a random count of <paramref name="shot"/> (the maximum exclusive) from
    /// the given points, each set going with <paramref name="start"/>; with <paramref name="streak"/> a point may fire twice.
    /// </summary>
    public static ShootParam Spill(ObjectPool.PoolingObject shot, int[] points, Vector2Int count, ProjectileInitData start, bool streak = false) => new()
    {
        shooting = shot,
        muzzleIndexes = points,
        count_mm = count,
        allowMuzzleStreak = streak,
        overridePData = true,
        pData = start,
    };

    static void Build(SceneObject root, Shot shot, int pack)
    {
        root.Layer = CollisionLayers.EnemyShot;
        var rb = root.Add(new Body { GravityScale = shot.Gravity, FreezeRotation = true });
        root.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        var sprite = root.CreateChild("Sprite");
        var sr = sprite.Add<SpriteRenderer>();
        sr.Sprite = EnemyArt.Still(shot.Art);
        sr.SortingLayer = Core.sLayer_entity;
        if (pack >= 0)
            root.Add(new ProjRandomSetter { enableRandomSprite = true, spritePackIndex = pack });
        else
            root.Add(new Animator { Controller = EnemyArt.Controller(shot.Art, "Sprite") });
        if (shot.Pulse > 0)
            sprite.Add(new LoopScaler { scaleRange = shot.Pulse });
        // The drawn pop replaces the shared puff and sound of a projectile's end.
        var dier = root.Add(new Dier_Projectile { pool = shot.Pool });
        root.Add(new ShotEnd { art = shot.Art, sound = GameSounds.Clips.GetValueOrDefault(shot.PopSound) });
        var damager = root.Add(new Damager { rb = rb, dier = dier, damagerType = Damager.DamagerType.Entity, baseDamage = 1, baseForceX_mm = forceX, baseForceY_mm = forceY });
        root.Add(new ShotSpentOnHit { damager = damager, dier = dier });
        root.Add(new ProjectileDestroyer { dier = dier, destroyOnCollide = true, untilAutoDestroy = LifeSec });
        root.Add(new ShotBornInRock { dier = dier });
        root.Add(new Impulser { rb = rb });
        AbsProjectileMover mover = shot.Flight switch
        {
            Flight.Seeks => new ProjectileMover_Chase { rb = rb, speed = ChasePull, maxSpeed = ChaseTop },
            Flight.AtPlayer => new ProjectileMover_TargetLinear { rb = rb, speed = shot.Speed },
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
