/*
 * Covers the shared services that enemies lean on: the updater that runs their work, the distance
 * levels that wake them and put them to sleep, the trigger zones that set those levels, and the
 * delayed target position. An EnemyWorld supplies an enemy with a DistanceLog that writes down
 * each change it hears. Most tests step the host once first and then call the methods directly, so
 * a result belongs to a call and not to physics. Close is the outer level and range the inner one,
 * so an enemy in range is also close.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Enemies;

public sealed class EnemyHubTests
{
    [Fact]
    public void The_updater_chains_a_key_swaps_the_last_entry_into_a_removed_one_and_runs_work_added_during_a_pass()
    {
        using var w = new EnemyWorld();
        var ran = new List<string>();
        var a = w.Scene.Create("A").Add<DistanceLog>();
        var b = w.Scene.Create("B").Add<DistanceLog>();
        var c = w.Scene.Create("C").Add<DistanceLog>();
        w.Updater.AddAction(false, a, () => ran.Add("a1"));
        w.Updater.AddAction(false, a, () => ran.Add("a2"));
        // Work added while the pass is running joins its end. That is why c runs in the very same
        // step, after b.
        w.Updater.AddAction(false, b, () =>
        {
            ran.Add("b");
            w.Updater.AddAction(false, c, () => ran.Add("c"));
        });
        w.Updater.AddAction(true, a, () => ran.Add("step"));
        w.Host.Step();
        // The fixed action is filtered out because it runs on its own clock, and one frame may or
        // may not contain a fixed step. Three further frames are given before it is expected.
        Assert.Equal(["a1", "a2", "b", "c"], ran.Where(r => r != "step"));
        w.Host.Step(3);
        Assert.Contains("step", ran);

        w.Updater.RemoveAction(a);
        // The keys were a, b, c. Removing a moves the last entry, c, into its slot, so the order
        // becomes c, b. Both of a's actions sat under one key and go together, and its fixed entry
        // goes with the same call.
        Assert.Equal([c, b], w.Updater.key_update);
        Assert.Empty(w.Updater.key_fixedUpdate);
        Assert.Equal(2, w.Updater.updateActions.Count);
    }

    [Fact]
    public void Distance_levels_nest_and_each_change_is_told_once()
    {
        using var w = new EnemyWorld();
        var e = w.Enemy();
        w.Host.Step();
        var actioner = e.Get<EntityDistanceActioner>()!;
        var log = e.Get<DistanceLog>()!;

        actioner.SetIsInRange(true);
        actioner.SetIsInRange(true);
        actioner.SetIsClose(true);
        // Going straight into range passes through close first. The repeated call and the later
        // SetIsClose(true) change nothing, so they add no entries.
        Assert.Equal(["IntoClose", "IntoRange"], log.heard);
        log.heard.Clear();
        actioner.SetIsClose(false);
        // Leaving close also leaves range, and the inner level is told first, the reverse of
        // waking.
        Assert.Equal(["OutRange", "OutClose"], log.heard);
        log.heard.Clear();

        actioner.OnDamaged();
        Assert.Equal(["IntoClose", "IntoRange"], log.heard);
        log.heard.Clear();
        // Once dead, the reset tells nobody and leaves both levels as they were.
        e.dier_Entity.isDead = true;
        actioner.ResetEntityDistance();
        Assert.Empty(log.heard);
        Assert.True(actioner.isClose && actioner.isInRange);
    }

    [Fact]
    public void A_waking_enemy_carries_its_detector_and_a_sleeping_one_leaves_it_where_it_fell_asleep()
    {
        using var w = new EnemyWorld();
        var e = w.Enemy();
        w.Host.Step();
        var actioner = e.Get<EntityDistanceActioner>()!;
        actioner.SetIsClose(true);
        Assert.Same(e.mapWalker_tf, actioner.distance_tf.Parent);
        Assert.True(e.mapWalker_tf.Object.ActiveSelf);
        e.mapWalker_tf.Position = new Vector3(4, 1, 0);
        actioner.SetIsClose(false);
        Assert.Same(e.Transform, actioner.distance_tf.Parent);
        // The detector went back under the root but kept its place in the world, so the enemy can
        // be woken again where it stopped and not where it was first placed.
        Assert.Equal(new Vector2(4, 1), actioner.distance_tf.Position2);
        // Asleep, the map walker is off.
        Assert.False(e.mapWalker_tf.Object.ActiveSelf);
    }

    [Fact]
    public void The_zones_reach_the_actioner_above_the_collider_that_entered()
    {
        using var w = new EnemyWorld();
        var e = w.Enemy();
        w.Host.Step();
        var actioner = e.Get<EntityDistanceActioner>()!;
        var collider = actioner.distance_tf.Object.Add<CircleCollider>();
        var close = w.Scene.Create("Close").Add(new EntityDistanceSetter { settingDistance = Entity.EntityDistance.Close });
        var range = w.Scene.Create("Range").Add(new EntityDistanceSetter { settingDistance = Entity.EntityDistance.Range });
        // Entering the range zone alone sets both levels, and leaving the close zone alone clears
        // both, so a missed event of the other zone leaves no half state.
        range.OnTriggerEnter(collider);
        Assert.True(actioner.isClose && actioner.isInRange);
        close.OnTriggerExit(collider);
        Assert.False(actioner.isClose || actioner.isInRange);
        // A collider with no enemy above it is ignored.
        close.OnTriggerEnter(w.Scene.Create("Rock").Add<CircleCollider>());
    }

    [Fact]
    public void The_delayed_target_trails_the_player_by_a_fixed_share_of_the_gap_each_step()
    {
        using var w = new EnemyWorld();
        w.Host.Step();
        var m = EntityTargetManager.I;
        Assert.Equal(Vector2.Zero, m.delayedTargetPos);
        w.target.Position = new Vector3(10, 0, 0);
        m.StepUpdate();
        var gap1 = 10 - m.delayedTargetPos.X;
        m.StepUpdate();
        var gap2 = 10 - m.delayedTargetPos.X;
        Assert.InRange(gap1, 0.1f, 9.9f);
        // If a share k of the gap is left after each step, the first gap is 10k and the second 10k
        // * k. Both gap1 / 10 and gap2 / gap1 are then k, for example 8 and 6.4 with k at 0.8.
        Assert.Equal(gap1 / 10, gap2 / gap1, 4);
        var from = w.Scene.Create("From", new Vector3(10, 0, 0)).Transform;
        // Exactly on the target there is no direction: the vector is zero, not a division by zero,
        // while the sign falls to 1. The real target is meant here, as the delayed one is still
        // short of 10.
        Assert.Equal(Vector2.Zero, m.GetNormalizedDirToTargetFrom(from));
        Assert.Equal(1, m.GetDirXToTargetFrom(from));
        from.Position = new Vector3(13, 4, 0);
        // From (13, 4) to (10, 0) is (-3, -4) with length 5, which gives (-0.6, -0.8).
        Assert.Equal(new Vector2(-0.6f, -0.8f), m.GetNormalizedDirToTargetFrom(from));
        Assert.Equal(-1, m.GetDirXToTargetFrom(from));
    }
}
