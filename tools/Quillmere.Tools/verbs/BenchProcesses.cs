using System.Diagnostics;
using System.Globalization;

namespace Quillmere.Tools;

/// <summary>
/// The desktop game started as a player starts it, and a bare SDL window started the same way, each asked by its
/// developer option to report its first presented frame and its peak resident memory and then quit.
/// </summary>
static class BenchProcesses
{
    /// <summary>Seconds from starting the process to its first presented frame, and its peak resident bytes.</summary>
    public sealed record Probe(double FirstFrameSeconds, long PeakBytes);

    const int GiveUpMs = 120_000;
    const string PeakLine = "probe peak-bytes ";

    /// <summary>The game beside the tools, where the build puts it.</summary>
    public static string DefaultGame => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillmere.exe" : "Quillmere");

    /// <summary>Runs one probe (title, play or bare); null, with the reason on the error stream, when it gave no figures.</summary>
    public static Probe? Run(string game, string kind, string dataFolder)
    {
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])["--data-dir", dataFolder, "--language", "en", "--probe", kind])
            start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start);
        if (child is null)
            return null;
        double? first = null;
        long? peak = null;
        var gate = new object();
        child.ErrorDataReceived += (_, _) => { };
        child.OutputDataReceived += (_, e) =>
        {
            lock (gate)
            {
                if (e.Data == "probe first-frame")
                    first ??= clock.Elapsed.TotalSeconds;
                else if (e.Data is { } line && line.StartsWith(PeakLine, StringComparison.Ordinal)
                    && long.TryParse(line.AsSpan(PeakLine.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var bytes))
                    peak = bytes;
            }
        };
        child.BeginErrorReadLine();
        child.BeginOutputReadLine();
        if (!child.WaitForExit(GiveUpMs))
            child.Kill(entireProcessTree: true);
        child.WaitForExit();
        lock (gate)
            if (first is { } f && peak is { } p)
                return new Probe(f, p);
        Console.Error.WriteLine($"bench: the {kind} probe of {game} gave no figures (exit {child.ExitCode})");
        return null;
    }
}
