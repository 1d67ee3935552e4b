/*
 * Sends pooled arrows through the built game scene and checks what becomes of them on a hit, while
 * stuck and after their return to the pool. Each test makes its own ShotWorld first, because the
 * player's position, the rock and the stuck lists are reached through that scene and its
 * singletons. Fly hands out an arrow with gravity off and a fresh life timer. The test then steps
 * the host, or calls Stick to skip the flight, and reads the result from the arrow's damager,
 * dier, destroyer and body.
 */
using System.Numerics;
using Quillmere.Engine;
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Shots;

/// <summary>Pooled arrows in flight: what they hit, where they stick, how long they stay and how they go home.</summary>
public sealed class ArrowFlightTests
{
    static Collider Rock(ShotWorld w) => w.Scene.FindFirst<TileMapCollider>()!;

    static Vector2 PlayerAt => CharaDataServer.I._cTf.Position.XY();

    [Fact]
    public void An_arrow_with_pierce_two_passes_through_two_enemies_damaging_each_once_and_sticks_in_the_third()
    {
        using var w = new ShotWorld();
        ShotWorld.SetSkillLv(SkillType.Pierce, 8);
        // High in the open air over the entrance, left of the first torch where the game begins.
        var entrance = Quillmere.Content.AreaMap.Places(Quillmere.Content.TextMap.Load("cave-mouth"), Quillmere.Content.AreaMap.Start)[0];
        var start = new Vector2(entrance.X, entrance.Y) + new Vector2(0, 6);
        // The targets stand 1.5 units apart in the line of flight. At 25 units a second the arrow
        // needs 0.18 s to cover 4.5 units, so half a second is ample for all three.
        var targets = new[] { 1.5f, 3f, 4.5f }.Select(dx => w.Target(start + new Vector2(dx, 0))).ToArray();
        var arrow = w.Fly(start, new Vector2(25, 0), damage: 10);
        Assert.Equal(2, arrow.damager.pierceCountOnThisTime);
        w.Host.StepSeconds(0.5);

        var boost = GetNowArrowDamageBoost();
        // One hit costs 10 times the boost, so a target struck twice while the arrow passes
        // through would show a loss of 20 times the boost and fail.
        Assert.All(targets, t => Assert.Equal(1000 - 10 * boost, t.health_current, 3));
        Assert.Same(targets[2].Transform, arrow.Transform.Parent);
        Assert.False(arrow.rb.Simulated);
        Assert.Contains(arrow.dier, w.StuckArrows);

        // Home again, the counts start over for the next flight.
        arrow.dier.Destroy();
        Assert.Equal(0, arrow.damager.hitCount);
        Assert.Equal(0, arrow.damager.pierceCountOnThisTime);
        Assert.DoesNotContain(arrow.dier, w.StuckArrows);
    }

    [Fact]
    public void An_arrow_sticks_in_rock_stays_its_while_then_goes_home_and_leaves_the_stuck_list()
    {
        using var w = new ShotWorld();
        var arrow = w.Fly(PlayerAt + new Vector2(1, 1.5f), new Vector2(0, -20));
        // At 20 units a second the arrow would drop 6 units in this time, but it starts only 1.5
        // above the player's position, so the ground has to stop it.
        w.Host.StepSeconds(0.3);
        Assert.Same(Rock(w).Transform, arrow.Transform.Parent);
        Assert.False(arrow.rb.Simulated);
        Assert.Equal(Quillmere.Game.Core.sLayer_charaProjectile, arrow.sr.SortingLayer);
        Assert.Contains(arrow.dier, w.StuckArrows);
        Assert.True(arrow.Transform.Position.Y < PlayerAt.Y + 0.2f, "stuck at the ground");

        // The two looks lie on either side of the end of the timer. Counted from launch they come
        // 0.7 s before and 0.8 s after it; counted from sticking, 1 s before and 0.5 s after.
        w.Host.StepSeconds(arrow.destroyer.untilAutoDestroyOnThisTime - 1);
        Assert.True(arrow.Object.ActiveSelf);
        w.Host.StepSeconds(1.5);
        Assert.False(arrow.Object.ActiveSelf);
        Assert.Same(w.ArrowPool, arrow.Transform.Parent);
        Assert.DoesNotContain(arrow.dier, w.StuckArrows);
    }

    [Fact]
    public void The_41st_stuck_arrow_sends_the_oldest_home_and_the_13th_knife_the_oldest_knife()
    {
        using var w = new ShotWorld();
        var rock = Rock(w);
        // ToList matters: without it each later pass over the sequence would fly new arrows.
        // Sticking them in list order makes arrows[0] the oldest.
        var arrows = Enumerable.Range(0, 41).Select(i => w.Fly(PlayerAt + new Vector2(i * 0.1f, 3), Vector2.Zero)).ToList();
        foreach (var a in arrows)
            a.damager.Stick(rock);
        Assert.Equal(40, w.StuckArrows.Count);
        Assert.False(arrows[0].Object.ActiveSelf);
        Assert.All(arrows.Skip(1), a => Assert.True(a.Object.ActiveSelf));

        // Knives need no flight here: a bare dier handed to the counter is enough to fill its
        // second list, which holds 12.
        var knives = Enumerable.Range(0, 13).Select(i => w.Scene.Create("Knife").Add<Dier_Projectile>()).ToList();
        foreach (var k in knives)
            OnMapStickProjMaxCounter.AddOnMapStickProj(OnMapStickProjMaxCounter.StickProjType.Knife, k);
        Assert.Equal(12, OnMapStickProjMaxCounter.I.onMapStickProj_dierss[1].Count);
        Assert.DoesNotContain(knives[0], OnMapStickProjMaxCounter.I.onMapStickProj_dierss[1]);
    }

    [Fact]
    public void A_stuck_arrow_sent_home_another_way_is_never_ended_later_by_the_cap_or_its_old_timer_while_flying_again()
    {
        using var w = new ShotWorld();
        var rock = Rock(w);
        var target = w.Target(PlayerAt + new Vector2(2, 6));
        var first = w.Fly(PlayerAt + new Vector2(0, 3), Vector2.Zero);
        first.damager.Stick(target.Object.Get<Collider>()!);
        // About two seconds of the first flight's timer are left, so a timer that outlived the
        // return would fire within the three seconds stepped at the end.
        w.Host.StepSeconds(first.destroyer.untilAutoDestroyOnThisTime - 2);
        // The enemy dies and takes what is stuck in it home.
        Quillmere.Game.Core.ReturnStickingProjectiles(target.Object);
        Assert.DoesNotContain(first.dier, w.StuckArrows);

        // Out again at once: the same arrow, flying upward far from anything.
        var again = w.Fly(PlayerAt + new Vector2(0, 3), new Vector2(0, 0.5f));
        // The test rests on the pool handing back the very same arrow; with another one, old
        // timers and list entries would have nothing to hit.
        Assert.Same(first, again);
        // Forty sticks just fill the cap. An entry left over from the first flight would be the
        // oldest of 41 and would be sent home in mid-air.
        for (var i = 0; i < 40; i++)
            w.Fly(PlayerAt + new Vector2(i * 0.1f, 4), Vector2.Zero).damager.Stick(rock);
        w.Host.StepSeconds(3);
        Assert.True(again.Object.ActiveSelf);
        Assert.True(again.rb.Simulated);
    }

    [Fact]
    public void A_loosed_arrow_arcs_under_gravity_and_turns_along_its_flight()
    {
        using var w = new ShotWorld();
        var arrow = w.Fly(PlayerAt + new Vector2(0, 8), new Vector2(10, 0));
        // Fly sets the gravity scale to zero, so it has to be raised after the launch.
        arrow.rb.GravityScale = 1;
        w.Host.StepSeconds(0.4);
        Assert.True(arrow.rb.Velocity.Y < -2, $"falling at {arrow.rb.Velocity}");
        var along = MathF.Atan2(arrow.rb.Velocity.Y, arrow.rb.Velocity.X) * Mathx.Rad2Deg;
        // DeltaAngle compares around the circle: a flight angle of -20 degrees and a sprite angle
        // of 340 count as equal, where a plain subtraction would give 360.
        Assert.Equal(0, Mathx.DeltaAngle(along, arrow.angler.sprite_tf.EulerAngles.Z), 1);
    }
}
