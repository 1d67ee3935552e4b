using System.Numerics;

namespace Quillmere.Engine;

/// <summary>What a tween needs to know of a value type: blending two values and adding them (for relative ends).</summary>
public interface ITweenMath<T>
{
    /// <summary>a + (b − a) × t, with t allowed outside [0, 1] (overshooting eases, incremental loops).</summary>
    T Lerp(T a, T b, float t);
    T Add(T a, T b);

    /// <summary>The end a tween really heads for, given where it starts (angles take the short way round).</summary>
    T Toward(T start, T end) => end;
}

/// <summary>The tween arithmetic of the value types the engine tweens.</summary>
public sealed class TweenMath :
    ITweenMath<float>, ITweenMath<Vector2>, ITweenMath<Vector3>, ITweenMath<Color>
{
    public static readonly TweenMath Instance = new();

    TweenMath() { }

    public float Lerp(float a, float b, float t) => a + (b - a) * t;
    public float Add(float a, float b) => a + b;
    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);
    public Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
