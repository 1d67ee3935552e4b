using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Old Dig gives the rest of the scene to wire: its tiles (rock and timber, in the shared map), their
/// colliders, its layers, its torches, enemies and finds, and the places of its things (world points at the bottom
/// middle of their cells): where the digger stands to break the mouth open, the plug of rock he breaks, the knife
/// and the shield, and its lift's two stops (lower first).
/// </summary>
public sealed record OldDigParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMapCollider TimberSolid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    Vector3 DigSite,
    TileMapCollider DigRock,
    Vector3 KnifeFoot,
    Vector3 ShieldFoot,
    IReadOnlyList<Vector3> LiftStops) : ICaveArea
{
    /// <summary>The world cells of the plug of rock over the mouth, which the digger breaks.</summary>
    public IEnumerable<Vector2Int> DigRockCells => Map.Find(OldDig.DigRockMark).Select(c => AreaMap.Cell(Map, c.X, c.Y));
}

/// <summary>
/// The Old Dig, torches 16 to 20, where the knife's mode begins: an old mine dug down from the daylit ground west
/// of the Cave Mouth long before the bow's cave was found. Cribbed shafts, collapsed galleries, a rail incline and
/// a pump chamber lead down to the tunnel into the Village; the knife and the shield lie on the way.
/// </summary>
public static class OldDig
{
    public const char DigRockMark = 'R', DigSiteMark = 'Q', KnifeMark = 'N', ShieldMark = 'S';

    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("olddig",
        Color.FromBytes(0x84, 0x7a, 0x82), Color.FromBytes(0x8a, 0x80, 0x86), Color.FromBytes(0x9c, 0x90, 0x92));

    /// <summary>The dig's own props beside the cave's shared ones; none of them hangs.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('c', "prop/crate", false),
        ('l', "prop/rail", false),
        ('o', "prop/orecart", false),
    ];

    static readonly Color sky = Color.FromBytes(0x9c, 0xb8, 0xc4), daylight = Color.FromBytes(0xf4, 0xe8, 0xc8);
    /// <summary>How far the sky reaches beyond the map's west edge and above its top (world units), so no edge shows.</summary>
    const float skyMargin = 24;
    /// <summary>How far east of the map the sky reaches (world units): across the Cave Mouth's open top to its rock.</summary>
    const float SkyOverMouth = 24;
    /// <summary>World units between the suns' lights along the daylit ground.</summary>
    const float daylightSpacing = 40;

    /// <summary>
    /// Builds the dig onto the Cave Mouth: its rock goes into the shared rock map, so the hillside runs on across
    /// the seam without an edge. Its timber goes there too and keeps colliders of its own; the mouth's plug is its
    /// own tile map, so the scene can take it away once the dig is opened.
    /// </summary>
    public static OldDigParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid, timberSolid) = AreaBuild.StoneAndTimber(scene, mouth, "old-dig");
        var (_, digRock, _) = CaveRock.Build(scene, map, "rock", null, DigRockMark, "Old Dig Mouth (shut)");
        var backdrop = AreaBuild.Dress(scene, map, "olddig", layers, props);
        Daylight(scene, map);
        Sounds(scene, map);
        var places = new MarkedPlaces(Torches(map), AreaMap.Places(map, AreaMap.Enemy), AreaMap.Places(map, AreaMap.Find));
        return new OldDigParts(map, rock, solid, timberSolid, backdrop, places,
            AreaMap.Places(map, DigSiteMark).Single(), digRock,
            AreaMap.Places(map, KnifeMark).Single(), AreaMap.Places(map, ShieldMark).Single(),
            [.. AreaMap.Places(map, AreaMap.LiftStop).OrderBy(p => p.Y)]);
    }

    /// <summary>
    /// The torches' places in the order they are numbered (16 on): the way runs west and then back east, always
    /// down, so they go by height rather than left to right.
    /// </summary>
    public static List<Vector3> Torches(TextMap map) => [.. AreaMap.Places(map, AreaMap.Torch).OrderByDescending(t => t.Y)];

    /// <summary>Width of the lift's shaft in tiles; its stops are marked in its middle column.</summary>
    const int LiftShaftTiles = 3;

    /// <summary>Puts the dig's things at their marks, the lift down into the pump chamber, and returns them: they belong to the knife's mode only.</summary>
    public static List<SceneObject> PlaceThings(Scene scene, OldDigParts dig) =>
        [Lifts.Build(scene, dig.LiftStops[0], dig.LiftStops[1], LiftShaftTiles).Object];

    /// <summary>
    /// The plug over the mouth stands in every mode as a mode starts; in the knife's mode it is gone once the
    /// opening scene (where the digger breaks it) has played.
    /// </summary>
    public static void ShutMouth(Scene scene, GamemodeManager modes, FlagServer flags, OldDigParts dig)
    {
        var plug = dig.DigRock.Object;
        modes.gamemodeGOss.Add(new GamemodeGOs
        {
            name = "Old Dig mouth",
            gos = [plug],
            gamemodeBools = new GamemodeBools(Gamemode.Yellow, Gamemode.Blue, Gamemode.YellowMelee),
        });
        flags.toggleGO_flags = [.. flags.toggleGO_flags, scene.Create("Old Dig Mouth Flag").Add(new Flag_ToggleGO
        {
            memo = "The digger has broken the dig's mouth open",
            dataBool = DataBool.YellowMelee_CutScenePlayed_Start,
            gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
            inactiveOnTrue_gos = [plug],
        })];
    }

    /// <summary>The open sky over the dig's ground, behind the rock, and the sun's light along it.</summary>
    static void Daylight(Scene scene, TextMap map)
    {
        var ground = GroundTop(map);
        var x0 = map.Origin.X - skyMargin;
        var x1 = map.Origin.X + map.Width;
        var top = map.Origin.Y + map.Height + skyMargin;
        // On over the Cave Mouth's open ground as far as its rock, so the two skies meet behind rock, not in the air.
        CaveMouth.Sky(scene, new Rect(x0, ground, x1 + SkyOverMouth - x0, top - ground), sky);
        for (var x = map.Origin.X + daylightSpacing / 2; x < x1; x += daylightSpacing)
        {
            var light = scene.Create("Daylight", new Vector3(x, ground + 6, 0)).Add<Light2D>();
            light.Color = daylight;
            light.Radius = 30f;
            light.Intensity = 1.2f;
        }
    }

    /// <summary>The lowest world y of open sky: the top of the ground at the map's east edge, where it meets the Cave Mouth's hillside.</summary>
    static float GroundTop(TextMap map)
    {
        var x = map.Width - 1;
        var y = map.Height - 1;
        while (y > 0 && !AreaMap.IsSolid(map[x, y - 1]))
            y--;
        return map.Origin.Y + y;
    }

    /// <summary>Wind over the mouth, and deeper down the old timbers settling and water pumped by no one.</summary>
    static void Sounds(Scene scene, TextMap map)
    {
        AreaSound.Loop(scene.Create("Wind", AreaMap.Places(map, DigSiteMark)[0]), "olddig_wind", 8, 40, 0.6f);
        AreaSound.AtMarks(scene, map, 'b', "Creaking", "camp_creak", 3, 22, 0.6f, every: 2);
        AreaSound.AtMarks(scene, map, ShieldMark, "Seeping", "olddig_seep", 6, 30, 0.6f);
    }
}
