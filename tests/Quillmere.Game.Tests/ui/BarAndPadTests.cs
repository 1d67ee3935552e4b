/*
 * Exercises the play screen's bars, hearts and touch pad, each test in a UiWorld of its own.
 * Values are set directly or through pointer input, the host is stepped so animation and input can
 * run, and then sizes, colours and sprites are read. Checks made before a step cover what must
 * change at once; those after it cover what settles over time.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Ui;

public sealed class BarAndPadTests
{
    [Fact]
    public void The_experience_bar_fills_its_share_and_trails_only_on_falls()
    {
        using var w = new UiWorld();
        var bar = w.Screen.XpBar;
        // The full width is the measure for the shares below: 10 of 40 gives a quarter of it, 30
        // of 40 three quarters.
        var full = bar.referringMaxSizeDelta_rtf!.Size.X;
        bar.SetValueInstantly(10, 40);
        Assert.Equal(full / 4, bar.scaling_rtf!.Size.X, 3);
        Assert.Equal(0, bar.delta_img!.Color.A);
        bar.SetValue(30, 40, null);
        w.Host.Step();
        Assert.Equal(0, bar.delta_img.Color.A);
        w.Host.StepSeconds(1);
        Assert.Equal(full * 0.75f, bar.scaling_rtf.Size.X, 3);
        bar.SetValue(5, 40, null);
        // On a fall from 30 to 5 the trail shows at once, still at the old three-quarter width,
        // before any frame has run.
        Assert.Equal(1, bar.delta_img.Color.A);
        Assert.Equal(full * 0.75f, bar.delta_rtf!.Size.X, 3);
        // A maximum of zero must give an empty bar, not a width spoiled by the division.
        bar.SetValueInstantly(99, 0);
        Assert.Equal(0, bar.scaling_rtf.Size.X);
    }

    [Fact]
    public void A_discrete_bar_shows_its_slots_and_warns_past_them()
    {
        UIBar_Discrete bar = null!;
        using var w = new UiWorld(s =>
        {
            var o = s.Create("Bar");
            bar = o.Add(new UIBar_Discrete { slot_imgs = [o.CreateChild("a").Add<Image>(), o.CreateChild("b").Add<Image>(), o.CreateChild("c").Add<Image>()] });
        });
        var filled = UIBarSpriteServer.I.GetDiscreteIcon_Filled(UIBarSpriteServer.UIBarDiscreteIconType.Heart);
        var completions = 0;
        bar.SetValue(1, 2, () => completions++);
        // The maximum of 2 enables two of the three slots, and the value of 1 fills the first of
        // them.
        Assert.Equal([true, true, false], bar.slot_imgs.Select(i => i.Enabled));
        Assert.Equal([true, false, false], bar.slot_imgs.Select(i => i.Sprite == filled));
        bar.SetValue(5, 5, null);
        Assert.Contains(w.Host.LogEntries, e => e.Message == "[UIBar_Discrete] max value over.");
        bar.SetVisible(false, () => completions++);
        w.Host.StepSeconds(1);
        // Only two calls were given this callback, yet it has run four times, so a completion must
        // tolerate being run more than once for one call.
        Assert.Equal(4, completions);
    }

    [Fact]
    public void Hearts_follow_the_heart_skill_and_the_hurt_count()
    {
        using var w = new UiWorld();
        var hearts = w.Screen.Hearts;
        var max = HeartMane.MaxHearts;
        Assert.InRange(max, 1, hearts.heartImgs.Count);
        hearts.hurtCount = 1;
        // Writing hurtCount alone redraws nothing here, so UpdateHeart is called; Heal below
        // resets the count and refreshes the images itself.
        hearts.UpdateHeart();
        Assert.Equal(max, hearts.heartImgs.Count(i => i.Object.ActiveSelf));
        Assert.Equal(max - 1, hearts.heartImgs.Count(i => i.Object.ActiveSelf && i.Sprite == hearts.heart_filled));
        hearts.Heal(false);
        Assert.Equal(0, hearts.hurtCount);
        Assert.Equal(max, hearts.heartImgs.Count(i => i.Object.ActiveSelf && i.Sprite == hearts.heart_filled));
    }

    [Fact]
    public void Recoil_dies_away_to_zero()
    {
        using var w = new UiWorld();
        // A fixed frame time makes the decay countable: 30 frames are half a second. Frame 29 must
        // still leave a trace and frame 30 exactly zero.
        w.Host.FrameSeconds = 1 / 60.0;
        var pad = w.Screen.Pad;
        pad.recoilAmount = 0.85f;
        w.Host.Step(29);
        Assert.InRange(pad.recoilAmount, 1e-6f, 0.005f);
        w.Host.Step();
        Assert.Equal(0, pad.recoilAmount);
    }

    [Fact]
    public void The_pad_measures_the_pull_outside_its_dead_zone_and_appears_where_pressed()
    {
        using var w = new UiWorld();
        var pad = w.Screen.Pad;
        var press = new Vector2(960, 400);
        w.Host.PointerDown(press);
        w.Host.Step();
        Assert.True(pad.isActive);
        var ring = pad.pad_rtf!.ScreenRect.Center;
        Assert.Equal(press.X, ring.X, 1);
        Assert.Equal(press.Y, ring.Y, 1);

        // A small pull stays in the dead zone: the angle keeps its start value and the stick moves a fifth of it.
        w.Host.PointerMove(press + new Vector2(0, 30));
        w.Host.Step();
        // 10 is the angle the pad starts with; a pull of 30 moves the stick by 30 / 5 = 6.
        Assert.Equal(10, pad.TouchAngle);
        Assert.Equal(new Vector2(0, 6), pad.stick_rtf!.AnchoredPosition);

        w.Host.PointerMove(press + new Vector2(-150, 0));
        w.Host.Step();
        // Straight left can come out as 180 or -180, so the sign is dropped.
        Assert.Equal(180, MathF.Abs(pad.TouchAngle), 2);
        Assert.Equal(-1, pad.TouchAngleDir);
        w.Host.PointerUp(press + new Vector2(-150, 0));
        w.Host.Step(2);
        Assert.False(pad.isActive);
        // Letting go ends the touch but keeps the last angle.
        Assert.Equal(180, MathF.Abs(pad.TouchAngle), 2);
    }

    [Fact]
    public void A_press_on_a_control_does_not_start_the_pad()
    {
        using var w = new UiWorld();
        w.Host.PointerDown(UiWorld.CentreOf(w.Screen.MenuButton));
        w.Host.Step();
        Assert.False(w.Screen.Pad.isActive);
    }
}
