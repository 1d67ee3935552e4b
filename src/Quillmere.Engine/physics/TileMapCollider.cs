using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine;

/// <summary>
/// The solid cells of a tile map as merged outlines. Cell (x, y) covers [x, x + 1] × [y, y + 1] cell sizes in the
/// object's own space, counted from <see cref="Origin"/>. A point inside a solid cell is inside the collider.
/// </summary>
public sealed class TileMapCollider : Collider
{
    bool[] cells = [];

    public Vector2Int Origin { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public float CellSize { get; private set; } = 1f;

    /// <summary>Replaces the grid: <paramref name="solid"/> is row after row from the bottom, <paramref name="width"/> long.</summary>
    public void SetCells(Vector2Int origin, int width, int height, ReadOnlySpan<bool> solid, float cellSize = 1f)
    {
        if (width < 0 || height < 0 || solid.Length < width * height)
            throw new ArgumentException("Tile grid smaller than its size");
        Origin = origin;
        Width = width;
        Height = height;
        CellSize = cellSize > 0 ? cellSize : 1f;
        cells = solid[..(width * height)].ToArray();
        ShapeChanged();
    }

    /// <summary>Whether the cell at map coordinates (x, y) is solid.</summary>
    public bool IsSolid(int x, int y)
    {
        x -= Origin.X;
        y -= Origin.Y;
        return x >= 0 && y >= 0 && x < Width && y < Height && cells[(y * Width) + x];
    }

    public void SetSolid(int x, int y, bool solid)
    {
        int lx = x - Origin.X, ly = y - Origin.Y;
        if (lx < 0 || ly < 0 || lx >= Width || ly >= Height || cells[(ly * Width) + lx] == solid)
            return;
        cells[(ly * Width) + lx] = solid;
        ShapeChanged();
    }

    internal override void BuildShapes(in Affine2 toOwner, List<Shape> into)
    {
        var origin = new Vector2(Origin.X, Origin.Y);
        foreach (var loop in TileOutline.Build(Width, Height, cells))
        {
            for (var i = 0; i < loop.Length; i++)
                loop[i] = ((loop[i] + origin) * CellSize) + Offset;
            ShapeBuilder.AddChain(loop, true, toOwner, into);
        }
    }

    internal override bool ContainsPoint(Vector2 point)
    {
        // Back into the grid through the object's own transform; a flat (zero-scale) map contains nothing.
        var m = Affine2.FromWorld(Transform.World);
        var det = m.Determinant;
        if (MathF.Abs(det) < 1e-12f)
            return false;
        var d = point - m.T;
        var local = new Vector2((d.X * m.Y.Y) - (d.Y * m.Y.X), (m.X.X * d.Y) - (m.X.Y * d.X)) / det;
        local = (local - Offset) / CellSize;
        return IsSolid((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }
}
