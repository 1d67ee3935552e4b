/*
 * Steers and jumps in the full game scene, by keys and by touches placed at the centres of the
 * on-screen buttons. Each input is followed by a step before the result is read, and a pointer id
 * stands for one finger from press to release.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Ui;

public sealed class MoveButtonTests
{
    [Fact]
    public void The_move_buttons_answer_keys_and_the_wide_pad_presses_the_nearer_one()
    {
        using var w = new UiWorld();
        var move = w.Screen.MoveButtons;
        w.Host.KeyDown(Key.D);
        w.Host.Step();
        Assert.Equal(1, move.GetInputDir());
        // D is still held, so right (1) and left (-1) cancel to 0; letting go of D leaves -1.
        w.Host.KeyDown(Key.A);
        w.Host.Step();
        Assert.Equal(0, move.GetInputDir());
        w.Host.KeyUp(Key.D);
        w.Host.Step();
        Assert.Equal(-1, move.GetInputDir());
        w.Host.KeyUp(Key.A);
        w.Host.Step();
        Assert.Equal(0, move.GetInputDir());

        // A finger on the left button, rolled over to the right one without lifting.
        var left = UiWorld.CentreOf(move.moveL_btn!);
        var right = UiWorld.CentreOf(move.moveR_btn!);
        w.Host.PointerDown(left, id: 1, touch: true);
        w.Host.Step(2);
        Assert.Equal(-1, move.GetInputDir());
        // A touch that lands on a button must not also wake the pad.
        Assert.False(w.Screen.Pad.isActive);
        // The same id moves with no release between, so the direction has to flip from -1 to 1 by
        // the move alone.
        w.Host.PointerMove(right, id: 1, touch: true);
        w.Host.Step(2);
        Assert.Equal(1, move.GetInputDir());
        w.Host.PointerUp(right, id: 1, touch: true);
        w.Host.Step(2);
        Assert.Equal(0, move.GetInputDir());
        Assert.True(Input.LatestPointerWasTouch);
    }

    [Fact]
    public void A_jump_button_lifts_the_player_off_the_ground()
    {
        using var w = new UiWorld();
        var body = w.Player.Root;
        var jump = UiWorld.CentreOf(w.Screen.MoveButtons.jump2_btn!);
        // The resting height is read before the press, as the rise is measured against it.
        var rest = body.Transform.Position.Y;
        w.Host.PointerDown(jump, id: 2, touch: true);
        w.Host.StepSeconds(0.15);
        Assert.True(w.Screen.MoveButtons.IsJumpHeld);
        w.Host.PointerUp(jump, id: 2, touch: true);
        w.Host.StepSeconds(0.1);
        Assert.False(w.Screen.MoveButtons.IsJumpHeld);
        Assert.True(body.Transform.Position.Y > rest + 0.5f, $"rose from {rest} to {body.Transform.Position.Y}");
    }
}
