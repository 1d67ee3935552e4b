using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A 2D affine map: the images of the x and y axes and a translation. Colliders are baked through one of these,
/// so scale, mirroring and a zero z scale reach their shapes without ever inverting a 3D matrix.
/// </summary>
internal readonly record struct Affine2(Vector2 X, Vector2 Y, Vector2 T)
{
    public static readonly Affine2 Identity = new(Vector2.UnitX, Vector2.UnitY, Vector2.Zero);

    /// <summary>The xy part of a world matrix (row vectors, as System.Numerics writes them); z plays no part.</summary>
    public static Affine2 FromWorld(in Matrix4x4 m) => new(new(m.M11, m.M12), new(m.M21, m.M22), new(m.M41, m.M42));

    public Vector2 Apply(Vector2 p) => p.X * X + p.Y * Y + T;
    public Vector2 ApplyVector(Vector2 v) => v.X * X + v.Y * Y;
    public float Determinant => X.X * Y.Y - X.Y * Y.X;

    /// <summary>How much the map stretches lengths at most, for circle radii.</summary>
    public float MaxScale => MathF.Max(X.Length(), Y.Length());

    /// <summary>This map seen from a rigid pose: pose⁻¹ ∘ this.</summary>
    public Affine2 RelativeTo(Vector2 position, float radians)
    {
        var (s, c) = MathF.SinCos(-radians);
        return new(Rot(X, s, c), Rot(Y, s, c), Rot(T - position, s, c));
    }

    public bool NearlyEquals(in Affine2 o) =>
        Near(X, o.X) && Near(Y, o.Y) && Near(T, o.T);

    static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 1e-5f && MathF.Abs(a.Y - b.Y) < 1e-5f;
    static Vector2 Rot(Vector2 v, float s, float c) => new(v.X * c - v.Y * s, v.X * s + v.Y * c);
}
