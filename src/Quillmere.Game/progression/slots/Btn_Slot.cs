using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A slot's button: press picks its item up, release restores its border, a drop over it puts the held item.</summary>
public sealed class Btn_Slot : AbsBtn
{
    public AbsSlot? slot;

    public override void OnDown(PointerEventData? eventData)
    {
        if (slot?.slotEditor is { } e)
            e.OnSlotGetDown(slot);
    }

    public override void OnUp(PointerEventData? eventData)
    {
        if (slot?.slotEditor is { } e)
            e.OnSlotGetUp(slot);
    }

    public override void OnDrop()
    {
        if (slot?.slotEditor is { } e)
            e.OnSlotGetDrop(slot);
    }
}
