namespace Quillmere.Engine;

/// <summary>Something that remembers where it sits in a <see cref="SlotList{T}"/>.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>An unordered list with constant-time removal: the last item moves into the hole.</summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    T[] items = new T[64];

    public int Count { get; private set; }
    public T this[int i] => items[i];

    public void Add(T item)
    {
        if (item.Slot >= 0)
            return;
        if (Count == items.Length)
            Array.Resize(ref items, Count * 2);
        item.Slot = Count;
        items[Count++] = item;
    }

    public void Remove(T item)
    {
        var s = item.Slot;
        if (s < 0)
            return;
        var last = items[--Count];
        items[s] = last;
        last.Slot = s;
        items[Count] = null!;
        item.Slot = -1;
    }
}
