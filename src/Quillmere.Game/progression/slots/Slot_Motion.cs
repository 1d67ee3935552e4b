using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A move slot: a move button's (whose move the button runs) or a storage slot. A button's slot takes only a move
/// whose sword requirement the current sword meets.
/// </summary>
public sealed class Slot_Motion : AbsSlot
{
    /// <summary>True for a slot that belongs to a move button rather than to storage.</summary>
    public bool isMotionBtn;
    /// <summary>A weapon's aim the scene puts straight on a button (the bow modes' first one); it wins over the item.</summary>
    public Motion? weaponMotion;

    public override bool CanPutSlotItem(AbsSlotItem? item, out string reason)
    {
        reason = "";
        if (item is null)
            return false;
        if (!isMotionBtn)
            return true;
        reason = TextData.GetText(TextData.Text.FailedPuttingMotionToSlotDueToMotionRequirements);
        return item is SlotItem_Motion { motion: { } m } && m.dirLvRequirement.GetIsMeetingRequirement();
    }

    /// <summary>The move of the item in the slot, read by the move buttons.</summary>
    public Motion? GetMotion()
    {
        if (weaponMotion is not null)
            return weaponMotion;
        if (putSlotItem is null)
            return null;
        if (putSlotItem is SlotItem_Motion sim)
            return sim.motion;
        Log.Error("Invalid SlotItem put!");
        return null;
    }
}
