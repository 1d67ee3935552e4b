/*
 * Stores a copy of the outline, then shifts it by Offset in BuildShapes and leaves mapping,
 * winding and convex splitting to ShapeBuilder.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine;

/// <summary>A filled polygon in the object's own units; concave outlines are split into convex parts.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(ReadOnlySpan<Vector2> outline)
    {
        points = outline.ToArray();
        ShapeChanged();
    }

    internal override void BuildShapes(in Affine2 toOwner, List<Shape> into)
    {
        // Fewer than three points enclose no area, so no shape is added.
        if (points.Length < 3)
            return;
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        // Offset goes in before toOwner is applied, so the object's scale and rotation affect it
        // too.
        for (var i = 0; i < points.Length; i++)
            moved[i] = points[i] + Offset;
        ShapeBuilder.AddPolygon(moved, toOwner, into);
    }
}
