/*
 * Spawns one enemy near the player in a ShotWorld and checks the behaviour that sets its kind
 * apart. The main theory builds the enemy by name and wraps it in a Fight, which steps the host,
 * deals blows and reads the pooled shots, then branches to the assertions for that kind. Separate
 * tests cover wind-up times and sound levels from the content alone, a hit that interrupts an
 * attack, and shots that start inside rock. Player, pool and saved flags are reached through
 * statics, so each scene test constructs its ShotWorld before it touches them.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Content;

/// <summary>The floating kinds of the deep cave, each woken beside the player in the game scene and seen doing what makes it itself.</summary>
public sealed class EnemyAirTests
{
    /// <summary>
    /// Each name must parse as an Entity.EntityName and, in lower case with an underscore, begin
    /// that kind's sound names. A new name also needs its own case in the theory's switch, which
    /// has no default and would otherwise assert nothing about it.
    /// </summary>
    static readonly string[] names = ["Cross", "Sphere", "ShootingSphere", "Balloon", "Laser", "Needler", "XpBomb", "Blue"];

    public static TheoryData<string> Kinds => [.. names];

    /// <summary>Where each is woken from the player's feet: floaters a little up and off, the ground kinds on the floor.</summary>
    static Vector3 Offset(string name) => name switch
    {
        "Sphere" => new(7, 1.5f, 0),
        "XpBomb" => new(2, 1, 0),
        "Laser" => new(6, 2, 0),
        // Close enough that a few shuffles away still leave the player within its reach.
        "Needler" => new(2.5f, 0, 0),
        "Blue" => new(4, 0, 0),
        "Balloon" => new(4, 1.5f, 0),
        _ => new(5, 2, 0),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_floating_kind_does_its_own_thing_in_the_game_scene(string name)
    {
        using var w = new ShotWorld();
        var kind = EnemyKinds.Of(Enum.Parse<Entity.EntityName>(name))!;
        var enemy = EnemyBuilder.Spawn(w.Scene, kind, CharaDataServer.cTf.Position + Offset(name));
        var fight = new Fight(w, enemy);
        w.Host.Step(3);
        switch (name)
        {
            case "Cross":
                // One volley: four teeth at once, a quarter turn apart.
                var volley = fight.FirstVolley(ObjectPool.PoolingObject.Tooth, 60 * 8);
                // FirstVolley stops at the first frame with any tooth in use, so teeth released
                // over several frames would count fewer than four.
                Assert.Equal(4, volley.Count);
                AssertEvenlyRound(volley);
                break;
            case "Needler":
                // A fan of five from low and forward (toward the player) to straight up. It may shuffle about before
                // it chooses to shoot, so it is given time to.
                var fan = fight.FirstVolley(ObjectPool.PoolingObject.Tooth, 60 * 40).Select(Angle).Order().ToList();
                // The angles are sorted, so last minus first is the width of the fan. The enemy
                // stands to the player's right, which puts the player at 180 degrees and straight
                // up at 90; a tooth aimed below level would come out negative and fail the range.
                Assert.Equal(5, fan.Count);
                Assert.InRange(fan[^1] - fan[0], 50, 100);
                Assert.All(fan, a => Assert.InRange(a, 85, 180));
                break;
            case "Sphere":
                w.Host.StepSeconds(4);
                // It starts about 7.2 units away (7 across, 1.5 up), so it must at least halve the
                // gap in four seconds.
                Assert.InRange(fight.Distance, 0, 3.5f);
                break;
            case "ShootingSphere":
                var spore = Assert.Single(fight.FirstVolley(ObjectPool.PoolingObject.Spore, 60 * 8));
                var toPlayer = Vector2.Normalize(CharaDataServer.cTf.Position2 + new Vector2(0, 0.6f) - spore.Position);
                // Both vectors are unit length, so a dot product above 0.9 means within about 26
                // degrees of the line to a point 0.6 above the player's position.
                Assert.True(Vector2.Dot(Vector2.Normalize(spore.Velocity), toPlayer) > 0.9f, "the spore flies at the player");
                break;
            case "Balloon":
                fight.Kill();
                // Hit steps two frames after each blow, so the balloon has that long to vanish and
                // release its acid.
                Assert.False(enemy.ActiveInHierarchy, "popped, it is gone at once");
                Assert.InRange(Fight.InUse(ObjectPool.PoolingObject.AcidRed).Count(), 4, 6);
                break;
            case "Laser":
                LocksOnBeforeTheBeamHurts(w, enemy, fight);
                break;
            case "XpBomb":
                var before = CharaDataServer.cDamageable!.health_current;
                w.Host.StepSeconds(3);
                Assert.Equal(before, CharaDataServer.cDamageable!.health_current);
                // It began about 2.2 units off (2 across, 1 up), so passing 4.5 means it doubled
                // the distance.
                Assert.True(fight.Distance > 4.5f, $"it fled, to {fight.Distance} units");
                break;
            case "Blue":
                // The flag has to start false, or finding it true after the shot would prove
                // nothing.
                Assert.False(GameDataServer.GD_Bool(DataBool.BlueShot));
                var gone = enemy.Transform.Find(Blue.GoneName)!.Object;
                Assert.False(gone.ActiveSelf);
                fight.Hit();
                Assert.True(fight.Damageable.isDead, "one shot is enough");
                Assert.True(GameDataServer.GD_Bool(DataBool.BlueShot));
                // ActiveInHierarchy also needs every parent of the glow to be active, which
                // ActiveSelf would not show.
                Assert.True(gone.ActiveInHierarchy, "its cold glow stays where it stood");
                break;
        }
    }

    [Fact]
    public void Their_attacks_wind_up_long_enough_to_read_and_every_one_has_its_sounds()
    {
        // Seconds from the clip's start to the release; the laser's lock-on warning runs a little longer on purpose.
        foreach (var (kind, state, release, most) in new[]
        {
            ("Cross", "Shoot", "Shoot", 0.8f), ("Sphere", "Atk0", "Push", 0.8f), ("ShootingSphere", "Shoot", "Shoot", 0.8f),
            ("Balloon", "Atk0", "Shoot", 0.8f), ("Needler", "Shoot", "Shoot", 0.8f), ("Laser", "Shoot", "Fire", 1f),
        })
            Assert.InRange(EnemyArt.Clip(kind, state).Markers.First(m => m.Name == release).Time, 0.4f, most);

        // "ShootingSphere" becomes "shootingsphere_". The two pop sounds start with no kind's
        // prefix, so they are added by name.
        var prefixes = names.Select(n => n.ToLowerInvariant() + "_").ToList();
        var sounds = GameSounds.Clips.Keys.Where(k => prefixes.Exists(p => k.StartsWith(p, StringComparison.Ordinal))).Concat(["tooth_pop", "spore_pop"]).ToList();
        // The loop below only visits sounds that exist, so a kind with none would go unnoticed
        // without this check.
        Assert.All(prefixes, p => Assert.Contains(p + "death", sounds));
        foreach (var name in sounds)
        {
            var clip = GameSounds.Get(name);
            Assert.InRange(clip.Length, 0.03f, 0.8f);
            var peak = 0f;
            foreach (var v in clip.Samples)
                peak = MathF.Max(peak, MathF.Abs(v));
            Assert.True(peak is >= 0.15f and < SoundSynth.PeakCeiling - 0.01f, $"{name} peaks at {peak}");
        }
    }

    [Theory]
    [InlineData("Cross", Entity.EntityStateName.Shoot)]
    [InlineData("Sphere", Entity.EntityStateName.Atk0)]
    public void A_hit_during_a_wind_up_makes_it_flinch_and_then_it_goes_on_fighting(string name, Entity.EntityStateName attack)
    {
        using var w = new ShotWorld();
        // The with expression makes a changed copy, so the shared definition keeps its contact
        // damage for other tests.
        var kind = EnemyKinds.Of(Enum.Parse<Entity.EntityName>(name))! with { ContactDamage = 0 };
        var enemy = EnemyBuilder.Spawn(w.Scene, kind, CharaDataServer.cTf.Position + new Vector3(3, 1.5f, 0));
        var stater = enemy.GetInChildren<EntityStater>()!;
        var ani = enemy.GetInChildren<Animator>()!;
        for (var i = 0; i < 60 * 10 && stater.currentState?.stateName != attack; i++)
            w.Host.Step();
        // Five frames is well inside the wind-up, since the timing test above allows no release
        // before 0.4 seconds.
        w.Host.Step(5);
        new Fight(w, enemy).Hit();
        Assert.Equal($"{name}_Hurt", ani.GetCurrentStateInfo().Name);
        var later = new HashSet<Entity.EntityStateName>();
        for (var i = 0; i < 60 * 8; i++)
        {
            w.Host.Step();
            later.Add(stater.currentState!.stateName);
        }
        // One state throughout would mean the flinch never handed back control; the check after it
        // makes sure the hurt clip is not still playing.
        Assert.True(later.Count > 1, $"{name} is stuck in {string.Join(", ", later)}");
        Assert.NotEqual($"{name}_Hurt", ani.GetCurrentStateInfo().Name);
    }

    [Theory]
    [InlineData(ObjectPool.PoolingObject.Tooth)]
    [InlineData(ObjectPool.PoolingObject.Spore)]
    [InlineData(ObjectPool.PoolingObject.AcidRed)]
    public void A_shot_fired_from_inside_rock_bursts_there_instead_of_flying_through_the_ground(ObjectPool.PoolingObject kind)
    {
        using var w = new ShotWorld();
        var inRock = CharaDataServer.cTf.Position2 + new Vector2(2, -1.5f);
        // Confirms the premise: if the level changed and this point were open air, the test should
        // fail here and not blame the shot. Triggers are left out because they are not solid rock.
        Assert.NotNull(w.Scene.Physics.OverlapPoint(inRock, Quillmere.Game.Core.map_lm, includeTriggers: false));
        var shot = ObjectPool.I.GetObject(kind, initialPos: inRock)!;
        w.Host.Step(3);
        Assert.False(shot.ActiveSelf, $"a {kind} born in rock is back in its pool");
    }

    /// <summary>The warning line shows, then flickers locked for a readable moment, and only then does the beam fire and hurt.</summary>
    static void LocksOnBeforeTheBeamHurts(ShotWorld w, SceneObject enemy, Fight fight)
    {
        var sight = enemy.GetInChildren<LaserSight>()!;
        var beam = enemy.GetInChildren<LaserAttacker>()!;
        var player = CharaDataServer.cDamageable!;
        var before = player.health_current;
        // Null means not seen yet. The ??= assignments below keep the first time of each event,
        // however many frames it lasts.
        float? aimed = null, locked = null, fired = null;
        for (var frame = 0; frame < 60 * 8 && fired is null; frame++)
        {
            w.Host.Step();
            var now = Time.Now;
            if (sight.Showing)
                aimed ??= now;
            if (sight.Showing && sight.locked)
                locked ??= now;
            if (beam.lrWidth > 0)
                fired = now;
        }
        Assert.NotNull(fired);
        // Comparing with null gives false, so a sight that never showed or never locked fails here
        // as well.
        Assert.True(aimed < locked && locked < fired, $"aim {aimed}, lock {locked}, fire {fired}");
        Assert.InRange(fired!.Value - aimed!.Value, 0.6f, 1.2f);
        Assert.InRange(fired.Value - locked!.Value, 0.35f, 0.8f);
        // The loop ends on the first frame the beam has width, so the line must already be hidden
        // and the damage already dealt in that same frame.
        Assert.False(sight.Showing, "the warning is gone once the beam fires");
        Assert.True(player.health_current < before, "the beam hurts the player it locked on to");
    }

    /// <summary>
    /// Degrees from -180 to 180, anticlockwise from the right: up is 90, left is 180, down is -90.
    /// </summary>
    static float Angle(Body shot) => MathF.Atan2(shot.Velocity.Y, shot.Velocity.X) * 180 / MathF.PI;

    static void AssertEvenlyRound(List<Body> shots)
    {
        // The remainder keeps its sign in C#, so 360 is added first and -90 becomes 270. Four
        // shots might give 45, 135, 225 and 315. The gap from last back to first is not tested,
        // but three gaps of 85 to 95 leave it between 75 and 105.
        var angles = shots.Select(s => (Angle(s) + 360) % 360).Order().ToList();
        for (var i = 1; i < angles.Count; i++)
            Assert.InRange(angles[i] - angles[i - 1], 85, 95);
    }

    /// <summary>One enemy beside the player: its distance, its shots, and blows dealt to it.</summary>
    sealed class Fight(ShotWorld w, SceneObject enemy)
    {
        /// <summary>
        /// Looked up once at construction, so a Fight can only be made for an enemy that is already
        /// spawned.
        /// </summary>
        public Damageable Damageable { get; } = enemy.GetInChildren<Damageable>()!;
        readonly Transform walker = enemy.GetInChildren<EntityFacade>()!.mapWalker_tf;

        public float Distance => Vector2.Distance(walker.Position2, CharaDataServer.cTf.Position2);

        /// <summary>
        /// A pooled object counts as in use while it is active. The query is lazy and reads the
        /// pool afresh each time it is enumerated.
        /// </summary>
        public static IEnumerable<SceneObject> InUse(ObjectPool.PoolingObject kind) =>
            ObjectPool.I.poolParentTfs[(int)kind]!.Children.Select(c => c.Object).Where(o => o.ActiveSelf);

        /// <summary>The shots of the first frame in which any of the kind leave, once they are under way.</summary>
        public List<Body> FirstVolley(ObjectPool.PoolingObject kind, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                w.Host.Step();
                var shots = InUse(kind).Select(o => o.Get<Body>()!).ToList();
                if (shots.Count > 0)
                {
                    w.Host.Step();
                    // A shot may have ended during the extra step, so the inactive ones are
                    // dropped.
                    return [.. shots.Where(s => s.Object.ActiveSelf)];
                }
            }
            // Running out of frames gives an empty list, which the callers' count checks then
            // report.
            return [];
        }

        public void Hit()
        {
            Damageable.TakeDamage(CombatWorld.Hit(Damageable, 1, id: AttackIdManager.IssueAttackId()));
            w.Host.Step(2);
        }

        public void Kill()
        {
            // The cap of 20 blows ends the loop even if the enemy never dies, leaving the caller's
            // assertion to fail.
            for (var i = 0; i < 20 && !Damageable.isDead; i++)
                Hit();
        }
    }
}
