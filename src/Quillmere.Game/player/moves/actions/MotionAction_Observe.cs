using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Looking around: the camera zooms out and leans toward a held move button's stick.</summary>
public sealed class MotionAction_Observe : AbsMotionAction
{
    /// <summary>World units the camera leans toward the stick.</summary>
    public const float observeDistance = 4;

    public override void OnLaunch() => CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.ZoomedOut, 0, 1, null);

    public override void OnMotioning()
    {
        if (MotionBtnManager.holdingMotionBtnStickAngle is { } a)
            CameraManager.SetCameraFollowOffset(observeDistance * Mathx.FromAngle(a));
    }

    public override void OnFinish()
    {
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Default, 0, 1, null);
        CameraManager.SetCameraFollowOffset(Vector2.Zero);
    }
}
