using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Heart gives the rest of the scene to wire: its black rock and flesh (in the shared map), its layers,
/// its torch, Mother and her whips, her box, and the places of the fight's staging (world points at the bottom
/// middle of their cells, rectangles in whole cells). Everything it builds of its own hangs under
/// <see cref="MeleeOnly"/>, which only the knife's mode shows.
/// </summary>
public sealed record TheHeartParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMapCollider FleshSolid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    SceneObject MeleeOnly,
    IReadOnlyList<Transform> BeatingWalls,
    Rect Lip,
    Rect Mist,
    Vector3 HeartLight,
    Vector3 CallPoint,
    Vector3 ReturnPoint,
    IReadOnlyList<Vector3> Vents) : ICaveArea
{
    /// <summary>Mother's feet: the last enemy mark, at the foot of the east wall.</summary>
    public Vector3 MotherFeet => Places.Enemies[^1];

    /// <summary>The torch's foot (torch 44).</summary>
    public Vector3 Torch => Places.Torches[0];
}

/// <summary>
/// The Heart, torch 44: a short passage of flesh past the Altar's gate, and Mother's chamber, a hollow many
/// screens tall whose walls beat, Mother rooted at the foot of its east wall.
/// </summary>
public static class TheHeart
{
    public const char LipMark = 'X', CallMark = 'C', ReturnMark = 'R', HeartMark = 'y', VentMark = 'g', MistEndMark = 'i';
    public const int TorchIndex = 44;
    /// <summary>How high her mist stands over the floor (world units): the mounds stand just clear of it.</summary>
    public const float MistHeight = 3;

    static readonly CaveBackdrop.Layer[] layers =
    [
        // Far off the Heart shows the Gullet's folds of flesh, darker: the same body, deeper in.
        new("bg/gullet/far", 0.9f, 0.9f, -8, Color.FromBytes(0x80, 0x50, 0x56)),
        new("bg/heart/mid", 0.6f, 0.7f, -7, Color.FromBytes(0x94, 0x64, 0x6a)),
        new("bg/heart/near", 0.3f, 0.45f, -6, Color.FromBytes(0x98, 0x76, 0x7e)),
    ];

    /// <summary>The beating pieces of the chamber's walls: a lobe of muscle every this many cells across and up.</summary>
    const int lobeStepX = 14, lobeStepY = 12;
    const int lobeOrder = -5;
    static readonly Color lobeTint = Color.FromBytes(0x6a, 0x48, 0x50);

    /// <summary>
    /// Builds the Heart after the Altar: its black rock and its flesh go into the shared rock map, so no edge shows
    /// where the Altar's rock runs on into them.
    /// </summary>
    public static TheHeartParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid) = AreaBuild.Ground(scene, mouth, "the-heart", "rockdark");
        var fleshSolid = AreaBuild.Flesh(scene, map, mouth);
        // The same body's flesh as the Gullet's; the Heart's map has no fangs or teeth of the throat.
        var backdrop = AreaBuild.Dress(scene, map, "heart", layers, TheGullet.Props);
        var melee = scene.Create("The Heart (Part 2)");
        var walls = BeatingWalls(melee, map);
        Sounds(melee, map);
        var places = new MarkedPlaces(
            AreaMap.Places(map, AreaMap.Torch), AreaMap.Places(map, AreaMap.Enemy), AreaMap.Places(map, AreaMap.Find));
        var mistEnds = AreaMap.Places(map, MistEndMark);
        var mist = new Rect(mistEnds[0].X - 0.5f, mistEnds[0].Y, mistEnds[^1].X - mistEnds[0].X + 1, MistHeight);
        return new TheHeartParts(map, rock, solid, fleshSolid, backdrop, places, melee, walls, Cells(map, LipMark), mist,
            AreaMap.Places(map, HeartMark).Single() + new Vector3(0, 0.5f, 0), AreaMap.Places(map, CallMark).Single(),
            AreaMap.Places(map, ReturnMark).Single(), AreaMap.Places(map, VentMark));
    }

    /// <summary>
    /// Lobes of muscle over the chamber, between the far layers and the rock, that the fight's shaker quivers one
    /// by one. Only open cells get one, so none hides in the rock.
    /// </summary>
    static List<Transform> BeatingWalls(SceneObject melee, TextMap map)
    {
        var root = melee.CreateChild("Beating Walls");
        var lip = Cells(map, LipMark);
        var pieces = new List<Transform>();
        var n = 0;
        for (var y = lobeStepY / 2; y < map.Height; y += lobeStepY)
            for (var x = (int)(lip.X - map.Origin.X) + lobeStepX / 2 + (y / lobeStepY % 2) * lobeStepX / 2; x < map.Width; x += lobeStepX)
            {
                if (AreaMap.IsSolid(map[x, y]))
                    continue;
                var o = root.CreateChild("Lobe", AreaMap.Foot(map, x, y));
                var r = o.Add<SpriteRenderer>();
                r.Sprite = AreaArt.Picture(n % 3 == 0 ? "heart/lobe.2" : "heart/lobe");
                r.Color = lobeTint;
                r.SortingLayer = "Default";
                r.SortingOrder = lobeOrder;
                r.FlipX = n % 2 == 1;
                pieces.Add(o.Transform);
                n++;
            }
        return pieces;
    }

    /// <summary>The slow beat of her heart in the walls, and her wet breath.</summary>
    static void Sounds(SceneObject melee, TextMap map)
    {
        AreaSound.AtMarks(melee.Scene, map, '*', "Heartbeat", "heart_beat", 8, 40, 0.9f, under: melee.Transform);
        AreaSound.AtMarks(melee.Scene, map, '@', "Breathing", "heart_breath", 6, 30, 0.7f, under: melee.Transform);
    }

    /// <summary>The world rectangle of a mark's cells, whole cells.</summary>
    static Rect Cells(TextMap map, char mark)
    {
        var cells = map.Find(mark).ToList();
        var x0 = cells.Min(c => c.X);
        var y0 = cells.Min(c => c.Y);
        return new Rect(map.Origin.X + x0, map.Origin.Y + y0, cells.Max(c => c.X) + 1 - x0, cells.Max(c => c.Y) + 1 - y0);
    }
}
