/*
 * Puts single enemies beside the player in the game scene and checks the one behaviour that sets
 * each kind apart. Each entry in the checks table is a named scenario; the theory takes its rows
 * from the table's keys and runs the chosen one in a fresh ShotWorld. Scenarios call Spawn for a
 * Foe, step the host by frames or seconds, often wait with StepUntil for a state, and then judge
 * position, health or state. Time moves only when the host is stepped, and 60 steps are counted as
 * a second.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Content;

/// <summary>The walkers of the deeper cave in the game scene, each doing the one thing that makes it itself.</summary>
public sealed class GroundWalkerTests
{
    /// <summary>A spawned enemy and its parts, set beside the player.</summary>
    sealed record Foe(SceneObject Root, EntityFacade Hub, EntityStater Stater, Damageable Health)
    {
        public Vector2 At => Hub.mapWalker_tf.Position2;
        /// <summary>
        /// Null while the stater has no current state, so comparing it with a state name is then
        /// simply false.
        /// </summary>
        public Entity.EntityStateName? State => Stater.currentState?.stateName;
    }

    /// <summary>
    /// A positive dx puts the enemy to the player's right, a negative one to the left; dy lifts it
    /// off the player's height.
    /// </summary>
    static Foe Spawn(ShotWorld w, EnemyKind kind, float dx, float dy = 0)
    {
        var root = EnemyBuilder.Spawn(w.Scene, kind, CharaDataServer.cTf.Position + new Vector3(dx, dy, 0));
        w.Host.Step(2);
        return new(root, root.GetInChildren<EntityFacade>()!, root.GetInChildren<EntityStater>()!, root.GetInChildren<Damageable_Entity>()!);
    }

    static float PlayerX => CharaDataServer.cTf.Position.X;

    /// <summary>
    /// Single throws unless the scene holds exactly one player damageable.
    /// </summary>
    static float PlayerHealth(ShotWorld w) => w.Scene.FindAll<Damageable_Chara>().Single().health_current;

    /// <summary>Steps until the enemy is in the state, at most <paramref name="seconds"/>; whether it got there.</summary>
    static bool StepUntil(ShotWorld w, Foe f, Entity.EntityStateName state, double seconds)
    {
        // The state is tested before each step, so an enemy already in it costs no time; the
        // return after the loop covers the last step.
        for (var i = 0; i < seconds * 60; i++)
        {
            if (f.State == state)
                return true;
            w.Host.Step();
        }
        return f.State == state;
    }

    /// <summary>
    /// Evaluated on request, after static initialisation, so it can read the table declared further
    /// down.
    /// </summary>
    public static TheoryData<string> Traits => [.. checks.Keys];

    [Theory]
    [MemberData(nameof(Traits))]
    public void Each_kind_does_its_own_thing(string trait)
    {
        using var w = new ShotWorld();
        checks[trait](w);
    }

    /// <summary>
    /// The keys serve both as test names and as lookup keys, so adding an entry adds a test.
    /// </summary>
    static readonly Dictionary<string, Action<ShotWorld>> checks = new()
    {
        ["the cock scuttles at the player"] = w =>
        {
            var f = Spawn(w, Cock.Kind, 6);
            // Distance, not position, is compared: starting 6 units off, it must come more than
            // 1.5 units nearer in 1.5 seconds.
            var from = MathF.Abs(f.At.X - PlayerX);
            w.Host.StepSeconds(1.5);
            Assert.True(from - MathF.Abs(f.At.X - PlayerX) > 1.5f, $"it closed in ({from} to {MathF.Abs(f.At.X - PlayerX)})");
        },
        ["the phantom is see-through and fades away on death"] = w =>
        {
            var f = Spawn(w, Cock.Phantom, 4);
            var sr = f.Root.GetInChildren<SpriteRenderer>()!;
            Assert.InRange(sr.Color.A, 0.1f, 0.9f);
            f.Health.TakeDamage(CombatWorld.Hit(f.Health, 99, id: AttackIdManager.IssueAttackId()));
            // Two looks at the fade: half a second after the blow it is still active but faint,
            // and by 1.2 seconds it is inactive.
            w.Host.StepSeconds(0.5);
            Assert.True(f.Hub.Object.ActiveInHierarchy, "it is still fading");
            Assert.True(sr.Color.A < 0.4f, $"it fades ({sr.Color.A})");
            w.Host.StepSeconds(0.7);
            Assert.False(f.Hub.Object.ActiveInHierarchy, "it is gone");
        },
        ["the big slime buds young slimes"] = w =>
        {
            static List<EntityFacade> Slimes(ShotWorld w) =>
                [.. w.Scene.FindAll<Damageable_Entity>().Where(d => d._damageableParams._entityName == Entity.EntityName.Slime).Select(d => d.Object.Get<EntityFacade>()!)];
            // Taken before the big slime is spawned, so slimes already in the scene are not
            // counted as buds.
            var before = Slimes(w);
            Spawn(w, BigSlime.Kind, 4);
            w.Host.StepSeconds(12);
            var buds = Slimes(w).Except(before).ToList();
            Assert.NotEmpty(buds);
            Assert.All(buds, b => Assert.True(b.mapWalker_tf.LocalScale.X < 1, "a bud is a young slime"));
        },
        ["the beetle scrapes the ground and charges"] = w =>
        {
            var f = Spawn(w, Beetle.Kind, 5);
            Assert.True(StepUntil(w, f, Entity.EntityStateName.Atk0, 4), "it gets ready to charge");
            var scrape = 0;
            // Counts the frames spent in Atk0; the range below allows 24 to 60 of them.
            for (; f.State == Entity.EntityStateName.Atk0; scrape++)
                w.Host.Step();
            Assert.InRange(scrape / 60f, 0.4f, 1f);
            var top = 0f;
            // The step runs after each reading, so the first speed read is that of the frame in
            // which the scraping ended.
            for (var i = 0; i < 30 && f.State == Entity.EntityStateName.Dash; i++, w.Host.Step())
                top = MathF.Max(top, MathF.Abs(f.Hub.rb.Velocity.X));
            Assert.True(top > 4, $"it charges fast ({top})");
        },
        ["the guarder's plate turns arrows from the front but not from behind"] = w =>
        {
            // Set to the player's left, it faces right: its plate toward the player.
            var f = Spawn(w, Guarder.Kind, -4);
            var full = f.Health.health_current;
            // Starts between the two and flies left; at 20 units a second it can cover 4 units in
            // the 0.2 seconds allowed, twice the gap.
            var arrow = w.Fly(f.At + new Vector2(2, 0.7f), new Vector2(-20, 0), damage: 1);
            w.Host.StepSeconds(0.2);
            Assert.Equal(full, f.Health.health_current);
            // Stopped means either switched off or no longer simulated.
            Assert.False(arrow.Object.ActiveInHierarchy && arrow.rb.Simulated, "the plate stopped the arrow");
            w.Fly(f.At + new Vector2(-2, 0.7f), new Vector2(20, 0), damage: 1);
            w.Host.StepSeconds(0.2);
            Assert.True(f.Health.health_current < full, "an arrow in the back hurts");
        },
        ["the guarder of the depths strikes back at once when hit"] = w =>
        {
            var f = Spawn(w, GuarderTa.Kind, -4);
            // Without this, an enemy already attacking would pass the last check without reacting
            // to the hit.
            Assert.NotEqual(Entity.EntityStateName.Atk0, f.State);
            // Comes from behind, clear of the plate; crossing 2 units takes about 0.1 seconds,
            // leaving as long again for the answer.
            w.Fly(f.At + new Vector2(-2, 0.7f), new Vector2(20, 0), damage: 1);
            w.Host.StepSeconds(0.2);
            Assert.Equal(Entity.EntityStateName.Atk0, f.State);
        },
        ["the red header butts twice in one attack"] = w =>
        {
            var f = Spawn(w, HeaderRed.Kind, 2);
            Assert.True(StepUntil(w, f, Entity.EntityStateName.Atk0, 4), "it goes for the player");
            // Each butt is a burst of speed toward the player (units per second over a tenth of a second), with a
            // slowing down between them.
            var lunges = 0;
            // Counts each burst once: passing 5 scores and disarms, and only a drop below 3 arms
            // it again. Speeds in between change nothing, so a wobble around 5 is not a second
            // butt.
            var armed = true;
            var track = new Queue<float>([f.At.X]);
            for (var i = 0; i < 90 && f.State == Entity.EntityStateName.Atk0; i++)
            {
                w.Host.Step();
                track.Enqueue(f.At.X);
                if (track.Count <= 6)
                    continue;
                // With seven places queued, the oldest is six frames back, a tenth of a second, so
                // the distance times 10 is units per second: 0.6 units gives 6, a lunge.
                var speed = MathF.Abs(f.At.X - track.Dequeue()) * 10;
                if (armed && speed > 5)
                    (lunges, armed) = (lunges + 1, false);
                else if (speed < 3)
                    armed = true;
            }
            Assert.Equal(2, lunges);
        },
        ["the red hopper throws embers where it lands"] = w =>
        {
            var f = Spawn(w, HopperRed.Kind, 3);
            Assert.True(StepUntil(w, f, Entity.EntityStateName.Jump, 3), "it leaps");
            Assert.True(StepUntil(w, f, Entity.EntityStateName.Atk0, 3), "it comes down");
            w.Host.StepSeconds(0.2);
            // Picked out by pool, so projectiles of other kinds in the scene do not count.
            var embers = w.Scene.FindAll<ProjectileFacade>().Where(p => p.Object.Get<Dier_Projectile>()!.Pool == ObjectPool.PoolingObject.AcidRed).ToList();
            Assert.Equal(2, embers.Count);
            Assert.All(embers, e => Assert.True(e.Transform.Position.Y > f.At.Y, "thrown up out of it"));
        },
        ["the double header's heads break off at the first blow each"] = w =>
        {
            // Dropped onto the floor, it carries its heads down with it.
            var f = Spawn(w, DoubleHeader.Kind, 4, 1.5f);
            var heads = f.Hub.mapWalker_tf.Children.Where(t => t.Object.Name.StartsWith("Head", StringComparison.Ordinal)).ToList();
            Assert.Equal(2, heads.Count);
            w.Host.StepSeconds(1);
            Assert.All(heads, h => Assert.InRange(h.Position.Y - f.At.Y, 1.1f, 1.6f));
            // An arrow from the left meets the left head first, whichever way it faces.
            heads.Sort((a, b) => a.Position.X.CompareTo(b.Position.X));
            // A copy of the place before the hit, which the fall is measured against later.
            var head = heads[0].Position2;
            w.Fly(head + new Vector2(-1.5f, 0), new Vector2(20, 0), damage: 1);
            w.Host.StepSeconds(0.5);
            // Coming off is seen in the hierarchy: the head is no longer under the body's walker.
            Assert.False(heads[0].IsChildOf(f.Hub.mapWalker_tf), "the head came off");
            Assert.True(heads[0].Position.Y < head.Y - 0.2f, "and fell");
            Assert.True(heads[1].IsChildOf(f.Hub.mapWalker_tf), "the other stays on");
            Assert.False(f.Health.isDead);
        },
        ["the fast climber runs at twice the climber's pace"] = w =>
        {
            float Pace(EnemyKind kind)
            {
                var f = Spawn(w, kind, 4);
                Assert.True(StepUntil(w, f, Entity.EntityStateName.Walk, 2));
                w.Host.Step(5);
                // The length of the velocity, so the pace counts in whichever direction it climbs.
                var pace = f.Hub.rb.Velocity.Length();
                f.Root.Destroy();
                // Removes this enemy before the other kind is spawned and measured.
                w.Host.Step();
                return pace;
            }
            Assert.True(Pace(FastClimber.Kind) >= 2 * Pace(Climber.Kind));
        },
        ["the trap lies still until the player is near, warns, then bites"] = w =>
        {
            var health = PlayerHealth(w);
            var far = Spawn(w, Trap.Kind, 9);
            w.Host.StepSeconds(2);
            Assert.Equal(Entity.EntityStateName.Idle, far.State);
            // Spawned at the player's own position, so it should stir within half a second, unlike
            // the one 9 units off.
            var near = Spawn(w, Trap.Kind, 0);
            Assert.True(StepUntil(w, near, Entity.EntityStateName.Atk0, 0.5), "it stirs under the player");
            w.Host.StepSeconds(0.4);
            // The warning: 0.4 seconds into the attack the player is still unhurt.
            Assert.Equal(health, PlayerHealth(w));
            // The lowest health over the 40 frames, so a recovery after the bite would not hide
            // it.
            var least = health;
            for (var i = 0; i < 40; i++, w.Host.Step())
                least = MathF.Min(least, PlayerHealth(w));
            Assert.True(least < health, "the jaws bit");
        },
    };
}
