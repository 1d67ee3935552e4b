using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Content;

/// <summary>The shooting kinds' shots in the game scene: each hurts the player and bursts there, and arrows fly through them.</summary>
public sealed class EnemyShotTests
{
    public static TheoryData<string, ObjectPool.PoolingObject, string> Shooters => new()
    {
        { "Hill", ObjectPool.PoolingObject.Acid, "AcidBlob" },
        { "Viruser", ObjectPool.PoolingObject.Virus, "VirusShot" },
        { "Dripper", ObjectPool.PoolingObject.Drip, "Drop" },
        { "Gut", ObjectPool.PoolingObject.AcidRed, "GutShot" },
    };

    static IEnumerable<SceneObject> InUse(ObjectPool.PoolingObject kind) =>
        ObjectPool.I.poolParentTfs[(int)kind]!.Children.Select(c => c.Object).Where(o => o.ActiveSelf);

    [Theory]
    [MemberData(nameof(Shooters))]
    public void A_shot_of_each_shooting_kind_hurts_the_player_and_leaves_its_pop_where_it_ended(string name, ObjectPool.PoolingObject shot, string art)
    {
        using var w = new ShotWorld();
        // Without its touch, so that any blow is a shot's.
        var kind = EnemyKinds.All.Single(k => k.Name.ToString() == name) with { ContactDamage = 0 };
        var player = CharaDataServer.cDamageable!;
        var at = CharaDataServer.cTf.Position;
        // The hill lobs from a few steps off, the dripper hangs straight overhead, the viruser floats off to one
        // side, and the gut spills when it is hit right beside the player.
        var offset = name switch { "Hill" => new Vector3(3, 0, 0), "Viruser" => new Vector3(4, 2.5f, 0), "Gut" => new Vector3(0.9f, 0, 0), _ => Vector3.Zero };
        var feet = kind.HangsFromCeiling ? EnemyPlacements.Ceiling(w.Scene, at + new Vector3(0, 1.5f, 0)) : at + offset;
        var enemy = EnemyBuilder.Spawn(w.Scene, kind, feet);
        var gut = enemy.GetInChildren<Damageable>()!;

        var before = player.health_current;
        var last = new Dictionary<SceneObject, Vector2>();
        Vector2? endedAt = null;
        for (var frame = 0; frame < 60 * 20 && endedAt is null; frame++)
        {
            if (name == "Gut" && frame % 50 == 0)
                gut.TakeDamage(CombatWorld.Hit(gut, 0.01f, id: AttackIdManager.IssueAttackId()));
            w.Host.Step();
            var now = InUse(shot).ToDictionary(o => o, o => o.Transform.Position2);
            if (player.health_current < before)
                endedAt = last.Where(p => !now.ContainsKey(p.Key)).Select(p => (Vector2?)p.Value).FirstOrDefault() ?? Vector2.NaN;
            last = now;
        }
        Assert.True(player.health_current < before, $"a {name} shot hurts the player");
        Assert.False(float.IsNaN(endedAt!.Value.X), "the blow came from a shot that ended there");
        Assert.InRange(Vector2.Distance(endedAt.Value, CharaDataServer.cTf.Position2 + new Vector2(0, 0.6f)), 0, 1.2f);

        var pops = InUse(ObjectPool.PoolingObject.ShotPop).ToList();
        var pop = Assert.Single(pops, p => Vector2.Distance(p.Transform.Position2, endedAt.Value) < 0.5f);
        Assert.Equal(art + "_Pop", pop.Get<Animator>()!.GetCurrentStateInfo().Name);
        var poppedAt = pop.Transform.Position2;
        w.Host.StepSeconds(0.5);
        // Over in a moment and back in its pool, unless a later shot (the gut spills several) has already taken it.
        Assert.True(!pop.ActiveSelf || Vector2.Distance(pop.Transform.Position2, poppedAt) > 0.01f, "the pop is over in a moment");
    }

    [Theory]
    [MemberData(nameof(Shooters))]
    public void An_arrow_flies_straight_through_an_enemy_shot(string _, ObjectPool.PoolingObject shot, string art)
    {
        using var w = new ShotWorld();
        var start = CharaDataServer.cTf.Position2 + new Vector2(0, 4);
        var s = ObjectPool.I.GetObject(shot, initialPos: start + new Vector2(1.5f, 0))!;
        var rb = s.Get<Body>()!;
        (rb.GravityScale, rb.Velocity) = (0, Vector2.Zero);
        s.Get<ProjectileDestroyer>()!.SetUntilAutoDestroy(0);
        var arrow = w.Fly(start, new Vector2(20, 0));
        w.Host.StepSeconds(0.15);
        Assert.True(s.ActiveSelf, $"the {art} is still flying");
        Assert.True(arrow.Transform.Position.X > start.X + 2, "the arrow went on past it");
        Assert.True(arrow.rb.Simulated, "and is still in flight");
    }
}
