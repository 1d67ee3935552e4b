/*
 * Checks the letterbox bars with the camera that goes with them, and how background layers follow
 * the view. Both run in a CameraWorld with frames of 0.01 s.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.World;

public sealed class LetterBoxAndParallaxTests
{
    [Fact]
    public void Closing_the_letterbox_twice_lands_the_bars_in_one_place_and_opening_hides_them_again()
    {
        using var w = new CameraWorld();
        var bars = CameraManager.letterBoxSwitcher!;
        // The open positions are read before anything moves, since both closing and opening are
        // measured against them.
        var (up, down) = (w.Bars.Up.AnchoredPosition.Y, w.Bars.Down.AnchoredPosition.Y);
        bars.SetLetterBox(true);
        w.Host.Step(40);
        // The second call comes while the bars are still moving; they must end one maskSize from
        // the open position, not further.
        bars.SetLetterBox(true);
        w.Host.Step(100);
        Assert.True(bars.isEnabled);
        Assert.Equal(up - LetterBoxSwitcher.maskSize, w.Bars.Up.AnchoredPosition.Y, 3);
        Assert.Equal(down + LetterBoxSwitcher.maskSize, w.Bars.Down.AnchoredPosition.Y, 3);
        Assert.Equal(999, w.Manager.forLetterBox_cm!.Priority);
        Assert.Same(w.Manager.forLetterBox_cm, w.Manager._cmBrain!.ActiveCamera);

        bars.SetLetterBox(false);
        w.Host.Step(30);
        Assert.True(w.Bars.Up.AnchoredPosition.Y < up, "the bars are still on their way back after half their time");
        w.Host.Step(40);
        Assert.Equal((up, down), (w.Bars.Up.AnchoredPosition.Y, w.Bars.Down.AnchoredPosition.Y));
        Assert.Equal(-10, w.Manager.forLetterBox_cm.Priority);
        Assert.Same(w.Manager.cm, w.Manager._cmBrain.ActiveCamera);
    }

    [Fact]
    public void Layers_stay_put_at_level_0_move_with_the_camera_at_1_and_clamp_beyond()
    {
        var placed = new Vector2(-5, 1);
        using var w = new CameraWorld(
            (new Vector2(0, 0), placed), (new Vector2(1, 1), placed), (new Vector2(0.5f, 0.25f), placed), (new Vector2(3, -2), placed));
        CameraManager.SetCameraDamping(0);
        w.Target.Position = new Vector3(20, 9, 0);
        w.Host.Step();
        var cam = w.CameraAt.XY();
        Assert.Equal(new Vector2(20, 9), cam);
        Assert.Equal(placed, w.Layers[0].Transform.Position2);
        Assert.Equal(cam, w.Layers[1].Transform.Position2);
        // A layer goes its level's share of the way from its place to the camera: x is -5 + 0.5 *
        // 25 = 7.5 and y is 1 + 0.25 * 8 = 3.
        Assert.Equal(new Vector2(7.5f, 3), w.Layers[2].Transform.Position2);
        // Level 3 counts as 1, so x equals the camera's 20; level -2 counts as 0, so y stays at 1.
        Assert.Equal(new Vector2(20, 1), w.Layers[3].Transform.Position2);
    }
}
