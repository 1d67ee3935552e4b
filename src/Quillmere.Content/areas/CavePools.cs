using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>An area's pools: still water in front of whoever wades in, the same picture in every cell.</summary>
public static class CavePools
{
    static readonly Color waterTint = new(1, 1, 1, 0.8f);

    public static TileMap Build(Scene scene, TextMap map)
    {
        var tiles = scene.Create("Water").Add<TileMap>();
        tiles.SortingLayer = Core.sLayer_charaProjectile;
        tiles.SortingOrder = -10;
        tiles.Color = waterTint;
        var pool = new PlainTile("water", AreaArt.Picture("water/pool"));
        foreach (var (x, y) in map.Find(AreaMap.Water))
            tiles.SetTile(AreaMap.Cell(map, x, y), pool);
        return tiles;
    }
}
