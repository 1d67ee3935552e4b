/*
 * Checks the frame limiter's timing against a fake clock, so the results are exact and no real
 * time passes. Run plays a list of work times through the limiter and records when each frame
 * began; Gaps turns those starts into frame lengths for the assertions.
 */
namespace Quillmere.Desktop.Tests;

public class FrameLimiterTests
{
    /// <summary>A clock that only moves when the game works or the limiter sleeps.</summary>
    sealed class FakeClock : IFrameClock
    {
        public long NowNanoseconds { get; set; } = 5_000_000_000;
        public List<long> Sleeps { get; } = [];

        public void Sleep(long nanoseconds)
        {
            // Kept so a test can tell a limiter that did not sleep from one that slept briefly.
            Sleeps.Add(nanoseconds);
            NowNanoseconds += nanoseconds;
        }
    }

    const long Ms = 1_000_000;

    /// <summary>Runs frames that each take the given work, and returns when each frame began.</summary>
    static List<long> Run(FakeClock clock, FrameLimiter limiter, params long[] workPerFrame)
    {
        var starts = new List<long>();
        foreach (var work in workPerFrame)
        {
            starts.Add(clock.NowNanoseconds);
            clock.NowNanoseconds += work;
            limiter.WaitForNextFrame();
        }
        // The start of the frame after the last, so n work times give n gaps.
        starts.Add(clock.NowNanoseconds);
        return starts;
    }

    static long[] Gaps(List<long> starts) => [.. starts.Zip(starts.Skip(1), (a, b) => b - a)];

    [Fact]
    public void Frames_of_uneven_work_begin_evenly()
    {
        var clock = new FakeClock();
        var limiter = new FrameLimiter(clock);
        limiter.SetTargetRate(50);
        // At 50 frames a second the period is 20 ms; each work time is shorter, so sleep fills the
        // rest.
        var starts = Run(clock, limiter, 1 * Ms, 12 * Ms, 3 * Ms, 19 * Ms, 0, 7 * Ms);
        Assert.All(Gaps(starts), gap => Assert.Equal(20 * Ms, gap));
    }

    [Fact]
    public void A_long_frame_is_made_up_by_the_next_sleep_and_the_grid_holds()
    {
        var clock = new FakeClock();
        var limiter = new FrameLimiter(clock);
        limiter.SetTargetRate(50);
        var t0 = clock.NowNanoseconds;
        var starts = Run(clock, limiter, 2 * Ms, 30 * Ms, 2 * Ms, 2 * Ms);
        // Starts fall at 0, 20, 50, 60 and 80 ms: the 30 ms frame misses the 40 ms mark, and the
        // next sleeps just 8 ms to regain 60.
        Assert.Equal([20 * Ms, 30 * Ms, 10 * Ms, 20 * Ms], Gaps(starts));
        Assert.Equal(t0 + 4 * 20 * Ms, starts[^1]);
    }

    [Fact]
    public void A_stall_starts_a_new_grid_instead_of_racing_to_catch_up()
    {
        var clock = new FakeClock();
        var limiter = new FrameLimiter(clock);
        limiter.SetTargetRate(50);
        var starts = Run(clock, limiter, 2 * Ms, 500 * Ms, 2 * Ms, 2 * Ms);
        // After the 500 ms frame the next ones last a full 20 ms, not shortened to win back lost
        // time.
        Assert.Equal([20 * Ms, 500 * Ms, 20 * Ms, 20 * Ms], Gaps(starts));
    }

    [Fact]
    public void The_rate_can_change_and_zero_means_unlimited()
    {
        var clock = new FakeClock();
        var limiter = new FrameLimiter(clock);
        limiter.SetTargetRate(30);
        // A second divided by 30, with the fraction of a nanosecond dropped.
        Assert.Equal(33_333_333, limiter.Period);
        limiter.SetTargetRate(120);
        Assert.All(Gaps(Run(clock, limiter, 1 * Ms, 1 * Ms, 1 * Ms)), gap => Assert.Equal(8_333_333, gap));

        limiter.SetTargetRate(0);
        // The frames at 120 left sleeps here that would fail the empty check below.
        clock.Sleeps.Clear();
        Assert.Equal([3 * Ms, 1 * Ms], Gaps(Run(clock, limiter, 3 * Ms, 1 * Ms)));
        Assert.Empty(clock.Sleeps);
        limiter.SetTargetRate(-5);
        Assert.Equal(0, limiter.TargetRate);
    }
}
