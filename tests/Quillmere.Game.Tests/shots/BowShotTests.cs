/*
 * Draws the bow by simulated touch in the built scene and checks the arrow, the string, the time
 * scale and the charge from press to release. ShotWorld supplies the finger and DrawFully, which
 * learns slow motion, presses and waits past the full charge. A release takes effect on the next
 * host step, so tests step once before they look. Skill levels are set before the draw begins. Two
 * tests call OnBreak directly, and the stacked-shot test also calls OnLaunch, to go round the
 * pointer.
 */
using System.Numerics;
using Quillmere.Engine;
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Shots;

/// <summary>The bow's shot in the game scene, drawn by a finger in the open play area.</summary>
public sealed class BowShotTests
{
    [Fact]
    public void Drawing_lays_an_arrow_on_the_bow_and_pulls_it_back_with_the_string_in_slow_motion()
    {
        using var w = new ShotWorld();
        var (shot, arrow) = w.DrawFully();
        Assert.Same(shot.arrowParent_tf, arrow.Transform.Parent);
        Assert.False(arrow.rb.Simulated);
        Assert.Equal(-shot.chargeShotArrowPosXs[0], arrow.Transform.LocalPosition.X, 3);
        // The string's middle point is the nock.
        var line = shot.weapon_bow.bowstring_lr;
        // A drawn string has three points, the middle one following the arrow; after the release
        // it is back to two.
        Assert.Equal(3, line.PositionCount);
        Assert.Equal(arrow.bowstringPivot_tf.Position.XY(), line.GetPosition(1).XY());
    }

    [Fact]
    public void A_full_draw_looses_the_arrow_along_the_aim_with_the_full_force_and_damage_and_restores_time()
    {
        using var w = new ShotWorld();
        var (shot, arrow) = w.DrawFully();
        // Multiplying by the X scale turns the direction round when the bow is mirrored: a right
        // vector of (1, 0) under a scale of -1 aims at (-1, 0). It is read before the release so
        // that the flight is compared with the aim as it was held.
        var aim = shot.arrowParent_tf.Right.XY() * shot.arrowParent_tf.LossyScale.X;
        w.Release();
        w.Host.Step();

        Assert.Null(shot.aimingArrow_af);
        Assert.Null(arrow.Transform.Parent);
        Assert.True(arrow.rb.Simulated);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(2, shot.weapon_bow.bowstring_lr.PositionCount);
        var ratio = arrow.rb.Velocity.Length() / shot.chargeShotForces[0];
        Assert.InRange(ratio, 0.97f, 1.1f);
        // A dot product of 0.98 between unit vectors allows about 11 degrees between flight and
        // aim.
        Assert.True(Vector2.Dot(Vector2.Normalize(arrow.rb.Velocity), aim) > 0.98f);
        Assert.InRange(arrow.damager.baseDamage, shot.chargeShotDamages[0] * 0.99f, shot.chargeShotDamages[0] * 1.1f);
    }

    [Fact]
    public void Letting_go_at_once_still_fires_a_slow_arrow_with_the_floor_damage()
    {
        using var w = new ShotWorld();
        w.Press();
        w.Host.Step();
        // Keep the arrow now, since the shot clears this field when it looses.
        var arrow = w.Shot.aimingArrow_af!;
        w.Release();
        w.Host.Step();
        Assert.True(arrow.rb.Simulated);
        Assert.Equal(MotionAction_BowShoot.minDamage, arrow.damager.baseDamage);
        Assert.True(arrow.rb.Velocity.Length() < w.Shot.chargeShotForces[0] * 0.2f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(10, 3)]
    public void The_charge_steps_in_equal_parts_of_its_real_time_one_more_per_overdraw_level(int overchargeLv, int steps)
    {
        using var w = new ShotWorld();
        ShotWorld.SetSkillLv(SkillType.OverCharge, overchargeLv);
        ShotWorld.SetSkillLv(SkillType.SlowMotion, 4);
        w.Press();
        w.Host.Step();
        var shot = w.Shot;
        Assert.Equal(steps - 1, shot.maxChargeLvAtThisCharge);
        // The longest charge time comes from the table entry of the highest step reachable, scaled
        // by the Focus skill.
        Assert.Equal(shot.chargeShotSecs[steps - 1] * GetNowSkillValue(SkillType.Focus), shot.maxChargeSecAtThisCharge, 4);
        var step = shot.maxChargeSecAtThisCharge / steps;
        var store = CharaMotioner.cChargeSight!.sightParamStore;
        var sizes = new List<float>();
        // Real time runs at full speed through the slow motion: look just before and after each step.
        var elapsed = 0.0;
        for (var n = 1; n <= steps; n++)
        {
            // The looks fall 15 % of a step before and after each boundary. For n = 2, elapsed
            // stands at 1.15 steps, so this advances 0.7 to reach 1.85, and the next advance of
            // 0.3 reaches 2.15.
            w.Host.StepSeconds((n - 0.15) * step - elapsed);
            Assert.Equal(n - 1, shot.chargeCount);
            w.Host.StepSeconds(0.3 * step);
            elapsed = (n + 0.15) * step;
            Assert.Equal(n, shot.chargeCount);
            sizes.Add(store.GetSightParam(SightParamType.Size));
        }
        // The range takes as many sizes as there are steps, so two steps expect 14 and 22.
        Assert.Equal(new[] { 14f, 22f, 30f }[..steps], sizes);
        // Holding on for another second must not push the count past the last step.
        w.Host.StepSeconds(1);
        Assert.Equal(steps, shot.chargeCount);
        Assert.InRange(store.GetSightParam(SightParamType.FillAmount), shot.chargeShotAngles[steps - 1] - 1e-3f, shot.chargeShotAngles[steps - 1] + 1e-3f);
        w.Release();
    }

    [Fact]
    public void Breaking_the_draw_sends_every_arrow_on_the_bow_home_unshot_and_restores_time()
    {
        using var w = new ShotWorld();
        ShotWorld.SetSkillLv(SkillType.SlowMotion, 4);
        ShotWorld.SetSkillLv(SkillType.StackShot, 10);
        w.Press();
        w.Host.Step(2);
        var shot = w.Shot;
        // Gathered before the break, which clears the fields. OfType drops nulls, so a count of
        // two proves that both arrows were there. A lower arrow may have come too; it is not
        // listed, but the check for an empty arrow parent covers it.
        var onBow = new[] { shot.aimingArrow_af, shot.aimingArrowU_af }.OfType<ArrowFacade>().ToList();
        Assert.Equal(2, onBow.Count);
        shot.OnBreak();
        Assert.Equal(1, Time.Scale);
        Assert.Null(shot.aimingArrow_af);
        Assert.Null(shot.aimingArrowU_af);
        Assert.Empty(shot.arrowParent_tf.Children);
        Assert.All(onBow, a => Assert.False(a.Object.ActiveSelf));
        Assert.All(onBow, a => Assert.Same(w.ArrowPool, a.Transform.Parent));
        // The break leaves the finger down, so it is lifted here.
        w.Release();
    }

    [Fact]
    public void A_stacked_shot_above_100_always_adds_the_upper_arrow_and_the_lower_one_by_the_chance_left_over()
    {
        using var w = new ShotWorld();
        // Level 9: 160, so the lower arrow comes with a chance of 60 %.
        ShotWorld.SetSkillLv(SkillType.StackShot, 9);
        int uppers = 0, lowers = 0;
        const int draws = 60;
        for (var i = 0; i < draws; i++)
        {
            w.Shot.OnLaunch();
            uppers += w.Shot.aimingArrowU_af is null ? 0 : 1;
            lowers += w.Shot.aimingArrowD_af is null ? 0 : 1;
            // Sends this draw's arrows home, so that the next launch starts with an empty bow.
            w.Shot.OnBreak();
        }
        Assert.Equal(draws, uppers);
        // Sixty draws at 60 % give 36 lower arrows on average, and the range runs from 21 to 51.
        // That is about four standard deviations either way, so chance alone very rarely fails the
        // test, while a lower arrow that comes every time or not at all does.
        Assert.InRange(lowers, draws * 0.35, draws * 0.85);
    }
}
