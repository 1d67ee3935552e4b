namespace Quillmere.Desktop;

/// <summary>Gives each finger on the screen the smallest free pointer id from 1 up, for as long as it is down.</summary>
sealed class FingerIds
{
    readonly Dictionary<ulong, int> byFinger = [];

    /// <summary>The id of a finger that just went down.</summary>
    public int Press(ulong finger)
    {
        if (byFinger.TryGetValue(finger, out var existing))
            return existing;
        var id = 1;
        while (byFinger.ContainsValue(id))
            id++;
        byFinger[finger] = id;
        return id;
    }

    /// <summary>The id of a finger that is down, or 0 when it is not known.</summary>
    public int Find(ulong finger) => byFinger.GetValueOrDefault(finger);

    /// <summary>Frees the finger's id and returns it, or 0 when it was not known.</summary>
    public int Release(ulong finger) => byFinger.Remove(finger, out var id) ? id : 0;

    public IEnumerable<int> Held => byFinger.Values;

    public void Clear() => byFinger.Clear();
}
