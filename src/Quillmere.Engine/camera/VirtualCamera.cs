using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A camera the brain may look through: it follows a target with damping and asks for a view size. The brain
/// shows the live one of highest priority and blends when that changes.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>How close the damped follow has come after <see cref="Damping"/> seconds: 99 % of the way.</summary>
    const float CaughtUp = 0.01f;

    bool placed;

    public int Priority { get; set; } = 10;
    public Transform? Follow { get; set; }
    /// <summary>Roughly the seconds to catch up with the target, per axis; 0 follows at once.</summary>
    public Vector2 Damping { get; set; } = new(0.2f, 0.2f);
    /// <summary>Added to the target's position before following.</summary>
    public Vector3 TrackedObjectOffset { get; set; }
    /// <summary>The view's half-height in world units.</summary>
    public float OrthographicSize { get; set; } = 4.8f;

    internal long EnabledAt;

    /// <summary>Where this camera is after its last step.</summary>
    public CameraState State => new(Transform.Position, OrthographicSize);

    protected internal override void OnEnabled()
    {
        placed = false;
        CameraRig.Of(Scene).Join(this);
    }

    protected internal override void OnDisabled() => CameraRig.Of(Scene).Leave(this);

    /// <summary>Jumps to the target at once, as after a teleport.</summary>
    public void Snap()
    {
        if (Follow.IsAlive())
            Transform.Position = Goal(Follow!);
        placed = true;
    }

    internal void Step(float dt)
    {
        if (!Follow.IsAlive())
            return;
        if (!placed)
        {
            Snap();
            return;
        }
        var goal = Goal(Follow!);
        var p = Transform.Position;
        Transform.Position = new Vector3(Damp(p.X, goal.X, Damping.X, dt), Damp(p.Y, goal.Y, Damping.Y, dt), p.Z);
    }

    Vector3 Goal(Transform target)
    {
        var t = target.Position + TrackedObjectOffset;
        return new Vector3(t.X, t.Y, Transform.Position.Z);
    }

    static float Damp(float from, float to, float seconds, float dt)
    {
        if (seconds <= 0)
            return to;
        if (dt <= 0)
            return from;
        var k = 1f - MathF.Pow(CaughtUp, dt / seconds);
        return from + (to - from) * k;
    }
}
