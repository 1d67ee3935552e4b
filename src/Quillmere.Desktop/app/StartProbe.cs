using System.Diagnostics;
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Desktop;

/// <summary>
/// A developer's measuring run (<c>--probe</c>): the game, or a bare window beside it for comparison, prints
/// "probe first-frame" once its first frame is presented and "probe peak-bytes N" (the process's peak resident
/// memory) before it quits by itself. Whoever started the process times the first line.
/// </summary>
sealed class StartProbe(string kind)
{
    public const string Title = "title", Play = "play", Bare = "bare";
    public static readonly string[] Kinds = [Title, Play, Bare];

    /// <summary>Frames presented before quitting: play runs four seconds at 60 a second to reach its peak; the others a second.</summary>
    int FramesToRun => kind == Play ? 240 : 60;

    int presented;

    public bool IsBare => kind == Bare;

    /// <summary>The title as a player starts it, or the scene past the title for memory in play.</summary>
    public SceneDefinition Scene => kind == Play ? Content.Scenes.Play : Content.Scenes.Main;

    /// <summary>Called after each presented frame; true once the run has done its job and should quit.</summary>
    public bool Presented()
    {
        presented++;
        if (presented == 1)
        {
            Console.WriteLine("probe first-frame");
            Console.Out.Flush();
        }
        if (presented < FramesToRun)
            return false;
        using var self = Process.GetCurrentProcess();
        Console.WriteLine("probe peak-bytes " + self.PeakWorkingSet64.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
        return true;
    }

    /// <summary>A window that only clears and presents, as plain as an SDL program gets.</summary>
    public void RunBare(SdlWindow window)
    {
        var empty = new DrawList();
        do
        {
            SDL.SDL3.SDL_PumpEvents();
            window.Renderer.Submit(empty);
            window.Renderer.Present();
        }
        while (!Presented());
    }
}
