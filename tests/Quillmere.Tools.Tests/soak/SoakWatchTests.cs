/*
 * Tests the soak's two judgements: whether a running game looks sound, and how fast the heap
 * grows. The first needs the whole game scene on a headless host; the second is plain arithmetic
 * on a list of measurements.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools.Tests.Soak;

/// <summary>The soak's watch finds nothing in sound play, and finds a player fallen out of the cave (the engine's transforms and bodies refuse a NaN).</summary>
public sealed class SoakWatchTests
{
    [Theory]
    [InlineData(0f, -1e6f, "out of the cave")]
    [InlineData(1e6f, 0f, "out of the cave")]
    public void The_watch_is_quiet_in_play_and_names_a_player_out_of_the_cave(float x, float y, string finding)
    {
        using var host = new HeadlessHost(new SceneDefinition("Main", s =>
        {
            Game.Core.playTitle = false;
            GameScene.Build(s);
        }), new HeadlessOptions { RecordSound = false, Width = 640, Height = 360 });
        var watch = new SoakWatch(host.Scene);
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            watch.Look(i / 60.0, Time.Now);
        }
        Assert.Null(watch.Finding);

        // No frame runs between the move and the look, so the game can't shift the player before
        // the watch sees it.
        CharaDataServer.cTf.Position = new Vector3(x, y, 0);
        watch.Look(1, Time.Now);
        Assert.Contains(finding, watch.Finding);
    }

    /// <summary>
    /// For 0, 20, 0, 20 the least-squares sums are 20 / 5 = 4, where first to last alone would give
    /// 20 / 3.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5, 5, 5, 5 }, 0)]
    [InlineData(new long[] { 0, 10, 20, 30 }, 10)]
    [InlineData(new long[] { 30, 20, 10, 0 }, -10)]
    [InlineData(new long[] { 0, 20, 0, 20 }, 4)]
    public void The_heap_slope_is_the_straight_line_through_the_measurements(long[] heap, double slope) =>
        Assert.Equal(slope, SoakReloads.Slope(heap), 6);
}
