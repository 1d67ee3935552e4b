namespace Quillmere.Engine;

/// <summary>A value over a particle's life (0 at birth, 1 at death), straight between its keys.</summary>
public sealed class ValueCurve
{
    readonly (float T, float Value)[] keys;

    /// <summary>Keys as time and value pairs, in time order.</summary>
    public ValueCurve(params (float T, float Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.T)];
    }

    public static ValueCurve Constant(float v) => new((0, v));
    public static ValueCurve Line(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float t)
    {
        var (a, b, f) = KeyTimes.Locate(keys, t);
        return keys[a].Value + (keys[b].Value - keys[a].Value) * f;
    }
}
