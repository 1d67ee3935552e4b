/*
 * Starts the built game as a separate process and judges it by its exit code, its two output
 * streams and the files it leaves. Launch does the starting and waiting, and each test passes its
 * arguments and may alter the environment. The data folder is a fresh temporary path that the
 * tests themselves do not create.
 */
using System.Diagnostics;
using Quillmere.Engine;

namespace Quillmere.Desktop.Tests;

/// <summary>The real executable, started as a player would, for the failures that happen before any window opens.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), "quillmere-program-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A run that ends early, such as the one for help, may leave no folder, and deleting a
        // missing one throws.
        if (Directory.Exists(data))
            Directory.Delete(data, true);
    }

    static (int Code, string Out, string Error) Launch(Action<ProcessStartInfo> setUp, params string[] args)
    {
        // The tests' own output folder holds the game's assembly, which runs through the dotnet
        // command.
        var exe = Path.Combine(AppContext.BaseDirectory, "Quillmere.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(exe);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        // Runs last, so a test can change anything set above, such as the inherited environment.
        setUp(start);
        using var p = Process.Start(start)!;
        // Both streams are read while the process runs; a full pipe would otherwise block it and
        // the wait would time out.
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60_000), "the game did not exit");
        return (p.ExitCode, output.Result, error.Result);
    }

    [Fact]
    public void An_unknown_option_exits_with_one_line_and_a_failure_code()
    {
        var (code, output, error) = Launch(_ => { }, "--data-dir", data, "--no-such-thing");
        Assert.NotEqual(0, code);
        Assert.Equal("", output);
        // Exactly one non-empty line is allowed, so a stack trace would fail here.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--no-such-thing", line);
    }

    [Fact]
    public void With_no_display_the_game_says_so_and_fails()
    {
        var (code, _, error) = Launch(s =>
        {
            // Without these variables SDL finds no display even when the tests run on a desktop.
            s.Environment.Remove("DISPLAY");
            s.Environment.Remove("WAYLAND_DISPLAY");
            s.Environment.Remove("SDL_VIDEODRIVER");
        }, "--data-dir", data);
        Assert.NotEqual(0, code);
        // Other error lines may appear, but just one may mention the display, and it must name the
        // variable that selects a driver.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("display"));
        Assert.Contains("SDL_VIDEODRIVER", line);
        // The failure must reach the log file too, not just the console.
        Assert.Contains("no display", File.ReadAllText(Path.Combine(data, DesktopLog.FileName)));
    }

    [Theory]
    [InlineData(StartProbe.Title, true)]
    [InlineData(StartProbe.Bare, false)]
    public void The_game_leaves_its_start_up_profile_in_the_data_folder_and_the_bare_window_does_not(string probe, bool leavesOne)
    {
        // SDL's offscreen driver lets the game reach its first frame on a machine with no display.
        var (code, output, _) = Launch(s => s.Environment["SDL_VIDEODRIVER"] = "offscreen", "--data-dir", data, "--probe", probe);
        Assert.Equal(0, code);
        Assert.Contains("probe first-frame", output);
        Assert.Equal(leavesOne, File.Exists(Path.Combine(data, Program.StartupProfileFile)));
    }

    [Fact]
    public void Help_lists_the_options()
    {
        var (code, output, _) = Launch(_ => { }, "--help");
        Assert.Equal(0, code);
        foreach (var option in new[] { "--data-dir", "--language", "--editor", "--help" })
            Assert.Contains(option, output);
    }
}
