namespace Quillmere.Engine;

/// <summary>A square block of a tile map's cells, culled and redrawn as one.</summary>
internal sealed class TileChunk(Vector2Int key)
{
    public const int Size = 16;

    public readonly Vector2Int Key = key;
    public readonly Tile?[] Tiles = new Tile?[Size * Size];
    public readonly Sprite?[] Sprites = new Sprite?[Size * Size];
    public int Count;
    /// <summary>Where the chunk stands in its map's list, which is also its part number when drawn.</summary>
    public int Index;
    public bool Dirty = true;

    public Vector2Int Origin => new(Key.X * Size, Key.Y * Size);

    public static Vector2Int KeyOf(Vector2Int cell) => new(FloorDiv(cell.X), FloorDiv(cell.Y));

    public static int IndexOf(Vector2Int cell) => (cell.Y - FloorDiv(cell.Y) * Size) * Size + (cell.X - FloorDiv(cell.X) * Size);

    static int FloorDiv(int v) => v >= 0 ? v / Size : -((-v + Size - 1) / Size);

    /// <summary>Chooses every cell's picture again, after it or a neighbour changed.</summary>
    public void Refresh(TileMap map)
    {
        var o = Origin;
        for (var i = 0; i < Tiles.Length; i++)
            Sprites[i] = Tiles[i]?.SpriteAt(map, new Vector2Int(o.X + i % Size, o.Y + i / Size));
        Dirty = false;
    }
}
