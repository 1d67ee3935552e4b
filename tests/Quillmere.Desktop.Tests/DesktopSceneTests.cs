/*
 * Plays the same short scripted input twice from one seed and expects equal state hashes.
 */
using Quillmere.Engine;

namespace Quillmere.Desktop.Tests;

/// <summary>The scene the desktop starts, run through the headless host.</summary>
public class DesktopSceneTests
{
    [Fact]
    public void The_desktop_scene_runs_headless_the_same_twice()
    {
        ulong Play()
        {
            // Each run builds and disposes its own host, so both start from seed 3.
            using var host = new HeadlessHost(Content.Scenes.Main, new HeadlessOptions { Seed = 3 });
            host.KeyDown(Key.D);
            host.Step(20);
            host.PointerDown(new(640, 360));
            host.Step(5);
            return host.StateHash();
        }
        Assert.Equal(Play(), Play());
    }
}
