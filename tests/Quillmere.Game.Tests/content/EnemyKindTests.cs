using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;

namespace Quillmere.Game.Tests.Content;

/// <summary>Every enemy kind as described: its states have drawn clips, and its built tree wakes, acts, shoots and dies.</summary>
public sealed class EnemyKindTests
{
    public static TheoryData<string> Kinds => [.. EnemyKinds.All.Select(k => k.Name.ToString())];

    /// <summary>The kinds that fight; the sandbag is made not to break (see <see cref="SandbagTests"/>).</summary>
    public static TheoryData<string> Fighters => [.. EnemyKinds.All.Where(k => k != Sandbag.Kind).Select(k => k.Name.ToString())];

    static EnemyKind Kind(string name) => EnemyKinds.All.Single(k => k.Name.ToString() == name);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_state_plays_a_drawn_clip_and_every_action_marker_is_drawn(string name)
    {
        var kind = Kind(name);
        Assert.All(kind.States, s => Assert.True(EnemyArt.Has(name, s.Name.ToString()), $"{name} has no clip for its state {s.Name}"));
        var markers = EnemyArt.ClipsOf(name).SelectMany(c => c.Markers).Select(m => m.Name).ToHashSet();
        Assert.All(kind.Markers.Keys, m => Assert.Contains(m, markers));
        Assert.True(EnemyArt.Has(name, "Dead"), $"{name} has no dying clip");
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void The_built_kind_wakes_in_the_game_scene_runs_its_states_and_dies_to_hits(string name)
    {
        using var host = new HeadlessHost(Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var start = CharaDataServer.cTf.Position;
        var kind = Kind(name);
        var enemy = EnemyBuilder.Spawn(host.Scene, kind, start + new Vector3(3, kind.HangsFromCeiling ? 3 : 0, 0));
        var actioner = enemy.GetInChildren<EntityDistanceActioner>()!;
        var stater = enemy.GetInChildren<EntityStater>()!;
        host.Step(3);
        Assert.True(actioner.isInRange, $"{name} wakes beside the player");

        var states = new HashSet<Entity.EntityStateName>();
        var animations = new HashSet<string>();
        var ani = enemy.GetInChildren<Animator>()!;
        // The states follow one another by chance: watch until every one has played, for up to two minutes (Mother's five
        // attacks, each resting before it comes again, take the longest).
        var all = kind.States.Select(s => s.Name).ToHashSet();
        for (var i = 0; i < 60 * 120 && !(states.SetEquals(all) && states.All(s => animations.Contains($"{name}_{s}"))); i++)
        {
            host.Step();
            if (stater.currentState is { } s)
                states.Add(s.stateName);
            animations.Add(ani.GetCurrentStateInfo().Name);
        }
        Assert.Equal(all, states);
        Assert.All(states, s => Assert.Contains($"{name}_{s}", animations));

        var damageable = enemy.GetInChildren<Damageable>()!;
        // A kind only a slash cuts is cut by the knife.
        var knife = damageable.onlyDamagedByKnifeSwing ? host.Scene.Create("Knife").Add<Damager_Sword>() : null;
        for (var i = 0; i < 40 && !damageable.isDead; i++)
        {
            // A boss's health is worn down in as many blows as a small kind's.
            var hit = CombatWorld.Hit(damageable, MathF.Max(1, damageable._health_max / 20), id: AttackIdManager.IssueAttackId());
            hit.damager = knife;
            damageable.TakeDamage(hit);
            host.Step(2);
        }
        Assert.True(damageable.isDead, $"{name} dies to hits");
        host.Step(10);
        Assert.Equal($"{name}_Dead", ani.GetCurrentStateInfo().Name);
    }
    [Fact]
    public void A_fallen_enemy_leaves_its_experience_where_it_fell_not_where_it_was_placed()
    {
        using var host = new HeadlessHost(Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var placed = CharaDataServer.cTf.Position + new Vector3(3, 0, 0);
        var enemy = EnemyBuilder.Spawn(host.Scene, Slime.Kind, placed);
        host.Step(3);
        var walker = enemy.GetInChildren<EntityFacade>()!.mapWalker_tf;
        walker.Position = placed + new Vector3(0, 2, 0);
        var damageable = enemy.GetInChildren<Damageable>()!;
        damageable.TakeDamage(CombatWorld.Hit(damageable, damageable._health_max, id: AttackIdManager.IssueAttackId()));
        var orbs = host.Scene.FindAll<Pickable_Xp>().Where(x => x.Object.ActiveInHierarchy).ToList();
        Assert.NotEmpty(orbs);
        Assert.All(orbs, o => Assert.True(Vector2.Distance(o.Transform.Position2, walker.Position2) < 1, $"an orb at {o.Transform.Position2}, the body at {walker.Position2}"));
    }
}
