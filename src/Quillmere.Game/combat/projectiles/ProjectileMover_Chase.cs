using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Pulled toward the player's core point by a steady force; its speed is held under <see cref="maxSpeed"/> when that is above 0.</summary>
public sealed class ProjectileMover_Chase : AbsProjectileMover
{
    /// <summary>World units per second; 0 or less leaves the speed free.</summary>
    public float maxSpeed;

    public void SetMaxSpeed(float value) => maxSpeed = value;

    public override void Move(float speed) { }

    public override void Move_Fixed(float speed)
    {
        if (rb is null || !CharaCon.Exists)
            return;
        var target = CharaCon.I.corePointTf.Position.XY();
        rb.AddForce(DirectionTo(Transform.Position.XY(), target) * speed);
        if (maxSpeed > 0 && rb.Velocity.LengthSquared() > maxSpeed * maxSpeed)
            rb.Velocity = System.Numerics.Vector2.Normalize(rb.Velocity) * maxSpeed;
    }
}
