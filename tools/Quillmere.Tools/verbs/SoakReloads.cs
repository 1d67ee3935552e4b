using System.Globalization;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Memory across scene reloads: Part 1+ is entered from the title and the player dies again and again, each death
/// reloading the scene; after each reload the managed heap is measured after a full collection. The heap must stay
/// level: the slope of a straight line through the measurements, leaving out the first few while caches fill.
/// </summary>
static class SoakReloads
{
    /// <summary>Reloads left out of the slope while the first caches fill.</summary>
    const int WarmUp = 10;
    /// <summary>Growth per reload that counts as a leak: a scene left behind costs far more than this.</summary>
    public const double LeakBytesPerReload = 64 * 1024;
    /// <summary>Real seconds a death may take to reload the scene, and the seconds played after each reload.</summary>
    const double ReloadLimitSec = 30, SettleSec = 1;

    public sealed record Outcome(int Reloads, double SlopeBytesPerReload, long FirstBytes, long LastBytes, string? Failure)
    {
        public string Describe() => string.Create(CultureInfo.InvariantCulture,
            $"{Reloads} reloads: managed heap {FirstBytes / 1048576.0:0.0} MiB to {LastBytes / 1048576.0:0.0} MiB, slope {SlopeBytesPerReload / 1024:0.0} KiB a reload{(Failure is null ? "" : ": FAILED, " + Failure)}");
    }

    public static Outcome Run(int reloads, ulong seed)
    {
        using var folder = SoakSave.UnlockedFolder();
        using var host = new HeadlessHost(Content.Scenes.Main, new HeadlessOptions
        {
            Seed = seed,
            DataFolder = folder.Path,
            RecordSound = false,
            Width = 1280,
            Height = 720,
        });
        var bot = new PlayBot(host, Gamemode.Blue);
        var heap = new List<long>();
        try
        {
            if (!StepUntil(host, bot, InPlay, 120))
                return new Outcome(0, 0, 0, 0, "Part 1+ did not start from the title");
            for (var i = 0; i < reloads; i++)
            {
                var load = host.Scene.LoadCount;
                CharaDataServer.cDier?.Die(null);
                if (!StepUntil(host, bot, () => host.Scene.LoadCount > load && InPlay(), ReloadLimitSec))
                    return new Outcome(i, 0, 0, 0, string.Create(CultureInfo.InvariantCulture, $"death {i + 1} did not bring play back"));
                host.StepSeconds(SettleSec);
                heap.Add(Measure());
            }
        }
        catch (HeadlessRunFailedException e)
        {
            return new Outcome(heap.Count, 0, 0, 0, "an exception: " + e.Message);
        }
        var slope = Slope(heap.Skip(Math.Min(WarmUp, heap.Count / 2)).ToList());
        return new Outcome(heap.Count, slope, heap.FirstOrDefault(), heap.LastOrDefault(),
            slope > LeakBytesPerReload ? "the heap grows with every reload" : null);
    }

    static bool InPlay() => CharaDataServer.Exists && CharaDataServer.cDier is { isDead: false }
        && Core.Exists && Core.I.panel_title is not { isShown: true } && GamemodeManager.currentGamemode == Gamemode.Blue;

    static bool StepUntil(HeadlessHost host, PlayBot bot, Func<bool> done, double limitSec)
    {
        for (double t = 0; t < limitSec; t += host.FrameSeconds)
        {
            if (done())
                return true;
            host.Step();
            bot.Think(host.FrameSeconds);
        }
        return done();
    }

    static long Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>The least-squares slope of the values against their index.</summary>
    public static double Slope(IReadOnlyList<long> values)
    {
        var n = values.Count;
        if (n < 2)
            return 0;
        double mx = (n - 1) / 2.0, my = values.Average(static v => (double)v), sxy = 0, sxx = 0;
        for (var i = 0; i < n; i++)
        {
            sxy += (i - mx) * (values[i] - my);
            sxx += (i - mx) * (i - mx);
        }
        return sxy / sxx;
    }
}
