using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A button bound to one fixed move rather than a slot: press and release go to the move runner.</summary>
public sealed class Btn_FixedMotion : AbsBtn
{
    public Motion? motion;

    public override void OnDown(PointerEventData? eventData)
    {
        if (motion is not null)
            CharaMotioner.OnMotionBtnActed(motion, this, CommonUtility.BtnAction.Down, eventData);
    }

    public override void OnUp(PointerEventData? eventData)
    {
        if (motion is not null)
            CharaMotioner.OnMotionBtnActed(motion, this, CommonUtility.BtnAction.Up, eventData);
    }

    public override void InDowned() { }
}
