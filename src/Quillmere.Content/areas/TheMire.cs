using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Mire gives the rest of the scene to wire: its rock (in the shared map), its collider, its mud and the
/// mud's triggers, its pools, its layers, its torches, enemies (those in the mud among them, in the map's
/// order) and finds, and the foot of its anvil (world points at the bottom middle of their cells).
/// </summary>
public sealed record TheMireParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMap Mud,
    MudTrigger[] MudTriggers,
    TileMap Pools,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    Vector3 Anvil) : ICaveArea;

/// <summary>
/// The Mire, torches 33 to 38, west and down from the Pens: a drowned gallery of mud flats and pools with jaws
/// hidden in the mud, a dry ledge with the second anvil, a sump, and a slope down into the dark over the Altar.
/// </summary>
public static class TheMire
{
    /// <summary>An enemy's place in the mud, which lies on over it: jaws hidden in the floor, or something wading.</summary>
    public const char InMudMark = 'J';
    public const char AnvilMark = 'A';

    /// <summary>Wet rock over a mud lake, dim: the last light rock before the black.</summary>
    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("mire",
        Color.FromBytes(0x5e, 0x5c, 0x5a), Color.FromBytes(0x6a, 0x66, 0x60), Color.FromBytes(0x78, 0x72, 0x6a));

    /// <summary>The Mire's own props, beside the cave's shared ones, and whether each hangs from the roof.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('g', "prop/reeds", false),
        ('z', "prop/bones", false),
    ];

    /// <summary>
    /// Builds the Mire after the Pens: its rock goes into the shared rock map, so no seam shows where the Pens' way
    /// runs on into it. Its mud lies on its floors and over the enemies' places in it.
    /// </summary>
    public static TheMireParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid) = AreaBuild.Ground(scene, mouth, "the-mire", "rock");
        var (mud, mudTriggers) = CaveMud.Build(scene, map, [InMudMark]);
        CaveSurfaces.AddMud(mouth.Surfaces, mud);
        var pools = CavePools.Build(scene, map);
        var backdrop = AreaBuild.Dress(scene, map, "mire", layers, props);
        AreaSound.Drips(scene, map);
        AreaSound.AtMarks(scene, map, '@', "Bubbling", "mire_bubbles", 4, 24, 0.7f);
        // The Mire runs west: its torches are numbered from the east, in the order the player meets them.
        var places = new MarkedPlaces(AreaMap.Places(map, AreaMap.Torch).OrderByDescending(p => p.X).ToList(), Enemies(map), AreaMap.Places(map, AreaMap.Find));
        return new TheMireParts(map, rock, solid, mud, mudTriggers, pools, backdrop, places, AreaMap.Places(map, AnvilMark).Single());
    }

    /// <summary>The enemies' places, those in the mud among them, left to right and then upwards as every map reads them.</summary>
    public static List<Vector3> Enemies(TextMap map) =>
        [.. AreaMap.Places(map, AreaMap.Enemy).Concat(AreaMap.Places(map, InMudMark)).OrderBy(p => p.X).ThenBy(p => p.Y)];
}
