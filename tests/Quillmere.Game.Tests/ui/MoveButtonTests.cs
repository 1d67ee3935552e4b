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
        Assert.False(w.Screen.Pad.isActive);
        w.Host.PointerMove(right, id: 1, touch: true);
        w.Host.Step(2);
        Assert.Equal(1, move.GetInputDir());
        w.Host.PointerUp(right, id: 1, touch: true);
        w.Host.Step(2);
        Assert.Equal(0, move.GetInputDir());
        Assert.True(Input.LatestPointerWasTouch);
    }

    [Fact]
    public void Jump_buttons_jump_and_lift_while_held()
    {
        int jumps = 0, lifts = 0;
        PlayerLink.TryJump = () => jumps++;
        PlayerLink.AddFlightForce = () => lifts++;
        try
        {
            using var w = new UiWorld();
            w.Host.KeyDown(Key.Space);
            w.Host.StepSeconds(0.2);
            Assert.Equal(1, jumps);
            Assert.InRange(lifts, 8, 12);
            w.Host.KeyUp(Key.Space);
            w.Host.Step();
            var after = lifts;
            w.Host.StepSeconds(0.2);
            Assert.Equal(after, lifts);

            w.Host.PointerDown(UiWorld.CentreOf(w.Screen.MoveButtons.jump2_btn!));
            w.Host.Step();
            w.Host.PointerUp(UiWorld.CentreOf(w.Screen.MoveButtons.jump2_btn!));
            w.Host.Step(2);
            Assert.Equal(2, jumps);
        }
        finally
        {
            PlayerLink.TryJump = null;
            PlayerLink.AddFlightForce = null;
        }
    }
}
