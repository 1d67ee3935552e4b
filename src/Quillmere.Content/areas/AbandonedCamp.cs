using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Abandoned Camp gives the rest of the scene to wire: its tiles (rock and timber, in the shared map),
/// the colliders of each, its layers, its torches,
/// enemies and finds, and the places of its sliding gate, its lift's two stops and its talker (world points at
/// the bottom middle of their cells; the lift's stops lower first).
/// </summary>
public sealed record AbandonedCampParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMapCollider TimberSolid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    IReadOnlyList<Vector3> Gates,
    IReadOnlyList<Vector3> LiftStops,
    IReadOnlyList<Vector3> Talkers) : ICaveArea;

/// <summary>
/// The Abandoned Camp, torches 6 to 8, beyond the Dripping Gallery: the miners' workings of planks, beams and
/// scaffolds, a sandbag to practise on, a planked wall with a sliding gate, a lift down a shaft into the lower
/// yard, and the way on to the Shaft.
/// </summary>
public static class AbandonedCamp
{
    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("camp",
        Color.FromBytes(0x80, 0x76, 0x80), Color.FromBytes(0x86, 0x7c, 0x84), Color.FromBytes(0x9a, 0x8c, 0x90));

    /// <summary>The camp's own props, beside the cave's shared ones; none of them hangs.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('c', "prop/crate", false),
        ('t', "prop/rack", false),
        ('n', "prop/tent", false),
        ('l', "prop/rail", false),
        ('o', "prop/lamp_dead", false),
    ];

    /// <summary>
    /// Builds the camp onto the Gallery: its rock goes into the shared rock map, so no seam shows where the
    /// tunnel passes from one to the other. Its timber goes there too, so planks and rock draw no edge (nor moss)
    /// where they meet; the timber keeps colliders of its own.
    /// </summary>
    public static AbandonedCampParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid, timberSolid) = AreaBuild.StoneAndTimber(scene, mouth, "abandoned-camp");
        var backdrop = AreaBuild.Dress(scene, map, "camp", layers, props);
        Creaks(scene, map);
        var places = MarkedPlaces.Of(map);
        return new AbandonedCampParts(map, rock, solid, timberSolid, backdrop, places,
            AreaMap.Places(map, AreaMap.Gate),
            [.. AreaMap.Places(map, AreaMap.LiftStop).OrderBy(p => p.Y)],
            AreaMap.Places(map, AreaMap.Talker));
    }

    /// <summary>Width of the lift shaft in tiles; its stops are marked in its middle column.</summary>
    const int LiftShaftTiles = 3;

    /// <summary>Puts the camp's things at their marks: the sliding gate, the lift down the shaft and the old miner.</summary>
    public static void PlaceThings(Scene scene, AbandonedCampParts camp)
    {
        foreach (var gate in camp.Gates)
            Gates.Build(scene, gate);
        Lifts.Build(scene, camp.LiftStops[0], camp.LiftStops[1], LiftShaftTiles);
        foreach (var talker in camp.Talkers)
            OldMiner.Build(scene, talker);
    }

    /// <summary>The old timbers creak under the rock's weight at every other standing beam.</summary>
    static void Creaks(Scene scene, TextMap map)
    {
        AreaSound.AtMarks(scene, map, 'b', "Creaking", "camp_creak", 3, 22, 0.7f, every: 2);
    }
}
