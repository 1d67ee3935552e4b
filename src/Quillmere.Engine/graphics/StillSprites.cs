namespace Quillmere.Engine;

/// <summary>
/// Sprites that have stood still for a while, filed by the squares of the world they cover, so that culling looks
/// only at the squares in view and the rest of the world's still pictures cost a frame nothing. A sprite leaves
/// the file (back to the renderers walked every frame) as soon as its object, picture or size changes.
/// </summary>
internal sealed class StillSprites
{
    /// <summary>World units a side of a square.</summary>
    const float CellSize = 16;
    /// <summary>A sprite covering more squares than this a side stays with the renderers walked every frame.</summary>
    const int MostCellsASide = 8;

    readonly Dictionary<(int X, int Y), List<SpriteRenderer>> cells = [];
    int stamp;

    public int Count { get; private set; }

    static int CellOf(float v) => (int)MathF.Floor(v / CellSize);

    /// <summary>Files a sprite by its world box; false (and nothing filed) when the box is too large or not finite.</summary>
    public bool File(SpriteRenderer s, Rect box)
    {
        if (!float.IsFinite(box.X) || !float.IsFinite(box.Y) || !float.IsFinite(box.XMax) || !float.IsFinite(box.YMax))
            return false;
        int x0 = CellOf(box.X), y0 = CellOf(box.Y), x1 = CellOf(box.XMax), y1 = CellOf(box.YMax);
        if (x1 - x0 >= MostCellsASide || y1 - y0 >= MostCellsASide)
            return false;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                if (!cells.TryGetValue((x, y), out var list))
                    cells[(x, y)] = list = [];
                list.Add(s);
            }
        s.fileMin = (x0, y0);
        s.fileMax = (x1, y1);
        Count++;
        return true;
    }

    public void Unfile(SpriteRenderer s)
    {
        var (x0, y0) = s.fileMin;
        var (x1, y1) = s.fileMax;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                if (cells.TryGetValue((x, y), out var list))
                {
                    var i = list.IndexOf(s);
                    if (i < 0)
                        continue;
                    // Order within a square does not matter: the queue sorts every part into a single order.
                    list[i] = list[^1];
                    list.RemoveAt(list.Count - 1);
                }
        Count--;
    }

    /// <summary>Queues the filed sprites that meet the view, each once however many squares it covers.</summary>
    public void Collect(RenderQueue queue, Rect view)
    {
        if (Count == 0)
            return;
        stamp++;
        int x0 = CellOf(view.X), y0 = CellOf(view.Y), x1 = CellOf(view.XMax), y1 = CellOf(view.YMax);
        // A view wider than the whole file would ask after many empty squares: walk the filed squares instead.
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > cells.Count)
        {
            foreach (var list in cells.Values)
                CollectFrom(list, queue, view);
            return;
        }
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                if (cells.TryGetValue((x, y), out var list))
                    CollectFrom(list, queue, view);
    }

    void CollectFrom(List<SpriteRenderer> list, RenderQueue queue, Rect view)
    {
        foreach (var s in list)
        {
            if (s.collectStamp == stamp)
                continue;
            s.collectStamp = stamp;
            s.Collect(queue, view);
        }
    }
}
