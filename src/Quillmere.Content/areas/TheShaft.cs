using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Shaft gives the rest of the scene to wire: its rock (in the shared map: the upper kind, and the black
/// rock below it, each with its collider), its layers, its torches, enemies and finds, and its lifts' stops
/// (world points at the bottom middle of their cells, each pair lower first, in the route's order).
/// </summary>
public sealed record TheShaftParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMapCollider DarkSolid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    IReadOnlyList<(Vector3 Lower, Vector3 Upper)> Lifts) : ICaveArea;

/// <summary>
/// The Shaft, torches 9 to 11, beyond the Abandoned Camp: the miners' old lifts down a long fall of rock, with
/// crossings, wells and side caves between them where things float and crawl, down into the black rock where
/// the Gullet begins.
/// </summary>
public static class TheShaft
{
    /// <summary>Whether a world cell's rock is the black kind: every cell at world y −237 and below.</summary>
    public static bool IsDark(Vector2Int cell) => cell.Y <= ParticleMane.DarkRockBelowY;

    static readonly CaveBackdrop.Layer[] layers =
    [
        new("bg/shaft/far", 0.9f, 0.92f, -8, Color.FromBytes(0x7a, 0x74, 0x84)),
        new("bg/shaft/mid", 0.6f, 0.75f, -7, Color.FromBytes(0x80, 0x7a, 0x8a)),
        new("bg/shaft/near", 0.3f, 0.5f, -6, Color.FromBytes(0x90, 0x88, 0x96)),
    ];

    /// <summary>The Shaft's own props, beside the cave's shared ones, and whether each hangs.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('q', "prop/chain", true),
        ('g', "prop/winch", false),
        ('k', "prop/crystal_hanging", true),
        ('y', "prop/crystal", false),
    ];

    /// <summary>Width of each lift shaft in tiles; its stops are marked in its middle column.</summary>
    const int LiftShaftTiles = 3;

    /// <summary>
    /// Builds the Shaft onto the camp: both kinds of its rock go into the shared rock map, so no seam shows where
    /// the tunnel comes in, nor a hard edge where the rock turns black.
    /// </summary>
    public static TheShaftParts Build(Scene scene, CaveMouthParts mouth)
    {
        var map = TextMap.Load("the-shaft");
        var (rock, solid) = AreaBuild.Rock(scene, map, mouth, "rock", where: c => !IsDark(c));
        var (_, darkSolid) = AreaBuild.Rock(scene, map, mouth, "rockdark", "Dark Rock", IsDark);
        var backdrop = AreaBuild.Dress(scene, map, "shaft", layers, props);
        var lifts = LiftPairs(map);
        Sounds(scene, map, lifts);
        var places = MarkedPlaces.Of(map);
        return new TheShaftParts(map, rock, solid, darkSolid, backdrop, places, lifts);
    }

    /// <summary>Puts a lift in each shaft, between its two marked stops.</summary>
    public static void PlaceThings(Scene scene, TheShaftParts shaft)
    {
        foreach (var (lower, upper) in shaft.Lifts)
            Lifts.Build(scene, lower, upper, LiftShaftTiles);
    }

    /// <summary>The lift stops paired by column, lower first, the pairs from the top of the Shaft down.</summary>
    static List<(Vector3, Vector3)> LiftPairs(TextMap map) =>
    [
        .. AreaMap.Places(map, AreaMap.LiftStop)
            .GroupBy(p => p.X)
            .Select(g => g.OrderBy(p => p.Y).ToArray())
            .Select(s => s.Length == 2 ? (s[0], s[1]) : throw new InvalidDataException(
                $"{map.Name}: the lift at x {s[0].X} has {s.Length} stops, not 2."))
            .OrderByDescending(s => s.Item2.Y),
    ];

    /// <summary>
    /// Wind moaning down each lift shaft, heard from its middle, and water falling from the stalactites and the
    /// black crystal far below, one drip in two.
    /// </summary>
    static void Sounds(Scene scene, TextMap map, IEnumerable<(Vector3 Lower, Vector3 Upper)> lifts)
    {
        foreach (var (lower, upper) in lifts)
            AreaSound.Loop(scene.Create("Shaft Wind", (lower + upper) / 2), "shaft_wind", 8, 34, 0.8f);
        var drips = AreaMap.Places(map, 'v').Concat(AreaMap.Places(map, 'k')).ToList();
        for (var i = 0; i < drips.Count; i += 2)
            AreaSound.Loop(scene.Create("Drips", drips[i]), "shaft_drips", 4, 28, 0.7f);
    }
}
