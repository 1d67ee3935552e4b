using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// A small room away from the cave holding one of each thing, placed at map marks as an area places them: a gate
/// across the lower passage, a lift up to a ledge and the old miner sitting there. The tools draw it; the tests
/// play in it.
/// </summary>
public static class ThingsRoom
{
    /// <summary>What the room holds, and where a visitor starts.</summary>
    public sealed record Parts(Vector3 Start, Interactive_Door Gate, ElevatorParent Lift, Interactive_DialogPlayer Miner);

    const string map = """
        origin -100 -100
        legend # . P G U L M
        ###############################
        ###############################
        ###############################
        ####.......................####
        ####.......................####
        ####.....M..........U......####
        ####################..#########
        ####################..#########
        ####################..#########
        ####.......................####
        ####.......................####
        ####..P.....G.......L......####
        ###############################
        ###############################
        """;

    static readonly Color lamp = Color.FromBytes(0xff, 0xc8, 0x8a);

    /// <summary>The room, built into the game scene.</summary>
    public static Parts Build(Scene scene)
    {
        var text = TextMap.Parse("things-room", map);
        CaveRock.Build(scene, text, "rock");
        var gate = Gates.Build(scene, Mark(text, 'G'));
        // The shaft is two tiles wide, the mark on its left tile: its middle is half a tile right.
        var half = new Vector3(0.5f, 0, 0);
        var lift = Lifts.Build(scene, Mark(text, 'L') + half, Mark(text, 'U') + half);
        var miner = OldMiner.Build(scene, Mark(text, 'M'));
        foreach (var at in (ReadOnlySpan<Vector3>)[Mark(text, 'P') + new Vector3(3, 2, 0), Mark(text, 'M') + new Vector3(2, 2, 0), Mark(text, 'L') + new Vector3(-3, 2, 0)])
        {
            var light = scene.Create("Room Light", at).Add<Light2D>();
            light.Color = lamp;
            light.Radius = 7;
            light.Intensity = 1.2f;
        }
        return new Parts(Mark(text, 'P'), gate, lift, miner);
    }

    static Vector3 Mark(TextMap text, char c) => AreaMap.Places(text, c)[0];
}
