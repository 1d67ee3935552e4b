namespace Quillmere.Desktop;

/// <summary>
/// Paces frames evenly: each frame gets a slot of one period on a fixed grid, so a frame that ran long
/// borrows from the next sleep rather than pushing every later frame back. A stall longer than
/// <see cref="MaxLagPeriods"/> periods starts a new grid instead of racing to catch up.
/// </summary>
sealed class FrameLimiter(IFrameClock clock)
{
    /// <summary>How far behind the grid (in periods) the loop may fall before the grid is moved to now.</summary>
    public const int MaxLagPeriods = 2;

    const long NanosecondsPerSecond = 1_000_000_000;

    long period;
    long deadline;

    /// <summary>Frames a second; 0 or less runs as fast as the machine goes.</summary>
    public int TargetRate { get; private set; }

    /// <summary>The length of one frame's slot in nanoseconds; 0 when unlimited.</summary>
    public long Period => period;

    public void SetTargetRate(int framesPerSecond)
    {
        TargetRate = Math.Max(0, framesPerSecond);
        period = TargetRate == 0 ? 0 : NanosecondsPerSecond / TargetRate;
        deadline = clock.NowNanoseconds;
    }

    /// <summary>Called once at the end of each frame: sleeps until the next slot on the grid begins.</summary>
    public void WaitForNextFrame()
    {
        if (period == 0)
            return;
        var now = clock.NowNanoseconds;
        deadline += period;
        if (now - deadline > MaxLagPeriods * period)
        {
            deadline = now;
            return;
        }
        if (deadline > now)
            clock.Sleep(deadline - now);
    }
}
