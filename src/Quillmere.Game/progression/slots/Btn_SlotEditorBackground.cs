namespace Quillmere.Game;

/// <summary>The editor's background: a held item dropped over it goes back to its original slot.</summary>
public sealed class Btn_SlotEditorBackground : AbsBtn
{
    public SlotEditor? slotEditor;

    public override void OnDrop() => slotEditor?.OnSlotEditorBackgroundGetDrop();
}
