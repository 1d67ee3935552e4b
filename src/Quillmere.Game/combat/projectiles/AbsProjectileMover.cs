using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Sets a projectile's velocity from its speed: once a frame, once a physics step, or both.</summary>
public abstract class AbsProjectileMover : Component, IFrameUpdate, IStepUpdate
{
    /// <summary>Below this distance (world units) a chase has no direction, so a shot on its target point holds still.</summary>
    public const float chaseZeroDistance = 1e-5f;

    public Body? rb;
    /// <summary>World units per second; for a force-driven chase, the force.</summary>
    public float speed;

    public abstract void Move(float speed);

    public abstract void Move_Fixed(float speed);

    public void SetSpeed(float value) => speed = value;

    public void FrameUpdate() => Move(speed);

    public void StepUpdate() => Move_Fixed(speed);

    /// <summary>The unit vector from <paramref name="from"/> to <paramref name="to"/>; zero when they lie on each other.</summary>
    public static System.Numerics.Vector2 DirectionTo(System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        var d = to - from;
        var length = d.Length();
        return length <= chaseZeroDistance ? System.Numerics.Vector2.Zero : d / length;
    }
}
