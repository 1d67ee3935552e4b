using Quillmere.Desktop;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// Runs a headless game frame by frame as its host does (update, draw, end of frame, sound), timing each frame's
/// CPU up to the finished draw list (the thread's own CPU time, where the system keeps one), counting the managed bytes the whole frame allocates, and the draws the
/// desktop renderer would make for its list.
/// </summary>
sealed class BenchMeter(HeadlessHost host)
{
    readonly float[] sound = new float[2 * HeadlessHost.SampleRate / 30];
    double sampleDebt;

    /// <summary>What a run of frames cost: milliseconds each, bytes each, and the most draws in one.</summary>
    public sealed record Run(double[] FrameMs, double[] UpdateMs, double[] FrameBytes, int MostDrawCalls)
    {
        /// <summary>The frame's median split into its update and its draw, for the profile of a miss.</summary>
        public double MedianUpdateMs => Stats.Median(UpdateMs);
        public double MedianMs => Stats.Median(FrameMs);
        public double P99Ms => Stats.Percentile(FrameMs, 0.99);
        public double BytesPerFrame => FrameBytes.Average();
    }

    /// <summary>Runs <paramref name="frames"/> frames; <paramref name="afterEach"/> runs untimed between them.</summary>
    public Run Measure(int frames, Action? afterEach = null)
    {
        var ms = new double[frames];
        var updates = new double[frames];
        var bytes = new double[frames];
        var draws = 0;
        var list = host.LastFrame;
        var loads = host.Scene.LoadCount;
        var errors = Errors();
        for (var i = 0; i < frames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = ThreadClock.NowMs();
            host.Scene.Update(host.FrameSeconds);
            updates[i] = ThreadClock.NowMs() - start;
            SceneRenderer.Draw(host.Scene, list, host.Options.Width, host.Options.Height);
            ms[i] = ThreadClock.NowMs() - start;
            host.Scene.EndFrame();
            RenderSound();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            draws = Math.Max(draws, SdlRenderer.DrawCallsFor(list));
            if (Errors() > errors)
                throw new InvalidOperationException("the game logged an exception while measured: " + host.LogEntries.Last(e => e.Level == LogLevel.Exception).Message);
            if (host.Scene.LoadCount != loads)
                throw new InvalidOperationException("the scene reloaded while measured (the player died?)");
            afterEach?.Invoke();
        }
        return new Run(ms, updates, bytes, draws);
    }

    int Errors() => host.LogEntries.Count(e => e.Level == LogLevel.Exception);

    /// <summary>The mixer's share of the frame, as the host feeds it; whole samples, the fraction carried over.</summary>
    void RenderSound()
    {
        sampleDebt += host.FrameSeconds * HeadlessHost.SampleRate;
        var frames = Math.Min((int)sampleDebt, sound.Length / 2);
        sampleDebt -= frames;
        AudioMixer.Shared.Render(sound.AsSpan(0, frames * 2), HeadlessHost.SampleRate);
    }
}

/// <summary>Medians and percentiles of measured samples.</summary>
static class Stats
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    /// <summary>The nearest-rank percentile: the smallest sample at or above that share of them.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
            return double.NaN;
        var rank = (int)Math.Ceiling(share * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
