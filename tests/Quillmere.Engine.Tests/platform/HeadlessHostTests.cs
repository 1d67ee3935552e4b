/*
 * Drives a small scene through HeadlessHost with made-up input. The tests check that runs repeat
 * exactly, start afresh, fail on a logged exception, keep clock and sound in step, and keep
 * platform services to themselves. Walker turns keys, pointer and random numbers into a position,
 * which gives the state hash something to depend on, while Thrower fails on demand. Input, Time
 * and Platform.Services are static, so a test disposes one host before it makes the next.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

public class HeadlessHostTests
{
    /// <summary>Counts how many walkers started in this process; a new process must start again from zero.</summary>
    static readonly ProcessStatic<int> walkersStarted = new(() => 0);

    /// <summary>Walks with A and D, wanders by the seeded random source, and jumps to where the pointer goes down.</summary>
    sealed class Walker : Component, IFrameUpdate
    {
        public int Number;

        protected internal override void OnStarted() => Number = ++walkersStarted.Value;

        public void FrameUpdate()
        {
            var p = Transform.LocalPosition;
            if (Input.GetKey(Key.D))
                p.X += 3 * Time.Delta;
            if (Input.GetKey(Key.A))
                p.X -= 3 * Time.Delta;
            p.Y += GameRandom.Shared.Range(-0.1f, 0.1f);
            foreach (var pointer in Input.Pointers)
                if (pointer.Phase == PointerPhase.Began)
                    p = new Vector3(pointer.Position / 100, p.Z);
            Transform.LocalPosition = p;
        }
    }

    sealed class Thrower : Component, IFrameUpdate
    {
        public void FrameUpdate()
        {
            if (Input.GetKeyDown(Key.E))
                throw new InvalidOperationException("the lever broke");
        }
    }

    /// <summary>
    /// The lambda runs at each load, so one definition can serve all the tests and still give each
    /// run new components.
    /// </summary>
    static readonly SceneDefinition walking = new("Walking", s =>
    {
        s.Create("Walker").Add<Walker>();
        s.Create("Thrower").Add<Thrower>();
    });

    /// <summary>
    /// The script is fixed and the seed is the one thing that varies. The hash is taken while the
    /// host is still alive.
    /// </summary>
    static ulong Play(ulong seed)
    {
        using var host = new HeadlessHost(walking, new HeadlessOptions { Seed = seed });
        host.KeyDown(Key.D);
        host.Step(30);
        host.KeyUp(Key.D);
        host.PointerDown(new Vector2(250, 400));
        host.Step(2);
        host.PointerMove(new Vector2(300, 420));
        host.PointerUp(new Vector2(300, 420));
        host.Tap(Key.A);
        host.Step(20);
        return host.StateHash();
    }

    [Fact]
    public void One_seed_and_one_input_give_one_result()
    {
        var first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    [Fact]
    public void A_new_run_starts_a_new_process()
    {
        using (var first = new HeadlessHost(walking))
        {
            first.KeyDown(Key.D);
            // The halved time scale and the held key are left as they are on purpose, so the
            // second host can show that neither carries over.
            Time.Scale = 0.5f;
            first.Step(5);
            first.Scene.RequestReload();
            first.Step(2);
            // The reload starts a second walker in the same process, so the count goes on to 2,
            // and the held key survives it as well.
            Assert.Equal(2, first.Scene.FindFirst<Walker>()!.Number);
            Assert.True(Input.GetKey(Key.D));
        }
        using var second = new HeadlessHost(walking);
        second.Step(1);
        Assert.Equal(1, second.Scene.FindFirst<Walker>()!.Number);
        Assert.False(Input.GetKey(Key.D));
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(1, Time.Frame);
        Assert.Same(second.Services, Platform.Services);
    }

    [Fact]
    public void A_logged_exception_fails_the_run()
    {
        using var host = new HeadlessHost(walking);
        host.Step(3);
        host.Tap(Key.E);
        var failed = Assert.Throws<HeadlessRunFailedException>(() => host.Step(10));
        Assert.Contains("the lever broke", failed.Message);
        // Three clean frames come first and the tap acts in the fourth, so the run stops there and
        // not after all ten steps.
        Assert.Equal(4, failed.Frame);
        Assert.Contains(host.LogEntries, e => e.Level == LogLevel.Exception);
    }

    [Fact]
    public void The_clock_and_the_sound_follow_the_chosen_frame_length()
    {
        using var host = new HeadlessHost(walking, new HeadlessOptions { FrameSeconds = 1.0 / 144 });
        host.StepSeconds(1);
        Assert.Equal(144, host.Frames);
        Assert.Equal(1f, Time.UnscaledNow, 4);
        // Whole samples over many odd-length frames: none lost, none doubled.
        Assert.InRange(host.Sound.Count, (HeadlessHost.SampleRate - 1) * 2, HeadlessHost.SampleRate * 2);
        host.FrameSeconds = 0.1;
        host.Step(1);
        Assert.Equal(0.1f, Time.UnscaledDelta, 5);
    }

    [Fact]
    public void Services_stay_inside_the_run()
    {
        string folder;
        using (var host = new HeadlessHost(walking))
        {
            folder = host.DataFolder;
            Assert.True(Directory.Exists(folder));
            // Calls go through Platform.Services, as a component's would, and the host's own lists
            // show which addresses were opened and which refused.
            var services = Platform.Services;

            services.OpenUrl("https://example.test/page");
            services.OpenUrl("file:///etc/passwd");
            Assert.Equal(["https://example.test/page"], host.Services.OpenedUrls);
            Assert.Equal(["file:///etc/passwd"], host.Services.RefusedUrls);

            services.Clipboard = "copied";
            Assert.Equal("copied", services.Clipboard);
        }
        // Disposing the host must delete its data folder, so the path is kept outside the using
        // block.
        Assert.False(Directory.Exists(folder));
    }
}
