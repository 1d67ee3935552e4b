namespace Quillmere.Engine;

/// <summary>A value over a particle's life (0 at birth, 1 at death), blended straight between keys sorted by time.</summary>
public abstract class Keyframes<T>
{
    readonly (float T, T Value)[] keys;

    protected Keyframes((float T, T Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("At least one key is needed.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.T)];
    }

    protected abstract T Blend(T a, T b, float f);

    public T Evaluate(float t)
    {
        if (t <= keys[0].T)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (t <= keys[i].T)
            {
                var span = keys[i].T - keys[i - 1].T;
                return Blend(keys[i - 1].Value, keys[i].Value, span > 0 ? (t - keys[i - 1].T) / span : 1);
            }
        return keys[^1].Value;
    }
}
