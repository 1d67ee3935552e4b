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
        var force = DirectionTo(Transform.Position.XY(), CharaCon.I.corePointTf.Position.XY()) * speed;
        if (maxSpeed <= 0)
        {
            rb.AddForce(force);
            return;
        }
        // The force's change over this step, taken here so the cap holds after it too.
        var v = rb.Velocity + force / rb.Mass * Time.Delta;
        rb.Velocity = v.LengthSquared() > maxSpeed * maxSpeed ? System.Numerics.Vector2.Normalize(v) * maxSpeed : v;
    }
}
