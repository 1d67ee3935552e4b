using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Gullet gives the rest of the scene to wire: its tiles (black rock and flesh, in the shared map), the
/// colliders of each, its layers, its torches, enemies and finds, and the places of the scene's two special
/// torches and of the phantom room (world points at the bottom middle of their cells). The two walls of flesh
/// are each their own solid tile map, drawn as a paler membrane grown across the way so they read as shut:
/// <see cref="YellowWall"/> shuts the way into the phantom room in Part 1, <see cref="BlueWall"/> the way on to
/// Mother's Mouth in Part 1+.
/// </summary>
public sealed record TheGulletParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMapCollider FleshSolid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    Vector3 MotherTorch,
    Vector3 PhantomTorch,
    Rect PhantomTrigger,
    IReadOnlyList<Vector3> Phantoms,
    TileMapCollider YellowWall,
    TileMapCollider BlueWall) : ICaveArea
{
    /// <summary>The world x where Mother's Mouth begins: the column where the steps down from the teeth meet its floor.</summary>
    public float MothersMouthX => Map.Origin.X + MothersMouthColumn;

    /// <summary>The map column of Mother's Mouth's first floor cell.</summary>
    public const int MothersMouthColumn = 183;
}

/// <summary>
/// The Gullet, torches 12 to 14, on from the Shaft into flesh: a ribbed throat stepping down, a belly crossed on
/// islands over a chasm, a split where Part 1+ turns off into the phantom room, a corridor of teeth, and at its
/// end Mother's Mouth, the great quiet chamber of the boss torch.
/// </summary>
public static class TheGullet
{
    public const char MotherTorchMark = 'M', PhantomTorchMark = 'H', PhantomTriggerMark = 'X', PhantomMark = 'p';
    public const char YellowWallMark = 'Y', BlueWallMark = 'B';

    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("gullet",
        Color.FromBytes(0x9c, 0x6c, 0x6c), Color.FromBytes(0x8c, 0x62, 0x66), Color.FromBytes(0x94, 0x78, 0x80));

    /// <summary>
    /// The Gullet's own props, beside the cave's shared ones, and whether each hangs from the roof: the body's
    /// flesh, which the Heart dresses in too.
    /// </summary>
    public static readonly (char, string, bool)[] Props =
    [
        ('q', "prop/rib", true),
        ('u', "prop/veins", true),
        ('j', "prop/fang", true),
        ('k', "prop/sac", false),
        ('d', "prop/teeth", false),
        ('z', "prop/bones", false),
    ];

    /// <summary>
    /// Builds the Gullet after the areas above it: its black rock and its flesh go into the shared rock map, so
    /// neither draws an edge where they meet or where the Shaft's rock runs on into them. The two mode walls
    /// are built apart, each with its own edges, so either can be switched off and leave no gap in the flesh.
    /// </summary>
    public static TheGulletParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid) = AreaBuild.Ground(scene, mouth, "the-gullet", "rockdark");
        var fleshSolid = AreaBuild.Flesh(scene, map, mouth);
        var (_, yellowWall, _) = CaveRock.Build(scene, map, "membrane", null, YellowWallMark, "Flesh Wall (Part 1)");
        var (_, blueWall, _) = CaveRock.Build(scene, map, "membrane", null, BlueWallMark, "Flesh Wall (Part 1+)");
        var backdrop = AreaBuild.Dress(scene, map, "gullet", layers, Props);
        Sounds(scene, map);
        var places = MarkedPlaces.Of(map);
        return new TheGulletParts(map, rock, solid, fleshSolid, backdrop, places,
            AreaMap.Places(map, MotherTorchMark).Single(), AreaMap.Places(map, PhantomTorchMark).Single(),
            Doorway(map), AreaMap.Places(map, PhantomMark), yellowWall, blueWall);
    }

    /// <summary>Shows each wall of flesh only in its own mode: the mode manager switches them as a mode starts.</summary>
    public static void ShutPerMode(GamemodeManager modes, TheGulletParts gullet)
    {
        modes.gamemodeGOss.Add(Finds.OnlyIn(Gamemode.Yellow, "Gullet wall, Part 1", [gullet.YellowWall.Object]));
        modes.gamemodeGOss.Add(Finds.OnlyIn(Gamemode.Blue, "Gullet wall, Part 1+", [gullet.BlueWall.Object]));
    }

    /// <summary>The world rectangle of the phantom room's doorway: the column of trigger cells, whole cells.</summary>
    static Rect Doorway(TextMap map)
    {
        var cells = map.Find(PhantomTriggerMark).ToList();
        var x0 = cells.Min(c => c.X);
        var x1 = cells.Max(c => c.X) + 1;
        var y0 = cells.Min(c => c.Y);
        var y1 = cells.Max(c => c.Y) + 1;
        return new Rect(map.Origin.X + x0, map.Origin.Y + y0, x1 - x0, y1 - y0);
    }

    /// <summary>A slow heartbeat in the walls, and somewhere, something breathing.</summary>
    static void Sounds(Scene scene, TextMap map)
    {
        AreaSound.AtMarks(scene, map, '*', "Heartbeat", "gullet_heartbeat", 6, 34, 0.8f);
        AreaSound.AtMarks(scene, map, '@', "Breathing", "gullet_breath", 5, 28, 0.7f);
    }
}
