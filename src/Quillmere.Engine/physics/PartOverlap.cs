using nkast.Aether.Physics2D.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillmere.Engine;

/// <summary>
/// The overlap test between two parts of colliders' shapes, as the physics library makes it, but with each part's
/// distance proxy built once and kept on its collider: the library's own test builds both proxies, and for circles,
/// edges and chains a small array with each, on every call.
/// </summary>
internal static class PartOverlap
{
    /// <summary>The library's threshold: parts closer than this (world units) overlap.</summary>
    const float Touching = 10f * 1.192092896e-07f;

    public static bool Test(Collider a, int shapeA, int childA, ref ATransform xa, Collider b, int shapeB, int childB, ref ATransform xb)
    {
        var input = new DistanceInput
        {
            ProxyA = a.ProxyOf(shapeA, childA),
            ProxyB = b.ProxyOf(shapeB, childB),
            TransformA = xa,
            TransformB = xb,
            UseRadii = true,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < Touching;
    }
}
