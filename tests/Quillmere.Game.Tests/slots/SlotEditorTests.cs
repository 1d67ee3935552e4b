/*
 * Exercises the motion slot pool through SlotItemServer and its SlotEditor, and compares the slots
 * with the saved array DataMane.gd.slotsData_motion. The array holds one move id per slot, with -1
 * for an empty one; indexes 0 to 3 are the buttons and storage starts at 4. Each test builds a
 * UiWorld first, because the pool and the save record are reached through static members. A drag
 * is played as OnSlotGetDown, which moves the item into holdingSlotItem, followed by OnSlotGetDrop
 * on the goal. Tests that drag show the panel first and wait half a second for it.
 */
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Ui;

namespace Quillmere.Game.Tests.Slots;

/// <summary>The move pool and its editor in the built scene: picking, putting, swapping, requirements, and that no move is ever lost.</summary>
public sealed class SlotEditorTests
{
    static UiWorld World() => new(s => { });

    /// <summary>
    /// Looks the pool up through the static server, so it may only be called once a world exists.
    /// </summary>
    static (Slot.SlotPool Pool, SlotEditor Editor) Pool()
    {
        var pool = SlotItemServer.GetSlotPool(Slot.SlotPoolId.Motion)!;
        return (pool, pool.slotEditor!);
    }

    /// <summary>
    /// A move's enum value doubles as its item id, and as the number stored in the save record.
    /// </summary>
    static SlotItem_Motion Item(MoveItem id) => (SlotItem_Motion)SlotItemServer.GetSlotItem(Slot.SlotPoolId.Motion, (int)id)!;

    [Fact]
    public void The_pool_has_four_button_slots_and_28_storage_slots_written_through_to_the_save_record()
    {
        using var w = World();
        var (pool, _) = Pool();
        Assert.Equal(32, pool.slots.Length);
        Assert.Equal(28, pool.slotsWithNoRequirements.Length);
        Assert.Equal(4, pool.slots.Count(s => ((Slot_Motion)s).isMotionBtn));
        Assert.Equal(12, pool.slotItems.Length);
        // Pool and save record share one array instance, so a change made through the pool is in
        // the record at once, without copying.
        Assert.Same(DataMane.gd.slotsData_motion, pool.slotsData);

        SlotItemServer.AddSlotItemToEmptySlot(Item(MoveItem.LookAround));
        Assert.True(SlotItemServer.IsSlotItemExistInPool(Item(MoveItem.LookAround)));
        // Index 4 is the first storage slot: a newly gained move skips the four buttons even
        // though they are empty.
        Assert.Equal((int)MoveItem.LookAround, DataMane.gd.slotsData_motion[4]);
        // Taking it again leaves it where it is.
        SlotItemServer.AddSlotItemToEmptySlot(Item(MoveItem.LookAround));
        Assert.Equal(1, DataMane.gd.slotsData_motion.Count(i => i == (int)MoveItem.LookAround));
    }

    [Fact]
    public void A_saved_arrangement_loads_ignoring_bad_ids_and_never_puts_one_move_in_two_slots()
    {
        using var w = World();
        var (pool, _) = Pool();
        var data = Enumerable.Repeat(-1, 32).ToArray();
        data[0] = (int)MoveItem.ChargedDash;
        // No item has the id 99, so the slot stays empty, and the load also writes -1 over the bad
        // number in the array.
        data[5] = 99;
        // The same move is already in slot 0. The lower index keeps it and this slot stays empty.
        data[6] = (int)MoveItem.ChargedDash;
        data[7] = (int)MoveItem.Lunge;
        SlotItemServer.SetSlotsDataTo(Slot.SlotPoolId.Motion, data);
        Assert.Same(Item(MoveItem.ChargedDash), pool.slots[0].putSlotItem);
        Assert.Null(pool.slots[5].putSlotItem);
        Assert.Null(pool.slots[6].putSlotItem);
        Assert.Same(Item(MoveItem.Lunge), pool.slots[7].putSlotItem);
        Assert.Equal(-1, data[5]);
    }

    [Fact]
    public void Dragging_swaps_with_an_occupant_and_a_drop_with_nothing_held_changes_nothing()
    {
        using var w = World();
        var (pool, editor) = Pool();
        var data = DataMane.gd.slotsData_motion;
        data[1] = (int)MoveItem.ChargedDash;
        data[4] = (int)MoveItem.Lunge;
        // Writing to the array alone does not move any items; this call places them to match the
        // numbers.
        SlotItemServer.SetSlotsDataTo(Slot.SlotPoolId.Motion, data);
        var panel = w.Scene.FindAll<PanelSlotEditor_Motion>(includeInactive: true).Single();
        panel.Show();
        w.Host.StepSeconds(0.5);

        // Nothing has been picked up yet, so the drop must leave the occupant alone.
        editor.OnSlotGetDrop(pool.slots[1]);
        Assert.Same(Item(MoveItem.ChargedDash), pool.slots[1].putSlotItem);

        editor.OnSlotGetDown(pool.slots[4]);
        Assert.Same(Item(MoveItem.Lunge), editor.holdingSlotItem);
        // Slot 1 is taken, so the two trade places: Lunge goes from 4 to 1 and ChargedDash from 1
        // to 4.
        editor.OnSlotGetDrop(pool.slots[1]);
        Assert.Null(editor.holdingSlotItem);
        Assert.Same(Item(MoveItem.Lunge), pool.slots[1].putSlotItem);
        Assert.Same(Item(MoveItem.ChargedDash), pool.slots[4].putSlotItem);
        Assert.Equal((int)MoveItem.Lunge, DataMane.gd.slotsData_motion[1]);
        // Slot and on-screen button share the index, so the button must now carry the new move.
        Assert.Same(Item(MoveItem.Lunge).motion, w.Screen.MotionButtons.motionBtns[1].motion);

        // Closing marks the move on the button as used, and its "new" mark goes with the panel.
        panel.Hide();
        w.Host.StepSeconds(0.5);
        Assert.True(DataMane.gd.motionUsed[(int)MoveItem.Lunge]);
        Assert.False(Item(MoveItem.Lunge).newMark_go!.ActiveSelf);
        // ChargedDash began on a button but was in storage by the time the panel closed, and only
        // what is on a button then counts as used.
        Assert.False(DataMane.gd.motionUsed[(int)MoveItem.ChargedDash]);
    }

    [Fact]
    public void A_move_the_sword_cannot_carry_is_refused_and_goes_home_and_leaves_a_button_when_the_sword_changes()
    {
        using var w = World();
        var (pool, editor) = Pool();
        var dash = Item(MoveItem.ChargedDash);
        // The requirement is set on the move itself, so it travels with the item and is tested
        // against the button it is dropped on.
        dash.motion!._dirLvRequirement = new SwordPropDirLvRequirement { isEnabled = true, dir = SwordPropManager.SwordPropDir.Power, lvRequirement = 2 };
        SlotItemServer.AddSlotItemToEmptySlot(dash);
        var panel = w.Scene.FindAll<PanelSlotEditor_Motion>(includeInactive: true).Single();
        panel.Show();
        w.Host.StepSeconds(0.5);

        editor.OnSlotGetDown(pool.slots[4]);
        editor.OnSlotGetDrop(pool.slots[1]);
        // The refused drop leaves nothing in hand: the item returns to slot 4, where it was picked
        // up.
        Assert.Null(pool.slots[1].putSlotItem);
        Assert.Same(dash, pool.slots[4].putSlotItem);
        Assert.Null(editor.holdingSlotItem);

        // Raising the first index to 7 meets the Power requirement of 2, so the same drag now
        // succeeds; with 6, further down, it no longer does.
        DataMane.gd.swordPropIndexes = [7, 5, 5];
        editor.OnSlotGetDown(pool.slots[4]);
        editor.OnSlotGetDrop(pool.slots[1]);
        Assert.Same(dash, pool.slots[1].putSlotItem);

        DataMane.gd.swordPropIndexes = [6, 5, 5];
        // Changing the indexes does not move anything by itself here. This call checks the placed
        // moves again and sends the unfit one to storage, where slot 4 is free.
        editor.ConfirmSlotItemsAreAppropriateForSlots();
        Assert.Null(pool.slots[1].putSlotItem);
        Assert.Same(dash, pool.slots[4].putSlotItem);
    }

    [Fact]
    public void Closing_the_panel_with_a_move_held_returns_it_and_a_save_meanwhile_keeps_it()
    {
        using var w = World();
        var (pool, editor) = Pool();
        SlotItemServer.AddSlotItemToEmptySlot(Item(MoveItem.Lunge));
        var panel = w.Scene.FindAll<PanelSlotEditor_Motion>(includeInactive: true).Single();
        panel.Show();
        w.Host.StepSeconds(0.5);
        editor.OnSlotGetDown(pool.slots[4]);
        Assert.Null(pool.slots[4].putSlotItem);
        // While the move is held its slot is empty, but the record still has its id, so a save
        // made at this moment does not lose it.
        Assert.Equal((int)MoveItem.Lunge, DataMane.gd.slotsData_motion[4]);

        panel.Hide();
        w.Host.StepSeconds(0.5);
        Assert.Null(editor.holdingSlotItem);
        Assert.Same(Item(MoveItem.Lunge), pool.slots[4].putSlotItem);

        panel.Show();
        w.Host.StepSeconds(0.5);
        editor.OnSlotGetDown(pool.slots[4]);
        // Quitting must put the held move back too, though the panel has not been closed.
        editor.OnAppQuit();
        Assert.Same(Item(MoveItem.Lunge), pool.slots[4].putSlotItem);
    }

    [Fact]
    public void Only_the_moves_the_player_owns_are_drawn_in_the_editor()
    {
        using var w = World();
        var (pool, _) = Pool();
        SlotItemServer.AddSlotItemToEmptySlot(Item(MoveItem.Lunge));
        var panel = w.Scene.FindAll<PanelSlotEditor_Motion>(includeInactive: true).Single();
        panel.Show();
        w.Host.StepSeconds(0.5);
        Assert.True(Item(MoveItem.Lunge).Object.ActiveInHierarchy);
        Assert.True(Item(MoveItem.Lunge).newMark_go!.ActiveSelf);
        // The other eleven moves are not owned. The object's name is passed along so that a
        // failure tells which one was drawn.
        Assert.All(pool.slotItems.Where(i => i != Item(MoveItem.Lunge)), i => Assert.False(i.Object.ActiveInHierarchy, i.Object.Name));
    }

    [Fact]
    public void Tab_closes_the_open_editor_though_its_open_button_lies_behind_it()
    {
        using var w = World();
        var panel = w.Scene.FindAll<PanelSlotEditor_Motion>(includeInactive: true).Single();
        panel.Show();
        w.Host.StepSeconds(0.5);
        w.Host.Tap(Key.Tab);
        w.Host.StepSeconds(0.5);
        // Half a second has passed since the key press, so a panel opened again by the same press
        // would be seen as shown.
        Assert.False(panel.isShown);
    }

    [Fact]
    public void A_move_on_a_button_is_drawn_under_the_buttons_key_hint()
    {
        using var w = World();
        var (pool, editor) = Pool();
        var item = Item(MoveItem.Lunge);
        SlotItemServer.AddSlotItemToEmptySlot(item);
        var button = pool.slots.First(s => ((Slot_Motion)s).isMotionBtn);
        Assert.True(editor.TryPutToSlot(button, item, false, true));
        w.Host.StepSeconds(0.5);

        // The interface draws in this order: a parent, then its children one after another.
        var order = new List<SceneObject>();
        // Adds each object before going down into its children, so a higher place in the list
        // means drawn later and on top. With the icon at 3 and the hint at 5, for example, the
        // hint covers the icon.
        void Walk(Transform t)
        {
            order.Add(t.Object);
            foreach (var c in t.Children)
                Walk(c);
        }
        // Starting from the button puts both the hint and the move's icon in the list, since a
        // placed item hangs below its slot.
        Walk(button.rtf!.Transform);
        var hint = button.rtf.Object.GetInChildren<KeyHint>()!.Object;
        Assert.True(order.IndexOf(hint) > order.IndexOf(item.icon_img!.Object), "the key hint is drawn after the move's icon");
    }
}
