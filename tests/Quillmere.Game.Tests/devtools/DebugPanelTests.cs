/*
 * Checks what the debug tools display: the value panel, the slow-frame record and the texts laid
 * over the world. Values are posted through static methods of DebugMane and then read back from
 * the texts that the scene's own instance fills. Frame times are passed to UpdateFps by hand, so
 * the results do not depend on how fast the tests run.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Devtools;

/// <summary>The value panel's order, the slow-frame record, and the overlay texts' gate and range.</summary>
public sealed class DebugPanelTests
{
    [Fact]
    public void A_value_posted_again_keeps_its_place_in_the_panel()
    {
        using var w = new DevWorld(editor: true);
        DebugMane.SendValueToF3("test a", 1);
        DebugMane.SendValueToF3("test b", true);
        // Posts a float over the earlier int. If a repeated name were appended instead of updated,
        // "test a" would land behind "test b".
        DebugMane.SendValueToF3("test a", 2.5f);
        w.Mane.CreateF3();
        var text = w.Mane.f3_tmp!.Text;
        var a = text.IndexOf("test a: </color>2.5\n", StringComparison.Ordinal);
        var b = text.IndexOf("test b: </color>true\n", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing text, so b > a with a >= 0 also proves that the second
        // line was found.
        Assert.True(a >= 0 && b > a, text);
    }

    [Fact]
    public void Slow_windows_are_recorded_from_the_second_in_a_row()
    {
        using var w = new DevWorld(editor: true);
        // The record is static text that grows by appending, so the test compares against its
        // starting value and does not assume it is empty.
        var before = DebugMane.lowFpsInfo;
        // Half a second of 0.1 s frames at a target of 60: 10 frames a second, far below 70 %.
        for (var i = 0; i < 5; i++)
            w.Mane.UpdateFps(0.1f, 60);
        Assert.Equal(1, DebugMane.lowFpsCounter);
        Assert.Equal(before, DebugMane.lowFpsInfo);
        for (var i = 0; i < 5; i++)
            w.Mane.UpdateFps(0.1f, 60);
        // The leading 10 is the measured rate, 5 frames in 0.5 s. The first slow window left the
        // text alone and only raised the counter.
        Assert.Equal(before + "10/48 in 2, ", DebugMane.lowFpsInfo);
        // A full-speed window ends the run.
        for (var i = 0; i < 31; i++)
            w.Mane.UpdateFps(1 / 60f, 60);
        // 31 frames of 1/60 s last about 0.517 s, one frame more than half a second needs, so
        // rounding in the sum cannot leave the window unfinished.
        Assert.Equal(0, DebugMane.lowFpsCounter);
    }

    /// <summary>
    /// Counts hidden texts too, as a faded text stays under its pool parent. Zero therefore means
    /// that no text was created, not merely that none is visible.
    /// </summary>
    static int PooledTexts(DevWorld w) =>
        ObjectPool.I.poolParentTfs[(int)ObjectPool.PoolingObject.DebugOverlayText]!.Children.Count + w.Mane.keptOverlays_tf!.Children.Count;

    [Fact]
    public void Overlay_texts_show_only_with_their_toggle_and_near_the_camera()
    {
        using var w = new DevWorld(editor: true);
        var cam = CameraManager.mainCam!.Transform.Position.XY();
        DebugMane.SendValueToDebugOverlay(cam, "off", 1);
        DebugMane.SendValueToDebugOverlay(cam, "off", 1, "key");
        Assert.Equal(0, PooledTexts(w));

        w.Mane.SetDebugToggle(DebugMane.DebugToggle.DebugOverlay, true);
        DebugMane.SendValueToDebugOverlay(cam + new Vector2(21, 0), "far", 1);
        Assert.Equal(0, PooledTexts(w));
        DebugMane.SendValueToDebugOverlay(cam + new Vector2(1, 0), "near", 0.5f);
        DebugMane.SendValueToDebugOverlay(cam, "kept", -1, "key");
        DebugMane.SendValueToDebugOverlay(cam, "kept again", -1, "key");
        // Three posts were in range but two shared a key, and the second of those rewrote the
        // first one's text: one unkeyed plus one kept makes 2.
        Assert.Equal(2, PooledTexts(w));
        var kept = w.Mane.keptOverlays_tf!.Children.Single().Object.Get<DebugOverlayText>()!;
        Assert.Equal("kept again", kept.text_tmp.Text);

        // The unkeyed text fades on real time and goes back to the pool; the kept one stays.
        w.Host.StepSeconds(DebugMane.OverlayFadeSec + 1);
        Assert.True(kept.Object.ActiveSelf);
        Assert.All(ObjectPool.I.poolParentTfs[(int)ObjectPool.PoolingObject.DebugOverlayText]!.Children, c => Assert.False(c.Object.ActiveSelf));
    }
}
