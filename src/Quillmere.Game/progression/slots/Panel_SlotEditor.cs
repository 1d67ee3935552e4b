namespace Quillmere.Game;

/// <summary>A slot pool's editor panel: while it is shown its editor is editing. Its one child button closes it.</summary>
public abstract class Panel_SlotEditor : AbsPanel, IParentOfChildBtn
{
    public const string closeBtnId = "Close";

    public SlotEditor? slotEditor;

    public override void OnShowingStarted()
    {
        base.OnShowingStarted();
        slotEditor?.StartEditing(this);
    }

    public override void OnHidingStarted()
    {
        base.OnHidingStarted();
        slotEditor?.EndEditing();
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }

    public virtual void OnSetHoldingSlotItem(AbsSlotItem item) { }

    public virtual void OnTakeHoldingSlotItem(AbsSlotItem item) { }
}
