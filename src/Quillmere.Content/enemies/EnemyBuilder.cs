using System.Collections.Concurrent;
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
    /// <summary>
    /// The knife's mode fills one bar a level, so a kind's share of it follows its bow-mode experience: a beetle is
    /// about a quarter of a level at first, a quarter of that once 25 of its kind have fallen.
    /// </summary>
    const float MeleeXpPerBowXp = 1 / 50f, MeleeXpFloorShare = 0.25f;
    const int MeleeXpFallOffKills = 25;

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
        var centreY = kind.HangsFromCeiling ? -size.Y / 2 : kind.Centred ? 0 : size.Y / 2;
        var col = Shape(walker, kind.Body.Round, size, centreY);
        col.Material = new PhysicsMaterial(0, 0);

        // The drawings' pivot is the point the kind stands on (or hangs from), as the map walker's is.
        var look = walker.CreateChild("Look");
        var sr = look.Add<SpriteRenderer>();
        sr.SortingLayer = Core.sLayer_entity;
        sr.Sprite = EnemyArt.Still(kind.ArtName);
        sr.Color = kind.Tint;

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
                _knockbackMult = kind.Knockback,
                _damagedSoundMaterial = kind.Sound,
                _damagedParticle = kind.Particle,
                _unifiedXp_default = kind.Xp * MeleeXpPerBowXp,
                _unifiedXp_min = kind.Xp * MeleeXpPerBowXp * MeleeXpFloorShare,
                _fallOffCountOfUnifiedXp = MeleeXpFallOffKills,
            },
            movement = movement,
            dier = dier,
            onlyDamagedByKnifeSwing = kind.OnlyCutBySlash,
        });
        if (kind.HealthBar)
            // On the map walker, which moves with the body; the root stays where the enemy was placed.
            damageable.generatingUIBar = walker.Add(new GeneratingUIBar
            {
                posType = GeneratingUIBar.UIBarPosType.Follow,
                offset = EnemyHealthBar.OffsetOver(EnemyArt.Still(kind.ArtName), kind.HangsFromCeiling),
            });
        var voice = root.Add(new EnemyVoice { e = e });
        var ani = root.Add(new Animator { Controller = Controller(kind) });
        var animator = root.Add(new EntityAnimator { e = e, nameInAnimator = kind.ArtName, playSpeedRandomRange = playSpeedSpread, idleAnimation = true });
        var stater = root.Add(new EntityStater { e = e, startingStateIndex = kind.StartingState });
        walker.Add(new EntityFlipper { e = e, flipX = kind.Flip });
        (e.rb, e.ani, e.mapWalker_tf, e.entityAnimator, e.entityStater, e.movement_Entity, e.dier_Entity) =
            (rb, ani, walker.Transform, animator, stater, movement, dier);

        var detector = root.CreateChild("Distance", new Vector3(0, centreY, 0));
        detector.Layer = CollisionLayers.DistanceDetector;
        detector.Add(new CircleCollider { Radius = detectorRadius, IsTrigger = true });
        root.Add(new EntityDistanceActioner { e = e, distance_tf = detector.Transform });

        if (kind.ContactDamage > 0)
            Touch(walker, kind, size, centreY, dier);
        if (kind.CriticalHead is { } head)
            Head(walker, head.Centre, head.Radii);
        Shooter(root, walker, kind);
        root.Add(new EntityTweener { tfs = [look.Transform] });
        Dying(root, walker, kind, dier, ani, rb, col);

        var parts = new EnemyParts(root, e, movement, col, look);
        kind.More?.Invoke(parts);
        foreach (var s in kind.States)
            stater.states.Add(State(s, parts));
        Reactions(root, kind, voice, ani);
        // What it drops leaves from its body where it fell: the root stays where the enemy was placed.
        var drop = walker.CreateChild("Drop", new Vector3(0, centreY, 0)).Transform;
        if (root.Get<OnDamagedAction_DropXp>() is { } xp)
            xp.dropPos_tf = drop;
        if (root.Get<OnDamagedAction_DropMaterial>() is { } materials)
            materials.dropPos_tf = drop;
    }

    /// <summary>What a hit does beside the damage: it wakes the enemy, it cries out, the last blow leaves experience.</summary>
    static void Reactions(SceneObject root, EnemyKind kind, EnemyVoice voice, Animator ani)
    {
        var name = kind.Name.ToString();
        (voice.wake, voice.hurt, voice.death, voice.ani) = (Sound(name, "wake"), Sound(name, "hurt"), Sound(name, "death"), ani);
        voice.deadState = kind.ArtName + "_Dead";
        if (Flinches(kind))
            voice.hurtState = kind.ArtName + "_Hurt";
        if (kind.ShootsBack is { } back)
            root.Add(new OnDamagedAction_Shoot { entityShooter = root.Get<EntityShooter>()!, onDamaged_sp = back.OnHit, onDead_sp = back.OnDeath });
        root.Add(new OnDamagedAction_SetIsRange { entityDistanceActioner = root.Get<EntityDistanceActioner>()! });
        root.Add(new OnDamagedAction_DropXp { enabledLegacyXp = true, legacyXp = kind.Xp });
        if (kind.Materials is { } materials)
            root.Add(new OnDamagedAction_DropMaterial { onDead = materials });
    }

    static bool Flinches(EnemyKind kind) => kind.Flinches || kind.ShootsBack is not null;

    static AudioClip? Sound(string kind, string what) =>
        GameSounds.Clips.TryGetValue(kind.ToLowerInvariant() + "_" + what, out var clip) ? clip : null;

    static Collider Shape(SceneObject o, bool round, Vector2 size, float centreY)
    {
        Collider c = round ? o.Add(new CircleCollider { Radius = size.X / 2 }) : o.Add(new BoxCollider { Size = size });
        c.Offset = new Vector2(0, centreY);
        return c;
    }

    static void Touch(SceneObject walker, EnemyKind kind, Vector2 size, float centreY, Dier_Entity dier)
    {
        var touch = walker.CreateChild("Touch");
        touch.Layer = CollisionLayers.EnemyTouch;
        var c = Shape(touch, kind.Body.Round, size + new Vector2(touchMargin * 2), centreY);
        c.IsTrigger = true;
        TouchDamager(touch, kind.ContactDamage, dier);
    }

    /// <summary>The damager of an enemy's touch, with the push every touch gives; it stops with the enemy's death.</summary>
    public static Damager TouchDamager(SceneObject touch, float damage, AbsDier dier) => touch.Add(new Damager
    {
        damagerType = Damager.DamagerType.Entity,
        baseDamage = damage,
        baseForceX_mm = touchForceX,
        baseForceY_mm = touchForceY,
        dier = dier,
    });

    /// <summary>A critical hitbox over the head: an arrow there counts double.</summary>
    static void Head(SceneObject walker, Vector2 centre, Vector2 radii)
    {
        var head = walker.CreateChild("Head", new Vector3(centre, 0));
        head.Layer = Core.layerIndex_entityMass;
        head.Tag = Core.tag_entityCritical;
        head.Add(new CircleCollider { Radius = MathF.Max(radii.X, radii.Y), IsTrigger = true });
    }

    static void Shooter(SceneObject root, SceneObject walker, EnemyKind kind)
    {
        if (kind.ShootPoints.Count == 0)
            return;
        var points = new List<Transform>();
        for (var i = 0; i < kind.ShootPoints.Count; i++)
        {
            var point = walker.CreateChild($"ShootPoint {i}", new Vector3(kind.ShootPoints[i], 0)).Transform;
            if (i < kind.ShootAngles.Count)
                point.LocalEulerAngles = new Vector3(0, 0, kind.ShootAngles[i]);
            points.Add(point);
        }
        root.Add(new EntityShooter { shootPoint_tfs = points, shooting = kind.Shot, projectileInitData = kind.ShotStart ?? new() });
    }

    static void Dying(SceneObject root, SceneObject walker, EnemyKind kind, Dier_Entity dier, Animator ani, Body rb, Collider col)
    {
        if (kind.Vanishes)
        {
            var gone = root.Add(new EntityDyingAnimation_Destroy());
            (dier.dyingAnimation, dier.dyingAnimationOnCritical) = (gone, gone);
            return;
        }
        if (kind.FadesAway)
        {
            // On the root, so the whole ghost goes once it has faded; its touch stops hurting at once.
            var others = walker.GetAllInChildren<Collider>().Where(c => c != col).ToArray();
            var fade = root.Add(new EntityDyingAnimation_Phantom { ani = ani, mapWalker_coll = col, other_colls = others });
            (dier.dyingAnimation, dier.dyingAnimationOnCritical) = (fade, fade);
            return;
        }
        if (kind.Splashes)
        {
            var splash = root.Add(new EntityDyingAnimation_Splash { particle = ParticleMane.DyingSplashParticle.Red });
            (dier.dyingAnimation, dier.dyingAnimationOnCritical) = (splash, splash);
            return;
        }
        var shrink = walker.Add(new EntityDyingAnimation_Shrink { ani = ani, rb = rb, mapWalker_coll = col, getGravity = true, lowerAniSpeed = true });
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
            stateNameOnAni = s.Clip ?? s.Name.ToString(),
            stateEndsByAE = s.EndsByAnimation,
            duration_mm = new Vector2(s.MinSec, s.MaxSec),
            flipWhileState = s.Flip,
            entityStateActions = actions,
            minIntervalCount = s.MinInterval,
            transitions = s.Next,
            triggerTransitions = s.Triggers,
        };
    }

    /// <summary>
    /// Each kind's state machine, made the first time one of it is built: a machine is only read while animators
    /// play it, every animator keeping its own place and values, so all of a kind share one, across reloads too.
    /// </summary>
    static readonly ConcurrentDictionary<EnemyKind, AnimatorController> controllers = new(ReferenceEqualityComparer.Instance);

    static AnimatorController Controller(EnemyKind kind) => controllers.GetOrAdd(kind, BuildController);

    static AnimatorController BuildController(EnemyKind kind)
    {
        var name = kind.ArtName;
        var endsAtClipEnd = kind.States.Where(st => st.EndsByAnimation && !st.EndsByLaterClip).Select(st => name + "_" + st.Name).ToHashSet();
        var c = EnemyArt.Controller(name, LookPath, (clip, marker) => Mark(kind, clip, marker)).Trigger("Landed");
        foreach (var layer in c.Layers)
            foreach (var state in layer.States)
                if (state.Clip is { } clip && endsAtClipEnd.Contains(state.Name))
                    EnemyClips.EndState(clip, clip.Length);
                else if (state.Clip is { } hurt && Flinches(kind) && state.Name == name + "_Hurt")
                    hurt.Event<EnemyVoice>(hurt.Length, static v => v.AE_FlinchOver());
        kind.MoreAnimation?.Invoke(c);
        return c;
    }

    /// <summary>A clip's marker: its sound, when the kind has one for it, and what the kind does there.</summary>
    static void Mark(EnemyKind kind, AnimationClip clip, EnemyClipMarker marker)
    {
        var sound = kind.MarkerSounds.TryGetValue(marker.Name, out var named) ? GameSounds.Clips.GetValueOrDefault(named)
            : Sound(kind.Name.ToString(), marker.Name.ToLowerInvariant());
        if (sound is not null)
            clip.Event<EnemyVoice, AudioClip>(marker.Time, static (v, s) => v.AE_Say(s), sound);
        if (kind.Markers.TryGetValue(marker.Name, out var add))
            add(clip, marker.Time);
    }
}
