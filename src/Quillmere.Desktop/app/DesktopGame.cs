using Quillmere.Engine;

namespace Quillmere.Desktop;

/// <summary>
/// The game in its window: one scene, stepped by real time, drawn by SDL, fed sound, paced evenly,
/// until the window is closed or the process is asked to stop.
/// </summary>
sealed class DesktopGame(LaunchPlan plan, SdlWindow window, QuitSignal quit, StartProbe? probe = null, Task? prepared = null)
{
    /// <summary>The rate the game runs at until it sets its own.</summary>
    public const int DefaultFrameRate = 60;

    const double NanosecondsPerSecond = 1e9;

    /// <summary>
    /// A developer's switch, never set for a player: with it the window looks away and back several times after
    /// every frame, so the game is saving most of the time, and the save's survival of a killed process can be tried.
    /// </summary>
    public const string SaveEveryFrameVariable = "QUILLMERE_SAVE_EVERY_FRAME";
    const int SavesPerFrame = 10;

    public void Run(SceneDefinition first)
    {
        var clock = new SdlClock();
        var limiter = new FrameLimiter(clock);
        limiter.SetTargetRate(DefaultFrameRate);
        using var audio = new SdlAudioOutput();
        audio.Open();
        Platform.Services = new SdlPlatformServices(window, limiter, audio, plan.Settings, plan.Editor, plan.Language, plan.DataFolder);

        var events = new SdlEventPump(window);
        events.Settle();
        HandOverPictures();
        var scene = new Scene();
        scene.Load(first);
        // Building the scene leaves a great deal behind; giving it back now, in one pause of a few tens of
        // milliseconds before the first frame, keeps the game's memory near what it holds rather than at the
        // height the build reached.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var list = new DrawList();
        var last = clock.NowNanoseconds;
        var saveEveryFrame = Environment.GetEnvironmentVariable(SaveEveryFrameVariable) == "1";

        while (!events.QuitRequested && !quit.Requested)
        {
            events.Pump(scene);
            if (events.QuitRequested)
                break;
            var now = clock.NowNanoseconds;
            var delta = (now - last) / NanosecondsPerSecond;
            last = now;

            scene.Update(delta);
            var (w, h) = window.Renderer.OutputSize;
            SceneRenderer.Draw(scene, list, w, h);
            window.Renderer.Submit(list);
            window.Renderer.Present();
            if (probe?.Presented() == true)
                break;
            scene.EndFrame();
            for (var i = 0; saveEveryFrame && i < SavesPerFrame; i++)
            {
                scene.SendAppFocus(false);
                scene.SendAppFocus(true);
            }
            audio.Feed();
            limiter.WaitForNextFrame();
        }
        scene.SendAppQuit();
        Log.Info("Quit");
    }

    /// <summary>
    /// Once the pictures made in the background are packed, they go to the window's renderer, which keeps them,
    /// and only the rows text draws into stay in memory; when the sounds are made too, what making them all took
    /// goes back to the system. Should packing have failed, the build reports it as it would have.
    /// </summary>
    void HandOverPictures()
    {
        if (prepared is null)
            return;
        Texture atlas;
        try
        {
            atlas = Content.GameArt.Atlas.Texture;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return;
        }
        window.Renderer.Keep(atlas);
        atlas.DropRowsAbove(Content.GameArt.PicturesHeight);
        prepared.ContinueWith(_ => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true), TaskScheduler.Default);
    }
}
