using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quillmere.Engine;

/// <summary>
/// A rigid body. Colliders at or below its object belong to it and move with it. Its own position is the
/// stepped one; its object is drawn between the last two steps (see <see cref="Interpolate"/>).
/// Angles are degrees, angular speeds degrees per second; mass is 1 unless authored.
/// </summary>
public sealed class Body : Component
{
    BodyKind kind = BodyKind.Dynamic;
    bool simulated = true, freezeRotation;
    float mass = 1f, gravityScale = 1f, linearDrag, angularDrag;

    // Stepped state; angles in radians.
    internal Vector2 position, prevPosition, velocity, force;
    internal float angle, prevAngle, angularVelocity, torque;
    internal Vector2? moveTarget;
    internal float? rotateTarget;

    internal ABody? native;
    internal bool inWorld, nativeDirty, teleported;
    internal int solidCount, index = -1;
    internal readonly List<Collider> colliders = [];
    /// <summary>The broad-phase proxies near all of its colliders, found once in the trigger pass of step <see cref="sharedStamp"/>.</summary>
    internal readonly List<int> sharedProxies = [];
    internal int sharedStamp;
    internal nkast.Aether.Physics2D.Collision.AABB sharedBox;
    internal Vector3 writtenPosition;
    internal Quaternion writtenRotation;

    PhysicsWorld? World => Object is null ? null : Scene.Physics;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
                return;
            kind = value;
            if (kind == BodyKind.Static)
                velocity = Vector2.Zero;
            World?.OnBodySettingsChanged(this);
        }
    }

    /// <summary>False takes the body and all its colliders out of the world: no motion, contacts or queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value)
                return;
            simulated = value;
            World?.Refresh(this);
        }
    }

    /// <summary>Draw the object between the last two steps, so motion stays smooth when only a few steps run.</summary>
    public bool Interpolate { get; set; } = true;

    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 1e-4f && float.IsFinite(value) ? value : 1e-4f;
            World?.OnBodySettingsChanged(this);
        }
    }

    /// <summary>How strongly gravity pulls this body: 0 floats, 3 falls three times as fast.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = Mathx.Finite(value);
            World?.OnBodySettingsChanged(this);
        }
    }

    /// <summary>Slows the body in proportion to its speed, per second; mud uses 30.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = MathF.Max(0, Mathx.Finite(value));
            World?.OnBodySettingsChanged(this);
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0, Mathx.Finite(value));
            World?.OnBodySettingsChanged(this);
        }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (value)
                angularVelocity = 0;
            World?.OnBodySettingsChanged(this);
        }
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            if (kind == BodyKind.Static || !IsFinite(value))
                return;
            velocity = value;
            nativeDirty = true;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity * Mathx.Rad2Deg;
        set
        {
            if (kind == BodyKind.Static || freezeRotation || !float.IsFinite(value))
                return;
            angularVelocity = value * Mathx.Deg2Rad;
            nativeDirty = true;
        }
    }

    /// <summary>Where the last step left the body (not where it is drawn).</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            if (!IsFinite(value))
                return;
            position = prevPosition = value;
            Teleport();
        }
    }

    /// <summary>The body's angle in degrees after the last step.</summary>
    public float Rotation
    {
        get => angle * Mathx.Rad2Deg;
        set
        {
            if (!float.IsFinite(value))
                return;
            angle = prevAngle = value * Mathx.Deg2Rad;
            Teleport();
        }
    }

    public void AddForce(Vector2 f, ForceMode mode = ForceMode.Force)
    {
        if (kind != BodyKind.Dynamic || !IsFinite(f))
            return;
        if (mode == ForceMode.Force)
            force += f;
        else
        {
            velocity += f / mass;
            nativeDirty = true;
        }
    }

    /// <summary>A force given in the body's own frame, turned by its angle.</summary>
    public void AddRelativeForce(Vector2 f, ForceMode mode = ForceMode.Force) =>
        AddForce(Mathx.Rotate(f, angle * Mathx.Rad2Deg), mode);

    /// <summary>Torque in the library's units (radians); an impulse changes the spin at once.</summary>
    public void AddTorque(float t, ForceMode mode = ForceMode.Force)
    {
        if (kind != BodyKind.Dynamic || freezeRotation || !float.IsFinite(t))
            return;
        if (mode == ForceMode.Force)
            torque += t;
        else
        {
            angularVelocity += t / (World?.InertiaOf(this) ?? mass);
            nativeDirty = true;
        }
    }

    /// <summary>Moves a kinematic (or any) body to a point over the next step, sweeping and pushing on the way.</summary>
    public void MovePosition(Vector2 target)
    {
        if (IsFinite(target))
            moveTarget = target;
    }

    public void MoveRotation(float degrees)
    {
        if (float.IsFinite(degrees))
            rotateTarget = degrees * Mathx.Deg2Rad;
    }

    void Teleport()
    {
        teleported = true;
        nativeDirty = true;
        World?.WriteTransform(this, position, angle);
    }

    static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    protected internal override void OnEnabled() => World?.Refresh(this);
    protected internal override void OnDisabled() => World?.Refresh(this);
    protected internal override void OnDestroyed() => World?.Forget(this);
}
