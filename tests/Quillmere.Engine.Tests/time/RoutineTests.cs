/*
 * Checks when routines start, wait, resume and stop. NewScene gives a scene with one Host
 * component that owns the routines, and Steps logs a word on each side of a single wait, so the
 * log shows how far a routine has come. Tests start routines on the host, step the scene by hand
 * with RunFrame, or with Update and EndFrame apart, and compare the log after each stage.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.TimeTests;

public sealed class RoutineTests
{
    sealed class Host : Component;

    static (Scene scene, Host host) NewScene()
    {
        GameProcess.Restart();
        var scene = new Scene();
        Host? host = null;
        // host is set inside the build callback, so it is non-null below only because Load has run
        // that callback by the time it returns.
        scene.Load(new SceneDefinition("Test", s => host = s.Create("host").Add(new Host())));
        scene.RunFrame(0);
        return (scene, host!);
    }

    static IEnumerator<Wait> Steps(List<string> log, Wait wait)
    {
        log.Add("first");
        yield return wait;
        log.Add("second");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once()
    {
        var (_, host) = NewScene();
        var log = new List<string>();
        host.StartRoutine(Steps(log, Wait.Frame));
        // No frame has run since the start: StartRoutine itself carries the routine to its first
        // yield.
        Assert.Equal(["first"], log);
    }

    [Fact]
    public void Real_time_waits_run_on_at_time_scale_zero_and_scaled_waits_do_not()
    {
        var (scene, host) = NewScene();
        var real = new List<string>();
        var scaled = new List<string>();
        host.StartRoutine(Steps(real, Wait.RealSeconds(0.5f)));
        host.StartRoutine(Steps(scaled, Wait.Seconds(0.5f)));
        Time.Scale = 0;
        // 40 frames are about 0.67 s of real time, past the 0.5 s wait, while scaled time stands
        // still.
        for (var i = 0; i < 40; i++)
            scene.RunFrame(1 / 60.0);
        Assert.Equal(["first", "second"], real);
        Assert.Equal(["first"], scaled);
        Time.Scale = 1;
        // 30 frames would land right on 0.5 s, where rounding could decide, so one more is run.
        for (var i = 0; i < 31; i++)
            scene.RunFrame(1 / 60.0);
        Assert.Equal(["first", "second"], scaled);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_but_disabling_the_component_does_not()
    {
        var (scene, host) = NewScene();
        var a = new List<string>();
        var b = new List<string>();
        host.StartRoutine(Steps(a, Wait.Frame));
        host.Enabled = false;
        scene.RunFrame(1 / 60.0);
        Assert.Equal(["first", "second"], a);

        // The component is still disabled here, and the routine starts all the same.
        host.StartRoutine(Steps(b, Wait.Frame));
        // Both switches happen before the next frame, so the routine must be dropped at the moment
        // of deactivation; if it were merely paused, "second" would appear.
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        scene.RunFrame(1 / 60.0);
        Assert.Equal(["first"], b);
    }

    [Fact]
    public void A_stale_handle_stops_nothing_else()
    {
        var (scene, host) = NewScene();
        var log = new List<string>();
        var done = host.StartRoutine(Steps(new List<string>(), Wait.Frame));
        scene.RunFrame(1 / 60.0);
        Assert.False(done.IsRunning);
        var live = host.StartRoutine(Steps(log, Wait.Frame));
        // The ended routine's handle must not match the one started after it, so both ways of
        // stopping are tried while live is still waiting.
        done.Stop();
        host.StopRoutine(done);
        scene.RunFrame(1 / 60.0);
        Assert.Equal(["first", "second"], log);
        Assert.False(live.IsRunning);
    }

    [Fact]
    public void Nested_steps_and_end_of_frame_waits_run_in_their_phase()
    {
        var (scene, host) = NewScene();
        var log = new List<string>();
        IEnumerator<Wait> Inner()
        {
            log.Add("inner");
            yield return Wait.EndOfFrame;
            log.Add("inner after draw");
        }
        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            log.Add("outer");
        }
        host.StartRoutine(Outer());
        // Update and EndFrame are called apart so that the log can be read between the two phases.
        scene.Update(1 / 60.0);
        Assert.Equal(["inner"], log);
        scene.EndFrame();
        // Outer goes on in the same EndFrame that finishes Inner, without waiting for another
        // frame.
        Assert.Equal(["inner", "inner after draw", "outer"], log);
    }
}
