using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Content;

/// <summary>Each flesh dweller, woken beside the player in the game scene, does the one thing that makes it itself.</summary>
public sealed class FleshDwellerTests
{
    /// <summary>What one kind is seen to do: where it is put beside the player, and what it must have done within the time.</summary>
    sealed record Sign(Vector3 Offset, float Seconds, Func<Seen, string?> Check);

    /// <summary>What a run saw: the enemy, the most shots of each pool in flight at once, the player's losses.</summary>
    sealed class Seen(SceneObject enemy, ShotWorld w)
    {
        public SceneObject Enemy => enemy;
        public ShotWorld World => w;
        public readonly Dictionary<ObjectPool.PoolingObject, int> MostInFlight = [];
        /// <summary>Shots of each pool that came into flight, each counted once per flight.</summary>
        public readonly Dictionary<ObjectPool.PoolingObject, int> Fired = [];
        public readonly HashSet<SceneObject> Flying = [];
        public readonly List<float> AimErrors = [];
        public float PlayerLost;
        public int Spiderlings;
        public float ClosestSpiderling = float.MaxValue;

        public int Most(ObjectPool.PoolingObject p) => MostInFlight.GetValueOrDefault(p);
    }

    static readonly ObjectPool.PoolingObject[] shots =
    [
        ObjectPool.PoolingObject.Acid_TargetLinear, ObjectPool.PoolingObject.Virus_TargetLinear, ObjectPool.PoolingObject.BlackVirus,
        ObjectPool.PoolingObject.PoreSpore, ObjectPool.PoolingObject.BloodBall,
    ];

    static readonly Dictionary<string, Sign> signs = new()
    {
        // It turns its snout after the player, and spits once per wind-up.
        ["Sticker"] = new(new(4, 1.2f, 0), 5, s => s.AimErrors.Count > 0 && s.AimErrors[^1] < 12 && s.Most(ObjectPool.PoolingObject.Acid_TargetLinear) == 1
            ? null : $"aim off by {s.AimErrors.LastOrDefault()}°, {s.Most(ObjectPool.PoolingObject.Acid_TargetLinear)} spits at once"),
        // The deeper one spits three in a row in one attack: its wait before it (1.2 to 2 s) and the attack fit in the
        // window, and the next attack cannot begin inside it.
        ["TaSticker"] = new(new(4, 1.2f, 0), 3.4f, s => s.Fired.GetValueOrDefault(ObjectPool.PoolingObject.Virus_TargetLinear) >= 3
            ? null : $"{s.Fired.GetValueOrDefault(ObjectPool.PoolingObject.Virus_TargetLinear)} spits in its first attack"),
        // Its spores follow the player, and an arrow pops them.
        ["TaViruser"] = new(new(4, 2.5f, 0), 6, ShotDown),
        // A volley from most of its pores at once, flying outward all round.
        ["BurstViruser"] = new(new(4, 2.5f, 0), 6, s => s.Most(ObjectPool.PoolingObject.PoreSpore) >= 5 ? null : $"{s.Most(ObjectPool.PoolingObject.PoreSpore)} spores at once"),
        // Blood thrown up in arcs, several at a time.
        ["Fountain"] = new(new(3, 0, 0), 6, s => s.Most(ObjectPool.PoolingObject.BloodBall) >= 2 ? null : $"{s.Most(ObjectPool.PoolingObject.BloodBall)} gobs at once"),
        // The lashed tongue hurts the player three body lengths away, where its body cannot.
        ["Tongue"] = new(new(2.6f, 0, 0), 5, s => s.PlayerLost > 0 ? null : "the lash never landed"),
        ["Wall"] = new(new(3, 0, 0), 0.5f, OnlySlashed),
        // It sheds spiderlings, and they run at the player.
        ["Virusing"] = new(new(3.5f, 0, 0), 10, s => s.Spiderlings > 0 && s.ClosestSpiderling < 1.5f ? null : $"{s.Spiderlings} spiderlings, closest {s.ClosestSpiderling}"),
    };

    public static TheoryData<string> Kinds => [.. signs.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_flesh_dweller_does_its_own_thing(string name)
    {
        using var w = new ShotWorld();
        var kind = EnemyKinds.All.Single(k => k.Name.ToString() == name) with { ContactDamage = 0 };
        var player = CharaDataServer.cDamageable!;
        var enemy = EnemyBuilder.Spawn(w.Scene, kind, CharaDataServer.cTf.Position + signs[name].Offset);
        var seen = new Seen(enemy, w);
        var walker = enemy.GetInChildren<EntityFacade>()!.mapWalker_tf;
        var full = player.health_current;
        for (var f = 0; f < signs[name].Seconds * 60; f++)
        {
            w.Host.Step();
            foreach (var p in shots)
            {
                var flying = InFlight(p).ToList();
                seen.MostInFlight[p] = Math.Max(seen.Most(p), flying.Count);
                seen.Fired[p] = seen.Fired.GetValueOrDefault(p) + flying.Count(seen.Flying.Add);
                seen.Flying.RemoveWhere(o => !o.ActiveSelf);
            }
            var target = EntityTargetManager.I.delayedTargetPos - walker.Position2;
            var facing = walker.LocalEulerAngles.Z;
            seen.AimErrors.Add(MathF.Abs(StateAction_Angler.ShortGap(MathF.Atan2(target.Y, target.X) * 180 / MathF.PI, StateAction_Angler.Normalize(facing))));
            var spiderlings = w.Scene.FindAll<EntityFacade>().Where(e => e.entityAnimator.nameInAnimator == "Others").ToList();
            foreach (var spider in spiderlings)
                seen.ClosestSpiderling = MathF.Min(seen.ClosestSpiderling, Vector2.Distance(spider.mapWalker_tf.Position2, CharaDataServer.cTf.Position2));
            seen.Spiderlings = Math.Max(seen.Spiderlings, spiderlings.Count);
            seen.PlayerLost = MathF.Max(seen.PlayerLost, full - player.health_current);
        }
        Assert.Null(signs[name].Check(seen));
    }

    static IEnumerable<SceneObject> InFlight(ObjectPool.PoolingObject kind) =>
        ObjectPool.I.poolParentTfs[(int)kind]!.Children.Select(c => c.Object).Where(o => o.ActiveSelf);

    static string? ShotDown(Seen s)
    {
        if (s.Most(ObjectPool.PoolingObject.BlackVirus) < 1)
            return "no spore released";
        // A spore of the viruser's own, caught in flight (the next one, if the last has already ended).
        SceneObject? spore = null;
        for (var f = 0; f < 60 * 8 && (spore = InFlight(ObjectPool.PoolingObject.BlackVirus).FirstOrDefault()) is null; f++)
            s.World.Host.Step();
        if (spore is null)
            return "no spore in flight to shoot at";
        var at = CharaDataServer.cTf.Position2 + new Vector2(0, 5);
        spore.Get<ProjectileMover_AccurateChase>()!.SetSpeed(0);
        spore.Transform.Position = new Vector3(at + new Vector2(1.5f, 0), 0);
        spore.Get<Body>()!.Velocity = Vector2.Zero;
        s.World.Fly(at, new Vector2(20, 0));
        s.World.Host.StepSeconds(0.2);
        return spore.ActiveSelf ? "an arrow went through the spore" : null;
    }

    static string? OnlySlashed(Seen s)
    {
        var wall = s.Enemy.GetInChildren<Damageable>()!;
        var block = s.Enemy.GetInChildren<WallBlock>()!.block;
        var full = wall.health_current;
        var walker = s.Enemy.GetInChildren<EntityFacade>()!.mapWalker_tf.Position2;
        for (var i = 0; i < 6; i++)
        {
            s.World.Fly(walker + new Vector2(-2, 1.5f), new Vector2(20, 0), damage: 50);
            s.World.Host.StepSeconds(0.2);
        }
        if (wall.health_current != full)
            return $"arrows cut it ({full} to {wall.health_current})";
        if (!block.Enabled)
            return "the way opened to arrows";
        var knife = s.World.Scene.Create("Knife").Add<Damager_Sword>();
        for (var i = 0; i < 40 && !wall.isDead; i++)
        {
            var hit = CombatWorld.Hit(wall, 5, id: AttackIdManager.IssueAttackId());
            hit.damager = knife;
            wall.TakeDamage(hit);
            s.World.Host.Step(2);
        }
        return wall.isDead && !block.Enabled ? null : "the knife did not cut the way open";
    }
}
