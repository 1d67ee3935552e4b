using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine;

/// <summary>A line through points (a chain), open or closed into a loop. It has no inside, only its segments.</summary>
public sealed class EdgeCollider : Collider
{
    Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];
    bool loop;

    public IReadOnlyList<Vector2> Points => points;

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            ShapeChanged();
        }
    }

    public void SetPoints(ReadOnlySpan<Vector2> line)
    {
        points = line.ToArray();
        ShapeChanged();
    }

    internal override void BuildShapes(in Affine2 toOwner, List<Shape> into)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            moved[i] = points[i] + Offset;
        ShapeBuilder.AddChain(moved, loop, toOwner, into);
    }
}
