namespace Quillmere.Engine;

/// <summary>
/// Components that want one kind of callback, in the order they joined. Removal leaves a hole that a later
/// compaction closes, so a component may leave during a pass without disturbing it.
/// </summary>
internal sealed class CallbackList<T>(Func<Component, int> getSlot, Action<Component, int> setSlot) where T : class
{
    Component?[] items = new Component?[64];
    int count, holes;

    public int Count => count;

    public void Add(Component c)
    {
        if (getSlot(c) >= 0)
            return;
        if (count == items.Length)
            Array.Resize(ref items, count * 2);
        setSlot(c, count);
        items[count++] = c;
    }

    public void Remove(Component c)
    {
        var slot = getSlot(c);
        if (slot < 0)
            return;
        items[slot] = null;
        setSlot(c, -1);
        holes++;
    }

    /// <summary>Calls each member present when the pass began and still present when its turn comes.</summary>
    public void Run(Action<T> call)
    {
        var n = count;
        for (var i = 0; i < n; i++)
        {
            var c = items[i];
            if (c is null)
                continue;
            try { call((T)(object)c); }
            catch (Exception e) { Log.Exception(e, c); }
        }
        if (holes > 16 && holes > count / 4)
            Compact();
    }

    void Compact()
    {
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var c = items[r];
            if (c is null)
                continue;
            items[w] = c;
            setSlot(c, w);
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++)
            if (items[i] is { } c)
                setSlot(c, -1);
        Array.Clear(items, 0, count);
        count = holes = 0;
    }
}
