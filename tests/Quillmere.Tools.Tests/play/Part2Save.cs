using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools.Tests.Play;

/// <summary>
/// The real game started from the title on a prepared save of Part 2: the old dig opened, knife and shield taken,
/// torches 16 to 21 lit and the Village's forge-yard torch the one to start at, by the anvil.
/// </summary>
sealed class Part2Save : IDisposable
{
    /// <summary>The Village torch beside the forge yard's anvil.</summary>
    public const int AnvilTorch = 22;
    const double FrameSec = 1.0 / 60;

    readonly string folder = Directory.CreateTempSubdirectory("quillmere-bot-").FullName;
    public readonly HeadlessHost Host;
    public readonly BotHands Hands;
    public double Now;

    public Part2Save(Action<GameData> prepare)
    {
        var gd = new GameData { dataVersion = DataMane.latestDataVersion };
        foreach (var flag in (ReadOnlySpan<DataBool>)[DataBool.Cleared_Yellow, DataBool.UnlockedYellowMelee, DataBool.YellowMelee_CutScenePlayed_Start,
            DataBool.YellowMelee_ObtainedKnife, DataBool.YellowMelee_ObtainedShield])
            gd.data_bool[(int)flag] = true;
        for (var t = Content.CaveTorches.FirstMeleeTorchIndex; t < AnvilTorch; t++)
            gd.torchStates_YellowMelee[t] = Interactive_Torch.TorchState.GreenFire;
        gd.torchStates_YellowMelee[AnvilTorch] = Interactive_Torch.TorchState.BlueFire;
        prepare(gd);
        Assert.True(new SaveFile(folder, new DiskSaveFileSystem()).Write(gd));

        Host = new HeadlessHost(Content.Scenes.Main, new HeadlessOptions { Width = 1280, Height = 720, DataFolder = folder, RecordSound = false });
        Hands = new BotHands(Host);
        // Past the patch notes (when this version's are new) and the title, by their keys, into Part 2.
        Assert.True(StepUntil(() => Core.Exists && Core.I.panel_title is { isShown: true, canHide: true }, 10), "no title");
        if (Core.I.panel_PatchNote is { isShown: true })
        {
            Host.Tap(Key.O);
            Step(1);
        }
        Host.Tap(Key.C);
        Assert.True(StepUntil(() => GamemodeManager.currentGamemode == Gamemode.YellowMelee && CharaDataServer.Exists
            && Core.I.panel_opening is not { isShown: true } && Core.I.panel_title is not { isShown: true } && CharaDataServer.isGround, 15), "Part 2 never started");
        Step(1);
    }

    /// <summary>Steps real frames, the bot's clock with them.</summary>
    public void Step(double seconds)
    {
        for (var t = 0.0; t < seconds; t += FrameSec)
        {
            Host.Step();
            Now += FrameSec;
        }
    }

    /// <summary>Steps until the condition holds; false when <paramref name="seconds"/> pass first.</summary>
    public bool StepUntil(Func<bool> done, double seconds)
    {
        for (var t = 0.0; t < seconds; t += FrameSec)
        {
            if (done())
                return true;
            Host.Step();
            Now += FrameSec;
        }
        return done();
    }

    /// <summary>Runs a bot's think each frame until it has been busy and is no longer; false on timeout.</summary>
    public bool RunUntilIdle(Func<double, bool> think, double seconds)
    {
        var wasBusy = false;
        for (var t = 0.0; t < seconds; t += FrameSec)
        {
            Host.Step();
            Now += FrameSec;
            var busy = think(Now);
            Hands.Apply();
            if (wasBusy && !busy)
                return true;
            wasBusy |= busy;
        }
        return false;
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, true);
    }
}
