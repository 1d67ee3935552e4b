using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>What the Cave Mouth gives the rest of the scene to wire.</summary>
public sealed record CaveMouthParts(
    Vector3 PlayerStart,
    Vector3 FarEnd,
    TextMap Map,
    TileMap Rock,
    TileMapCollider Solid,
    TileMap Mud,
    MudTrigger[] MudTriggers,
    Parallaxer[] Layers,
    EnvEffectManager Surfaces,
    MarkedPlaces Places) : ICaveArea;

/// <summary>
/// The Cave Mouth, torches 0 to 2, where <c>Yellow</c> and <c>Blue</c> begin: daylight at the entrance, a first
/// step and gap, a patch of mud, a drop into a lantern-lit chamber with ledges overhead, and the way down beyond.
/// </summary>
public static class CaveMouth
{
    static readonly Color ambient = new(0.22f, 0.19f, 0.27f);
    static readonly Color daylight = Color.FromBytes(0xff, 0xf1, 0xd6);
    static readonly Color sky = Color.FromBytes(0x9c, 0xb8, 0xc4);
    /// <summary>The sky fades over 3 units in strips one art pixel wide, so the fade reads as a smooth ramp.</summary>
    const int skyFadeStrips = 48;
    /// <summary>Width of each strip of the sky's fade (world units): one art pixel.</summary>
    const float skyFadeStep = 1f / 16;

    static readonly CaveBackdrop.Layer[] layers =
    [
        new("bg/mouth/far", 0.9f, 0.9f, -30, Color.FromBytes(0x8a, 0x82, 0x96)),
        new("bg/mouth/mid", 0.6f, 0.7f, -20, Color.FromBytes(0x9a, 0x90, 0xa0)),
        new("bg/mouth/near", 0.3f, 0.45f, -10, Color.FromBytes(0xb0, 0xa8, 0xb4)),
    ];

    public static CaveMouthParts Build(Scene scene)
    {
        var map = TextMap.Load("cave-mouth");
        SceneGraphics.Of(scene).Ambient = ambient;

        var (rock, solid, stone) = CaveRock.Build(scene, map, "rock");
        var (mud, mudTriggers) = CaveMud.Build(scene, map);
        CaveProps.Build(scene, map);
        var backdrop = CaveBackdrop.Build(scene, map, "mouth", layers);
        Daylight(scene, map);
        Sounds(scene, map);
        var surfaces = CaveSurfaces.Build(scene, [rock, mud], stone);

        var places = MarkedPlaces.Of(map);
        return new CaveMouthParts(
            AreaMap.Places(map, AreaMap.Start)[0], AreaMap.Places(map, AreaMap.FarEnd)[0],
            map, rock, solid, mud, mudTriggers, backdrop, surfaces, places);
    }

    /// <summary>The open sky beyond the entrance and the light it throws in.</summary>
    static void Daylight(Scene scene, TextMap map)
    {
        var (dx, dy) = map.Find('D').First();
        var at = AreaMap.Foot(map, dx, dy);
        var o = scene.Create("Daylight", at);
        var light = o.Add<Light2D>();
        light.Color = daylight;
        light.Radius = 30f;
        light.Intensity = 1.5f;
        // The sky fills the open air left of the entrance, behind the rock and before the backdrop, and fades
        // out under the mouth's overhang rather than ending in a hard edge. The fade is made of nested strips that
        // all start inside the sky and end one art pixel further each, so no two strips meet at an edge (which
        // some renderers draw as a seam): strip k lets 1/(k+2) of the sky through, which stacks to a straight ramp.
        var open = SkyExtent(map);
        Sky(scene, open, sky);
        for (var k = 0; k < skyFadeStrips; k++)
        {
            var strip = new Rect(open.X, open.Y, open.Width + (k + 1) * skyFadeStep, open.Height);
            var alpha = k < skyFadeStrips - 1 ? 1f / (k + 2) : 1f / (skyFadeStrips + 1);
            Sky(scene, strip, sky.WithAlpha(alpha));
        }
    }

    internal static void Sky(Scene scene, Rect area, Color color)
    {
        var r = scene.Create("Sky", new Vector3(area.Center, 0)).Add<SpriteRenderer>();
        r.Sprite = GameArt.Atlas.White;
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = area.Size;
        r.Color = color;
        r.SortingLayer = "Default";
        r.SortingOrder = -5;
    }

    /// <summary>The world rectangle of the columns open to the top of the map, from the entrance floor up and beyond.</summary>
    static Rect SkyExtent(TextMap map)
    {
        var top = map.Height - 1;
        var last = 0;
        while (last + 1 < map.Width && !AreaMap.IsSolid(map[last + 1, top]))
            last++;
        var floor = AreaMap.Places(map, AreaMap.Start)[0].Y;
        var x0 = map.Origin.X - 20f;
        var x1 = map.Origin.X + last + 1f;
        var y1 = map.Origin.Y + map.Height + 20f;
        return new Rect(x0, floor, x1 - x0, y1 - floor);
    }

    /// <summary>The rumble of the cave and water dripping somewhere in the dark.</summary>
    static void Sounds(Scene scene, TextMap map)
    {
        var ambience = scene.Create("Ambience").Add<AudioSource>();
        ambience.Clip = GameSounds.Get("cave_ambience");
        ambience.Loop = true;
        ambience.Volume = 0.5f;
        ambience.Play();
        AreaSound.Drips(scene, map);
    }
}
