/*
 * Plays the torch cycle headless: reach a torch, light it, wait for it to catch, then read its
 * state, the save on disk and the respawn place. TorchTests moves the player and taps E through
 * small helpers, while BlueTorchDarknessTests calls Interact and the trigger exits directly and
 * reads the countdown from DeathMane. Lighting a torch makes it blue and turns the former blue one
 * green, and the blue one is where the player comes back. Moves and presses take effect over
 * frames, so the host is stepped before results are read.
 */
using System.Numerics;
using Quillmere.Engine;
using static Quillmere.Game.Interactive_Torch.TorchState;

namespace Quillmere.Game.Tests.Torches;

/// <summary>Lighting the cave's torches with the act button, in the game scene as built: the save, the blue torch, the respawn.</summary>
public sealed class TorchTests
{
    /// <summary>
    /// Passing a folder puts the save data there, so a later host started on that folder, or on a
    /// copy of it, carries on from the save.
    /// </summary>
    static HeadlessHost Start(string? folder = null)
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { DataFolder = folder });
        host.Step(5);
        return host;
    }

    /// <summary>
    /// Places in the list are nullable, so the index must be one that holds a torch.
    /// </summary>
    static Interactive_Torch Torch(int i) => ItemMane.I.torches[i]!;

    static GameObjectAct ActButton(HeadlessHost host) => new(host.Scene.FindByName("Act Button")!);

    /// <summary>
    /// Each property looks at the button anew, so one instance can be kept across steps. A button
    /// that is active but not interactable counts as not shown.
    /// </summary>
    sealed record GameObjectAct(SceneObject Button)
    {
        public bool Shown => Button.ActiveSelf && Button.Get<CanvasGroup>()!.Interactable;
        public string Verb => Button.Transform.Find("Verb")!.Object.Get<TextLabel>()!.Text;
    }

    /// <summary>
    /// The player is put just beside the torch, and the 20 frames give its trigger and the act
    /// button time to respond.
    /// </summary>
    static void WalkTo(HeadlessHost host, Interactive_Torch torch)
    {
        CharaPosManager.MoveCharaTo(torch.Transform.Position + new Vector3(0.3f, 0.05f, 0));
        host.Step(20);
    }

    /// <summary>
    /// Four units to the side takes the player out of the torch's area, so a following WalkTo
    /// enters it afresh.
    /// </summary>
    static void StepAway(HeadlessHost host, Interactive_Torch torch)
    {
        CharaPosManager.MoveCharaTo(torch.Transform.Position + new Vector3(4, 0.05f, 0));
        host.Step(20);
    }

    /// <summary>
    /// Reads the file, not the running game's memory, and only the yellow states, so it suits only
    /// a game in the mode that keeps its states there.
    /// </summary>
    static Interactive_Torch.TorchState Saved(string folder, int torch) =>
        new SaveFile(folder, new DiskSaveFileSystem()).Load().data.torchStatesYellow[torch];

    [Fact]
    public void A_new_game_starts_at_the_first_torch_lit_blue_and_it_offers_nothing()
    {
        using var host = Start();
        Assert.Equal(BlueFire, Torch(0).torchState);
        Assert.All(ItemMane.I.PlacedTorches.Skip(1), t => Assert.Equal(Unlit, t.torchState));
        Assert.Equal(Torch(0).Transform.Position.X, CharaDataServer.cTf.Position.X, 3);
        Assert.True(Torch(0).flame_ps!.Object.ActiveSelf);
        Assert.False(Torch(1).flame_ps!.Object.ActiveSelf);
        Assert.False(ActButton(host).Shown);
    }

    [Fact]
    public void Lighting_a_torch_with_E_saves_it_blue_so_a_crash_right_after_still_comes_back_there()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-torch-").FullName;
        // The copy goes to a folder of its own, so nothing the first host writes afterwards, even
        // while being disposed, can reach it.
        var crashed = Directory.CreateTempSubdirectory("quillmere-torch-crash-").FullName;
        try
        {
            using (var host = Start(folder))
            {
                WalkTo(host, Torch(1));
                var act = ActButton(host);
                Assert.True(act.Shown);
                Assert.Equal("Light", act.Verb);

                host.Tap(Key.E);
                host.Step(2);
                // The press only starts the wait; the torch stays unlit until litWaitSec has
                // passed.
                Assert.True(Torch(1).isWaitingLit);
                // The save at the press holds the states from before the lighting.
                Assert.Equal(Unlit, Saved(folder, 1));
                host.StepSeconds(Interactive_Torch.litWaitSec + 0.1);
                Assert.Equal(BlueFire, Torch(1).torchState);
                Assert.Equal(GreenFire, Torch(0).torchState);
                Assert.True(Torch(1).flame_ps!.Object.ActiveSelf);
                Assert.Equal(2, Torch(1).Get<Animator>()!.GetInteger(Interactive_Torch.torchStateParam));
                Assert.DoesNotContain(host.LogEntries, e => e.Level == LogLevel.Error);

                // The process dies here: only what is on disk now survives.
                File.Copy(Path.Combine(folder, SaveFile.FileName), Path.Combine(crashed, SaveFile.FileName));
            }
            Assert.Equal(BlueFire, Saved(crashed, 1));
            Assert.Equal(GreenFire, Saved(crashed, 0));
            // Declared inside the try, this host is disposed before the finally block deletes its
            // folder.
            using var again = Start(crashed);
            Assert.Equal(Torch(1).Transform.Position.X, CharaDataServer.cTf.Position.X, 3);
            Assert.Equal(BlueFire, Torch(1).torchState);
        }
        finally
        {
            Directory.Delete(folder, true);
            Directory.Delete(crashed, true);
        }
    }

    [Fact]
    public void The_player_comes_back_at_the_blue_torch_and_a_green_one_offers_fuel()
    {
        using var host = Start();
        WalkTo(host, Torch(1));
        host.Tap(Key.E);
        host.StepSeconds(Interactive_Torch.litWaitSec + 1.2);
        // A blue torch cannot be lit again, so walking back in offers nothing.
        StepAway(host, Torch(1));
        WalkTo(host, Torch(1));
        Assert.False(ActButton(host).Shown);

        // The player dies away from the torch, so standing at it afterwards shows that the respawn
        // moved them.
        StepAway(host, Torch(1));
        CharaDataServer.cDamageable!.ForceKill();
        // Covers the planned wait, the fade's delay and the fade itself, with half a second to
        // spare.
        host.StepSeconds(DeathMane.respawnPlanSec + DeathMane.respawnFadeDelaySec + DeathMane.respawnFadeSec + 0.5);
        Assert.False(DeathMane.I.dying);
        Assert.Equal(Torch(1).Transform.Position.X, CharaDataServer.cTf.Position.X, 3);

        WalkTo(host, Torch(0));
        Assert.True(ActButton(host).Shown);
        // Torch 0 turned green when torch 1 was lit, and a green torch can be used again, under
        // another verb.
        Assert.Equal("Fuel", ActButton(host).Verb);
    }

    [Fact]
    public void The_respawn_torch_is_the_first_blue_one_else_the_modes_first_torch()
    {
        using var host = Start();
        // This is the live array, not a copy: the writes below change the spawn choice, and the
        // later change to green shows up in it.
        var states = GameDataServer.GetTorchStatesOfCurrentGamemode();
        Array.Fill(states, GreenFire);
        Assert.Equal(0, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
        // The higher index is written first, to show that the lowest blue index wins, not the
        // earliest write.
        states[2] = BlueFire;
        states[1] = BlueFire;
        Assert.Equal(1, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
        Assert.Same(Torch(1), ItemMane.I.GetRespawningTorchOfCurrentGamemode());

        ItemMane.I.SetCurrentBlueFireToGreen();
        Assert.DoesNotContain(BlueFire, states);
    }
}

/// <summary>In Blue a lit torch holds the dark off: stepping out of the blue one's light starts its timer.</summary>
public sealed class BlueTorchDarknessTests
{
    static (HeadlessHost Host, DeathMane Death) Start()
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step(5);
        // The mode changes after the scene is up, so the two torches get their states by hand
        // afterwards: 0 blue, 1 green.
        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.Blue);
        ItemMane.I.torches[0]!.SetTorchState(BlueFire);
        ItemMane.I.torches[1]!.SetTorchState(GreenFire);
        return (host, DeathMane.I);
    }

    /// <summary>
    /// The tests call this trigger's exit with the player's collider, so leaving a torch needs no
    /// walking.
    /// </summary>
    static InteractiveTrigger_Torch Area(int torch) => ItemMane.I.torches[torch]!.Object.GetInChildren<InteractiveTrigger_Torch>()!;
    static Collider Player => CharaDataServer.cRb.Get<Collider>()!;

    [Fact]
    public void Leaving_the_blue_torch_starts_its_timer_and_leaving_a_green_one_does_nothing()
    {
        var (host, death) = Start();
        using var _h = host;
        Area(1).OnTriggerExit(Player);
        Assert.Null(death.countingTorchIndex);
        Area(0).OnTriggerExit(Player);
        Assert.Equal(0, death.countingTorchIndex);
        Assert.True(death.clocking);
        Assert.Equal(Quillmere.Content.CaveTorches.DarknessSeconds[0], death.LimitThisTime);
    }

    [Fact]
    public void Lighting_a_torch_lifts_the_dark_and_leaving_it_while_it_catches_queues_its_timer()
    {
        var (host, death) = Start();
        using var _h = host;
        Area(0).OnTriggerExit(Player);
        // Lets the count run for a while, so that the lighting below has to interrupt it.
        host.StepSeconds(3);

        var torch = ItemMane.I.torches[1]!;
        CharaPosManager.MoveCharaTo(torch.Transform.Position);
        host.Step(3);
        torch.Interact();
        host.Step();
        Assert.True(torch.isWaitingLit);
        Area(1).OnTriggerExit(Player);
        // Torch 0's count is still in place while torch 1 catches, so torch 1 waits in
        // nextTorchIndex instead of replacing it.
        Assert.Equal(1, death.nextTorchIndex);
        host.StepSeconds(Interactive_Torch.litWaitSec + 1.2);
        // The dark lifted over a second, then the torch just left took over the count.
        Assert.Equal(1, death.countingTorchIndex);
        Assert.Null(death.nextTorchIndex);
        Assert.Equal(BlueFire, torch.torchState);
        Assert.False(CharaDataServer.cDamageable!.isDead);
    }
}
