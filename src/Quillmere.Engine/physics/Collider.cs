using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillmere.Engine;

/// <summary>
/// A shape in the physics world. It belongs to the nearest <see cref="Body"/> at or above its object and follows
/// that object's transform, mirroring and scale included; with no body it is static. A trigger reports overlaps
/// and pushes nothing; a solid collider is pushed and pushes.
/// </summary>
public abstract class Collider : Component
{
    static int nextId;

    Vector2 offset;
    bool isTrigger;
    PhysicsMaterial material = PhysicsMaterial.Default;

    internal readonly int id = ++nextId;
    internal Body? body;
    internal readonly List<Shape> shapes = [];
    internal readonly List<Fixture> fixtures = [];
    internal Affine2 builtFrom;
    /// <summary>The world versions of this collider and of its body when its shapes were last checked.</summary>
    internal int checkedVersion = -1, checkedBodyVersion = -1;
    internal Body? checkedBody;
    internal bool registered, inWorld, shapesDirty = true, retest, queuedForTest;
    internal readonly List<AABB[]> childBoxes = [];
    /// <summary>Each shape part's distance proxy, built the first time the part is tested; cleared with the shapes.</summary>
    internal readonly List<DistanceProxy?[]?> childProxies = [];
    internal int proxy = -1, index = -1, movedStamp, testedStamp;
    internal AABB aabb;

    PhysicsWorld? World => Object is null ? null : Scene.Physics;

    /// <summary>The body this collider moves with, or none for a static collider.</summary>
    public Body? AttachedBody => body;

    /// <summary>Shifts the shape in the object's own space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            World?.OnColliderKindChanged(this);
        }
    }

    public PhysicsMaterial Material
    {
        get => material;
        set
        {
            material = value;
            foreach (var f in fixtures)
            {
                f.Friction = value.Friction;
                f.Restitution = value.Bounciness;
            }
        }
    }

    /// <summary>True while the collider takes part in contacts and queries.</summary>
    public bool IsInWorld => inWorld;

    /// <summary>The world-space box around the collider as last stepped; empty when it is out of the world.</summary>
    public Rect Bounds => inWorld && shapes.Count > 0
        ? Rect.FromMinMax(aabb.LowerBound.ToN(), aabb.UpperBound.ToN())
        : new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);

    /// <summary>The point of this collider nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector2 ClosestPoint(Vector2 point) => World?.ClosestPoint(this, point) ?? point;

    /// <summary>Whether a world point lies inside the collider's area.</summary>
    public bool OverlapPoint(Vector2 point) => inWorld && ContainsPoint(point);

    /// <summary>Call after changing the geometry, so the next step rebuilds the shape.</summary>
    protected void ShapeChanged() => shapesDirty = true;

    /// <summary>Builds the shapes, mapped from the object's own space by <paramref name="toOwner"/>.</summary>
    internal abstract void BuildShapes(in Affine2 toOwner, List<Shape> into);

    /// <summary>The distance proxy of one part of one shape, built once per build of the shapes.</summary>
    internal DistanceProxy ProxyOf(int shape, int child)
    {
        while (childProxies.Count <= shape)
            childProxies.Add(null);
        var parts = childProxies[shape] ??= new DistanceProxy?[shapes[shape].ChildCount];
        return parts[child] ??= new DistanceProxy(shapes[shape], child);
    }

    internal ATransform OwnerPose => body is { } b ? Aether.Pose(b.position, b.angle) : ATransform.Identity;

    internal virtual bool ContainsPoint(Vector2 point)
    {
        var xf = OwnerPose;
        var p = point.ToA();
        foreach (var s in shapes)
            if (s.TestPoint(ref xf, ref p))
                return true;
        return false;
    }

    protected internal override void OnEnabled() => World?.Register(this);
    protected internal override void OnDisabled() => World?.Unregister(this);
    protected internal override void OnDestroyed() => World?.Unregister(this);
}
