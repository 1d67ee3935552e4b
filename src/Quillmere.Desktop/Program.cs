using System.Runtime;
using Quillmere.Engine;

namespace Quillmere.Desktop;

static class Program
{
    const int ExitOk = 0;
    const int ExitCannotStart = 1;
    const int ExitBadCommandLine = 2;

    /// <summary>The runtime's record of what starting the game compiles, kept in the data folder.</summary>
    internal const string StartupProfileFile = "startup.jit";

    static int Main(string[] args)
    {
        var (plan, help, error) = LaunchPlan.Make(args, DesktopDevice.PreferenceFolder, DesktopDevice.Language);
        if (help is not null)
        {
            Console.Out.Write(help);
            return ExitOk;
        }
        if (plan is null)
        {
            Console.Error.WriteLine("quillmere: " + error);
            return ExitBadCommandLine;
        }

        // The runtime notes which methods it compiled on the way to the title, and on later starts compiles them
        // on other cores before the game asks for them. The bare window measured beside the game stays plain.
        if (plan.Probe != StartProbe.Bare)
        {
            ProfileOptimization.SetProfileRoot(plan.DataFolder);
            ProfileOptimization.StartProfile(StartupProfileFile);
        }
        using var quit = new QuitSignal();
        using var log = DesktopLog.Open(plan.DataFolder);
        Log.Info($"{Game.GameInfo.Title} {Game.GameInfo.Version}, data in {plan.DataFolder}, language {plan.Language}");
        // The pictures and sounds are made while the window opens; the bare window measured beside the game stays plain.
        var prepared = plan.Probe != StartProbe.Bare ? Content.Scenes.PrepareInBackground() : null;
        var (window, failure) = SdlWindow.Open(Game.GameInfo.Title, Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"));
        if (window is null)
        {
            Log.Error("Cannot start: " + failure);
            SDL.SDL3.SDL_Quit();
            return ExitCannotStart;
        }
        try
        {
            var probe = plan.Probe is { } kind ? new StartProbe(kind) : null;
            if (probe is { IsBare: true })
                probe.RunBare(window);
            else
                new DesktopGame(plan, window, quit, probe, prepared).Run(probe?.Scene ?? Content.Scenes.Main);
        }
        finally
        {
            window.Dispose();
            SDL.SDL3.SDL_Quit();
        }
        return ExitOk;
    }
}
