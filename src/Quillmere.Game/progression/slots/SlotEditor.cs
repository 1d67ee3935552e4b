using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Moves a pool's items between its slots while its editor panel is open: a press on a slot picks its item up into
/// the holding place, a release over a slot puts it there (swapping with or moving out an occupant), and a release
/// over the background takes it back home. A held item is never lost: while it is held the saved arrangement still
/// has it in its original slot, and ending the edit (closing, quitting) returns it there.
/// </summary>
public sealed class SlotEditor : Component, IAppEvents
{
    public Panel_SlotEditor? editingPanelSlotEditor;
    public Slot.SlotPoolId slotPoolId;
    /// <summary>Where a held item is shown.</summary>
    public UiRect? holdingSlotItemParent;
    /// <summary>The border's pixel scale of a held item, which is drawn larger than in a slot.</summary>
    public float holdingSlotItemPPUM = 1;
    public AbsSlotItem? holdingSlotItem;
    public AbsSlot? originalSlotOfHoldingSlotItem;

    /// <summary>True while a saved arrangement is put in: no write-back, no animation.</summary>
    internal bool isLoading;

    public bool editing => editingPanelSlotEditor is not null;

    Slot.SlotPool? Pool => SlotItemServer.GetSlotPool(slotPoolId);

    // ---- pointer events, only while editing ----

    public void OnSlotGetDown(AbsSlot slot)
    {
        if (!editing)
            return;
        Log.Info("Slot " + slot.Object.Name + " got [Down]");
        TryPickFromSlot(slot);
    }

    public void OnSlotGetUp(AbsSlot slot)
    {
        if (!editing)
            return;
        Log.Info("Slot " + slot.Object.Name + " got [Up]");
        slot.Restore();
    }

    public void OnSlotGetDrop(AbsSlot slot)
    {
        if (!editing)
            return;
        Log.Info("Slot " + slot.Object.Name + " got [Drop]");
        // Nothing held, nothing to put: an empty put would clear the slot.
        if (holdingSlotItem is { } held)
            TryPutToSlot(slot, held, true, false);
    }

    public void OnSlotEditorBackgroundGetDrop()
    {
        if (!editing)
            return;
        Log.Info("Btn_SlotEditorBackground OnDrop");
        if (holdingSlotItem is { } held && originalSlotOfHoldingSlotItem is { } home)
            TryPutToSlot(home, held, true, false);
    }

    // ---- picking and putting ----

    public bool TryPickFromSlot(AbsSlot target)
    {
        if (holdingSlotItem is not null)
            return false;
        if (target.putSlotItem is not { } item)
        {
            target.EffectRefusedPick();
            return false;
        }
        target.putSlotItem = null;
        item.slot = null;
        SetHoldingSlotItem(item, target);
        target.EffectSucceedPick();
        return true;
    }

    /// <summary>Puts an item (none empties the slot). Unless forced, the slot's requirement is asked first.</summary>
    public bool TryPutToSlot(AbsSlot? target, AbsSlotItem? item, bool playEffectOnSucceed, bool forcibly)
    {
        if (target is null)
        {
            Log.Error("No slot to put " + (item?.Object.Name ?? "nothing") + " in");
            return false;
        }
        if (item is null)
        {
            Empty(target);
            WriteBack();
            return true;
        }
        if (!forcibly && !target.CanPutSlotItem(item, out var reason))
        {
            if (item == holdingSlotItem && originalSlotOfHoldingSlotItem is { } home && home != target)
                TryPutToSlot(home, item, false, false);
            target.EffectRefusedPut();
            OverlayMsgManager.SendOverlayMsg(OverlayMsgManager.OverlayMsg.Bottom, reason);
            return false;
        }
        if (target.putSlotItem is { } occupant && occupant != item && !MoveOccupantAway(target, occupant, item))
            return false;
        if (item.slot is { } previous && previous != target && previous.putSlotItem == item)
            previous.putSlotItem = null;
        target.putSlotItem = item;
        item.slot = target;
        if (item == holdingSlotItem)
            ClearHolding();
        if ((target.border_rtf ?? target.rtf) is { } parent)
            item.SetParent(parent, target.rtf?.Size ?? parent.Size, true, target.border_img?.PixelScale ?? 1, !isLoading);
        editingPanelSlotEditor?.OnTakeHoldingSlotItem(item);
        if (playEffectOnSucceed)
            target.EffectSucceedPut();
        WriteBack();
        return true;
    }

    /// <summary>An occupant swaps into the held item's original slot when that slot takes it, else goes to free storage.</summary>
    bool MoveOccupantAway(AbsSlot target, AbsSlotItem occupant, AbsSlotItem item)
    {
        if (item == holdingSlotItem && originalSlotOfHoldingSlotItem is { } home && home != target && home.CanPutSlotItem(occupant))
            return TryPutToSlot(home, occupant, false, true);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "moiving {0}", occupant.Object.Name));
        target.putSlotItem = null;
        occupant.slot = null;
        if (TryPutToSlot(GetEmptySlotFrom(slotPoolId), occupant, false, true))
            return true;
        // No free storage: the occupant stays where it was rather than being dropped.
        target.putSlotItem = occupant;
        occupant.slot = target;
        return false;
    }

    public bool TryPutToSlot_FromHoldingSlotItem(AbsSlot slot, bool playEffectOnSucceed) =>
        holdingSlotItem is { } held && TryPutToSlot(slot, held, playEffectOnSucceed, false);

    /// <summary>A newly obtained item into the first free storage slot, then a save. An item already placed stays put.</summary>
    public void PutSlotItemToEmptySlot(AbsSlotItem item)
    {
        if (item.slot is null && item != holdingSlotItem)
            TryPutToSlot(GetEmptySlotFrom(slotPoolId), item, false, true);
        DataMane.SaveAll();
    }

    public void PutSlotItemToEmptySlotFromSlot(AbsSlot slot)
    {
        if (slot.putSlotItem is { } item)
            TryPutToSlot(GetEmptySlotFrom(slotPoolId), item, false, true);
    }

    public static AbsSlot? GetEmptySlotFrom(Slot.SlotPoolId pool)
    {
        if (SlotItemServer.GetSlotPool(pool) is not { } p)
            return null;
        foreach (var s in p.slotsWithNoRequirements)
        {
            if (s.putSlotItem is null)
                return s;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} is not null", s.putSlotItem.Object.Name));
        }
        return null;
    }

    /// <summary>After the sword changes: every move its button no longer takes goes to storage.</summary>
    public void ConfirmSlotItemsAreAppropriateForSlots()
    {
        if (Pool is not { } p)
            return;
        var refused = new List<AbsSlot>();
        foreach (var s in p.slots)
            if (s.putSlotItem is { } item && !s.CanPutSlotItem(item))
                refused.Add(s);
        foreach (var s in refused)
            PutSlotItemToEmptySlotFromSlot(s);
    }

    public void SetHoldingSlotItem(AbsSlotItem item, AbsSlot slot)
    {
        holdingSlotItem = item;
        originalSlotOfHoldingSlotItem = slot;
        if (holdingSlotItemParent is { } parent)
            item.SetParent(parent, parent.Size, false, holdingSlotItemPPUM, true);
        editingPanelSlotEditor?.OnSetHoldingSlotItem(item);
    }

    public void StartEditing(Panel_SlotEditor panel) => editingPanelSlotEditor = panel;

    public void EndEditing()
    {
        ReturnHoldingSlotItem();
        editingPanelSlotEditor = null;
    }

    /// <summary>A held item goes back to its original slot, or, should that refuse it, to free storage.</summary>
    public void ReturnHoldingSlotItem()
    {
        if (holdingSlotItem is not { } held)
            return;
        if (!TryPutToSlot(originalSlotOfHoldingSlotItem, held, false, true))
            TryPutToSlot(GetEmptySlotFrom(slotPoolId), held, false, true);
    }

    /// <summary>A saved arrangement is being put in: whatever was held is placed by it.</summary>
    internal void DropHoldingForLoad() => ClearHolding();

    void ClearHolding()
    {
        holdingSlotItem = null;
        originalSlotOfHoldingSlotItem = null;
    }

    static void Empty(AbsSlot target)
    {
        if (target.putSlotItem is { } old && old.slot == target)
            old.slot = null;
        target.putSlotItem = null;
    }

    void WriteBack()
    {
        if (!isLoading)
            Pool?.WriteBack();
    }

    public void OnAppQuit() => ReturnHoldingSlotItem();
}
