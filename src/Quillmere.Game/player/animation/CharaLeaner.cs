using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Leans body and head toward the aim (degrees about z), with recoil, turning the body when the aim crosses
/// behind it. Between 75° and 105° off the facing the turn waits, so a near-vertical aim does not flicker.
/// </summary>
public sealed class CharaLeaner : Component, IFrameUpdate
{
    public const float rotationSpeed_default = 15f;
    public const float rotationSpeed_reset = 6f;
    /// <summary>Degrees of lean per unit of the aim pad's recoil.</summary>
    public const float recoilDegrees = 28f;
    public const float bodyLeanShare = 0.2f;
    public const float headLeanShare = 0.5f;
    const float sameAngleDegrees = 0.5f;

    public Transform body_tf = null!;
    public Transform head_tf = null!;
    public Transform feet_tf = null!;
    public List<Transform> rotatingMuzzle_tfs = [];

    public float currentRotation;
    public float targetRotation;
    public float rotationSpeed = rotationSpeed_default;
    public float targetRotation_default;
    public bool angling;

    public void FrameUpdate()
    {
        ProceedRotation(rotationSpeed);
        if (angling && (CharaDataServer.currentMotion is not { } m || m.IsDirectional))
        {
            rotationSpeed = rotationSpeed_default;
            targetRotation = (TouchPad.Exists ? TouchPad.I.TouchAngle_oppose : TouchPad.InitialTouchAngle - 180);
        }
    }

    /// <summary>Moves the lean toward its target; a speed of -1 arrives at once.</summary>
    public void ProceedRotation(float speed)
    {
        var recoil = (TouchPad.Exists ? TouchPad.I.recoilAmount : 0);
        if (recoil == 0 && CommonUtility.IsAnglesSimilar(currentRotation, targetRotation, sameAngleDegrees))
            return;
        var t = speed == -1 ? 1 : Mathx.Clamp01(Time.Delta * rotationSpeed);
        currentRotation += t * CommonUtility.GetAngleGap(currentRotation, targetRotation);
        var a = WrapHalf(currentRotation);
        var dirX = GetDirXFromAngle(a);
        a = MirrorForDir(a, dirX) + recoil * recoilDegrees;
        ApplyLean(body_tf, head_tf, a, dirX);
        TurnAimFollowers(body_tf, a, dirX);
        foreach (var muzzle in rotatingMuzzle_tfs)
            muzzle.EulerAngles = muzzle.EulerAngles with { Z = a * dirX };
        if (DecoMane.knifeWearing_deco?.flipFeetOnAiming == true)
            feet_tf.LocalScale = new(dirX, 1, 0);
    }

    /// <summary>+1 or -1: which way an aim angle faces, with the body's facing as hysteresis.</summary>
    public static int GetDirXFromAngle(float angle)
    {
        var a = MathF.Abs(WrapHalf(angle));
        var limit = CharaDataServer.currentBodyDir > 0 ? 105f : 75f;
        return a <= limit ? 1 : -1;
    }

    /// <summary>Body and head lean by shares of the angle; while a move holds the facing, the aim turns the body.</summary>
    internal static void ApplyLean(Transform body, Transform head, float a, int dirX)
    {
        body.LocalEulerAngles = body.LocalEulerAngles with { Z = a * bodyLeanShare * dirX };
        head.LocalEulerAngles = head.LocalEulerAngles with { Z = a * headLeanShare };
    }

    /// <summary>
    /// While a move holds the facing the aim turns the body; the move runner's aiming box, sword and shield take
    /// the full angle and the facing.
    /// </summary>
    internal static void TurnAimFollowers(Transform body, float a, int dirX)
    {
        if (CharaDataServer.cMotioner is not { } motioner)
            return;
        if (!motioner.canInputDirSetCharaBodyDir)
            body.LocalScale = new(dirX, 1, 0);
        Turn(motioner._aimingBox_tf, a, dirX);
        Turn(motioner._sword_tf, a, dirX);
        Turn(motioner._shield_tf, a, dirX);
    }

    static void Turn(Transform? tf, float a, int dirX)
    {
        if (tf is null)
            return;
        tf.LocalEulerAngles = tf.LocalEulerAngles with { Z = a * dirX };
        tf.LocalScale = new(dirX, 1, 0);
    }

    /// <summary>An angle seen from a body flipped to face left.</summary>
    internal static float MirrorForDir(float a, int dirX) =>
        dirX == -1 ? (a >= 0 ? -(a - 180f) : -(a + 180f)) : a;

    /// <summary>Wraps into [-180, 180).</summary>
    internal static float WrapHalf(float a) => a - 360f * MathF.Floor((a + 180f) / 360f);

    public void SetTargetRotation(float target, float speed)
    {
        rotationSpeed = rotationSpeed_default;
        targetRotation = target;
    }

    public void SetRotationInstantly(float rotation)
    {
        rotationSpeed = rotationSpeed_default;
        targetRotation = rotation;
        ProceedRotation(-1);
    }

    public void ResetRotationWithDir(int dir)
    {
        rotationSpeed = rotationSpeed_default;
        angling = false;
        targetRotation = dir > 0 ? 0 : 180;
    }

    public void ResetRotationInstantlyWithDir(int dir)
    {
        ResetRotationWithDir(dir);
        ProceedRotation(-1);
    }
}
