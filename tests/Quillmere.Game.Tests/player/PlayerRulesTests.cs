/*
 * Checks single rules of player movement, facing and looks by setting up a state, stepping the
 * host and reading the result. The tests that need a scene begin with PlayerFloor.Start and only
 * then read the shared objects behind CharaDataServer, CharaParamMultStore.I and
 * CharaGroundChecker.I, so that order must stay. Most rules are driven directly, by writing a
 * velocity, a counter or a factor, instead of being reached through play. A direct write is often
 * followed by a step, because several results appear only once the game has run a frame.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

public sealed class PlayerRulesTests
{
    /// <summary>
    /// Shorthand for the one parameter whose factors the store tests combine; GetCalcedMult returns
    /// the product of its named factors.
    /// </summary>
    static CharaParamMultStore.MultParam Speed => CharaParamMultStore.MultParam.MoveSpeed;

    [Fact]
    public void Speed_factors_multiply_and_a_second_set_stops_the_running_tween_where_it_is()
    {
        // The scene itself starts with a product of 2.2, so every expected value here carries it:
        // 2.2 x 0.5 x 1.2 = 1.32.
        using var host = PlayerFloor.Start();
        var store = CharaParamMultStore.I;
        Assert.Equal(2.2f, store.GetCalcedMult(Speed), 4);
        Assert.Equal(11f, store.GetCalcedMult(CharaParamMultStore.MultParam.JumpForce), 4);
        store.SetMult(Speed, "Motion", 0.5f, 0);
        store.SetMult(Speed, "Skill_SpeedBoost", 1.2f, 0);
        Assert.Equal(1.32f, store.GetCalcedMult(Speed), 4);

        // The last argument is the length of the tween in seconds. The factor goes from 1.2 to 2,
        // so the product climbs from 1.32 towards 2.2 and must lie strictly between them after
        // half a second.
        store.SetMult(Speed, "Skill_SpeedBoost", 2f, 1);
        host.StepSeconds(0.5);
        var midway = store.GetCalcedMult(Speed);
        Assert.InRange(midway, 1.33f, 2.19f);
        // A duration of 0 applies at once: 2.2 x 0.5 x 1 = 1.1. The extra second outlasts the
        // first tween, so a tween still running would have pulled the product back up to 2.2 by
        // then.
        store.SetMult(Speed, "Skill_SpeedBoost", 1f, 0);
        host.StepSeconds(1);
        Assert.Equal(1.1f, store.GetCalcedMult(Speed), 4);
    }

    [Fact]
    public void A_new_scene_puts_back_the_walking_factors_of_a_move_that_a_reload_cut_off()
    {
        using var host = PlayerFloor.Start();
        var store = CharaParamMultStore.I;
        // Motion and CharaTimeScale stand for a move in progress and must return to 1 with the
        // reload, while the skill factor has to survive it. That leaves 2.2 x 1.5 = 3.3.
        store.SetMult(Speed, "Motion", 0.3f, 0);
        store.SetMult(Speed, "CharaTimeScale", 2.5f, 0);
        store.SetMult(Speed, "Skill_SpeedBoost", 1.5f, 0);
        host.Scene.RequestReload();
        host.Step(2);
        Assert.Equal(2.2f * 1.5f, store.GetCalcedMult(Speed), 4);
    }

    [Fact]
    public void Air_jumps_are_spent_in_the_air_but_mud_always_jumps_with_nine_tenths()
    {
        using var host = PlayerFloor.Start();
        var impulser = CharaDataServer.cImpulser;
        var rb = CharaDataServer.cRb;
        host.Tap(Key.Space);
        host.Step(15);
        Assert.False(CharaDataServer.isGround);
        // With no air jumps left, TryJump must leave the vertical speed exactly as it was, so the
        // speed is read just before the call with no step in between.
        impulser.airJumpableCount = 0;
        var vy = rb.Velocity.Y;
        impulser.TryJump();
        Assert.Equal(vy, rb.Velocity.Y);

        // Mud lets the jump through although the count is 0, at 11 x 0.9 = 9.9, and the count
        // stays 0 instead of going negative. Leaving the mud must also take the drag of 30 away
        // again.
        CharaDataServer.cMudEnterer.SetInMud(true, null);
        Assert.Equal(30, rb.LinearDrag);
        impulser.TryJump();
        Assert.Equal(9.9f, rb.Velocity.Y, 3);
        Assert.Equal(0, impulser.airJumpableCount);
        CharaDataServer.cMudEnterer.SetInMud(false, null);
        Assert.Equal(0, rb.LinearDrag);
    }

    [Fact]
    public void Touching_ground_while_rising_is_no_landing_and_landing_resets_air_jumps()
    {
        using var host = PlayerFloor.Start();
        var checker = CharaGroundChecker.I;
        var rb = CharaDataServer.cRb;
        // The forced upward speed keeps the player rising through the step while still close to
        // the floor, which is the case where contact alone would wrongly count as landing.
        checker.isGround = false;
        rb.Velocity = new Vector2(0, 3);
        CharaDataServer.cMovement.SetForceVelocityY(3);
        host.Step();
        Assert.False(checker.isGround);
        CharaDataServer.cMovement.SetForceVelocityY(null);
        // A count of -5 cannot be mistaken for a reset value, so the later equality proves that
        // the landing itself refilled it.
        CharaDataServer.cImpulser.airJumpableCount = -5;
        host.Step(30);
        Assert.True(checker.isGround);
        Assert.Equal(SkillData.GetNowMaxAirJumpableCount(), CharaDataServer.cImpulser.airJumpableCount);
        Assert.Equal(Movement_Chara.cGravityScale, rb.GravityScale);
    }

    /// <summary>
    /// 2.49 and 2.5 sit on either side of the threshold: below it a landing gives one particle,
    /// from it on the count jumps to 4 and keeps growing with the time in the air.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 1)]
    [InlineData(2.49f, 1)]
    [InlineData(2.5f, 4)]
    [InlineData(4f, 7)]
    public void A_long_fall_throws_more_dust(float secInAir, int particles) =>
        Assert.Equal(particles, FootstepEffector.ParticleCountAfter(secInAir));

    [Fact]
    public void Impulses_fade_keep_x_apart_from_y_and_do_nothing_in_flying_mode()
    {
        using var host = PlayerFloor.Start();
        var movement = CharaDataServer.cMovement;
        var rb = CharaDataServer.cRb;
        // The sideways push has a Y of 0, and the falling speed of -2 must survive it; a push that
        // overwrote the whole velocity would stop the fall.
        rb.Velocity = new Vector2(0, -2);
        movement.AddImpulse(new Vector2(5, 0));
        Assert.Equal(-2, rb.Velocity.Y);
        Assert.Equal(5, movement.decreasingVelocity.X);
        host.StepSeconds(2);
        Assert.Equal(0, movement.decreasingVelocity.X);

        movement.SetSupermanMovement(true);
        movement.AddImpulse(new Vector2(5, 11));
        Assert.Equal(0, movement.decreasingVelocity.X);
        movement.SetSupermanMovement(false);
    }

    /// <summary>
    /// A push of 10 is still 10 after one frame with Never and is down to 9 with Normal. The frame
    /// is fixed at a sixtieth of a second because the loss is measured over a single step.
    /// </summary>
    [Theory]
    [InlineData(AbsMovement.VelocityDecreasingSpeed.Never, 10f)]
    [InlineData(AbsMovement.VelocityDecreasingSpeed.Normal, 9f)]
    public void Decay_classes_fade_a_push_at_their_rate_per_frame(AbsMovement.VelocityDecreasingSpeed speed, float afterOneFrame)
    {
        using var host = PlayerFloor.Start();
        var movement = CharaDataServer.cMovement;
        movement.velocityDecreasingSpeed = speed;
        host.FrameSeconds = 1 / 60.0;
        movement.AddImpulse(new Vector2(10, 0));
        host.Step();
        Assert.Equal(afterOneFrame, movement.decreasingVelocity.X, 3);
        // A setting velocity that is purely vertical has no horizontal direction, so the result is
        // 0 and not 1 or -1.
        Assert.Equal(0, new TestMovement { settingVelocity = new Vector2(0, 5) }.currentSettingVelocityDirX);
    }

    /// <summary>
    /// The smallest concrete AbsMovement, there so that the direction property can be read without
    /// a scene object; its AddImpulse is empty because the test never pushes it.
    /// </summary>
    sealed class TestMovement : AbsMovement
    {
        public override void AddImpulse(Vector2 force) { }
    }

    [Fact]
    public void Facing_is_ignored_at_time_scale_zero()
    {
        using var host = PlayerFloor.Start();
        // The same call is made twice, first with time stopped and then with it running, so the
        // time scale is the only thing that can explain the different outcome.
        Time.Scale = 0;
        CharaDataServer.cAnimator.SetCharaDirection(-1, true);
        Assert.Equal(1, CharaDataServer.currentBodyDir);
        Time.Scale = 1;
        CharaDataServer.cAnimator.SetCharaDirection(-1, true);
        Assert.Equal(-1, CharaDataServer.currentBodyDir);
        Assert.Equal(-1, CharaDataServer.currentFeetDir);
    }

    /// <summary>
    /// The answer depends on the current facing as well as the angle: 100 keeps a right-facing
    /// player right and a left-facing one left. Facing right turns left by 106, facing left turns
    /// right by 74, and the negative angles show the same holding band below the horizontal.
    /// </summary>
    [Theory]
    [InlineData(1, 100f, 1)]
    [InlineData(1, 106f, -1)]
    [InlineData(-1, 100f, -1)]
    [InlineData(-1, 74f, 1)]
    [InlineData(-1, -80f, -1)]
    [InlineData(1, -104f, 1)]
    public void The_lean_turns_only_past_the_far_edge_of_its_dead_band(int facing, float angle, int dirX)
    {
        using var host = PlayerFloor.Start();
        CharaDataServer.cAnimator.SetCharaDirection(facing, true);
        Assert.Equal(dirX, CharaLeaner.GetDirXFromAngle(angle));
    }

    /// <summary>
    /// The mode value 7 checks the fallback, which is the yellow bow look.
    /// </summary>
    [Theory]
    [InlineData(Gamemode.Yellow, false, CharaLooks.CharaLooksType.YellowBow)]
    [InlineData(Gamemode.Yellow, true, CharaLooks.CharaLooksType.YellowBowDead)]
    [InlineData(Gamemode.Blue, false, CharaLooks.CharaLooksType.BlueGun)]
    [InlineData(Gamemode.Blue, true, CharaLooks.CharaLooksType.BlueGunDead)]
    [InlineData(Gamemode.YellowMelee, false, CharaLooks.CharaLooksType.YellowMelee)]
    [InlineData(Gamemode.YellowMelee, true, CharaLooks.CharaLooksType.YellowMeleeDead)]
    [InlineData((Gamemode)7, false, CharaLooks.CharaLooksType.YellowBow)]
    public void Looks_follow_the_mode_and_its_clear_and_dead_looks_have_no_feet(Gamemode mode, bool cleared, CharaLooks.CharaLooksType expected)
    {
        using var host = PlayerFloor.Start();
        // All three flags get the same value, so the mode alone decides which one counts.
        GameDataServer.GD_Bool(DataBool.Cleared_Yellow, cleared);
        GameDataServer.GD_Bool(DataBool.Cleared_Blue, cleared);
        GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee, cleared);
        Assert.Equal(expected, CharaLooks.GetCharaLooksTypeFromGamemode(mode));
        var looks = CharaDataServer.cLooks;
        looks.SetCharaLooks(expected);
        // Feet follow the look's own feetActive setting, and the animator's IsDead must be the
        // exact opposite of the feet being shown.
        Assert.Equal(looks.charaLooks[(int)expected].feetActive, looks.feet_go.ActiveSelf);
        Assert.Equal(!looks.feet_go.ActiveSelf, CharaDataServer.cAnimator.ani.GetBool("IsDead"));
    }

    [Fact]
    public void Eyes_blink_on_the_ground_and_never_in_the_air()
    {
        using var host = PlayerFloor.Start();
        var eye = CharaDataServer.cLooks.eyeSr;
        var closedOnGround = 0;
        // A blink shows as an eye alpha of 0. It is sampled over 1800 steps, since the test only
        // asks that one happens at some point, not when.
        for (var i = 0; i < 60 * 30; i++)
        {
            host.Step();
            closedOnGround += eye.Color.A == 0 ? 1 : 0;
        }
        Assert.True(closedOnGround > 0);

        var closedInAir = 0;
        for (var i = 0; i < 60 * 30; i++)
        {
            // Putting the player back at height 30 before every step stops the fall from ever
            // reaching the floor. Steps that still report ground are left out of the count.
            CharaPosManager.MoveCharaTo(new Vector3(10, 30, 0));
            host.Step();
            if (!CharaDataServer.isGround)
                closedInAir += eye.Color.A == 0 ? 1 : 0;
        }
        Assert.Equal(0, closedInAir);
    }
}
