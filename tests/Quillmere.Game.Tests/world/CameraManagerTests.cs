/*
 * Checks zoom, beat, shake and follow of the game's camera through the static calls of
 * CameraManager. CameraWorld steps frames of 0.01 s, so step counts read as hundredths of a
 * second. Zooms and beats run on real time, which two tests prove by setting Time.Scale to 0.
 */
using System.Numerics;
using Quillmere.Engine;
using static Quillmere.Game.CameraManager;

namespace Quillmere.Game.Tests.World;

public sealed class CameraManagerTests
{
    [Theory]
    [InlineData(OrthoSize.Default, 4.8f)]
    [InlineData(OrthoSize.LittleZoomForBeat, 4.75f)]
    [InlineData(OrthoSize.Zoomed, 4.6f)]
    [InlineData(OrthoSize.Zoooomed, 3.0f)]
    [InlineData(OrthoSize.ZoomedOut, 7.0f)]
    [InlineData(OrthoSize.ZoooomedOut, 170.0f)]
    [InlineData(OrthoSize.LittleZoomedOut, 5.8f)]
    public void An_instant_zoom_shows_its_preset_on_the_next_frame_and_never_calls_back(OrthoSize preset, float size)
    {
        using var w = new CameraWorld();
        var called = false;
        // A duration of 0 sets the size directly and drops the callback; the 30 frames give a late
        // call time to show up.
        SetCmOrthoSize(preset, 0, 1, () => called = true);
        Assert.Equal(preset, currentOrthoSize);
        w.Host.Step(30);
        Assert.Equal(size, w.FollowSize, 4);
        Assert.Equal(size, w.Manager._mainCam!.OrthographicSize, 4);
        Assert.False(called);
    }

    [Fact]
    public void A_zoom_runs_on_real_time_and_the_next_one_takes_over_from_where_it_is_without_its_callback()
    {
        using var w = new CameraWorld();
        Time.Scale = 0;
        var first = 0;
        var second = 0;
        SetCmOrthoSize(OrthoSize.ZoomedOut, 1, 1, () => first++);
        w.Host.Step(50);
        var midway = applyingOrthoSize;
        // Half a second into a one-second zoom from 4.8 to 7; the wide range leaves room for
        // easing.
        Assert.InRange(midway, 5.5f, 6.9f);
        SetCmOrthoSize(OrthoSize.Zoooomed, 0.5f, 1, () => second++);
        w.Host.Step();
        // One frame later the size has moved only slightly, so the second zoom starts from the
        // current size and does not jump.
        Assert.InRange(applyingOrthoSize, midway - 0.2f, midway);
        w.Host.Step(100);
        Assert.Equal(3.0f, w.FollowSize, 4);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void A_beat_of_2_dips_by_a_tenth_in_0_04_s_and_returns_in_0_12_s_even_while_paused()
    {
        using var w = new CameraWorld();
        Time.Scale = 0;
        // Strength 2 dips by 0.1: 4.8 falls to 4.7 in 4 frames, is partway back after 6 more and
        // is at 4.8 again after 12.
        GenerateCameraBeat(2);
        w.Host.Step(4);
        Assert.Equal(4.7f, w.FollowSize, 3);
        w.Host.Step(6);
        Assert.InRange(w.FollowSize, 4.71f, 4.79f);
        w.Host.Step(6);
        Assert.Equal(4.8f, w.FollowSize, 4);
    }

    [Fact]
    public void A_beat_during_a_zoom_pulses_around_the_moving_size()
    {
        using var w = new CameraWorld();
        SetCmOrthoSize(OrthoSize.ZoomedOut, 1);
        w.Host.Step(20);
        GenerateCameraBeat(4);
        w.Host.Step(4);
        // The base size is still moving, so the dip of 0.2 is measured from applyingOrthoSize and
        // not from a preset.
        Assert.Equal(applyingOrthoSize - 0.2f, w.FollowSize, 3);
    }

    [Fact]
    public void Shakes_push_the_view_down_first_and_die_away()
    {
        using var w = new CameraWorld();
        w.Host.Step(30);
        var rest = w.CameraAt;
        GenerateCameraImpulse(1.5f);
        w.Host.Step(2);
        Assert.True(w.CameraAt.Y < rest.Y - 0.01f, $"{w.CameraAt.Y} vs {rest.Y}");
        w.Host.Step(100);
        Assert.Equal(rest.Y, w.CameraAt.Y, 3);
    }

    [Fact]
    public void Damping_and_offset_shape_how_the_camera_follows()
    {
        using var w = new CameraWorld();
        SetCameraDamping(0);
        SetCameraFollowOffset(new Vector2(1, 2));
        w.Host.Step();
        // Without damping one frame is enough: target (3, 2) plus offset (1, 2) gives (4, 4).
        Assert.Equal(new Vector2(4, 4), w.CameraAt.XY());

        SetCameraDamping(cameraDamping_default);
        w.Target.Position = new Vector3(13, 2, 0);
        w.Host.Step();
        Assert.InRange(w.CameraAt.X, 4.01f, 13f);
        Assert.Equal(new Vector2(cameraDamping_default), w.Manager.cm!.Damping);
        w.Host.Step(100);
        // The offset still applies, so the camera settles at 13 + 1 = 14.
        Assert.Equal(14, w.CameraAt.X, 2);
    }
}
