using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>What the Dripping Gallery gives the rest of the scene to wire.</summary>
public sealed record DrippingGalleryParts(TextMap Map, TileMap Rock, TileMapCollider Solid, TileMap Water, Parallaxer[] Layers, MarkedPlaces Places) : ICaveArea;

/// <summary>
/// The Dripping Gallery, torches 3 to 5, beyond the Cave Mouth: wet dark stone, water standing in pools and
/// dripping from low ceilings, then a tall well of pillars for the climbers, and the way on to the camp.
/// </summary>
public static class DrippingGallery
{
    /// <summary>Water is drawn over the walker and lets a little of it show through.</summary>

    static readonly CaveBackdrop.Layer[] layers =
    [
        new("bg/gallery/far", 0.9f, 0.9f, -8, Color.FromBytes(0x70, 0x74, 0x8c)),
        new("bg/gallery/mid", 0.6f, 0.7f, -7, Color.FromBytes(0x78, 0x7c, 0x90)),
        new("bg/gallery/near", 0.3f, 0.45f, -6, Color.FromBytes(0x8c, 0x88, 0x98)),
    ];

    /// <summary>Builds the Gallery onto the Mouth: its rock goes into the Mouth's rock map, and steps on it like stone.</summary>
    public static DrippingGalleryParts Build(Scene scene, CaveMouthParts mouth)
    {
        var map = TextMap.Load("dripping-gallery");
        var (rock, solid, stone) = CaveRock.Build(scene, map, "rockwet", mouth.Rock);
        CaveSurfaces.Join(mouth.Surfaces, stone);
        var water = CavePools.Build(scene, map);
        CaveProps.Build(scene, map);
        var backdrop = CaveBackdrop.Build(scene, map, "gallery", layers, keepToArea: true);
        AreaSound.Drips(scene, map);
        var places = MarkedPlaces.Of(map);
        return new DrippingGalleryParts(map, rock, solid, water, backdrop, places);
    }
}
