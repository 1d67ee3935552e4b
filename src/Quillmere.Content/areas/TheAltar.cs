using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the Altar gives the rest of the scene to wire: its black rock (in the shared map), its layers, its torches
/// (the last of them the altar torch), enemies and finds, and the gate of flesh that shuts the way on to the
/// Heart until the altar torch is lit (its own solid tile map, so switching it off leaves no gap in the rock).
/// </summary>
public sealed record TheAltarParts(
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    Parallaxer[] Layers,
    MarkedPlaces Places,
    TileMapCollider Gate,
    IReadOnlyList<SceneObject> Breaths,
    SceneObject MeleeOnly) : ICaveArea
{
    /// <summary>The altar torch's foot: the last torch the map marks.</summary>
    public Vector3 AltarTorch => Places.Torches[^1];

    /// <summary>The middle of the gate of flesh in the world, where the camera looks as it opens.</summary>
    public Vector2 GateCentre
    {
        get
        {
            var cells = Map.Find(TheAltar.GateMark).ToList();
            return new Vector2(Map.Origin.X + (cells.Min(c => c.X) + cells.Max(c => c.X) + 1) / 2f,
                Map.Origin.Y + (cells.Min(c => c.Y) + cells.Max(c => c.Y) + 1) / 2f);
        }
    }

    /// <summary>The torches before the altar torch, the normal ones of the route (39 to 42).</summary>
    public IEnumerable<Vector3> RouteTorches => Places.Torches.Take(Places.Torches.Count - 1);
}

/// <summary>
/// The Altar, torches 39 to 43: the deepest workings, where the cave's people brought their offerings. Carved
/// steps down from the Mire, a pit of bone chimes crossed on an arcade, a hall of ledges, a long processional way
/// between pillars to the altar on its dais, and beyond it the gate of flesh into the Heart.
/// </summary>
public static class TheAltar
{
    public const char GateMark = 'O', OfferingMark = 'o';
    /// <summary>The embers left smouldering in the offering bowls: warm pools that reach the walls around them, tiles and 0–2 strength.</summary>
    const float emberRadius = 5.5f, emberIntensity = 1.3f, emberFlicker = 0.3f;
    static readonly Color emberLight = Color.FromBytes(0xe0, 0x60, 0x30);
    public const char BreathMark = '*';
    /// <summary>The first torch index of the area; the altar torch is the last of its five.</summary>
    public const int FirstTorchIndex = 39, AltarTorchIndex = 43;

    static readonly CaveBackdrop.Layer[] layers =
    [
        // Darker than any other area's, so the black rock's lit edges, the creatures and their shots stand out.
        new("bg/altar/far", 0.9f, 0.9f, -8, Color.FromBytes(0x48, 0x42, 0x56)),
        new("bg/altar/mid", 0.6f, 0.7f, -7, Color.FromBytes(0x5a, 0x50, 0x64)),
        new("bg/altar/near", 0.3f, 0.45f, -6, Color.FromBytes(0x66, 0x5c, 0x6c)),
    ];

    /// <summary>The Altar's own props, beside the cave's shared ones, and whether each hangs from the roof.</summary>
    static readonly (char, string, bool)[] props =
    [
        ('c', "prop/chime", true),
        ('l', "prop/pillar", false),
        (OfferingMark, "prop/offering", false),
        ('z', "prop/bones", false),
    ];

    /// <summary>
    /// Builds the Altar after the areas above it: its rock goes into the shared rock map, so no edge shows where
    /// the Mire's rock runs on into it. The gate is built apart, with its own edges.
    /// </summary>
    public static TheAltarParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid) = AreaBuild.Ground(scene, mouth, "the-altar", "rockdark");
        // What only the knife's mode has here hangs under one object the mode manager switches, so that the altar
        // torch's flag can switch the gate and the breath inside it without the two fighting.
        var melee = scene.Create("The Altar (Part 2)");
        var (_, gate, _) = CaveRock.Build(scene, map, "membrane", null, GateMark, "Gate of Flesh");
        gate.Transform.SetParent(melee.Transform);
        var backdrop = AreaBuild.Dress(scene, map, "altar", layers, props);
        Embers(scene, map);
        var places = MarkedPlaces.Of(map);
        return new TheAltarParts(map, rock, solid, backdrop, places, gate, Breaths(melee, map), melee);
    }

    /// <summary>A faint glow over each offering bowl, the only light of the deep workings besides their torches.</summary>
    static void Embers(Scene scene, TextMap map)
    {
        var root = scene.Create("Offering Embers");
        foreach (var at in AreaMap.Places(map, OfferingMark))
        {
            var light = root.CreateChild("Embers", at + new Vector3(0, 0.7f, 0)).Add<Light2D>();
            light.Color = emberLight;
            light.Radius = emberRadius;
            light.Intensity = emberIntensity;
            light.Flicker = emberFlicker;
        }
    }

    /// <summary>The altar breathes through the deep workings until its torch is lit; these are its sources.</summary>
    static List<SceneObject> Breaths(SceneObject melee, TextMap map)
    {
        var root = melee.CreateChild("Altar Breath");
        var sources = new List<SceneObject>();
        foreach (var at in AreaMap.Places(map, BreathMark))
        {
            var o = root.CreateChild("Breath", at);
            AreaSound.Loop(o, "altar_breath", 6, 32, 0.7f);
            sources.Add(o);
        }
        return sources;
    }
}
