using System.CommandLine;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// <c>play MODE [--seed N] [--data-dir DIR]</c>: a bot plays the game headless through keys and the mouse only,
/// and prints the time it took, its deaths, its level and a hash of the state it ended in. Exit code 0 when it
/// reached the goal.
/// </summary>
static class PlayVerb
{
    const double FrameSeconds = 1.0 / 60;
    const double ReportEverySec = 30;
    const int LookEveryFrames = 60;

    public static Command Build()
    {
        var mode = new Argument<Gamemode>("MODE") { Description = "Yellow, Blue or YellowMelee" };
        var seed = new Option<ulong>("--seed") { Description = "Seeds the game's random source", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "Keep the save here, so a later mode can start from it" };
        var minutes = new Option<double>("--minutes") { Description = "Give up after this much game time", DefaultValueFactory = _ => 30 };
        var look = new Option<DirectoryInfo?>("--look") { Description = "Write a picture of the game here every second of play" };
        var command = new Command("play", "A bot plays a mode headless, by keys and pointer alone") { mode, seed, dataDir, minutes, look };
        command.SetAction(r => Run(r.GetValue(mode), r.GetValue(seed), r.GetValue(dataDir), r.GetValue(minutes), r.GetValue(look)));
        return command;
    }

    static int Run(Gamemode mode, ulong seed, DirectoryInfo? dataDir, double minutes, DirectoryInfo? look)
    {
        dataDir?.Create();
        using var host = new HeadlessHost(Content.Scenes.Main, new HeadlessOptions
        {
            Seed = seed,
            FrameSeconds = FrameSeconds,
            DataFolder = dataDir?.FullName,
            RecordSound = false,
            Width = 1280,
            Height = 720,
        });
        var bot = new PlayBot(host, mode);
        var limit = minutes * 60;
        var nextReport = ReportEverySec;
        double t = 0;
        var lastLit = PlayBot.LastLitTorch();
        var dark = new DarkRuns();
        // With the mode's ending in the cave, the mode is played to it: the ending watched through and the title seen again.
        var toTheEnding = PlayBot.HasEnding(mode);
        var ending = new EndingWatch(mode);
        var inside = new OpeningWatch();
        while (t < limit && !Done())
        {
            host.Step();
            t += FrameSeconds;
            dark.Watch(t);
            bot.Think(FrameSeconds);
            // The time from torch to torch is what the darkness allowance of each torch is set from.
            if (PlayBot.LastLitTorch() is var lit && lit != lastLit)
            {
                lastLit = lit;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{t,7:0.0} s  torch {lit} lit"));
            }
            if (look is not null && host.Frames % LookEveryFrames == 0)
                Look(host, look, host.Frames / LookEveryFrames);
            if (t >= nextReport)
            {
                nextReport += ReportEverySec;
                var p = CharaDataServer.cTf.Position;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{t,7:0.0} s  at ({p.X:0.0}, {p.Y:0.0}), torch {PlayBot.LastLitTorch()}, heading for {bot.ErrandNow ?? Heading()}{NextStep()}{(CharaDataServer.currentMotion is { } m ? $", in the move {m.Object.Name}" : "")}, {bot.Shots} shots, {bot.Kills} kills, level {Level()}, xp {XpManager.currentXp:0}/{XpManager.currentMaxXp:0}, points {XpManager.spendablePoints}"));
            }
        }
        var deaths = DataMane.gd.deathCount[(int)mode];
        var done = Done();
        var outcome = !done ? "gave up" : toTheEnding ? "the ending seen, back at the title"
            : mode == Gamemode.YellowMelee ? "the old dig opened, playing from its first torch (the rest of Part 2 is not in this cave)"
            : "every torch lit (no ending in this cave)";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"play {mode}: {outcome} after {t:0.0} s, last torch {PlayBot.LastLitTorch()}, deaths {deaths}, level {Level()}, {bot.Kills} kills{MeleeDeeds()}, state {host.StateHash():x16}"));
        // Part 2 counts as played only with everything a player does on the way done too.
        var missing = mode == Gamemode.YellowMelee ? MeleeMissing() : [];
        if (missing.Count > 0)
            Console.WriteLine("play YellowMelee: not done on the way: " + string.Join(", ", missing));
        return done && missing.Count == 0 ? 0 : 1;

        List<string> MeleeMissing()
        {
            var left = new List<string>();
            if (!GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife) || !GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield))
                left.Add("knife and shield taken");
            if (!DataMane.gd.skillBoxObtained_YellowMelee.Any(b => b))
                left.Add("a box opened");
            if (bot.Forged == 0)
                left.Add("a forge step");
            if (!bot.Placed.Any())
                left.Add("a move dragged onto a button");
            if (bot.MovesUsed == 0)
                left.Add("that move used");
            return left;
        }

        // The route's first step, so a bot that stands still tells where it means to go.
        string NextStep() => bot.LastRoute is [var step, ..]
            ? string.Create(CultureInfo.InvariantCulture, $" ({step.How} from ({step.From.X}, {step.From.Y}) to ({step.To.X}, {step.To.Y}))")
            : " (no way on)";

        // Part 2's errands: what the bot forged, which moves it dragged onto buttons, how often it used them.
        string MeleeDeeds() => mode != Gamemode.YellowMelee ? ""
            : string.Create(CultureInfo.InvariantCulture, $", {bot.Forged} forge steps, moves placed [{string.Join(' ', bot.Placed)}] and used {bot.MovesUsed} times, boxes opened {DataMane.gd.skillBoxObtained_YellowMelee.Count(b => b)}");

        // Part 2 goes on to its ending once its cave is built; until then its first stretch is the opening.
        bool Done() => toTheEnding ? ending.Seen(host.Scene)
            : mode == Gamemode.YellowMelee ? inside.Seen(host.Scene)
            : AllLit(mode);
    }

    /// <summary>Part 2's opening as a player sees it: the old dig dug open in this run, and play going on after the reload.</summary>
    sealed class OpeningWatch
    {
        int? playedAtLoad;

        public bool Seen(Scene scene)
        {
            if (playedAtLoad is null && CutSceneManager.Exists && CutSceneManager.I.currentCutScene == CutSceneManager.CutScene.OpenCave)
                playedAtLoad = scene.LoadCount;
            return playedAtLoad is { } load && scene.LoadCount > load && GameDataServer.GD_Bool(DataBool.YellowMelee_CutScenePlayed_Start)
                && GamemodeManager.currentGamemode == Gamemode.YellowMelee && CharaDataServer.Exists
                && Core.Exists && Core.I.panel_title is not { isShown: true };
        }
    }

    /// <summary>The mode asked for is being played, past the title, and every torch in it is lit.</summary>
    static bool AllLit(Gamemode mode) =>
        GamemodeManager.currentGamemode == mode && Core.Exists && Core.I.panel_title is not { isShown: true } && PlayBot.NextTorch() is null;

    /// <summary>
    /// In Blue, the game seconds from stepping out of a torch's light to lighting the next one: what each torch's
    /// allowance of darkness is set from.
    /// </summary>
    sealed class DarkRuns
    {
        int? counting;
        double leftAt;
        int lastLit = -1;

        public void Watch(double t)
        {
            if (!DeathMane.Exists || GamemodeManager.currentGamemode != Gamemode.Blue)
                return;
            var now = DeathMane.I.countingTorchIndex;
            if (now is not null && now != counting)
                leftAt = t;
            if (now is not null)
                counting = now;
            var lit = PlayBot.LastLitTorch();
            if (lit > lastLit && lastLit >= 0 && counting is { } from)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"dark run: torch {from} to {lit} in {t - leftAt:0.0} s"));
            if (lit > lastLit)
                (lastLit, counting) = (lit, null);
        }
    }

    /// <summary>The ending as a player sees it: the mode cleared, the scene reloaded after that, and the title up again.</summary>
    sealed class EndingWatch(Gamemode mode)
    {
        int? clearedAtLoad;
        bool? wasCleared;

        public bool Seen(Scene scene)
        {
            // Only a clear made in this run counts, not one the save already held.
            var cleared = GameDataServer.GD_Bool(mode switch
            {
                Gamemode.Blue => DataBool.Cleared_Blue,
                Gamemode.YellowMelee => DataBool.Cleared_YellowMelee,
                _ => DataBool.Cleared_Yellow,
            });
            if (wasCleared == false && cleared && clearedAtLoad is null)
                clearedAtLoad = scene.LoadCount;
            wasCleared ??= cleared;
            if (!cleared)
                wasCleared = false;
            return clearedAtLoad is { } load && scene.LoadCount > load && Core.Exists && Core.I.panel_title is { isShown: true };
        }
    }

    /// <summary>The next torch's index and place, or "the ending".</summary>
    static string Heading()
    {
        if (PlayBot.NextTorch() is not { } t)
            return "the ending";
        var p = t.Transform.Position;
        return string.Create(CultureInfo.InvariantCulture, $"torch {Array.IndexOf(ItemMane.I.torches, t)} at ({p.X:0}, {p.Y:0})");
    }

    static int Level() => GameDataServer.GetLvOn(GamemodeManager.GetCurrentSkillPool(), false);

    static void Look(HeadlessHost host, DirectoryInfo dir, long index)
    {
        dir.Create();
        using var renderer = new OffscreenRenderer(host.Options.Width, host.Options.Height);
        var path = Path.Combine(dir.FullName, string.Create(CultureInfo.InvariantCulture, $"play-{index:0000}.png"));
        PngFile.Write(path, renderer.Render(host.LastFrame), host.Options.Width, host.Options.Height);
    }
}
