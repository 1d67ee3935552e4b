namespace Quillmere.Game;

/// <summary>
/// A table from string keys to values that keeps its keys in the order of first insertion. Setting an existing key
/// changes its value in place; no key is ever removed. The root object keeps its time scales and frame rates so.
/// </summary>
public sealed class KeyedTable<T>
{
    readonly List<string> keys = [];
    readonly Dictionary<string, T> values = [];

    public int Count => keys.Count;

    public void Set(string key, T value)
    {
        if (!values.ContainsKey(key))
            keys.Add(key);
        values[key] = value;
    }

    public bool TryGet(string key, out T value) => values.TryGetValue(key, out value!);

    /// <summary>The entries in the order their keys were first inserted.</summary>
    public IEnumerable<(string Key, T Value)> InOrder()
    {
        foreach (var k in keys)
            yield return (k, values[k]);
    }

    public IReadOnlyDictionary<string, T> AsDictionary => values;
}
