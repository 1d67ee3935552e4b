using System.Globalization;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>What one soak run came to; a failure carries what is needed to replay it.</summary>
sealed record SoakOutcome(Gamemode Mode, ulong Seed, int Rate, double GameSeconds, long Frames, int Loads, int Deaths, int LastTorch, string? Failure)
{
    public string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"{Mode} seed {Seed} at {Rate} fps: {(Failure is null ? "sound" : "FAILED")} after {GameSeconds / 60:0.0} min of game time, {Frames} frames, {Loads} scene loads, {Deaths} deaths, last torch lit {LastTorch}{(Failure is null ? "" : $": {Failure} (replay: soak --modes {Mode} --seeds {Seed} --rates {Rate} --minutes {Math.Ceiling(GameSeconds / 60 + 0.01)})")}");
}

/// <summary>
/// One soak run: a mode started from the title as a player starts it, then played for a stretch of game time by
/// turns by the play bot, which goes where the game goes, and by the careless player, which does everything else.
/// </summary>
static class SoakRun
{
    /// <summary>Real seconds of each turn, the shortest and the longest, for the bot and for the careless player.</summary>
    const float MinBotTurnSec = 20, MaxBotTurnSec = 90, MinCarelessTurnSec = 10, MaxCarelessTurnSec = 60;
    /// <summary>Frames between two looks of the watch.</summary>
    const int LookEveryFrames = 4;

    public static SoakOutcome Play(Gamemode mode, ulong seed, int rate, double gameSeconds)
    {
        using var folder = SoakSave.UnlockedFolder();
        using var host = new HeadlessHost(Content.Scenes.Main, new HeadlessOptions
        {
            Seed = seed,
            FrameSeconds = 1.0 / rate,
            DataFolder = folder.Path,
            RecordSound = false,
            Width = 1280,
            Height = 720,
        });
        var turns = new GameRandom(seed * 7919 + (ulong)rate);
        var careless = new SoakPlayer(host, seed + (ulong)rate);
        var watch = new SoakWatch(host.Scene);
        var bot = new PlayBot(host, mode);
        var botTurn = true;
        var turnEnds = (double)turns.Range(MinBotTurnSec, MaxBotTurnSec);
        double real = 0, game = 0;
        string? failure = null;
        try
        {
            while (real < gameSeconds && failure is null)
            {
                host.Step();
                real += host.FrameSeconds;
                game += Time.Delta;
                // At the title and its notices the bot knows the way in, whoever's turn it is.
                if (botTurn || AtTheDoor())
                    bot.Think(host.FrameSeconds);
                else
                    careless.Think(host.FrameSeconds);
                if (real >= turnEnds)
                {
                    // The one whose turn ends lets go of everything; the bot comes in fresh, as if it had just sat down.
                    if (botTurn)
                        Input.ReleaseAll();
                    else
                    {
                        careless.LetGo();
                        CloseTheMenu(host);
                    }
                    botTurn = !botTurn;
                    bot = botTurn ? new PlayBot(host, mode) : bot;
                    turnEnds = real + (botTurn ? turns.Range(MinBotTurnSec, MaxBotTurnSec) : turns.Range(MinCarelessTurnSec, MaxCarelessTurnSec));
                }
                if (host.Frames % LookEveryFrames == 0)
                {
                    watch.Look(real, game);
                    failure = watch.Finding;
                }
            }
        }
        catch (HeadlessRunFailedException e)
        {
            failure = "an exception: " + e.Message;
        }
        var deaths = DataMane.gd.deathCount[(int)mode];
        return new SoakOutcome(mode, seed, rate, real, host.Frames, host.Scene.LoadCount, deaths, PlayBot.LastLitTorch(), failure);
    }

    static bool AtTheDoor() => !Core.Exists || Core.I.panel_title is { isShown: true } || Core.I.panel_PatchNote is { isShown: true };

    /// <summary>The menu left open by the careless player is closed the way a player closes it, with Esc.</summary>
    static void CloseTheMenu(HeadlessHost host)
    {
        if (MenuMane.Exists && host.Scene.FindFirst<Panel_Menu>() is { isShown: true })
            host.Tap(Key.Escape);
    }
}
