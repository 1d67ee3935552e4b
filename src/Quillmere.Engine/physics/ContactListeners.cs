using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Told when a trigger starts, keeps and stops overlapping another collider. Components on the collider's
/// object and on its body's object are told. Stay comes once per physics step.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}

/// <summary>Told when two solid colliders start, keep and stop touching.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in CollisionInfo collision) { }
    void OnCollisionStay(in CollisionInfo collision) { }
    void OnCollisionExit(in CollisionInfo collision) { }
}

/// <summary>
/// One solid contact seen from one side. <see cref="Normal"/> points from the other collider toward this one;
/// <see cref="RelativeVelocity"/> is the other body's velocity minus this one's, in units per second.
/// An exit carries the last data seen while touching.
/// </summary>
public readonly struct CollisionInfo(Collider collider, Collider other, Vector2 normal, Vector2 relativeVelocity,
    int pointCount, Vector2 point0, Vector2 point1)
{
    public Collider Collider { get; } = collider;
    public Collider Other { get; } = other;
    public Body? OtherBody => Other.AttachedBody;
    public Vector2 Normal { get; } = normal;
    public Vector2 RelativeVelocity { get; } = relativeVelocity;
    public int PointCount { get; } = pointCount;
    public Vector2 GetPoint(int i) => i == 0 ? point0 : point1;

    internal CollisionInfo Flipped() => new(Other, Collider, -Normal, -RelativeVelocity, PointCount, point0, point1);
}
