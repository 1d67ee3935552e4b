using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Village gives the rest of the scene to wire: its tiles (rock and timber, in the shared map), their
/// colliders, its layers, its torches, enemies and finds, and the places of its things (world points at the bottom
/// middle of their cells): the anvil by torch 22, the revive toy on its shelf, and the villagers, left to right.
/// </summary>
public sealed record VillageParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMapCollider TimberSolid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    Vector3 Anvil,
    Vector3 Toy,
    IReadOnlyList<Vector3> Talkers) : ICaveArea;

/// <summary>
/// The Village, torches 21 to 26, beyond the Old Dig: where the cave's own small pale people live, in houses cut
/// into the rock and built of bone and timber, round a well and the torches' warmth. Beyond it lie the outskirts
/// with their pens, and an old quarry stepping down to the Pens.
/// </summary>
public static class Village
{
    public const char AnvilMark = 'A', ToyMark = 'Y';

    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("village",
        Color.FromBytes(0x86, 0x7c, 0x86), Color.FromBytes(0x92, 0x86, 0x8c), Color.FromBytes(0xa0, 0x94, 0x96));

    /// <summary>The village's own props beside the cave's shared ones; none of them hangs.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('H', "prop/house", false),
        ('W', "prop/well", false),
        ('q', "prop/washing", false),
        ('p', "prop/pen", false),
        ('f', "prop/hearth", false),
        ('u', "prop/stall", false),
    ];

    /// <summary>Builds the village onto the Old Dig's rock, so the tunnel between them draws no edge.</summary>
    public static VillageParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid, timberSolid) = AreaBuild.StoneAndTimber(scene, mouth, "village");
        var backdrop = AreaBuild.Dress(scene, map, "village", layers, props);
        Sounds(scene, map);
        var places = MarkedPlaces.Of(map);
        return new VillageParts(map, rock, solid, timberSolid, backdrop, places,
            AreaMap.Places(map, AnvilMark).Single(), AreaMap.Places(map, ToyMark).Single(), AreaMap.Places(map, AreaMap.Talker));
    }

    /// <summary>
    /// Puts the village's things at their marks, the toy and the villagers, and returns them: they belong to the
    /// knife's mode only.
    /// </summary>
    public static List<SceneObject> PlaceThings(Scene scene, VillageParts village)
    {
        List<SceneObject> things = [ReviveToy.Build(scene, village.Toy).Object];
        for (var i = 0; i < village.Talkers.Count && i < Villagers.All.Length; i++)
            things.Add(Villagers.Build(scene, village.Talkers[i], Villagers.All[i]).Object);
        return things;
    }

    /// <summary>The hum of the village: a well's slow drip, and a lullaby someone is always humming somewhere.</summary>
    static void Sounds(Scene scene, TextMap map)
    {
        AreaSound.AtMarks(scene, map, 'W', "Well", "village_well", 4, 26, 0.7f);
        foreach (var at in AreaMap.Places(map, AreaMap.Talker).Take(2))
            AreaSound.Loop(scene.Create("Humming", at), "village_hum", 5, 30, 0.5f);
    }
}
