using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Leans the player's body and head like the aim does, for moves that lean on their own; no recoil.</summary>
public sealed class Rotater_CharaLean : AbsRotater
{
    const float sameAngleDegrees = 0.5f;

    public Transform body_tf = null!;
    public Transform head_tf = null!;
    public float applyingRotation;
    public float lastRotation;

    public override float currentRotation => lastRotation;

    public override void Rotate(float targetRotation, float rotateSpeed)
    {
        var gap = CommonUtility.GetAngleGap(lastRotation, targetRotation);
        applyingRotation = rotateSpeed == 0 || MathF.Abs(gap) < sameAngleDegrees
            ? targetRotation
            : lastRotation + Mathx.Clamp01(Time.Delta * rotateSpeed) * gap;
        var a = CharaLeaner.WrapHalf(applyingRotation);
        var dirX = CharaLeaner.GetDirXFromAngle(a);
        a = CharaLeaner.MirrorForDir(a, dirX);
        CharaLeaner.ApplyLean(body_tf, head_tf, a, dirX);
        // While a move holds the facing, the turn it makes is logged ("setting dir ...") once moves exist.
        lastRotation = applyingRotation;
    }

    public void ResetRotationWithDir(int dir, float speed)
    {
        targetRotation = dir > 0 ? 0 : 180;
        rotateSpeed = speed;
    }

    public void ResetRotationWithDir(int dir) => ResetRotationWithDir(dir, resetRotationSpeed);
}
