using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// A small stretch away from the cave holding both endings as their areas will: Mother's chamber with the boss
/// torch (15), and the phantom room with its flameless torch (46), its doorway and three phantom marks, joined by
/// a corridor where a visitor starts. The tools draw it; the tests play the endings in it.
/// </summary>
public static class EndingRoom
{
    /// <summary>What the stretch holds, and where a visitor starts.</summary>
    public sealed record Parts(Vector3 Start, Interactive_Torch_Mother Mother, Interactive_Torch PhantomTorch, PhantomRoom.Parts Phantoms);

    const string map = """
        origin -200 -140
        legend # . P T H D F
        ########################################################################
        ########################################################################
        ########################################.............................###
        ########################################.............................###
        ########################################.............................###
        ########################################.............................###
        ########################################.............................###
        ########################################.............................###
        ########################################.............................###
        ########################################.............................###
        ###..................###################.............................###
        ###..................###################.............................###
        ###..................###################.............................###
        ###..................###################.............................###
        ###..................###################.............................###
        ###..................................................................###
        ###..................................................................###
        ###...H..F...F...F.....D......P.......................T..............###
        ########################################################################
        ########################################################################
        """;

    /// <summary>The stretch, built into the game scene, its two torches taking their places in the torch list.</summary>
    public static Parts Build(Scene scene, GameScene.Parts game)
    {
        var text = TextMap.Parse("ending-room", map);
        CaveRock.Build(scene, text, "rock");
        var items = game.Items;
        var root = items.Object;
        var mother = MotherTorch.Build(root, CaveTorches.MotherTorchIndex, Mark(text, 'T'));
        items.torches[CaveTorches.MotherTorchIndex] = mother;

        var places = new PhantomRoom.Places(Mark(text, 'H'), Mark(text, 'D'), AreaMap.Places(text, 'F'));
        var place = PhantomRoom.TorchPlace(places);
        var torch = CaveTorches.Flameless(root, place.Index, place.Foot);
        items.torches[place.Index] = torch;
        items.phantomRoom_torch = torch;
        var room = PhantomRoom.Build(scene, places, scene.FindFirst<CutSceneManager>()!);

        var flags = scene.FindFirst<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, MotherTorch.ClearedFlag(mother), room.ClearedFlag];
        var modes = scene.FindFirst<GamemodeManager>()!;
        modes.gamemodeGOs = [.. modes.gamemodeGOs, room.BlueOnly];
        return new Parts(Mark(text, 'P'), mother, torch, room);
    }

    static Vector3 Mark(TextMap text, char c) => AreaMap.Places(text, c)[0];
}
