using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine;

/// <summary>A rectangle, in the object's own units, centred on <see cref="Collider.Offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2 toOwner, List<Shape> into) => ShapeBuilder.AddBox(Offset, size, toOwner, into);
}
