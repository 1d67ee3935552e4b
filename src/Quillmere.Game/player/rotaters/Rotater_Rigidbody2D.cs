using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Reports a body's world angle; the body turns by its own physics, so turning does nothing.</summary>
public sealed class Rotater_Rigidbody2D : AbsRotater
{
    public Body rotating_rb = null!;

    public override float currentRotation => rotating_rb.Rotation;

    public override void Rotate(float targetRotation, float rotateSpeed)
    {
    }
}
