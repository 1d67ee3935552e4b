/*
 * Each test builds a World, presses or releases a finger, steps frames and reads the state of
 * CharaMotioner, CharaDataServer and Time. A press starts a held aim in slow motion; letting go
 * plays a release clip and restores time. A press during that clip is reserved and launched later,
 * unless it is let go first. The frame counts matter: one step after a release keeps the clip
 * running, while half a second lets it finish.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>The bow's aiming move in the game scene, driven by a finger in the open play area and by the move button.</summary>
public sealed class BowMotionTests
{
    static readonly Vector2 OpenArea = new(960, 700);

    sealed class World : IDisposable
    {
        public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });

        public World()
        {
            // The scene's opening has to be over before the tests press anything.
            Host.StepPastReveal();
            // Slow motion while aiming is a learned skill; at level 0 time runs on at full speed.
            SkillData.GetSkillLvArrayOnCurrentGamemode()[(int)SkillData.SkillType.SlowMotion] = 4;
        }

        public CharaMotioner Runner => CharaMotioner.I;

        /// <summary>
        /// The id tells fingers apart; the second press of a test uses 2, so it is a new touch and
        /// not the first one resumed.
        /// </summary>
        public void Press(int id = 1) => Host.PointerDown(OpenArea, id: id, touch: true);
        public void Release(int id = 1) => Host.PointerUp(OpenArea, id: id, touch: true);

        public void Dispose()
        {
            // A static hook would outlive this host and reach the next test, so it is cleared
            // before the host goes.
            Quillmere.Game.Core.FindBtnParent = null;
            Host.Dispose();
        }
    }

    [Fact]
    public void A_press_in_the_open_area_aims_the_bow_in_slow_motion_and_letting_go_restores_time()
    {
        using var w = new World();
        w.Press();
        w.Host.Step(2);
        // The aim is held in this state for as long as the finger is down.
        Assert.Equal(CharaMotioner.MotioningState.isWaitingToBeFinished, w.Runner.motioningState);
        Assert.True(CharaDataServer.isMotioning);
        Assert.True(Time.Scale < 0.5f, $"time scale {Time.Scale}");
        Assert.True(CharaMotioner.cChargeSight!.isActive);
        Assert.True(TouchPad.I.isActive);

        w.Release();
        w.Host.Step(2);
        Assert.Equal(1, Time.Scale);
        Assert.False(CharaMotioner.cChargeSight.isActive);
        Assert.False(TouchPad.I.isActive);
        // The release clip ends the move, and the walking clips take over.
        w.Host.StepSeconds(0.5);
        Assert.Equal(CharaMotioner.MotioningState.None, w.Runner.motioningState);
        Assert.False(CharaDataServer.isMotioning);
        Assert.True(w.Runner.canInputDirSetCharaBodyDir);
        // Two points make a straight string, so the draw has been undone. The -1 makes any weapon
        // other than a bow fail the comparison instead of throwing.
        Assert.Equal(2, WeaponEquipper.I.currentWeapon is Weapon_Bow bow ? bow.bowstring_lr.PositionCount : -1);
    }

    [Fact]
    public void A_press_during_the_release_clip_is_reserved_for_real_time_and_survives_the_old_states_exit()
    {
        using var w = new World();
        w.Press();
        w.Host.Step(2);
        w.Release();
        // A single frame, so the release clip is still playing when the second press comes.
        w.Host.Step();
        Assert.Equal(CharaMotioner.MotioningState.isMotioning, w.Runner.motioningState);
        // A baseline: launchCount must stay at it while the press is reserved and rise by exactly
        // one when it launches.
        var launches = w.Runner.launchCount;

        // Pressed again while the release clip plays: reserved, then launched as the clip lets it in.
        w.Press(2);
        w.Host.Step();
        Assert.Equal(launches, w.Runner.launchCount);
        Assert.NotNull(w.Runner.reservedMotion);
        w.Host.StepSeconds(0.3);
        Assert.Equal(launches + 1, w.Runner.launchCount);
        // Leaving the release state did not end the move that replaced it.
        w.Host.StepSeconds(0.3);
        Assert.Equal(CharaMotioner.MotioningState.isWaitingToBeFinished, w.Runner.motioningState);
        // Slow motion belongs to the second aim now, and the end of the first must not have reset
        // it.
        Assert.True(Time.Scale < 0.5f);
        w.Release(2);
        w.Host.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_reserved_charge_let_go_before_it_could_launch_is_dropped()
    {
        using var w = new World();
        w.Press();
        w.Host.Step(2);
        w.Release();
        w.Host.Step();
        var launches = w.Runner.launchCount;
        w.Press(2);
        w.Host.Step();
        // Let go while still reserved. The half second below is longer than the 0.3 in which a
        // kept reservation launches in the test above, so an unchanged count shows it was dropped.
        w.Release(2);
        w.Host.Step(2);
        Assert.Null(w.Runner.reservedMotion);
        w.Host.StepSeconds(0.5);
        Assert.Equal(launches, w.Runner.launchCount);
    }

    [Fact]
    public void Holding_the_first_move_button_aims_the_bow()
    {
        using var w = new World();
        var btn = MotionBtnManager.I.motionBtns[0];
        // Taken from the laid-out button, so the press still hits it if the layout moves.
        var at = btn.Object.Get<UiRect>()!.ScreenRect.Center;
        w.Host.PointerDown(at, id: 3, touch: true);
        w.Host.Step(2);
        // The button and the open area must start the very same motion object, not two equal ones.
        Assert.Same(w.Runner.openAreaMotion, CharaDataServer.currentMotion);
        w.Host.PointerUp(at, id: 3, touch: true);
        w.Host.StepSeconds(0.5);
        Assert.Null(CharaDataServer.currentMotion);
        Assert.Equal(1, Time.Scale);
    }
}
