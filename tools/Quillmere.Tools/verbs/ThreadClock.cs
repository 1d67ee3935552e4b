using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmere.Tools;

/// <summary>
/// The CPU time the calling thread has used, in milliseconds: on a shared machine a frame's wall time also counts
/// the moments the thread waited for a core. Where the system gives no thread clock it falls back to wall time.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    static readonly bool available = OperatingSystem.IsLinux() && Probe();

    /// <summary>Whether <see cref="NowMs"/> is the thread's CPU time rather than wall time.</summary>
    public static bool IsCpuTime => available;

    public static double NowMs()
    {
        if (available && ClockGetTime(ThreadCpuTime, out var t) == 0)
            return (t.Seconds * 1e3) + (t.Nanoseconds * 1e-6);
        return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
    }

    static bool Probe()
    {
        try { return ClockGetTime(ThreadCpuTime, out _) == 0; }
        catch (DllNotFoundException) { return false; }
        catch (EntryPointNotFoundException) { return false; }
    }
}
