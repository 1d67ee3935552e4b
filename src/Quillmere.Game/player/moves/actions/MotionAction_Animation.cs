namespace Quillmere.Game;

/// <summary>Plays the move's clips on the body: "{name} La" at launch and "{name} Fn" (or the "Fn" trigger) at finish.</summary>
public sealed class MotionAction_Animation : AbsMotionAction
{
    /// <summary>Playback at finish is this plus <see cref="finishSpeedPerCharge"/> × the charged rate.</summary>
    const float finishSpeedBase = 0.7f, finishSpeedPerCharge = 0.5f;

    public string _motionNameOnClip = "";
    public bool _playAnimationOnLaunch = true, _playAnimationOnFinish, setTriggerOnFinish, resetAngleOnLaunch;
    public MotionAction_ChargeWithSkill? chargeWithSkill_ma;

    public override void OnLaunch()
    {
        var ani = CharaDataServer.cAnimator.ani;
        if (_playAnimationOnLaunch)
            ani.Play(_motionNameOnClip + " La", 0, 0);
        if (resetAngleOnLaunch)
            CharaDataServer.cLeaner.angling = false;
    }

    public override void OnFinish()
    {
        var ani = CharaDataServer.cAnimator.ani;
        ani.Speed = chargeWithSkill_ma is { } charge ? finishSpeedBase + finishSpeedPerCharge * charge.totalChargedRate : 1;
        if (_playAnimationOnFinish)
            ani.Play(_motionNameOnClip + " Fn", 0, 0);
        if (setTriggerOnFinish)
            ani.SetTrigger("Fn");
    }
}
