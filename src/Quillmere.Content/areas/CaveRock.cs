using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>An area's solid rock: rule-tiled cells on the map layer, tagged as map tiles, with merged outlines to walk on.</summary>
public static class CaveRock
{
    /// <summary>
    /// Builds the area's rock. Given the tile map of the area next door, its cells go into that one, so the rule
    /// tiles see across the border and draw no edge where the two areas' rock meets. Another solid stuff of the
    /// map (timber) is built the same way from its own <paramref name="cell"/> character. Given
    /// <paramref name="where"/>, only the cells at the world cells it keeps are built, so one map's rock can be
    /// of two kinds.
    /// </summary>
    public static (TileMap Tiles, TileMapCollider Solid, SiblingRuleTile Tile) Build(
        Scene scene, TextMap map, string set, TileMap? shared = null, char cell = AreaMap.Rock, string name = "Rock",
        Func<Vector2Int, bool>? where = null)
    {
        var rock = scene.Create(name);
        rock.Layer = Core.layerIndex_mapMass;
        rock.Tag = Core.tag_mapTile;
        var tiles = shared ?? rock.Add<TileMap>();
        tiles.SortingLayer = Core.sLayer_map;
        var tile = AreaArt.Terrain(set, "rock", SiblingRuleTile.SibingGroup.Platform);
        var solid = new bool[map.Width * map.Height];
        // The map's cells of that stuff, row by row from the bottom as a scan of the grid meets them, laid in runs.
        var run = (Start: new Vector2Int(0, 0), Length: 0);
        foreach (var (x, y) in map.Find(cell))
        {
            var at = AreaMap.Cell(map, x, y);
            if (where is not null && !where(at))
                continue;
            solid[y * map.Width + x] = true;
            if (run.Length > 0 && at == run.Start + new Vector2Int(run.Length, 0))
            {
                run.Length++;
                continue;
            }
            if (run.Length > 0)
                tiles.SetRow(run.Start, run.Length, tile);
            run = (at, 1);
        }
        if (run.Length > 0)
            tiles.SetRow(run.Start, run.Length, tile);
        var collider = rock.Add<TileMapCollider>();
        collider.SetCells(map.Origin, map.Width, map.Height, solid);
        return (tiles, collider, tile);
    }
}
