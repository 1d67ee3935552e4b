namespace Quillmere.Game;

public static partial class Slot
{
    /// <summary>
    /// One pool: its items (an item's id is its index here), its slots (the saved arrangement is indexed by slot),
    /// the arrangement itself, one item id per slot with −1 for empty, and the storage slots in the order a free one
    /// is searched.
    /// </summary>
    public sealed class SlotPool
    {
        public SlotPoolId slotPoolId;
        public AbsSlotItem[] slotItems = [];
        public AbsSlot[] slots = [];
        /// <summary>For the move pool this is the save record's own array, so a save keeps the arrangement.</summary>
        public int[] slotsData = [];
        public AbsSlot[] slotsWithNoRequirements = [];

        public SlotEditor? slotEditor => SlotItemServer.GetSlotEditor(slotPoolId);

        /// <summary>
        /// Puts a saved arrangement into the slots without checking requirements. An id out of range, or one already
        /// placed in an earlier slot, leaves its slot empty: an item never stands in two slots.
        /// </summary>
        public void SetSlotsData(int[] data)
        {
            slotsData = data;
            if (slotEditor is not { } editor)
                return;
            var loading = editor.isLoading;
            editor.isLoading = true;
            editor.DropHoldingForLoad();
            try
            {
                foreach (var slot in slots)
                    editor.TryPutToSlot(slot, null, false, true);
                for (var i = 0; i < Math.Min(slots.Length, data.Length); i++)
                {
                    var item = GetSlotItemWithId(data[i]);
                    if (item?.slot is not null)
                        item = null;
                    editor.TryPutToSlot(slots[i], item, false, true);
                }
            }
            finally
            {
                editor.isLoading = loading;
            }
            WriteBack();
        }

        public int[] GetSlotsData()
        {
            var data = new int[slots.Length];
            for (var i = 0; i < slots.Length; i++)
                data[i] = GetSlotItemIdOf(slots[i].putSlotItem);
            return data;
        }

        public bool IsSlotItemIdExistInSlots(int id)
        {
            if (id < 0)
                return false;
            foreach (var i in slotsData)
                if (i == id)
                    return true;
            return false;
        }

        public AbsSlotItem? GetSlotItemWithId(int id) => (uint)id < (uint)slotItems.Length ? slotItems[id] : null;

        public int GetSlotItemIdOf(AbsSlotItem? item) => item is null ? -1 : Array.IndexOf(slotItems, item);

        /// <summary>Copies the slots' arrangement into <see cref="slotsData"/> in place.</summary>
        public void WriteBack()
        {
            var now = GetSlotsData();
            Array.Copy(now, slotsData, Math.Min(now.Length, slotsData.Length));
        }
    }
}
