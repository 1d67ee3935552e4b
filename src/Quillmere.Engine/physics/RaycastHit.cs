using System.Numerics;

namespace Quillmere.Engine;

/// <summary>What a ray or a cast met: the collider, the point and surface normal, and how far along it was.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Body? Body => Collider.AttachedBody;
    public Transform Transform => Collider.Transform;
}
