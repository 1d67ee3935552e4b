/*
 * Copies vectors field by field between System.Numerics and the physics library, and builds the
 * library's poses from a position and an angle in radians.
 */
using System.Numerics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillmere.Engine;

/// <summary>Conversions between our vectors and the physics library's own.</summary>
internal static class Aether
{
    public static AVec ToA(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToN(this AVec v) => new(v.X, v.Y);
    public static ATransform Pose(Vector2 position, float radians) => new(position.ToA(), radians);
}
