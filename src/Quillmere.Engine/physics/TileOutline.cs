using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// Turns a grid of solid cells into closed outlines, one per connected edge of solid ground, with straight runs
/// merged into single segments. Bodies sliding along such an outline meet no seams between tiles.
/// </summary>
public static class TileOutline
{
    /// <summary>The most grids whose outlines are remembered; past it the memory starts afresh.</summary>
    const int RememberedGrids = 256;

    /// <summary>
    /// Outlines already traced, by grid: a scene rebuilt for a reload lays the same rock again, and tracing it is
    /// the larger part of building its colliders. The outlines depend on nothing but the cells.
    /// </summary>
    static readonly ConcurrentDictionary<Grid, Vector2[][]> traced = new();

    /// <summary>
    /// <see cref="Build(int, int, Func{int, int, bool})"/> for a grid of cells given row after row from the bottom,
    /// remembered by their content; each call returns outlines of its own, free to change.
    /// </summary>
    public static List<Vector2[]> Build(int width, int height, bool[] cells)
    {
        var key = new Grid(width, height, cells);
        if (!traced.TryGetValue(key, out var loops))
        {
            loops = [.. Build(width, height, (x, y) => cells[(y * width) + x])];
            if (traced.Count >= RememberedGrids)
                traced.Clear();
            // The key keeps a copy, so the caller may change its cells afterwards.
            traced.TryAdd(new Grid(width, height, (bool[])cells.Clone()), loops);
        }
        var copy = new List<Vector2[]>(loops.Length);
        foreach (var loop in loops)
            copy.Add((Vector2[])loop.Clone());
        return copy;
    }

    readonly struct Grid(int width, int height, bool[] cells) : IEquatable<Grid>
    {
        readonly int hash = HashOf(width, height, cells);

        public bool Equals(Grid other) =>
            hash == other.hash && width == other.Width && height == other.Height
            && cells.AsSpan(0, width * height).SequenceEqual(other.Cells.AsSpan(0, width * height));

        public int Width => width;
        public int Height => height;
        public bool[] Cells => cells;

        public override bool Equals(object? obj) => obj is Grid g && Equals(g);
        public override int GetHashCode() => hash;

        static int HashOf(int width, int height, bool[] cells)
        {
            var h = new HashCode();
            h.Add(width);
            h.Add(height);
            h.AddBytes(MemoryMarshal.AsBytes(cells.AsSpan(0, width * height)));
            return h.ToHashCode();
        }
    }

    /// <summary>Outlines in cell units (cell x, y covers x..x+1, y..y+1), wound with the solid on the left.</summary>
    public static List<Vector2[]> Build(int width, int height, Func<int, int, bool> solid)
    {
        bool Solid(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && solid(x, y);

        // Every boundary side of a solid cell, as a directed edge keyed by its start corner.
        var edges = new Dictionary<Vector2Int, List<Vector2Int>>();
        void Add(int x0, int y0, int x1, int y1)
        {
            var from = new Vector2Int(x0, y0);
            if (!edges.TryGetValue(from, out var list))
                edges[from] = list = new List<Vector2Int>(2);
            list.Add(new Vector2Int(x1, y1));
        }
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                if (!Solid(x, y))
                    continue;
                if (!Solid(x, y - 1)) Add(x, y, x + 1, y);
                if (!Solid(x + 1, y)) Add(x + 1, y, x + 1, y + 1);
                if (!Solid(x, y + 1)) Add(x + 1, y + 1, x, y + 1);
                if (!Solid(x - 1, y)) Add(x, y + 1, x, y);
            }

        var loops = new List<Vector2[]>();
        var corners = new List<Vector2Int>();
        foreach (var start in edges.Keys.OrderBy(k => k.Y).ThenBy(k => k.X).ToArray())
        {
            while (edges.TryGetValue(start, out var outs) && outs.Count > 0)
            {
                corners.Clear();
                var from = start;
                var dir = new Vector2Int(0, 0);
                while (edges.TryGetValue(from, out var next) && next.Count > 0)
                {
                    var pick = PickLeftmost(next, from, dir);
                    var to = next[pick];
                    next.RemoveAt(pick);
                    corners.Add(from);
                    dir = to - from;
                    from = to;
                    if (from == start)
                        break;
                }
                loops.Add(Simplify(corners));
            }
        }
        return loops;
    }

    // Where two cells meet only at a corner, turning left keeps each solid's outline to itself.
    static int PickLeftmost(List<Vector2Int> options, Vector2Int from, Vector2Int dir)
    {
        if (options.Count == 1 || dir == default)
            return 0;
        var best = 0;
        var bestTurn = int.MinValue;
        for (var i = 0; i < options.Count; i++)
        {
            var d = options[i] - from;
            var turn = (dir.X * d.Y) - (dir.Y * d.X);
            if (turn > bestTurn)
            {
                bestTurn = turn;
                best = i;
            }
        }
        return best;
    }

    static Vector2[] Simplify(List<Vector2Int> c)
    {
        var kept = new List<Vector2>(c.Count);
        for (var i = 0; i < c.Count; i++)
        {
            var prev = c[(i + c.Count - 1) % c.Count];
            var next = c[(i + 1) % c.Count];
            var a = c[i] - prev;
            var b = next - c[i];
            if ((a.X * b.Y) - (a.Y * b.X) != 0)
                kept.Add(new Vector2(c[i].X, c[i].Y));
        }
        return [.. kept];
    }
}
