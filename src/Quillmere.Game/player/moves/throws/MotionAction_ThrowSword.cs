using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A throw move's step: the string shows from the launch, and the release throws the sword with the charged force.</summary>
public sealed class MotionAction_ThrowSword : AbsMotionAction
{
    public MotionAction_AbsCharge? charge_ma;
    public AbsThrowingSword? throwingSword;
    public PullingStringCon? pullingStringCon;
    /// <summary>The held sword's end, where the string ties while aiming.</summary>
    public Transform? swingingSwordPivot_tf;
    /// <summary>The force at a charged value of 1.</summary>
    public float throwForce = 10;

    public override void OnLaunch()
    {
        // With the sword still out, its string stays tied to it.
        if (swingingSwordPivot_tf is { } pivot && throwingSword is not { IsOut: true })
            pullingStringCon?.StartString(pivot);
    }

    public override void OnFinish()
    {
        // A sword still out cannot be thrown again; the string stays with it.
        if (throwingSword is null || throwingSword.IsOut)
            return;
        throwingSword.Throw((charge_ma?.chargedValue ?? 0) * throwForce);
    }

    public override void OnBreak()
    {
        if (throwingSword is not { IsOut: true })
            pullingStringCon?.EndString();
    }
}
