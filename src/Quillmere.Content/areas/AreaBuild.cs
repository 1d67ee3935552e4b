using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The build every area beyond the Cave Mouth shares, in its order: <see cref="Ground"/> loads the map and puts its
/// rock into the Mouth's shared rock map, its surfaces joined to the cave's, so no edge shows where it meets the
/// rock next door (with <see cref="Timber"/> or <see cref="Flesh"/> the same for a second solid stuff); then what
/// is the area's own; then <see cref="Dress"/> its props and its backdrop. Sounds and marks stay each area's own.
/// </summary>
public static class AreaBuild
{
    /// <summary>The area's map and its rock of tile set <paramref name="set"/>, in the shared rock map.</summary>
    public static (TextMap Map, TileMap Rock, TileMapCollider Solid) Ground(Scene scene, CaveMouthParts mouth, string mapName, string set)
    {
        var map = TextMap.Load(mapName);
        var (rock, solid) = Rock(scene, map, mouth, set);
        return (map, rock, solid);
    }

    /// <summary>The area's map, its stone and its <see cref="Timber"/>, both in the shared rock map.</summary>
    public static (TextMap Map, TileMap Rock, TileMapCollider Solid, TileMapCollider TimberSolid) StoneAndTimber(
        Scene scene, CaveMouthParts mouth, string mapName)
    {
        var (map, rock, solid) = Ground(scene, mouth, mapName, "rock");
        return (map, rock, solid, Timber(scene, map, mouth));
    }

    /// <summary>
    /// Rock of tile set <paramref name="set"/> in the shared rock map, its surfaces joined to the cave's; given
    /// <paramref name="where"/>, only at the world cells it keeps, so one map's rock can be of two kinds.
    /// </summary>
    public static (TileMap Rock, TileMapCollider Solid) Rock(
        Scene scene, TextMap map, CaveMouthParts mouth, string set, string name = "Rock", Func<Vector2Int, bool>? where = null)
    {
        var (rock, solid, stone) = CaveRock.Build(scene, map, set, mouth.Rock, name: name, where: where);
        CaveSurfaces.Join(mouth.Surfaces, stone);
        return (rock, solid);
    }

    /// <summary>The area's timber in the shared rock map, so planks and rock draw no edge (nor moss) where they meet; it keeps colliders of its own.</summary>
    public static TileMapCollider Timber(Scene scene, TextMap map, CaveMouthParts mouth)
    {
        var (_, solid, plank) = CaveRock.Build(scene, map, "timber", mouth.Rock, AreaMap.Timber, "Timber");
        CaveSurfaces.AddTimber(mouth.Surfaces, plank);
        return solid;
    }

    /// <summary>The area's flesh in the shared rock map, so it draws no edge where the rock runs into it; it keeps colliders of its own.</summary>
    public static TileMapCollider Flesh(Scene scene, TextMap map, CaveMouthParts mouth)
    {
        var (_, solid, flesh) = CaveRock.Build(scene, map, "flesh", mouth.Rock, AreaMap.Flesh, "Flesh");
        CaveSurfaces.AddFlesh(mouth.Surfaces, flesh);
        return solid;
    }

    /// <summary>The cave's shared props with the area's own, and its backdrop <paramref name="backdrop"/>, kept to the area.</summary>
    public static Parallaxer[] Dress(
        Scene scene, TextMap map, string backdrop, IReadOnlyList<CaveBackdrop.Layer> layers, IReadOnlyList<(char Mark, string Picture, bool Hangs)>? props = null)
    {
        CaveProps.Build(scene, map, props);
        return CaveBackdrop.Build(scene, map, backdrop, layers, keepToArea: true);
    }
}
