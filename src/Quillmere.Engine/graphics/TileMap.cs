using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A grid of one-unit cells holding tiles, drawn in chunks of 16×16 so that only the chunks in view cost anything.
/// Cell (x, y) covers x to x + 1 and y to y + 1 in the map's own space. Neighbouring tiles share their corners
/// exactly, so no seam opens between them at any zoom.
/// </summary>
public sealed class TileMap : Renderer
{
    readonly Dictionary<Vector2Int, TileChunk> chunks = [];
    readonly List<TileChunk> chunkList = [];
    /// <summary>The chunk last written to: maps are filled row by row, so the next cell is most often in it too.</summary>
    TileChunk? lastSet;

    public TileMap() => SortingLayer = "Map";

    public int TileCount { get; private set; }

    /// <summary>Raised after a cell changed, with the cell.</summary>
    public event Action<Vector2Int>? TileChanged;

    public Tile? GetTile(Vector2Int cell) =>
        chunks.TryGetValue(TileChunk.KeyOf(cell), out var c) ? c.Tiles[TileChunk.IndexOf(cell)] : null;

    public bool HasTile(Vector2Int cell) => GetTile(cell) is not null;

    /// <summary>The picture a cell shows now, after its rule chose.</summary>
    public Sprite? GetSprite(Vector2Int cell)
    {
        if (!chunks.TryGetValue(TileChunk.KeyOf(cell), out var c))
            return null;
        if (c.Dirty)
            c.Refresh(this);
        return c.Sprites[TileChunk.IndexOf(cell)];
    }

    /// <summary>The cell under a world point.</summary>
    public Vector2Int WorldToCell(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return new((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    public void SetTile(Vector2Int cell, Tile? tile)
    {
        var key = TileChunk.KeyOf(cell);
        var chunk = lastSet;
        if ((chunk is null || chunk.Key != key) && !chunks.TryGetValue(key, out chunk))
        {
            if (tile is null)
                return;
            chunk = new TileChunk(key) { Index = chunkList.Count };
            chunks.Add(key, chunk);
            chunkList.Add(chunk);
        }
        lastSet = chunk;
        var i = TileChunk.IndexOf(cell);
        var old = chunk.Tiles[i];
        if (old == tile)
            return;
        chunk.Tiles[i] = tile;
        chunk.Count += (tile is null ? 0 : 1) - (old is null ? 0 : 1);
        TileCount += (tile is null ? 0 : 1) - (old is null ? 0 : 1);
        // A rule tile looks at its eight neighbours, so their chunks choose again too: the cell's own chunk, and the
        // next ones only where the cell lies on its chunk's edge.
        var low = TileChunk.KeyOf(cell - new Vector2Int(1, 1));
        var high = TileChunk.KeyOf(cell + new Vector2Int(1, 1));
        for (var ky = low.Y; ky <= high.Y; ky++)
            for (var kx = low.X; kx <= high.X; kx++)
            {
                var near = new Vector2Int(kx, ky);
                if (near == key)
                    chunk.Dirty = true;
                else if (chunks.TryGetValue(near, out var n))
                    n.Dirty = true;
            }
        TileChanged?.Invoke(cell);
    }

    /// <summary>Fills a rectangle of cells, both corners included.</summary>
    public void Fill(Vector2Int from, Vector2Int to, Tile? tile)
    {
        for (var y = Math.Min(from.Y, to.Y); y <= Math.Max(from.Y, to.Y); y++)
            for (var x = Math.Min(from.X, to.X); x <= Math.Max(from.X, to.X); x++)
                SetTile(new Vector2Int(x, y), tile);
    }

    /// <summary>Every filled cell, in no fixed order.</summary>
    public IEnumerable<(Vector2Int Cell, Tile Tile)> Cells()
    {
        foreach (var c in chunkList)
        {
            var o = c.Origin;
            for (var i = 0; i < c.Tiles.Length; i++)
                if (c.Tiles[i] is { } t)
                    yield return (new Vector2Int(o.X + i % TileChunk.Size, o.Y + i / TileChunk.Size), t);
        }
    }

    public void Clear()
    {
        chunks.Clear();
        chunkList.Clear();
        lastSet = null;
        TileCount = 0;
    }

    internal override void Collect(RenderQueue queue, Rect view)
    {
        var world = Transform.World;
        var z = SortZ;
        // An unturned map maps each axis on its own, so only the chunks whose keys lie under the view need the test;
        // a big cave holds far more chunks than a window shows.
        if (world.M12 == 0 && world.M21 == 0 && world.M11 != 0 && world.M22 != 0
            && KeysUnder(view.X, view.XMax, world.M11, world.M41, out var kx0, out var kx1)
            && KeysUnder(view.Y, view.YMax, world.M22, world.M42, out var ky0, out var ky1)
            && (long)(kx1 - kx0 + 1) * (ky1 - ky0 + 1) < chunkList.Count)
        {
            for (var ky = ky0; ky <= ky1; ky++)
                for (var kx = kx0; kx <= kx1; kx++)
                    if (chunks.TryGetValue(new Vector2Int(kx, ky), out var c))
                        CollectChunk(queue, view, world, z, c);
            return;
        }
        for (var i = 0; i < chunkList.Count; i++)
            CollectChunk(queue, view, world, z, chunkList[i]);
    }

    void CollectChunk(RenderQueue queue, Rect view, in Matrix4x4 world, float z, TileChunk c)
    {
        if (c.Count == 0)
            return;
        var o = c.Origin;
        // One cell of slack for pictures that reach past their cell.
        var local = new Rect(o.X - 1, o.Y - 1, TileChunk.Size + 2, TileChunk.Size + 2);
        if (WorldPass.Bounds(world, local).Overlaps(view))
            queue.Add(this, c.Index, z);
    }

    /// <summary>
    /// The chunk keys along one axis whose cells (with the slack) can meet the view's span, widened by one key
    /// either side against rounding; false when the span is too wide to count.
    /// </summary>
    static bool KeysUnder(float from, float to, float scale, float offset, out int k0, out int k1)
    {
        var a = (from - offset) / scale;
        var b = (to - offset) / scale;
        var lo = MathF.Floor((MathF.Min(a, b) - 1) / TileChunk.Size) - 1;
        var hi = MathF.Floor((MathF.Max(a, b) + 1) / TileChunk.Size) + 1;
        var fits = float.IsFinite(lo) && float.IsFinite(hi) && lo > int.MinValue / 2 && hi < int.MaxValue / 2;
        k0 = fits ? (int)lo : 0;
        k1 = fits ? (int)hi : -1;
        return fits;
    }

    internal override void Draw(int part, in WorldPass pass)
    {
        var c = chunkList[part];
        if (c.Dirty)
            c.Refresh(this);
        var world = Transform.World;
        var color = DrawColor;
        var blend = Material.Blend;
        var o = c.Origin;
        for (var i = 0; i < c.Sprites.Length; i++)
        {
            if (c.Sprites[i] is not { } s)
                continue;
            var size = s.WorldSize;
            // The picture hangs from its pivot at the cell's middle; a one-cell picture lands exactly on the cell.
            var x = o.X + i % TileChunk.Size + (0.5f - s.Pivot.X * size.X);
            var y = o.Y + i / TileChunk.Size + (0.5f - s.Pivot.Y * size.Y);
            pass.SnappedQuad(s.Texture, blend, world, new Rect(x, y, size.X, size.Y), color, s.Uv);
        }
    }
}
