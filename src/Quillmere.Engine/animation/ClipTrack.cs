namespace Quillmere.Engine;

/// <summary>
/// One keyed property of a clip: which object it reaches (a path of child names below the animated object,
/// "" for the object itself) and how to set the value on it.
/// </summary>
public abstract class ClipTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>The thing the setter works on, found below <paramref name="root"/>; null when missing.</summary>
    internal abstract object? Resolve(SceneObject root);

    internal abstract void Apply(object target, float time);

    /// <summary>Follows a path of child names ("Body/Head") down from <paramref name="root"/>.</summary>
    internal static SceneObject? Find(SceneObject root, string path)
    {
        if (path.Length == 0)
            return root;
        var tf = root.Transform;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan()[range];
            Transform? next = null;
            foreach (var c in tf.Children)
                if (name.SequenceEqual(c.Object.Name))
                {
                    next = c;
                    break;
                }
            if (next is null)
                return null;
            tf = next;
        }
        return tf.Object;
    }
}

/// <summary>
/// A property keyed over time on an object, its transform or one of its components. Without blending
/// arithmetic the value steps from key to key (sprites, flags); with it, it blends linearly.
/// </summary>
public sealed class PropertyTrack<TTarget, T>(string path, Action<TTarget, T> set, Keyframe<T>[] keys, ITweenMath<T>? blend)
    : ClipTrack(path) where TTarget : class
{
    readonly Keyframe<T>[] keys = Sorted(keys);

    internal override object? Resolve(SceneObject root)
    {
        var o = Find(root, Path);
        if (o is null)
            return null;
        if (typeof(TTarget) == typeof(SceneObject))
            return o;
        if (typeof(TTarget) == typeof(Transform))
            return o.Transform;
        return o.Get<TTarget>();
    }

    internal override void Apply(object target, float time)
    {
        if (keys.Length > 0)
            set((TTarget)target, Sample(time));
    }

    /// <summary>The value at <paramref name="time"/> seconds; before the first key the first, after the last the last.</summary>
    public T Sample(float time)
    {
        // The last key at or before the time.
        int lo = 0, hi = keys.Length - 1;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[hi].Time)
            return keys[hi].Value;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (keys[mid].Time <= time)
                lo = mid;
            else
                hi = mid - 1;
        }
        var a = keys[lo];
        if (blend is null)
            return a.Value;
        var b = keys[lo + 1];
        var span = b.Time - a.Time;
        return span > 0 ? blend.Lerp(a.Value, b.Value, (time - a.Time) / span) : b.Value;
    }

    static Keyframe<T>[] Sorted(Keyframe<T>[] keys)
    {
        var copy = (Keyframe<T>[])keys.Clone();
        // Stable, so two keys at one time keep their order (a jump).
        for (var i = 1; i < copy.Length; i++)
        {
            var k = copy[i];
            var j = i - 1;
            for (; j >= 0 && copy[j].Time > k.Time; j--)
                copy[j + 1] = copy[j];
            copy[j + 1] = k;
        }
        return copy;
    }
}
