/*
 * Turns the soak command line into one of two jobs and an exit code. Build declares the options
 * and, from the kill count, picks either Soak or Kill. Soak parses the three lists, plays each
 * combination of mode, seed and rate through SoakRun one after another, then has SoakReloads
 * measure the heap. Kill finds the desktop executable and a work folder and leaves the rest to
 * SoakKills. Both return 0 for a clean result and 1 otherwise, which becomes the exit code of the
 * command.
 */
using System.CommandLine;
using System.Globalization;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// <c>soak</c>: plays every mode for long stretches of game time over several seeds and frame rates, watching for
/// exceptions, NaNs, escapes from the cave, pauses and moves that never end; reloads the scene a hundred times
/// and checks that memory stays level; with <c>--kill N</c>, kills the real game N times while it saves and checks
/// that its save still loads. Prints a summary; the exit code is 0 only when nothing was found.
/// </summary>
static class SoakVerb
{
    public static Command Build()
    {
        // The names --modes, --seeds, --rates and --minutes are also written out in the replay
        // hint of SoakOutcome.Describe, so a rename here has to be made there too. With the
        // defaults, 3 modes, 3 seeds and 5 rates make 45 runs of 120 minutes, 90 hours of play.
        var modes = new Option<string>("--modes") { Description = "Modes to play, by comma", DefaultValueFactory = _ => "Yellow,Blue,YellowMelee" };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes for each mode, seed and rate (0 for none)", DefaultValueFactory = _ => 120 };
        var seeds = new Option<string>("--seeds") { Description = "Seeds, by comma", DefaultValueFactory = _ => "1,2,3" };
        var rates = new Option<string>("--rates") { Description = "Frame rates in frames a second, by comma", DefaultValueFactory = _ => "15,30,60,144,240" };
        var reloads = new Option<int>("--reloads") { Description = "Scene reloads to watch memory over (0 for none)", DefaultValueFactory = _ => 100 };
        var kill = new Option<int>("--kill") { Description = "Instead: kill the real game this many times while it saves" };
        var game = new Option<FileInfo?>("--game") { Description = "With --kill: the desktop executable", DefaultValueFactory = _ => DefaultGame() };
        var work = new Option<DirectoryInfo?>("--work") { Description = "With --kill: where the data folders go (default: a temporary folder)" };
        var jobs = new Option<int>("--jobs") { Description = "With --kill: games at once (default: half the processors)" };
        var command = new Command("soak", "Plays every mode long and carelessly, and kills the game while it saves")
        {
            modes, minutes, seeds, rates, reloads, kill, game, work, jobs,
        };
        // Without --kill the value is 0, so zero and negative counts both go to Soak. A positive
        // count leaves the soak options unread.
        command.SetAction(r => r.GetValue(kill) is > 0 and var n
            ? Kill(n, r.GetValue(game), r.GetValue(work), r.GetValue(jobs))
            : Soak(r.GetValue(modes)!, r.GetValue(minutes), r.GetValue(seeds)!, r.GetValue(rates)!, r.GetValue(reloads)));
        return command;
    }

    static int Soak(string modeList, double minutes, string seedList, string rateList, int reloads)
    {
        // Blanks and empty entries are dropped, so "blue, ,Yellow" gives two modes. ToList makes
        // all three lists parse here, so a bad entry throws before the first run starts.
        var modes = modeList.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(static m => Enum.Parse<Gamemode>(m, ignoreCase: true)).ToList();
        var seeds = seedList.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(static s => ulong.Parse(s, CultureInfo.InvariantCulture)).ToList();
        var rates = rateList.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(static s => int.Parse(s, CultureInfo.InvariantCulture)).ToList();
        var outcomes = new List<SoakOutcome>();
        // No game time asks for the reloads alone.
        foreach (var mode in minutes > 0 ? modes : [])
            foreach (var seed in seeds)
                foreach (var rate in rates)
                {
                    // Minutes become the seconds that SoakRun counts in host frame time, and each
                    // result is printed as soon as its run ends.
                    var o = SoakRun.Play(mode, seed, rate, minutes * 60);
                    Console.WriteLine("soak: " + o.Describe());
                    outcomes.Add(o);
                }
        SoakReloads.Outcome? memory = null;
        if (reloads > 0)
        {
            // The reload check uses one seed only, the first in the list, or 1 when the list is
            // empty.
            memory = SoakReloads.Run(reloads, seeds.FirstOrDefault(1UL));
            Console.WriteLine("soak: " + memory.Describe());
        }
        // A skipped memory check leaves memory null, which counts as no failure. Two failed runs
        // and a growing heap give 3.
        var failed = outcomes.Count(static o => o.Failure is not null) + (memory?.Failure is null ? 0 : 1);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: {outcomes.Count} runs, {outcomes.Sum(static o => o.GameSeconds) / 3600:0.00} h of game time, {outcomes.Sum(static o => o.Loads)} scene loads{(memory is null ? "" : ", " + memory.Describe())}, {failed} failed"));
        return failed == 0 ? 0 : 1;
    }

    static int Kill(int kills, FileInfo? game, DirectoryInfo? work, int jobs)
    {
        if (game is not { Exists: true })
        {
            Console.Error.WriteLine("soak --kill: no game at " + game?.FullName + " (build it, or name it with --game)");
            return 1;
        }
        // The random name keeps two kill soaks running at once out of each other's folders.
        var folder = work ?? new DirectoryInfo(Path.Combine(Path.GetTempPath(), "quillmere-kill-" + Guid.NewGuid().ToString("N")));
        var at = jobs > 0 ? jobs : Math.Max(1, Environment.ProcessorCount / 2);
        // Half the processors, but at least one: 8 give 4 games at once, while a single processor
        // would otherwise give 0.
        var sound = SoakKills.Run(kills, game, folder, 1, at);
        // Only the temporary folder is removed; one named with --work stays for inspection. An
        // IOException while deleting does not change the result.
        if (work is null)
        {
            try { folder.Delete(true); }
            catch (IOException) { }
        }
        return sound ? 0 : 1;
    }

    /// <summary>The desktop executable built beside these tools in the same configuration.</summary>
    static FileInfo DefaultGame()
    {
        // Five parents lead from the framework folder up to the root. Where a parent is missing
        // its part becomes empty instead of throwing, and Kill then checks whether the resulting
        // path exists.
        var tools = new DirectoryInfo(AppContext.BaseDirectory);
        // tools/Quillmere.Tools/bin/CONFIG/FRAMEWORK/ → src/Quillmere.Desktop/bin/CONFIG/FRAMEWORK/Quillmere
        var (framework, config, root) = (tools.Name, tools.Parent?.Name ?? "", tools.Parent?.Parent?.Parent?.Parent?.Parent?.FullName ?? "");
        return new FileInfo(Path.Combine(root, "src", "Quillmere.Desktop", "bin", config, framework, OperatingSystem.IsWindows() ? "Quillmere.exe" : "Quillmere"));
    }
}
