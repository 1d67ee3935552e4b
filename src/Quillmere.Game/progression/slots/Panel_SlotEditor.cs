namespace Quillmere.Game;

/// <summary>A slot pool's editor panel: while it is shown its editor is editing.</summary>
public abstract class Panel_SlotEditor : AbsPanel
{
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

    public virtual void OnSetHoldingSlotItem(AbsSlotItem item) { }

    public virtual void OnTakeHoldingSlotItem(AbsSlotItem item) { }
}
