using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A button that runs the move in its slot: press and release go to the move runner.</summary>
public abstract class Btn_Motion : AbsBtn
{
    public Slot_Motion? slot_Motion;
    public bool? isDirectionalOnCurrentDown;

    public Motion? motion => slot_Motion?.GetMotion();

    /// <summary>While the slot editor is open the button is a slot to drop moves on, and runs nothing.</summary>
    bool Editing => slot_Motion?.slotEditor is { editing: true };

    public override void OnDown(PointerEventData? eventData)
    {
        if (Editing || motion is not { } m)
            return;
        isDirectionalOnCurrentDown = m.IsDirectional;
        CharaMotioner.OnMotionBtnActed(m, this, CommonUtility.BtnAction.Down, eventData);
        OnDown_X();
    }

    public override void OnUp(PointerEventData? eventData)
    {
        if (Editing || motion is not { } m)
            return;
        isDirectionalOnCurrentDown = null;
        CharaMotioner.OnMotionBtnActed(m, this, CommonUtility.BtnAction.Up, eventData);
        OnUp_X();
    }

    public override void InDowned()
    {
        if (motion is null)
            return;
        InDowned_X();
        MotionBtnManager.SetMotionBtnStickAngle(GetMotionAngle());
    }

    public virtual void OnUp_X() { }
    public virtual void OnDown_X() { }
    public virtual void InDowned_X() { }

    /// <summary>The angle (degrees) this button aims with while held, if any.</summary>
    public abstract float? GetMotionAngle();
}
