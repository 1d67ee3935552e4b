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

    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("gallery",
        Color.FromBytes(0x70, 0x74, 0x8c), Color.FromBytes(0x78, 0x7c, 0x90), Color.FromBytes(0x8c, 0x88, 0x98));

    /// <summary>Builds the Gallery onto the Mouth: its rock goes into the Mouth's rock map, and steps on it like stone.</summary>
    public static DrippingGalleryParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, rock, solid) = AreaBuild.Ground(scene, mouth, "dripping-gallery", "rockwet");
        var water = CavePools.Build(scene, map);
        var backdrop = AreaBuild.Dress(scene, map, "gallery", layers);
        AreaSound.Drips(scene, map);
        var places = MarkedPlaces.Of(map);
        return new DrippingGalleryParts(map, rock, solid, water, backdrop, places);
    }
}
