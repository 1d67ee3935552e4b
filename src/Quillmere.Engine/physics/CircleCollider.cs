using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine;

/// <summary>A circle around <see cref="Collider.Offset"/>; uneven scale takes the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2 toOwner, List<Shape> into) => ShapeBuilder.AddCircle(Offset, radius, toOwner, into);
}
