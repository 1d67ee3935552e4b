/*
 * Starts the play scene headless and checks which index of the torch list holds which torch, and
 * how the respawn index follows from the saved states. Each test starts its own host and steps it
 * before it reads ItemMane.I. States are written through GameDataServer or a script call, the
 * chosen index is read back, and ItemMane.I turns that index into a torch.
 */
using Quillmere.Content;
using Quillmere.Engine;
using static Quillmere.Game.Interactive_Torch.TorchState;

namespace Quillmere.Game.Tests.Torches;

/// <summary>The torch list's fixed places: the route's torches, the knife mode's, and the two flameless respawn points.</summary>
public sealed class TorchListTests
{
    /// <summary>Every place of the list holds a torch now; a saved state can still name one past its end.</summary>
    const int FirstUnplacedIndex = CaveTorches.TorchCount + 3;

    static HeadlessHost Start()
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step(5);
        return host;
    }

    [Fact]
    public void The_list_keeps_its_fixed_places_the_altar_at_43_and_the_entrance_torch_at_45()
    {
        using var host = Start();
        var torches = ItemMane.I.torches;
        Assert.Equal(CaveTorches.TorchCount, torches.Length);
        Assert.All(torches.Take(9), t => Assert.True(t is { emitFireParticle: true }));
        // The range leaves out its end, so the altar's torch is not tested for fire here; its type
        // is checked below.
        Assert.All(torches[CaveTorches.FirstMeleeTorchIndex..TheAltar.AltarTorchIndex], t => Assert.True(t is { emitFireParticle: true }));
        Assert.NotNull(torches[TheHeart.TorchIndex]);
        Assert.IsType<Interactive_Torch_Alter>(torches[TheAltar.AltarTorchIndex]);
        var entrance = torches[CaveTorches.CaveEntranceTorchIndex];
        Assert.NotNull(entrance);
        Assert.Same(entrance, ItemMane.I.caveEntrance_torch);
        Assert.False(entrance.emitFireParticle);
        // This torch has no flame object, so code that walks the list must allow for a null
        // flame_ps.
        Assert.Null(entrance.flame_ps);
        Assert.Same(torches[0], ItemMane.GetStartingSpawnTorchOf(Gamemode.Blue));
    }

    [Fact]
    public void The_respawn_passes_over_a_blue_state_kept_where_no_torch_stands()
    {
        using var host = Start();
        GameDataServer.SetTorchStateInCurrentGamemode(0, GreenFire);
        GameDataServer.SetTorchStateInCurrentGamemode(FirstUnplacedIndex, BlueFire);
        // The only blue state set here lies past the list's end, so it is passed over and the
        // choice falls back to torch 0, though that one is green.
        Assert.Equal(0, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
        GameDataServer.SetTorchStateInCurrentGamemode(60, BlueFire);
        GameDataServer.SetTorchStateInCurrentGamemode(7, BlueFire);
        Assert.Equal(7, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
        Assert.Same(ItemMane.I.torches[7], ItemMane.I.GetRespawningTorchOfCurrentGamemode());
    }

    [Fact]
    public void The_flameless_entrance_torch_becomes_the_respawn_point_when_a_script_makes_it_blue()
    {
        using var host = Start();
        ItemMane.I.SetBlueFireToCaveEntranceInvTorch();
        Assert.Equal(CaveTorches.CaveEntranceTorchIndex, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
        // Torch 0 is blue in a new game; the same call has turned it green, which leaves the
        // entrance as the blue one.
        Assert.Equal(GreenFire, ItemMane.I.torches[0]!.torchState);
        ItemMane.I.ApplyTorchStates();
        CharaPosManager.MoveToRespawnPoint(true);
        host.Step(2);
        Assert.Equal(ItemMane.I.caveEntrance_torch!.Transform.Position.X, CharaDataServer.cTf.Position.X, 1);
    }
}
