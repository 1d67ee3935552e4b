/*
 * Eases a remembered angle toward the target and poses the player from it. Each Rotate call
 * derives a facing from the wrapped angle, mirrors the angle for it, then applies both to body,
 * head and aim followers. The angle is kept here, not read back from the transforms.
 */
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Leans the player's body and head, and turns the aiming box, sword and shield, like the aim does, for moves that lean on their own; no recoil.</summary>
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
        // At speed 15 and a 0.02 s frame the share is 0.3, so a gap of 90 turns 27 degrees; the
        // clamp stops a long frame overshooting.
        applyingRotation = rotateSpeed == 0 || MathF.Abs(gap) < sameAngleDegrees
            ? targetRotation
            : lastRotation + Mathx.Clamp01(Time.Delta * rotateSpeed) * gap;
        var wrapped = CharaLeaner.WrapHalf(applyingRotation);
        var dirX = CharaLeaner.GetDirXFromAngle(wrapped);
        var a = CharaLeaner.MirrorForDir(wrapped, dirX);
        CharaLeaner.ApplyLean(body_tf, head_tf, a, dirX);
        if (CharaDataServer.cMotioner is { canInputDirSetCharaBodyDir: false })
            Log.Info(string.Format(CultureInfo.InvariantCulture, "setting dir [{0}] (<= currentBodyDir:{1} / angle:{2}) (<= {3} -> {4})",
                dirX, CharaDataServer.currentBodyDir, wrapped, lastRotation, targetRotation));
        CharaLeaner.TurnAimFollowers(body_tf, a, dirX);
        // Stored last, because the log above prints the previous angle.
        lastRotation = applyingRotation;
    }

    public void ResetRotationWithDir(int dir, float speed)
    {
        // Zero counts as negative here, giving 180.
        targetRotation = dir > 0 ? 0 : 180;
        rotateSpeed = speed;
    }

    public void ResetRotationWithDir(int dir) => ResetRotationWithDir(dir, resetRotationSpeed);
}
