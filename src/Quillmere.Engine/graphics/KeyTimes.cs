namespace Quillmere.Engine;

/// <summary>Finding where a time falls among keys sorted by time.</summary>
internal static class KeyTimes
{
    /// <summary>The keys on either side of <paramref name="t"/> and how far it lies from the first to the second.</summary>
    public static (int A, int B, float F) Locate<T>((float T, T Value)[] keys, float t)
    {
        if (t <= keys[0].T)
            return (0, 0, 0);
        for (var i = 1; i < keys.Length; i++)
            if (t <= keys[i].T)
            {
                var span = keys[i].T - keys[i - 1].T;
                return (i - 1, i, span > 0 ? (t - keys[i - 1].T) / span : 1);
            }
        return (keys.Length - 1, keys.Length - 1, 0);
    }
}
