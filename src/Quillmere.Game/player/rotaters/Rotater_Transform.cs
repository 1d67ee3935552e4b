using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Turns a transform's local z angle toward the target by a share of the gap each call.</summary>
public sealed class Rotater_Transform : AbsRotater
{
    public Transform rotating_tf = null!;

    public override float currentRotation => rotating_tf.LocalEulerAngles.Z;

    public override void Rotate(float targetRotation, float rotateSpeed) =>
        CommonUtility.LerpAngle(rotating_tf, targetRotation, rotateSpeed);
}
