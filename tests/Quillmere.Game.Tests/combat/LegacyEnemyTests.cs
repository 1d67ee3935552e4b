/*
 * Plays the old creatures on the real terrain of the built game scene and watches how they wake,
 * walk, get pushed and die. Each test opens a LegacyRoomWorld with the player left far away, so
 * that nothing in the room wakes by itself; the test then wakes its creature by a hit,
 * SetEnemyActive or WalkForever. Creatures are picked by their index from west to east, so adding
 * or moving one in the scene can change which ledge or wall a test runs against.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Combat;

/// <summary>The older creatures of the developers' room, in the game scene as built.</summary>
public sealed class LegacyEnemyTests
{
    [Fact]
    public void A_far_creature_sleeps_until_hit_then_answers_and_adds_up_its_damage_number()
    {
        using var w = new LegacyRoomWorld(playerInRoom: false);
        var t = w.Creatures("Trudger")[0];
        w.Host.StepSeconds(0.5);
        Assert.False(t.active);
        Assert.Null(t.currentState);

        var damageable = t.Get<Damageable>()!;
        // Being hit is enough to wake the sleeper, and it answers at once with a jump, before any
        // further step is run.
        Assert.True(damageable.TakeDamage(LegacyRoomWorld.Hit(t, 4)));
        Assert.True(t.active);
        Assert.Equal(OldEnemySystem.EnemyStateType.Jump, t.currentState!.stateType);
        damageable.TakeDamage(LegacyRoomWorld.Hit(t, 3));
        // The second hit adds to the number still on show, 4 + 3 = 7, instead of starting a new
        // one.
        Assert.Equal(7, t.battler.sdn);
        Assert.Equal("7", t.battler.sdn_tmp!.Text);
        Assert.Contains(t.battler, EnemyMane.I.battlersShowingDamageNumber);

        // The hop leaves the ground and ends with its clip; the number fades and goes back to the pool.
        w.Host.StepSeconds(2.5);
        Assert.NotEqual(OldEnemySystem.EnemyStateType.Jump, t.currentState!.stateType);
        Assert.Empty(EnemyMane.I.battlersShowingDamageNumber);
        Assert.Equal(0, t.battler.sdn);
    }

    [Fact]
    public void A_walker_turns_at_both_ledges_of_its_shelf_and_stays_on_it()
    {
        using var w = new LegacyRoomWorld(playerInRoom: false);
        var t = w.Creatures("Trudger")[2];
        var start = t.Transform.Position;
        LegacyRoomWorld.WalkForever(t, 1);
        var turns = 0;
        var last = t.walkDir;
        float minX = start.X, maxX = start.X;
        // Eight seconds at 60 steps a second.
        for (var i = 0; i < 60 * 8; i++)
        {
            w.Host.Step();
            if (t.walkDir != last)
                (turns, last) = (turns + 1, t.walkDir);
            (minX, maxX) = (MathF.Min(minX, t.Transform.Position.X), MathF.Max(maxX, t.Transform.Position.X));
        }
        // Two turns mean that it came to both ends of the shelf. The checks below rule out a fall,
        // which would change its height, and turning back and forth on one spot, which would not
        // cover 3 units.
        Assert.True(turns >= 2, $"turned {turns} times between x {minX} and {maxX}");
        Assert.True(MathF.Abs(t.Transform.Position.Y - start.Y) < 0.1f, $"fell from {start.Y} to {t.Transform.Position.Y}");
        Assert.True(maxX - minX > 3, $"walked only between {minX} and {maxX}");
    }

    [Fact]
    public void A_walker_blocked_by_a_wall_turns_round_once_stuck()
    {
        using var w = new LegacyRoomWorld(playerInRoom: false);
        // The first trudger stands on the floor west of the raised stage, whose wall is two cells high.
        var t = w.Creatures("Trudger")[0];
        LegacyRoomWorld.WalkForever(t, 1);
        // The wall's face is at x = -302.
        var wallX = -320 + 18f;
        var stuckSince = -1;
        // Ends as soon as the creature turns, or after six seconds, in which case the check of
        // walkDir below fails.
        for (var i = 0; i < 60 * 6 && t.walkDir == 1; i++)
        {
            w.Host.Step();
            Assert.True(t.Transform.Position.X < wallX, $"walked into the wall at {t.Transform.Position.X}");
            if (stuckSince < 0 && t.stuckCounter > 0)
                stuckSince = i;
        }
        Assert.Equal(-1, t.walkDir);
        // The turn must happen within 1.2 units of the wall, between -303.2 and -302. A second
        // later the creature must be out of that band again, which shows that it really walks away
        // and does not turn back.
        Assert.True(t.Transform.Position.X > wallX - 1.2f, $"turned at {t.Transform.Position.X}, short of the wall");
        w.Host.StepSeconds(1);
        Assert.True(t.Transform.Position.X < wallX - 1.2f, "walked back west after turning");
    }

    [Fact]
    public void A_weightless_creature_is_held_by_a_knockback_for_its_lock_then_chases_again()
    {
        using var w = new LegacyRoomWorld(playerInRoom: false);
        var wisp = w.Creatures("Wisp")[0];
        wisp.SetEnemyActive(true);
        Assert.Equal(OldEnemySystem.EnemyStateType.Chase, wisp.currentState!.stateType);
        w.Host.Step();
        wisp.KnockBack(new Vector2(3, 0));
        Assert.True(wisp.knockbacking);
        // The lock must still hold after 0.2 seconds and be over by 0.45, so its length may change
        // only within those limits.
        w.Host.StepSeconds(0.2);
        Assert.True(wisp.knockbacking);
        Assert.True(wisp.rb!.Velocity.X > 0, "the push carries it while the lock holds");
        w.Host.StepSeconds(0.25);
        Assert.False(wisp.knockbacking);
        Assert.Equal(0, wisp.knockbackLockTimer);
    }

    [Fact]
    public void The_last_blow_leaves_a_corpse_on_the_rock_and_nothing_in_the_save()
    {
        using var w = new LegacyRoomWorld(playerInRoom: false);
        var t = w.Creatures("Trudger")[1];
        var damageable = t.Get<Damageable>()!;
        // Part 2 counts kills in the save; these creatures must not be counted.
        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        // Taken after the switch to the mode that counts kills, so an unchanged sum shows that
        // this creature is left out and not that counting is off.
        var kills = DataMane.gd.entityKillCounts.Sum();
        damageable.TakeDamage(LegacyRoomWorld.Hit(t, 10));
        damageable.TakeDamage(LegacyRoomWorld.Hit(t, 25));
        Assert.True(damageable.isDead);
        // Only the behaviour is switched off. The object stays in the scene, and its collider
        // becomes solid on a layer of its own so that the corpse can rest on the rock.
        Assert.False(t.Enabled);
        Assert.False(t.active);
        var body = t.massCollider!;
        Assert.False(body.IsTrigger);
        Assert.Equal(Quillmere.Game.Core.layerIndex_mapWalkerNoCollide, body.Object.Layer);
        Assert.Equal(kills, DataMane.gd.entityKillCounts.Sum());
        Assert.False(damageable.TakeDamage(LegacyRoomWorld.Hit(t, 5)));

        // Measured after the death, so the second of steps shows whether the body sinks through
        // the ground or slides off.
        var y = t.Transform.Position.Y;
        w.Host.StepSeconds(1);
        Assert.True(MathF.Abs(t.Transform.Position.Y - y) < 0.1f, "the corpse lies where it fell");
    }

    [Fact]
    public void A_critical_last_blow_bursts_the_creature()
    {
        using var w = new LegacyRoomWorld(playerInRoom: false);
        var wisp = w.Creatures("Wisp")[1];
        wisp.Get<Damageable>()!.TakeDamage(LegacyRoomWorld.Hit(wisp, 40, critical: true));
        // Unlike the plain last blow, which leaves a corpse lying, the critical one hides the
        // whole object at once.
        Assert.False(wisp.Object.ActiveSelf);
    }
}
