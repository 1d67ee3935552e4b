namespace Quillmere.Engine;

/// <summary>One part of a renderer waiting to be drawn, with its sort key.</summary>
internal struct RenderItem
{
    public Renderer Renderer;
    public int Part;
    public int Layer;
    public int Order;
    public float Z;
    public long Sequence;
}

/// <summary>The frame's visible parts, sorted into drawing order. Reused from frame to frame.</summary>
internal sealed class RenderQueue
{
    RenderItem[] items = new RenderItem[1024];
    // Held once: sorting with an IComparer would wrap it in a fresh delegate every frame.
    static readonly Comparison<RenderItem> order = Compare;

    public int Count { get; private set; }
    public ReadOnlySpan<RenderItem> Items => items.AsSpan(0, Count);

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    public void Add(Renderer r, int part, float z)
    {
        if (Count == items.Length)
            Array.Resize(ref items, Count * 2);
        items[Count++] = new RenderItem
        {
            Renderer = r,
            Part = part,
            Layer = r.SortingLayerIndex,
            Order = r.SortingOrder,
            Z = z,
            Sequence = r.Sequence,
        };
    }

    public void Sort() => items.AsSpan(0, Count).Sort(order);

    static int Compare(RenderItem a, RenderItem b)
    {
        if (a.Layer != b.Layer)
            return a.Layer.CompareTo(b.Layer);
        if (a.Order != b.Order)
            return a.Order.CompareTo(b.Order);
        // The camera looks along +z: what lies farther away is drawn first.
        if (a.Z != b.Z)
            return b.Z.CompareTo(a.Z);
        if (a.Sequence != b.Sequence)
            return a.Sequence.CompareTo(b.Sequence);
        return a.Part.CompareTo(b.Part);
    }
}
