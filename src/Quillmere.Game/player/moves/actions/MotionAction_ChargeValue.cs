using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A charge that grows smoothly to its top on game time; it runs on to the top whatever the move does.</summary>
public sealed class MotionAction_ChargeValue : MotionAction_AbsCharge
{
    public float maxChargeSec = 1;
    public float maxChargeValue = 1;
    public Ease chargeEase = Ease.Linear;
    public SightParamEffecter_Conti? sightChargeValueEffecter;

    public Tween? charge_tw;
    public float _chargedValue;

    public override float chargedValue => _chargedValue;

    public override void OnLaunch()
    {
        _chargedValue = 0;
        charge_tw?.Kill();
        charge_tw = Scene.Tweens.To(this, () => _chargedValue, v => _chargedValue = v, maxChargeValue, maxChargeSec).SetEase(chargeEase);
        sightChargeValueEffecter?.TweenParams(maxChargeSec, chargeEase);
    }
}
