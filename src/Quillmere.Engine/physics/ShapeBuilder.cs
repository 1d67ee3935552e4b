using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using NVec = System.Numerics.Vector2;

namespace Quillmere.Engine;

/// <summary>Makes library shapes from points already mapped into a body's frame, refusing ones too thin to be real.</summary>
internal static class ShapeBuilder
{
    /// <summary>A zero x or y scale squashes a shape flat: below this area it has no shape rather than NaN normals.</summary>
    const float MinArea = 1e-8f;
    const float MinRadius = 1e-5f;
    const float Density = 1f;

    public static void AddPolygon(ReadOnlySpan<NVec> points, in Affine2 map, List<Shape> into)
    {
        var verts = new Vertices(points.Length);
        foreach (var p in points)
            verts.Add(map.Apply(p).ToA());
        if (MathF.Abs(verts.GetSignedArea()) < MinArea)
            return;
        if (!verts.IsCounterClockWise())
            verts.Reverse();
        if (verts.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && verts.IsConvex())
        {
            into.Add(new PolygonShape(verts, Density));
            return;
        }
        foreach (var part in nkast.Aether.Physics2D.Common.Decomposition.Triangulate.ConvexPartition(
                     verts, nkast.Aether.Physics2D.Common.Decomposition.TriangulationAlgorithm.Earclip, true, 0.001f, false))
            if (MathF.Abs(part.GetSignedArea()) >= MinArea)
                into.Add(new PolygonShape(part, Density));
    }

    public static void AddCircle(NVec center, float radius, in Affine2 map, List<Shape> into)
    {
        var r = radius * map.MaxScale;
        if (!(r >= MinRadius))
            return;
        into.Add(new CircleShape(r, Density) { Position = map.Apply(center).ToA() });
    }

    public static void AddBox(NVec center, NVec size, in Affine2 map, List<Shape> into)
    {
        var h = size / 2;
        Span<NVec> corners = [center + new NVec(-h.X, -h.Y), center + new NVec(h.X, -h.Y), center + new NVec(h.X, h.Y), center + new NVec(-h.X, h.Y)];
        AddPolygon(corners, map, into);
    }

    /// <summary>An open chain of segments, or a closed loop; smooth at its joints, so nothing snags on them.</summary>
    public static void AddChain(ReadOnlySpan<NVec> points, bool loop, in Affine2 map, List<Shape> into)
    {
        var verts = new Vertices(points.Length);
        foreach (var p in points)
        {
            var q = map.Apply(p).ToA();
            if (verts.Count == 0 || (verts[^1] - q).LengthSquared() > 1e-10f)
                verts.Add(q);
        }
        if (loop && verts.Count > 1 && (verts[0] - verts[^1]).LengthSquared() <= 1e-10f)
            verts.RemoveAt(verts.Count - 1);
        if (verts.Count < 2 || (loop && verts.Count < 3))
            return;
        if (verts.Count == 2)
            into.Add(new EdgeShape(verts[0], verts[1]));
        else
            into.Add(new ChainShape(verts, loop));
    }
}
