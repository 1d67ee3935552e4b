using System.Numerics;

namespace Quillmere.Engine;

/// <summary>Small numeric helpers shared by the engine and the game. Angles are in degrees unless named otherwise.</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-7f);

    /// <summary>Wraps into [0, 360).</summary>
    public static float Repeat360(float degrees)
    {
        var r = degrees - 360f * MathF.Floor(degrees / 360f);
        return r >= 360f ? 0f : r;
    }

    /// <summary>The shortest signed turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var d = Repeat360(to - from);
        return d > 180f ? d - 360f : d;
    }

    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Replaces NaN and infinities with a fallback, so one bad number cannot spread.</summary>
    public static float Finite(float v, float fallback = 0f) => float.IsFinite(v) ? v : fallback;

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * Deg2Rad);
        return new(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    public static Vector2 FromAngle(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * Deg2Rad);
        return new(c, s);
    }

    public static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X) * Rad2Deg;

    public static Vector2 NormalizedOrZero(Vector2 v)
    {
        var l = v.Length();
        return l > 1e-5f ? v / l : Vector2.Zero;
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v.X, v.Y, z);
}

/// <summary>An integer 2D vector, used for tile cells and integer min-max pairs.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
}

/// <summary>An axis-aligned rectangle from its lower-left corner (world or UI units).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
    public bool Overlaps(Rect o) => o.X <= XMax && o.XMax >= X && o.Y <= YMax && o.YMax >= Y;
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
