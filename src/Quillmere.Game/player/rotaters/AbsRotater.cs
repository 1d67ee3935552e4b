/*
 * Holds a target angle and, on each frame where the current angle isn't yet similar to it, passes
 * the target and speed to the subclass's Rotate. SetRotation and ResetRotation only store values,
 * so the turning happens in later FrameUpdate or DoRotate calls. The angle read at start becomes
 * the one ResetRotation returns to.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Turns something toward a target angle (degrees about z) each frame until within half a degree.</summary>
public abstract class AbsRotater : Component, IFrameUpdate
{
    const float sameAngleDegrees = 0.5f;

    public float resetRotationSpeed = 6f;
    public float rotateSpeed = 15f;
    public float targetRotation_default;
    public float targetRotation;

    public abstract float currentRotation { get; }

    protected override void OnStarted()
    {
        targetRotation_default = currentRotation;
        targetRotation = currentRotation;
    }

    public void FrameUpdate()
    {
        if (!CommonUtility.IsAnglesSimilar(currentRotation, targetRotation, sameAngleDegrees))
            Rotate(targetRotation, rotateSpeed);
    }

    public void DoRotate() => Rotate(targetRotation, rotateSpeed);

    public void SetRotationInstantly(float rotation)
    {
        targetRotation = rotation;
        // Rotater_CharaLean takes speed 0 as a jump to the target; the stored rotateSpeed stays
        // for later turns.
        Rotate(rotation, 0);
    }

    public void SetRotation(float target, float speed)
    {
        targetRotation = target;
        rotateSpeed = speed;
    }

    public virtual void ResetRotation(float rotationSpeed)
    {
        targetRotation = targetRotation_default;
        rotateSpeed = rotationSpeed;
    }

    public abstract void Rotate(float targetRotation, float rotateSpeed);
}
