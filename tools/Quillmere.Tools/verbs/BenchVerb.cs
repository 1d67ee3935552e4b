using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// <c>bench</c>: the game's performance figures on the real scene after a warm-up, as a table and then one line
/// of JSON. Each figure is the median over several runs, after a run that is not counted; none of them ever fails the
/// command, only a crash does.
/// </summary>
static class BenchVerb
{
    /// <summary>Frames run unmeasured before each stage's measurement, and frames measured (at 60 a second).</summary>
    const int warmFrames = 120, measuredFrames = 300;
    const int reloads = 5;

    public static Command Build()
    {
        var runs = new Option<int>("--runs") { Description = "Runs to take the median of (default 3)", DefaultValueFactory = _ => 3 };
        var game = new Option<string?>("--game") { Description = "The desktop game to time the start of (default: the one beside the tools)" };
        var noWindow = new Option<bool>("--no-window") { Description = "Leave out the start and memory figures, which open real windows" };
        var look = new Option<DirectoryInfo?>("--look") { Description = "Also write a PNG of each staged fight here" };
        var command = new Command("bench", "The game's performance figures; the last line is JSON") { runs, game, noWindow, look };
        command.SetAction(r => Run(Math.Max(1, r.GetValue(runs)), r.GetValue(game) ?? BenchProcesses.DefaultGame, !r.GetValue(noWindow), r.GetValue(look)));
        return command;
    }

    /// <summary>What one run of the headless stages measured.</summary>
    sealed record StageRun(BenchMeter.Run Idle, BenchMeter.Run Horde, BenchMeter.Run HordeAlone, BenchMeter.Run Mother, double ReloadMs);

    static int Run(int runs, string game, bool windows, DirectoryInfo? look)
    {
        // A first pass that is not counted: until the runtime has compiled the game's code in full (which it does
        // in the background, over the first seconds the code runs), a frame times the compiler's first drafts of it,
        // and whichever stage comes first pays for them. A warm-up of frames within each stage is too short for that.
        var warm = RunStages(1, null);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"warm-up run (not counted): frame ms (median) idle {warm.Idle.MedianMs:0.000}, horde {warm.Horde.MedianMs:0.000}, horde with only the camp {warm.HordeAlone.MedianMs:0.000}, Mother {warm.Mother.MedianMs:0.000}; reload {warm.ReloadMs:0.0} ms"));
        var stageRuns = new List<StageRun>();
        for (var i = 0; i < runs; i++)
        {
            stageRuns.Add(RunStages((ulong)(i + 1), i == 0 ? look : null));
            var s = stageRuns[^1];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"run {i + 1}: frame ms (median/p99) idle {s.Idle.MedianMs:0.000}/{s.Idle.P99Ms:0.000}, horde {s.Horde.MedianMs:0.000}/{s.Horde.P99Ms:0.000}, horde with only the camp {s.HordeAlone.MedianMs:0.000}/{s.HordeAlone.P99Ms:0.000}, Mother {s.Mother.MedianMs:0.000}/{s.Mother.P99Ms:0.000}; bytes a frame idle {s.Idle.BytesPerFrame:0}, horde {s.Horde.BytesPerFrame:0}, Mother {s.Mother.BytesPerFrame:0}; reload {s.ReloadMs:0.0} ms"));
        }

        // The heavier fight is the one whose frames cost more in the middle of the runs.
        var motherHeavier = Stats.Median(stageRuns.Select(s => s.Mother.MedianMs)) > Stats.Median(stageRuns.Select(s => s.Horde.MedianMs));
        BenchMeter.Run Heavy(StageRun s) => motherHeavier ? s.Mother : s.Horde;
        Console.WriteLine("the heavier fight: " + (motherHeavier ? "Mother's" : $"the horde of {BenchStages.HordeSize} with {BenchStages.StuckArrows} stuck arrows"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"its frame (median ms): update {Stats.Median(stageRuns.Select(s => Heavy(s).MedianUpdateMs)):0.000}, draw list {Stats.Median(stageRuns.Select(s => Heavy(s).MedianMs - Heavy(s).MedianUpdateMs)):0.000}"));

        double? startRatio = null, memoryRatio = null;
        if (windows)
            (startRatio, memoryRatio) = RunProcesses(runs, game);

        var figures = new BenchFigures
        {
            FrameMsMedian = Stats.Median(stageRuns.Select(s => Heavy(s).MedianMs)),
            FrameMsP99 = Stats.Median(stageRuns.Select(s => Heavy(s).P99Ms)),
            WholeCaveRatio = Stats.Median(stageRuns.Select(s => s.Horde.MedianMs / s.HordeAlone.MedianMs)),
            BytesPerFrameIdle = Stats.Median(stageRuns.Select(s => s.Idle.BytesPerFrame)),
            BytesPerFrameBusy = Stats.Median(stageRuns.Select(s => Heavy(s).BytesPerFrame)),
            DrawCalls = stageRuns.Max(s => Math.Max(Math.Max(s.Idle.MostDrawCalls, s.Horde.MostDrawCalls), s.Mother.MostDrawCalls)),
            StartRatio = startRatio,
            MemoryRatio = memoryRatio,
            ReloadMs = Stats.Median(stageRuns.Select(s => s.ReloadMs)),
        };
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench: medians of {runs} runs; frames timed by {(ThreadClock.IsCpuTime ? "the thread's CPU clock" : "the wall clock")}; the machine may be shared, so times are noisy"));
        foreach (var line in figures.Table())
            Console.WriteLine(line);
        Console.WriteLine(figures.ToJson());
        return 0;
    }

    static StageRun RunStages(ulong seed, DirectoryInfo? look)
    {
        BenchMeter.Run idle;
        double reload;
        using (var stage = BenchStages.AtTorch(seed))
        {
            idle = Measure(stage, look, "torch");
            reload = ReloadMs(stage.Host);
        }
        BenchMeter.Run horde, alone, mother;
        using (var stage = BenchStages.Horde(seed, onlyItsArea: false))
            horde = Measure(stage, look, "horde");
        using (var stage = BenchStages.Horde(seed, onlyItsArea: true))
            alone = Measure(stage, look, "horde-camp-only");
        using (var stage = BenchStages.Mother(seed))
            mother = Measure(stage, look, "mother");
        return new StageRun(idle, horde, alone, mother, reload);
    }

    static BenchMeter.Run Measure(BenchStages.Stage stage, DirectoryInfo? look, string name)
    {
        var meter = new BenchMeter(stage.Host);
        meter.Measure(warmFrames, stage.KeepGoing);
        var run = meter.Measure(measuredFrames, stage.KeepGoing);
        if (look is not null)
            Look(stage.Host, look, name);
        return run;
    }

    /// <summary>Milliseconds from asking for a reload through the new scene's first frame, the median of a few.</summary>
    static double ReloadMs(HeadlessHost host)
    {
        var times = new List<double>();
        for (var i = 0; i < reloads; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Core.I.ReloadScene(false, null);
            // The frame that loads at its end, then the new scene's first.
            host.Step(2);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            host.Step(30);
        }
        return Stats.Median(times);
    }

    static (double? Start, double? Memory) RunProcesses(int runs, string game)
    {
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"bench: no game at {game}; the start and memory figures are left out");
            return (null, null);
        }
        var folder = Path.Combine(Path.GetTempPath(), "quillmere-bench-" + Guid.NewGuid().ToString("N"));
        var starts = new List<double>();
        var memories = new List<double>();
        try
        {
            for (var i = 0; i < runs; i++)
            {
                var bare = BenchProcesses.Run(game, StartProbe.Bare, folder);
                var title = BenchProcesses.Run(game, StartProbe.Title, folder);
                var play = BenchProcesses.Run(game, StartProbe.Play, folder);
                if (bare is null || title is null || play is null)
                    continue;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"window run {i + 1}: first frame bare {bare.FirstFrameSeconds:0.000} s, title {title.FirstFrameSeconds:0.000} s; peak memory bare {bare.PeakBytes / 1048576.0:0.0} MiB, in play {play.PeakBytes / 1048576.0:0.0} MiB"));
                starts.Add(title.FirstFrameSeconds / bare.FirstFrameSeconds);
                memories.Add((double)play.PeakBytes / bare.PeakBytes);
            }
        }
        finally
        {
            try { Directory.Delete(folder, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return starts.Count == 0 ? (null, null) : (Stats.Median(starts), Stats.Median(memories));
    }

    static void Look(HeadlessHost host, DirectoryInfo dir, string name)
    {
        dir.Create();
        using var renderer = new OffscreenRenderer(BenchStages.Width, BenchStages.Height);
        var path = Path.Combine(dir.FullName, "bench-" + name + ".png");
        PngFile.Write(path, renderer.Render(host.LastFrame), BenchStages.Width, BenchStages.Height);
        Console.WriteLine(path);
    }
}
