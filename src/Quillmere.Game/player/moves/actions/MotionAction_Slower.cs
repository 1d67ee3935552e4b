namespace Quillmere.Game;

/// <summary>Slows the world under the moves' key from launch to finish.</summary>
public sealed class MotionAction_Slower : AbsMotionAction
{
    public float timeScale = 0.2f;

    public override void OnLaunch() => Motion.SetSlow(timeScale);

    public override void OnFinish() => Motion.SetSlow(1);
}
