/*
 * Takes the pictures by stepping a headless game for each view, language and window size, then
 * rendering its last state to a PNG. Build chooses between two paths: Run does the work in this
 * process, while RunInProcesses starts this same program once per view with --view and --jobs 1,
 * so that each child ends up in Run. Parent and child talk through standard output and the exit
 * code: Run prints the path of each picture, and the parent counts the lines that end in ".png". A
 * change to what Run prints therefore also changes the parent's total.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary><c>shots DIR</c>: a PNG of every screen and area through the real renderer, in both languages and three window sizes.</summary>
static class ShotsVerb
{
    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768)];

    public static Command Build()
    {
        var dir = new Argument<DirectoryInfo>("DIR") { Description = "Folder for the pictures" };
        var only = new Option<string?>("--only") { Description = "Only the views whose names start with this" };
        var size = new Option<string?>("--size") { Description = "Only this window size, as WIDTHxHEIGHT (one of the three)" };
        var jobs = new Option<int>("--jobs") { Description = "Views taken at once, each in a process of its own (default: half the processors)" };
        var view = new Option<string?>("--view") { Description = "Only the view of exactly this name", Hidden = true };
        var command = new Command("shots", "A PNG of every screen and area, in both languages") { dir, only, size, jobs, view };
        command.SetAction(r =>
        {
            var (d, o, sz, j, v) = (r.GetValue(dir)!, r.GetValue(only), r.GetValue(size), r.GetValue(jobs), r.GetValue(view));
            // Zero or less, which is also what a missing --jobs reads as, means half the
            // processors but at least one: 8 give 4, and 1 gives 1 / 2 = 0, raised to 1.
            var at = j > 0 ? j : Math.Max(1, Environment.ProcessorCount / 2);
            // A child is given --view and so takes the Run branch; without that it would start
            // children of its own.
            return v is not null || at == 1 ? Run(d, o, sz, v) : RunInProcesses(d, o, sz, at);
        });
        return command;
    }

    /// <summary>
    /// Takes each view in a process of its own, several at once: a scene is bound to its process, and the software
    /// renderer spends seconds on a picture.
    /// </summary>
    static int RunInProcesses(DirectoryInfo dir, string? only, string? size, int jobs)
    {
        var views = ToolScenes.All.Where(v => only is null || v.Name.StartsWith(only, StringComparison.Ordinal)).Select(v => v.Name).ToList();
        var failed = 0;
        var count = 0;
        var gate = new object();
        Parallel.ForEach(views, new ParallelOptions { MaxDegreeOfParallelism = jobs }, name =>
        {
            var (code, lines) = RunChild(dir, name, size);
            // Held for the whole report, so the lines of one view stay together and the two
            // counters are not raced by other workers.
            lock (gate)
            {
                // Each child ends with its own "shots:" summary, dropped here in favour of the
                // single total below.
                foreach (var line in lines)
                    if (!line.StartsWith("shots:", StringComparison.Ordinal))
                        Console.WriteLine(line);
                count += lines.Count(l => l.EndsWith(".png", StringComparison.Ordinal));
                if (code != 0)
                {
                    failed++;
                    Console.Error.WriteLine($"shots: the view {name} failed ({code})");
                }
            }
        });
        Console.WriteLine($"shots: {count} pictures in {dir.FullName}");
        // One failed view does not stop the others; any non-zero child code, whatever its value,
        // turns into exit code 1.
        return failed == 0 ? 0 : 1;
    }

    static (int Code, List<string> Lines) RunChild(DirectoryInfo dir, string view, string? size)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet tools.dll", the child needs the tools' own file first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(ShotsVerb).Assembly.Location);
        // The --only filter is already applied, so the child gets just the exact name.
        // ArgumentList passes each entry as one argument, which keeps a folder name with spaces
        // whole.
        foreach (var a in (string[])["shots", dir.FullName, "--view", view, "--jobs", "1"])
            start.ArgumentList.Add(a);
        if (size is not null)
        {
            start.ArgumentList.Add("--size");
            start.ArgumentList.Add(size);
        }
        using var child = Process.Start(start)!;
        var lines = new List<string>();
        // Output is read to its end before the wait, since a child blocked on a full pipe would
        // never exit. Errors are not redirected and reach the console directly.
        while (child.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        child.WaitForExit();
        return (child.ExitCode, lines);
    }

    static int Run(DirectoryInfo dir, string? only, string? size, string? exactView = null)
    {
        // The size is compared as exact text, so "1920x1080" keeps one entry, no size keeps them
        // all, and "1920X1080" matches none and ends in exit code 2.
        var sizes = Sizes.Where(s => size is null || size == string.Create(CultureInfo.InvariantCulture, $"{s.Width}x{s.Height}")).ToArray();
        if (sizes.Length == 0)
        {
            Console.Error.WriteLine($"shots: no window size {size}; the sizes are {string.Join(", ", Sizes.Select(s => $"{s.Width}x{s.Height}"))}");
            return 2;
        }
        dir.Create();
        var list = new DrawList();
        var count = 0;
        // An exact name overrides the prefix filter. A name that matches nothing gives zero
        // pictures and still exit code 0.
        foreach (var view in ToolScenes.All.Where(v => exactView is not null ? v.Name == exactView : only is null || v.Name.StartsWith(only, StringComparison.Ordinal)))
            foreach (var language in ToolScenes.Languages)
                foreach (var (w, h) in sizes)
                {
                    using var host = new HeadlessHost(view.Scene, new HeadlessOptions { Language = language, Width = w, Height = h });
                    if (view.Setup is not null)
                    {
                        // Setup acts on a running scene, so one frame is stepped before it; the
                        // settle frames then come on top of that one.
                        host.Step();
                        view.Setup();
                    }
                    host.Step(view.SettleFrames);
                    SceneRenderer.Draw(host.Scene, list, w, h);
                    using var renderer = new OffscreenRenderer(w, h);
                    var path = Path.Combine(dir.FullName, string.Create(CultureInfo.InvariantCulture, $"{view.Name}-{language}-{w}x{h}.png"));
                    PngFile.Write(path, renderer.Render(list), w, h);
                    Console.WriteLine(path);
                    count++;
                }
        Console.WriteLine($"shots: {count} pictures in {dir.FullName}");
        return 0;
    }
}
