using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Pens give the rest of the scene to wire: their rock (in the shared map), its collider, their layers,
/// and their torches, enemies and finds (world points at the bottom middle of their cells).
/// </summary>
public sealed record ThePensParts(TextMap Map, TileMap Rock, TileMapCollider Solid, Parallaxer[] Layers, MarkedPlaces Places) : ICaveArea
{
    /// <summary>The world x of the middle of the drop in from the Village: the open cells of the map's top row.</summary>
    public float EntranceX
    {
        get
        {
            var open = Enumerable.Range(0, Map.Width).Where(x => !AreaMap.IsSolid(Map[x, Map.Height - 1])).ToList();
            return Map.Origin.X + (open.Min() + open.Max() + 1) * 0.5f;
        }
    }
}

/// <summary>
/// The Pens, torches 27 to 32, below the Village: where the cave keeps its creatures, fenced with bone, at troughs
/// and on hooks; kennels, a trough, a hook hall, a pen grown shut with flesh and a slaughter floor, running west
/// to the Mire.
/// </summary>
public static class ThePens
{
    /// <summary>Shored rock far off, rows of fenced pens in the gloom, and hooks hanging close by.</summary>
    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("pens",
        Color.FromBytes(0x84, 0x78, 0x74), Color.FromBytes(0x8c, 0x7e, 0x78), Color.FromBytes(0x9c, 0x8e, 0x86));

    /// <summary>The Pens' own props, beside the cave's shared ones, and whether each hangs from the roof.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('f', "prop/bonefence", false),
        ('o', "prop/trough", false),
        ('k', "prop/hook", true),
        ('c', "prop/chain", true),
        ('z', "prop/bones", false),
    ];

    /// <summary>Builds the Pens after the Village: their rock goes into the shared rock map, so no seam shows where the drop from above comes in.</summary>
    public static ThePensParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid) = AreaBuild.Ground(scene, mouth, "the-pens", "rock");
        var backdrop = AreaBuild.Dress(scene, map, "pens", layers, props);
        Sounds(scene, map);
        // The Pens run west: their torches are numbered from the east, in the order the player meets them.
        var places = new MarkedPlaces(
            AreaMap.Places(map, AreaMap.Torch).OrderByDescending(p => p.X).ToList(), AreaMap.Places(map, AreaMap.Enemy), AreaMap.Places(map, AreaMap.Find));
        return new ThePensParts(map, rock, solid, backdrop, places);
    }

    /// <summary>Chains stir at every other chain, and somewhere in the pens the kept creatures shuffle and low.</summary>
    static void Sounds(Scene scene, TextMap map)
    {
        AreaSound.AtMarks(scene, map, 'c', "Chains", "pens_chains", 3, 20, 0.6f, every: 2);
        AreaSound.AtMarks(scene, map, '@', "Lowing", "pens_lowing", 6, 32, 0.7f);
    }
}
