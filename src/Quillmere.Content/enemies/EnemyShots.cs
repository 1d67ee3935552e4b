using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The enemies' pooled shots: the hill's lobbed acid, the viruser's seeking spores, the dripper's falling drops and
/// the gut's spilled gobs. Each is a small trigger that hurts the player and bursts on the player or on rock.
/// </summary>
public static class EnemyShots
{
    /// <summary>Shots touch only the player and the rock.</summary>
    public const int Layer = 26;
    const float Radius = 0.14f;
    /// <summary>Seconds of game time a shot lives when it meets nothing.</summary>
    const float LifeSec = 6;
    /// <summary>The seeking spore's pull (force) and top speed (units per second).</summary>
    const float ChasePull = 6, ChaseTop = 3.2f;
    static readonly Vector2 forceX = new(2, 3), forceY = new(2, 3);

    enum Flight { Falls, Seeks }

    static readonly (ObjectPool.PoolingObject Pool, string Art, Flight Flight, float Gravity)[] shots =
    [
        (ObjectPool.PoolingObject.Acid, "AcidBlob", Flight.Falls, 1),
        (ObjectPool.PoolingObject.Virus, "VirusShot", Flight.Seeks, 0),
        (ObjectPool.PoolingObject.Drip, "Drop", Flight.Falls, 0.6f),
        (ObjectPool.PoolingObject.AcidRed, "GutShot", Flight.Falls, 1),
    ];

    /// <summary>Gives the pool every enemy shot and sets what they touch.</summary>
    public static void Install(ObjectPool pool, PhysicsWorld physics)
    {
        foreach (var s in shots)
            pool.poolingTemplates[(int)s.Pool] = new Template(s.Art, root => Build(root, s.Pool, s.Art, s.Flight, s.Gravity));
        int[] touches = [Core.layerIndex_mapMass, Core.layerIndex_mapWalker, Core.layerIndex_charaMass];
        for (var layer = 0; layer < 32; layer++)
            physics.SetLayerCollision(Layer, layer, Array.IndexOf(touches, layer) >= 0);
    }

    /// <summary>What the shooters set their shots going with: the hill lobs up and forward, the gut sprays upward.</summary>
    public static ProjectileInitData Lob(Vector2 x, Vector2 y) => new() { enableInitialImpulse = true, initialImpulseX_mm = x, initialImpulseY_mm = y };

    static void Build(SceneObject root, ObjectPool.PoolingObject pool, string art, Flight flight, float gravity)
    {
        root.Layer = Layer;
        var rb = root.Add(new Body { GravityScale = gravity, FreezeRotation = true });
        root.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        var sprite = root.CreateChild("Sprite");
        var sr = sprite.Add<SpriteRenderer>();
        sr.Sprite = EnemyArt.Still(art);
        sr.SortingLayer = Core.sLayer_entity;
        root.Add(new Animator { Controller = EnemyArt.Controller(art, "Sprite") });
        var dier = root.Add(new Dier_Projectile { pool = pool, sound_pde = Dier_Projectile.ProjectileDestroyEffect.Gut, particle_pde = Dier_Projectile.ProjectileDestroyEffect.Gut });
        root.Add(new Damager { rb = rb, dier = dier, damagerType = Damager.DamagerType.Entity, baseDamage = 1, baseForceX_mm = forceX, baseForceY_mm = forceY });
        root.Add(new ProjectileDestroyer { dier = dier, destroyOnCollide = true, untilAutoDestroy = LifeSec });
        root.Add(new Impulser { rb = rb });
        if (flight == Flight.Seeks)
            root.Add(new ProjectileMover_Chase { rb = rb, speed = ChasePull, maxSpeed = ChaseTop });
        else
            root.Add(new ProjectileMover_Drop { rb = rb });
        root.Add<ProjectileFacade>();
    }
}
