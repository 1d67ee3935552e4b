/*
 * Turns two private descriptions, one per creature, into templates whose build step assembles
 * body, look, health bar, animator, state machine and damage parts on one root object. The state
 * machine moves between states by list index, on timers, range and hits, while markers in the
 * animation clips call back into it to shoot, leap or end a state. Spawning reads marks from a
 * room's map and instantiates the matching template at each place.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Game.OldEnemySystem;
using OldState = Quillmere.Game.OldEnemySystem.EnemyState;

namespace Quillmere.Content;

/// <summary>
/// The older kind of creature, built from <see cref="OldEnemySystem"/> and <see cref="Battler"/> as a description
/// each: the trudger walks its ledge, spits forward when the player is near and hops when hit; the wisp drifts
/// after the player, lunges when close and turns its eye to follow.
/// </summary>
public static class LegacyEnemies
{
    /// <summary>What makes one creature beside its states.</summary>
    sealed record Kind(string Name, float Health, Vector2 Size, float Gravity, int ContactDamage)
    {
        /// <summary>
        /// A function rather than a list, because Build appends hit answers to the states it gets:
        /// a shared list would gather another answer with each creature built.
        /// </summary>
        public required Func<List<OldState>> States { get; init; }
        /// <summary>
        /// Runs after Build has filled in the enemy's parts, so what it sets here wins over the
        /// values given there.
        /// </summary>
        public required Action<OldEnemySystem> Tune { get; init; }
        public Vector2 ShootPoint { get; init; }
        public float Drag { get; init; }
        /// <summary>A creature of fire carries its own light, so it reads in the dark.</summary>
        public Color? Glow { get; init; }
    }

    const float barHeight = 0.35f;

    static StateWeight[] To(int index) => [new(index, 1)];

    /// <summary>
    /// For states that run on a timer; those that wait for a clip's "End" marker are written out
    /// with endsByAnimEvent instead and given no duration.
    /// </summary>
    static OldState State(EnemyStateType type, float min, float max, params EnemyStateTransition[] next) =>
        new() { stateType = type, durationMM = new Vector2(min, max), transitions = [.. next] };

    static EnemyStateTransition Always(params StateWeight[] table) => new() { condition = EnemyStateCondition.None, stateTable = [.. table] };

    /// <summary>
    /// The weights share out the choice: the trudger's walk uses new(2, 1) and new(0, 2), so in
    /// range it favours walking on over spitting by two to one.
    /// </summary>
    static EnemyStateTransition InRange(bool inRange, params StateWeight[] table) =>
        new() { condition = EnemyStateCondition.CharaIsInRange_bool, conditionValue_bool = inRange, stateTable = [.. table] };

    static EnemyStateTriggerTransition OnHit(int index) => new() { condition = EnemyStateTriggerCondition.OnDamaged, stateTable = [.. To(index)] };

    // Trudger states: 0 walk, 1 idle, 2 spit, 3 hop.
    static readonly Kind trudger = new("Trudger", 30, new Vector2(1.1f, 0.8f), 3, 1)
    {
        States = () =>
        [
            State(EnemyStateType.Walk, 1.8f, 3.2f, InRange(true, new(2, 1), new(0, 2)), Always(new(0, 1), new(1, 1))),
            State(EnemyStateType.Idle, 0.6f, 1.2f, InRange(true, new(2, 1), new(0, 1)), Always(To(0))),
            new() { stateType = EnemyStateType.Atk0, endsByAnimEvent = true, transitions = [Always(new(0, 2), new(1, 1))] },
            new() { stateType = EnemyStateType.Jump, endsByAnimEvent = true, force_jump = new Vector2(2.5f, 7), transitions = [Always(To(0))] },
        ],
        Tune = e =>
        {
            (e.speed, e.flipX, e.motionTypeAtEdge, e.atkRangeDistance) = (75, EnemyFlipX.MoveDir, 1, 5);
            (e.enable_randomScale, e.randomScaleRange, e.aniSpeedRandomRange) = (true, new Vector2(0.08f, 0.08f), 0.1f);
            (e.poolingObject, e.projSpeed, e.untilAutoDestroy) = (ObjectPool.PoolingObject.Tooth, 6, 2.5f);
            e.knockbackResistance = new Vector2(0.3f, 0.5f);
        },
        ShootPoint = new Vector2(0.7f, 0.5f),
    };

    // Wisp states: 0 chase, 1 lunge, 2 hover.
    static readonly Kind wisp = new("Wisp", 18, new Vector2(0.7f, 0.7f), 0, 1)
    {
        States = () =>
        [
            State(EnemyStateType.Chase, 1.2f, 2.2f, InRange(true, new(1, 2), new(2, 1)), Always(To(0))),
            new() { stateType = EnemyStateType.DashChase, durationMM = new Vector2(0.5f, 0.5f), force_dash = new Vector2(7, 7), transitions = [Always(To(2))] },
            State(EnemyStateType.Idle, 0.8f, 1.4f, Always(To(0))),
        ],
        Tune = e =>
        {
            (e.speed, e.flipX, e.atkRangeDistance) = (1.6f, EnemyFlipX.TowardsTarget, 4.5f);
            (e.enable_angling, e.angleSpeed) = (true, 4);
            e.aniSpeedRandomRange = 0.15f;
            e.knockbackResistance = new Vector2(0.2f, 0.2f);
        },
        Drag = 2.5f,
        Glow = Color.FromBytes(0x8c, 0xc4, 0xff),
    };

    /// <summary>The room's marks and the creature each stands for.</summary>
    public const char TrudgerMark = 'w', WispMark = 'f';

    /// <summary>
    /// These must stay below the trudger and wisp fields: static initialisers run in textual order,
    /// so placed above them they would capture null.
    /// </summary>
    public static Template Trudger { get; } = Template(trudger);
    public static Template Wisp { get; } = Template(wisp);

    static Template Template(Kind kind) => new(kind.Name, root => Build(root, kind));

    static void Build(SceneObject root, Kind kind)
    {
        root.Layer = Core.layerIndex_entityMass;
        root.Tag = Core.tag_enemyBody;
        var rb = root.Add<Body>();
        rb.GravityScale = kind.Gravity;
        rb.FreezeRotation = true;
        rb.LinearDrag = kind.Drag;
        // A creature with gravity has its root at its feet, so its box is raised by half its
        // height (trudger: 0.8 / 2 = 0.4). One without gravity is centred on its root. The drop
        // point, bleed point, bar and touch area use the same height.
        var centreY = kind.Gravity > 0 ? kind.Size.Y / 2 : 0;
        var mass = root.Add(new BoxCollider { Size = kind.Size, Offset = new Vector2(0, centreY), Material = PhysicsMaterial.Default });

        var look = root.CreateChild("Look");
        var sr = look.Add<SpriteRenderer>();
        sr.SortingLayer = Core.sLayer_entity;
        sr.Sprite = EnemyArt.Still(kind.Name);
        // Hung from the look rather than the root, so it moves with the look when that is flipped,
        // turned or scaled.
        var shoot = look.CreateChild("ShootPoint", new Vector3(kind.ShootPoint, 0)).Transform;
        if (kind.Glow is { } glow)
        {
            var light = look.Add<Light2D>();
            (light.Color, light.Radius, light.Intensity, light.Flicker) = (glow, 2.6f, 0.9f, 0.3f);
        }
        var drop = root.CreateChild("Drop", new Vector3(0, centreY, 0)).Transform;
        var bleed = root.CreateChild("Bleed", new Vector3(0, centreY, 0)).Transform;
        // Sits on the root, so turning the look leaves the bar level. Its height is the body's top
        // plus the gap: 0.4 + 0.4 + 0.35 = 1.15 for the trudger, 0 + 0.35 + 0.35 = 0.7 for the
        // wisp.
        var (bar, frame, fill) = Bar(root, centreY + kind.Size.Y / 2 + barHeight);

        var aus = root.Add<AudioSource>();
        aus.SpatialBlend = 1;
        aus.MinDistance = 2;
        aus.MaxDistance = 18;
        var ani = root.Add(new Animator { Controller = EnemyArt.Controller(kind.Name, "Look", (clip, m) => Mark(kind.Name, clip, m)) });
        var battler = root.Add(new Battler { allColliders = [mass], removingCollider = mass, maxHpSr = frame, dropPosTf = drop, scalingTf = look.Transform });
        var enemy = root.Add(new OldEnemySystem
        {
            battler = battler,
            rb = rb,
            ani = ani,
            massCollider = mass,
            bodyTf = look.Transform,
            aus = aus,
            enable_idleAnimOnAwake = true,
            nameInAnimator = kind.Name,
            activeWhenDamaged = true,
            enable_enemyState = true,
            states = kind.States(),
            shootPointTf = shoot,
            particlePoint_tfs = [bleed],
        });
        kind.Tune(enemy);
        // Every state a hit may interrupt answers it: the trudger hops, the wisp lunges.
        var answer = kind == trudger ? 3 : 1;
        // Hops, lunges and spits are left out, so a hit can't restart or cut them short. That
        // leaves walk and idle for the trudger, chase and idle for the wisp.
        foreach (var s in enemy.states)
            if (s.stateType is not (EnemyStateType.Jump or EnemyStateType.DashChase or EnemyStateType.Atk0))
                s.triggerTransitions.Add(OnHit(answer));
        // The sound is looked up by lower-case name, such as "trudger_death"; with no such clip it
        // stays null.
        var dier = root.Add(new Dier_Battler { enemy = enemy, battler = battler, deathSE = GameSounds.Clips.GetValueOrDefault(kind.Name.ToLowerInvariant() + "_death"), hpBar_go = bar });
        root.Add(new Damageable
        {
            damageableParams = new DamageableParams
            {
                _health_max = kind.Health,
                _damagedSoundMaterial = SoundMana.DamagedSoundMaterial.GutLight,
                _damagedParticle = ParticleMane.DamagedParticle.Blood,
            },
            dier = dier,
            countsKill = false,
        });
        root.Add(new OnDamagedAction_OldEnemy { enemy = enemy, battler = battler, hpFillTf = fill });
        Touch(root, kind, centreY, dier);
    }

    /// <summary>
    /// The three pieces go to different owners: the bar to the dier, the frame to the battler, and
    /// the fill to the action that runs on damage.
    /// </summary>
    static (SceneObject Bar, SpriteRenderer Frame, Transform Fill) Bar(SceneObject root, float y)
    {
        var bar = root.CreateChild("HpBar", new Vector3(0, y, 0));
        var frame = bar.Add<SpriteRenderer>();
        frame.Sprite = GameArt.Get("legacy/bar/frame");
        frame.SortingLayer = Core.sLayer_entity;
        frame.SortingOrder = 5;
        var fill = bar.CreateChild("Fill", new Vector3(-0.5f, 0, 0));
        var f = fill.Add<SpriteRenderer>();
        f.Sprite = GameArt.Get("legacy/bar/fill");
        f.SortingLayer = Core.sLayer_entity;
        f.SortingOrder = 6;
        return (bar, frame, fill.Transform);
    }

    /// <summary>
    /// A child of its own, since it needs another layer than the solid body. The trigger is 0.16
    /// larger on each axis, 0.08 past each side, so it overlaps a player whom the solid box holds
    /// off.
    /// </summary>
    static void Touch(SceneObject root, Kind kind, float centreY, AbsDier dier)
    {
        var touch = root.CreateChild("Touch");
        touch.Layer = CollisionLayers.EnemyTouch;
        touch.Add(new BoxCollider { Size = kind.Size + new Vector2(0.16f), Offset = new Vector2(0, centreY), IsTrigger = true });
        EnemyBuilder.TouchDamager(touch, kind.ContactDamage, dier);
    }

    /// <summary>A clip's marker: its sound, and the event it stands for.</summary>
    static void Mark(string kind, AnimationClip clip, EnemyClipMarker marker)
    {
        // The key joins kind and marker, as in "trudger_step". A marker with no matching clip
        // simply adds no sound event.
        if (GameSounds.Clips.GetValueOrDefault(kind.ToLowerInvariant() + "_" + marker.Name.ToLowerInvariant()) is { } sound)
            clip.Event<OldEnemySystem, object>(marker.Time, static (e, s) => e.PlaySE(s), sound);
        // Names not listed here, such as "Windup", "Step" and "Whoosh", can only bring a sound.
        // The match is case-sensitive, unlike the sound key.
        switch (marker.Name)
        {
            case "Shoot":
                clip.Event<OldEnemySystem>(marker.Time, static e => e.Shoot());
                break;
            case "Leap":
                clip.Event<OldEnemySystem>(marker.Time, static e => e.Jump());
                break;
            // States with endsByAnimEvent rely on this to finish, so their clips need an "End"
            // marker. The trudger's jump puts it on the last frame, which starts at 0.58 seconds,
            // but the event fires at the full 0.78.
            case "End":
                // At the clip's last frame's end, so the recovery shows before the next state.
                clip.Event<OldEnemySystem>(clip.Length, static e => e.AE_EndCurrentState());
                break;
        }
    }

    /// <summary>Spawns a creature of each mark in the room's map under <paramref name="parent"/>.</summary>
    public static List<SceneObject> Spawn(Scene scene, TextMap map, Transform parent)
    {
        var spawned = new List<SceneObject>();
        // The wisp is lifted half a unit because its root is its middle, while the trudger's root
        // is already at its feet. Results come grouped, trudgers first, and the list is empty if
        // the map has neither mark.
        foreach (var (mark, template, lift) in new[] { (TrudgerMark, Trudger, 0f), (WispMark, Wisp, 0.5f) })
            foreach (var p in AreaMap.Places(map, mark))
                spawned.Add(template.Instantiate(scene, parent, p + new Vector3(0, lift, 0), null));
        return spawned;
    }
}
