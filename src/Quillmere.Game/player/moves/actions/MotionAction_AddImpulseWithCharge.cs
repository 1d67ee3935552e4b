namespace Quillmere.Game;

/// <summary>Pushes the player along the feet's facing by a charge, at launch, at finish, or both.</summary>
public sealed class MotionAction_AddImpulseWithCharge : AbsMotionAction
{
    public MotionAction_ChargeValue? chargeValue_ma;
    public float relativeDir = 1;
    public bool addImpulseOnLaunch, addImpulseOnFinish;

    public override void OnLaunch()
    {
        if (addImpulseOnLaunch)
            AddImpulse();
    }

    public override void OnFinish()
    {
        if (addImpulseOnFinish)
            AddImpulse();
    }

    void AddImpulse() => CharaDataServer.cMovement.AEX_AddImpulseXWithDir((chargeValue_ma?.chargedValue ?? 0) * relativeDir);
}
