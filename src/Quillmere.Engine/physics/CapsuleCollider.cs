using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine;

/// <summary>A rounded box: its shorter side is the diameter of the two round ends. Walkers glide over bumps on it.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector2 size = new(0.5f, 1f);

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(in Affine2 toOwner, List<Shape> into)
    {
        var w = MathF.Abs(size.X);
        var h = MathF.Abs(size.Y);
        var r = MathF.Min(w, h) / 2;
        var half = (MathF.Max(w, h) / 2) - r;
        var axis = h >= w ? Vector2.UnitY : Vector2.UnitX;
        ShapeBuilder.AddCircle(Offset + axis * half, r, toOwner, into);
        if (half > 1e-5f)
        {
            ShapeBuilder.AddCircle(Offset - axis * half, r, toOwner, into);
            ShapeBuilder.AddBox(Offset, h >= w ? new Vector2(w, half * 2) : new Vector2(half * 2, h), toOwner, into);
        }
    }
}
