using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Kills the real game while it saves: the desktop executable runs on a data folder with its saving-every-frame
/// switch, is killed outright at a random moment once it has begun to save, and the save it leaves must load with
/// the game's own loader. The next start plays on from that same save, so every kill lands on a save that a killed
/// process wrote.
/// </summary>
static class SoakKills
{
    /// <summary>Real seconds a start may take before its first save; a start that never saves fails.</summary>
    const double FirstSaveLimitSec = 60;
    /// <summary>Longest real seconds of saving before the kill.</summary>
    const double MaxKillDelaySec = 1.5;
    const int PollMs = 20;

    /// <summary>Runs <paramref name="kills"/> kills spread over <paramref name="jobs"/> data folders at once; true when every save loaded.</summary>
    public static bool Run(int kills, FileInfo game, DirectoryInfo work, ulong seed, int jobs)
    {
        work.Create();
        var folders = Math.Clamp(jobs, 1, kills);
        var failures = new List<string>();
        var done = 0;
        var midWrite = 0;
        Parallel.For(0, folders, new ParallelOptions { MaxDegreeOfParallelism = folders }, job =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(work.FullName, "kill-" + job.ToString(CultureInfo.InvariantCulture)));
            var random = new GameRandom(seed + (ulong)job);
            for (var n = job; n < kills; n += folders)
            {
                var failure = KillOnce(game, folder.FullName, random.Range(0.05f, (float)MaxKillDelaySec), out var torn);
                lock (failures)
                {
                    done++;
                    midWrite += torn ? 1 : 0;
                    if (failure is not null)
                        failures.Add(string.Create(CultureInfo.InvariantCulture, $"kill {n + 1} in {folder.Name}: {failure}"));
                }
                if (failure is not null)
                    return;
            }
        });
        foreach (var f in failures)
            Console.WriteLine("soak --kill: " + f);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak --kill: {done} kills while saving ({midWrite} of them in the middle of writing the save), {failures.Count} left a save that does not load"));
        return failures.Count == 0;
    }

    /// <summary>One start, saving, a kill after <paramref name="delaySec"/> of it; the reason the save is unusable, or null.</summary>
    /// <param name="midWrite">Whether the kill caught a save between its temporary file and the rename.</param>
    static string? KillOnce(FileInfo game, string folder, double delaySec, out bool midWrite)
    {
        midWrite = false;
        // Each start's log tells of its own saves only.
        var log = Path.Combine(folder, "log.txt");
        File.Delete(log);
        var start = new ProcessStartInfo(game.FullName)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in (string[])["--data-dir", folder, "--language", "en"])
            start.ArgumentList.Add(a);
        start.Environment[DesktopGame.SaveEveryFrameVariable] = "1";
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (CountSaves(log) == 0)
        {
            if (process.HasExited)
                return "the game exited before it saved (code " + process.ExitCode.ToString(CultureInfo.InvariantCulture) + ")";
            if (clock.Elapsed.TotalSeconds > FirstSaveLimitSec)
            {
                process.Kill();
                return "the game did not save within a minute";
            }
            Thread.Sleep(PollMs);
        }
        Thread.Sleep(TimeSpan.FromSeconds(delaySec));
        if (process.HasExited)
            return "the game exited by itself while saving";
        // Process.Kill sends SIGKILL on Unix: no handler, no flush, no quit.
        process.Kill();
        process.WaitForExit();
        midWrite = File.Exists(Path.Combine(folder, SaveFile.FileName + ".tmp"));
        return Check(folder);
    }

    /// <summary>Loads the save as the game does at start; the reason it is unusable, or null.</summary>
    public static string? Check(string folder)
    {
        var (outcome, _) = new SaveFile(folder, new DiskSaveFileSystem()).Load();
        if (outcome != SaveLoadOutcome.Loaded)
            return "the save read as " + outcome;
        return Directory.EnumerateFiles(folder, "*" + SaveFile.DamagedSuffix + "*").Any() ? "a damaged save was moved aside" : null;
    }

    /// <summary>The saves the log tells of.</summary>
    static int CountSaves(string log)
    {
        try
        {
            using var f = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var r = new StreamReader(f);
            var n = 0;
            while (r.ReadLine() is { } line)
                if (line.Contains("▶ Saved", StringComparison.Ordinal))
                    n++;
            return n;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
        catch (DirectoryNotFoundException)
        {
            return 0;
        }
    }
}
