using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Makes an enemy's object tree from its kind: a holder, the enemy's root with the hub and every shared part,
/// the map walker with body, look, touch and head, and the distance detector the player's zones wake it by.
/// </summary>
public static class EnemyBuilder
{
    public const string LookPath = "MapWalker/Look";
    const float detectorRadius = 0.3f;
    /// <summary>The touch reaches this far (units) past the body.</summary>
    const float touchMargin = 0.08f;
    static readonly Vector2 touchForceX = new(5, 7), touchForceY = new(4, 5);
    /// <summary>Each enemy's clips run up to this share faster or slower.</summary>
    const float playSpeedSpread = 0.1f;

    public static Template Template(EnemyKind kind) => new(kind.Name.ToString(), holder => Build(holder, kind));

    public static SceneObject Spawn(Scene scene, EnemyKind kind, Vector3 feet, Transform? parent = null) =>
        Template(kind).Instantiate(scene, parent, feet, null);

    static void Build(SceneObject holder, EnemyKind kind)
    {
        var root = holder.CreateChild("Entity");
        var e = root.Add<EntityFacade>();
        var walker = root.CreateChild("MapWalker");
        walker.Layer = Core.layerIndex_entityMass;
        var rb = walker.Add<Body>();
        rb.Mass = kind.Body.Mass;
        rb.GravityScale = kind.Body.Gravity;
        rb.FreezeRotation = true;
        var size = kind.Body.Size;
        // Hanging kinds have their origin on the ceiling and their body below it.
        var centreY = kind.HangsFromCeiling ? -size.Y / 2 : size.Y / 2;
        var col = Shape(walker, kind.Body.Round, size, centreY);
        col.Material = new PhysicsMaterial(0, 0);

        var look = walker.CreateChild("Look", new Vector3(0, centreY, 0));
        var sr = look.Add<SpriteRenderer>();
        sr.SortingLayer = Core.sLayer_entity;
        EnemyLooks.Dress(sr, kind);

        Movement_Entity movement = kind.Rigid
            ? root.Add(new MovementEntity_Rigid { rb = rb })
            : root.Add(new MovementEntity_ScriptPhysics { rb = rb, velocityDecreasingSpeed = AbsMovement.VelocityDecreasingSpeed.Normal });
        var dier = root.Add(new Dier_Entity { e = e });
        var damageable = root.Add(new Damageable_Entity
        {
            damageableParams = new DamageableParams
            {
                _entityName = kind.Name,
                _health_max = kind.Health,
                _damagedSoundMaterial = kind.Sound,
                _damagedParticle = kind.Particle,
            },
            movement = movement,
            dier = dier,
        });
        var ani = root.Add(new Animator { Controller = Controller(kind) });
        var animator = root.Add(new EntityAnimator { e = e, nameInAnimator = kind.Name.ToString(), playSpeedRandomRange = playSpeedSpread, idleAnimation = true });
        var stater = root.Add(new EntityStater { e = e, startingStateIndex = kind.StartingState });
        walker.Add(new EntityFlipper { e = e, flipX = kind.Flip });
        (e.rb, e.ani, e.mapWalker_tf, e.entityAnimator, e.entityStater, e.movement_Entity, e.dier_Entity) =
            (rb, ani, walker.Transform, animator, stater, movement, dier);

        var detector = root.CreateChild("Distance", new Vector3(0, centreY, 0));
        detector.Layer = EnemyLayers.DistanceDetector;
        detector.Add(new CircleCollider { Radius = detectorRadius, IsTrigger = true });
        root.Add(new EntityDistanceActioner { e = e, distance_tf = detector.Transform });

        if (kind.ContactDamage > 0)
            Touch(walker, kind, size, centreY, dier);
        if (kind.CriticalHeadY > 0)
            Head(walker, kind);
        Shooter(root, walker, kind);
        root.Add(new EntityTweener { tfs = [look.Transform] });
        Dying(root, walker, kind, dier, ani, rb, col);

        var parts = new EnemyParts(root, e, movement, col, look);
        kind.More?.Invoke(parts);
        foreach (var s in kind.States)
            stater.states.Add(State(s, parts));
        // Reactions to hits and drops join here with them (OnDamagedAction_SetIsRange, OnDamagedAction_DropXp).
        _ = damageable;
    }

    static Collider Shape(SceneObject o, bool round, Vector2 size, float centreY)
    {
        Collider c = round ? o.Add(new CircleCollider { Radius = size.X / 2 }) : o.Add(new BoxCollider { Size = size });
        c.Offset = new Vector2(0, centreY);
        return c;
    }

    static void Touch(SceneObject walker, EnemyKind kind, Vector2 size, float centreY, Dier_Entity dier)
    {
        var touch = walker.CreateChild("Touch");
        touch.Layer = EnemyLayers.Touch;
        var c = Shape(touch, kind.Body.Round, size + new Vector2(touchMargin * 2), centreY);
        c.IsTrigger = true;
        touch.Add(new Damager
        {
            damagerType = Damager.DamagerType.Entity,
            baseDamage = kind.ContactDamage,
            baseForceX_mm = touchForceX,
            baseForceY_mm = touchForceY,
            dier = dier,
        });
    }

    /// <summary>A critical hitbox over the head: an arrow there counts double.</summary>
    static void Head(SceneObject walker, EnemyKind kind)
    {
        var head = walker.CreateChild("Head", new Vector3(0, kind.CriticalHeadY, 0));
        head.Layer = Core.layerIndex_entityMass;
        head.Tag = Core.tag_entityCritical;
        head.Add(new CircleCollider { Radius = kind.Body.Size.X * 0.35f, IsTrigger = true });
    }

    static void Shooter(SceneObject root, SceneObject walker, EnemyKind kind)
    {
        if (kind.ShootPoints.Count == 0)
            return;
        var points = new List<Transform>();
        for (var i = 0; i < kind.ShootPoints.Count; i++)
            points.Add(walker.CreateChild($"ShootPoint {i}", new Vector3(kind.ShootPoints[i], 0)).Transform);
        root.Add(new EntityShooter { shootPoint_tfs = points, shooting = kind.Shot });
    }

    static void Dying(SceneObject root, SceneObject walker, EnemyKind kind, Dier_Entity dier, Animator ani, Body rb, Collider col)
    {
        if (kind.Splashes)
        {
            var splash = root.Add(new EntityDyingAnimation_Splash { particle = ParticleMane.DyingSplashParticle.Red });
            (dier.dyingAnimation, dier.dyingAnimationOnCritical) = (splash, splash);
            return;
        }
        var shrink = walker.Add(new EntityDyingAnimation_Shrink { ani = ani, rb = rb, mapWalker_coll = col, getGravity = true });
        // A critical kill bursts the enemy instead of leaving a corpse.
        var burst = root.Add(new EntityDyingAnimation_Splash { particle = ParticleMane.DyingSplashParticle.Red });
        (dier.dyingAnimation, dier.dyingAnimationOnCritical) = (shrink, burst);
    }

    static Entity.EntityState State(EnemyState s, EnemyParts parts)
    {
        var actions = new List<AbsEntityStateAction>();
        foreach (var make in s.Actions)
            actions.Add(make(parts));
        return new Entity.EntityState
        {
            stateName = s.Name,
            stateNameOnAni = s.Name.ToString(),
            stateEndsByAE = s.EndsByAnimation,
            duration_mm = new Vector2(s.MinSec, s.MaxSec),
            flipWhileState = s.Flip,
            entityStateActions = actions,
            minIntervalCount = s.MinInterval,
            transitions = s.Next,
            triggerTransitions = s.Triggers,
        };
    }

    static AnimatorController Controller(EnemyKind kind)
    {
        var c = new AnimatorController(kind.Name.ToString()).Trigger("Landed");
        foreach (var clip in kind.Clips)
            c.State(kind.Name + "_" + clip.State, Clip(kind, clip));
        kind.MoreAnimation?.Invoke(c);
        return c;
    }

    static AnimationClip Clip(EnemyKind kind, EnemyClip spec)
    {
        var name = kind.Name + "_" + spec.State;
        var clip = new AnimationClip(name, spec.Seconds, spec.Loop);
        if (spec.Squash.Length > 0)
        {
            var keys = new Keyframe<Vector2>[spec.Squash.Length];
            for (var i = 0; i < keys.Length; i++)
                keys[i] = new(spec.Squash[i].t, spec.Squash[i].scale);
            clip.Linear<Transform>(LookPath, static (t, v) => t.LocalScale = new Vector3(v, 1), keys);
        }
        foreach (var (t, add) in spec.Events)
            add(clip, t);
        return clip;
    }
}
