namespace Quillmere.Game;

/// <summary>
/// The slot pools and their editors, by pool id. Obtained items (move items, forging) come in here and land in the
/// first free storage slot; the arrangement is written through to the save record.
/// </summary>
public sealed class SlotItemServer : SceneSingleton<SlotItemServer>
{
    public Slot.SlotPool[] slotPools = [];
    public SlotEditor?[] slotEditors = [];

    public static Slot.SlotPool? GetSlotPool(Slot.SlotPoolId pool) =>
        Exists && (uint)pool < (uint)I.slotPools.Length ? I.slotPools[(int)pool] : null;

    public static SlotEditor? GetSlotEditor(Slot.SlotPoolId pool) =>
        Exists && (uint)pool < (uint)I.slotEditors.Length ? I.slotEditors[(int)pool] : null;

    public static AbsSlotItem? GetSlotItem(Slot.SlotPoolId pool, int id) => GetSlotPool(pool)?.GetSlotItemWithId(id);

    public static int GetSlotItemId(AbsSlotItem? item) => item is null ? -1 : GetSlotPool(item.slotPoolId)?.GetSlotItemIdOf(item) ?? -1;

    /// <summary>Called once per scene when the save record is applied.</summary>
    public static void SetSlotsDataTo(Slot.SlotPoolId pool, int[] data) => GetSlotPool(pool)?.SetSlotsData(data);

    public static int[] GetSlotsDataOf(Slot.SlotPoolId pool) => GetSlotPool(pool)?.GetSlotsData() ?? [];

    /// <summary>A newly obtained item goes to the first free storage slot, and the game is saved.</summary>
    public static void AddSlotItemToEmptySlot(AbsSlotItem item) => GetSlotEditor(item.slotPoolId)?.PutSlotItemToEmptySlot(item);

    /// <summary>Whether the item stands in its pool's arrangement: a collectible's collected test, forging's already-known test.</summary>
    public static bool IsSlotItemExistInPool(AbsSlotItem item) =>
        GetSlotPool(item.slotPoolId) is { } p && p.IsSlotItemIdExistInSlots(p.GetSlotItemIdOf(item));
}
