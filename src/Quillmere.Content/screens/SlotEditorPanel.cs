/*
 * Builds the move editor's objects and connects the components that run it. Build makes the editor
 * first, because the frame's background and the slots refer to it, then the storage slots, the
 * slots on the existing move buttons, the items, and the server that gathers slots and items into
 * one pool. The panel comes after these, and the close and open buttons last, since both need the
 * finished panel. Two orders hold the arrays together: an item's index is its move id, and the
 * pool lists the button slots before the storage slots.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The move editor: the pool of move slots (the play screen's four move buttons and 28 storage slots), its items,
/// the editor and its panel, and the button by the menu button that opens it in the knife mode. The panel sits left
/// of the move buttons so they stay in reach: a move is dragged from storage onto a button, or back.
/// </summary>
public static class SlotEditorPanel
{
    const int StorageColumns = 7, StorageRows = 4;
    /// <summary>
    /// The step less the slot leaves a gap of 124 - 108 = 16. Seven columns make the grid 868 wide,
    /// so from its left margin of 60 it ends at 928, while the information column starts at 1380 -
    /// 50 - 370 = 960. One more column would run into it.
    /// </summary>
    const float SlotSize = 108, SlotStep = 124, HoldSize = 150;
    static readonly Vector2 Size = new(1380, 820), FrameAt = new(-230, 60);
    static readonly Color slotBack = Color.FromBytes(0x1b, 0x16, 0x22, 0xff), slotBorder = Color.FromBytes(0x72, 0x65, 0x77);
    static readonly Color itemBorder = Color.FromBytes(0xb8, 0xa9, 0xb5);

    /// <summary>
    /// Items is indexed by move id and also holds the inactive items of ids without a move. Storage
    /// leaves out the slots on the move buttons, which are only in the server's pool and the panel.
    /// </summary>
    public sealed record Parts(PanelSlotEditor_Motion Panel, SlotEditor Editor, SlotItemServer Server, SlotItem_Motion[] Items,
        Slot_Motion[] Storage, Btn_PanelSwitch OpenButton);

    /// <summary>
    /// The index in moves is the move's id: it is cast to MoveItem, picks the picture and looks up
    /// the name, so the array must follow that enum's order. A null entry keeps its id but has no
    /// move. The move buttons must be built already, each with its UiRect and slot_Motion set, or
    /// the loop over them fails.
    /// </summary>
    public static Parts Build(Scene scene, SceneObject managers, MotionBtnManager buttons, Transform controls, Motion?[] moves)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_SlotEditor", Size);
        frame.AnchoredPosition = FrameAt;
        var editor = managers.CreateChild("Slot Editor").Add(new SlotEditor { slotPoolId = Slot.SlotPoolId.Motion, holdingSlotItemPPUM = 1.4f });
        // The frame itself listens for drops, not clicks, so a move let go between the slots still
        // lands on something that knows the editor.
        frame.Object.Add(new Btn_SlotEditorBackground { slotEditor = editor, sendDrop = true, sendClick = false, effectDownAndUp = false, btnActionSound_click = AbsBtn.BtnActionSound.None });

        var title = DialogLayer.Localized(UiKit.Box(frame.Transform, "Title", new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(1000, 70)),
            ("わざのつけかえ", "Moves"), 52);
        title.Color = Palette.Accent;
        title.Bold = true;
        var hint = DialogLayer.Localized(UiKit.Box(frame.Transform, "Hint", new Vector2(0.5f, 0), new Vector2(0, 56), new Vector2(1240, 50)),
            ("わざを右下のボタンへドラッグ", "Drag a move onto a button at the lower right"), 34);
        hint.Color = Palette.TextDim;

        var grid = UiKit.Box(frame.Transform, "Storage", new Vector2(0, 0.5f), new Vector2(60, 10),
            new Vector2(StorageColumns * SlotStep, StorageRows * SlotStep));
        var storage = new Slot_Motion[StorageColumns * StorageRows];
        for (var i = 0; i < storage.Length; i++)
        {
            // Index 0 is the top left slot and the order runs along the rows. Both offsets are
            // from the grid's middle, and i / StorageColumns is a whole-number division that gives
            // the row: slot 0 stands at (-3 * 124, 1.5 * 124) = (-372, 186), slot 27 (column 6,
            // row 3) at (372, -186).
            var at = new Vector2((i % StorageColumns - (StorageColumns - 1) / 2f) * SlotStep, ((StorageRows - 1) / 2f - i / StorageColumns) * SlotStep);
            var r = UiKit.Centred(grid.Transform, "Storage " + (i + 1), new Vector2(0.5f), at, new Vector2(SlotSize));
            UiKit.Picture(r, "ui/button", slotBack, sliced: true, raycast: true);
            storage[i] = StorageSlot(r, editor, false, slotBorder);
        }

        var buttonSlots = new Slot_Motion[buttons.motionBtns.Count];
        for (var i = 0; i < buttonSlots.Length; i++)
        {
            var btn = buttons.motionBtns[i];
            var r = btn.Object.Get<UiRect>()!;
            // A move button brings its own slot component, so this one is completed, not replaced,
            // and the loop only adds what it lacks: the editor, the rect and a border.
            var slot = buttonSlots[i] = btn.slot_Motion!;
            // Alpha 0 keeps the border unseen on the button until some code changes its colour.
            var border = Border(r, Palette.Accent with { A = 0 });
            (slot.slotEditor, slot.rtf, slot.border_rtf, slot.border_img) = (editor, r, border.Object.Get<UiRect>(), border);
            // The move that lands in the border is drawn under the button's key hint, not over it.
            r.Object.GetInChildren<KeyHint>(includeInactive: true)?.Transform.SetAsLastSibling();
            btn.Object.Add(SlotButton(slot));
        }

        var (info, holding) = InfoBox(frame);
        editor.holdingSlotItemParent = holding;
        // There is one item for each id, with or without a move, so that items[id] holds for the
        // whole array.
        var items = new SlotItem_Motion[moves.Length];
        var itemsParent = UiKit.Fill(o.Transform, "Slot Items");
        for (var id = 0; id < items.Length; id++)
            items[id] = Item(itemsParent.Transform, (MoveItem)id, moves[id]);
        // A move waits here, unseen, until the player owns it: owning puts it in a slot, and from then on it only
        // ever moves between the slots and the holding place.
        itemsParent.Object.SetActive(false);

        var server = managers.Add(new SlotItemServer
        {
            slotPools = [new Slot.SlotPool
            {
                // The slots and slotsData must match in length and order. With four move buttons,
                // entries 0 to 3 are the buttons and 4 to 31 the storage, so a change to the order
                // here changes which slot an entry stands for. Only the storage slots are listed
                // as free of requirements.
                slotPoolId = Slot.SlotPoolId.Motion,
                slotItems = items,
                slots = [.. buttonSlots, .. storage],
                slotsData = new int[buttonSlots.Length + storage.Length],
                slotsWithNoRequirements = storage,
            }],
            slotEditors = [editor],
        });
        managers.Add<SlotManager>();

        // Ids without a move are skipped, and an id with one needs an entry in MoveNames.ById. The
        // panel's motionNameOf reads this table when it is called, so it follows the language of
        // that moment, and a motion that is not in the table falls back to its object's name.
        var names = new Dictionary<Motion, (string Jp, string En)>();
        for (var id = 0; id < moves.Length; id++)
            if (moves[id] is { } m)
                names[m] = MoveNames.ById[id];
        // The slots and the move buttons go in as two arrays with the same index. The button list
        // is copied here, so a button added to the manager later would not reach the panel.
        var panel = FindPanels.Framed(o, new PanelSlotEditor_Motion
        {
            slotEditor = editor,
            motionBtns_cv = buttons.Object.Get<Canvas>(),
            motionBtns_cg = buttons.Object.Get<CanvasGroup>(),
            motionBtn_sms = buttonSlots,
            motionBtn_motionBtns = [.. buttons.motionBtns],
            motionInfo_cg = info.Group,
            motionIcon_img = info.Icon,
            motionName_tmp = info.Name,
            motionInitialPower_tmp = info.Power,
            motionHowFast_tmp = info.Speed,
            dirLvRequirement_tmp = info.Needs,
            motionNameOf = m => names.TryGetValue(m, out var n) ? (TextData.IsJapanese() ? n.Jp : n.En) : m.Object.Name,
        });
        CloseButton(frame, panel);
        var open = OpenButton(controls, panel);
        return new Parts(panel, editor, server, items, storage, open);
    }

    /// <summary>
    /// The slot and its drop receiver sit on the same object as the picture, which takes the
    /// pointer. The slot is given its border's rect and image, so it can reach both without a
    /// search.
    /// </summary>
    static Slot_Motion StorageSlot(UiRect r, SlotEditor editor, bool isMotionBtn, Color border)
    {
        var b = Border(r, border);
        var slot = r.Object.Add(new Slot_Motion { isMotionBtn = isMotionBtn, slotEditor = editor, rtf = r, border_rtf = b.Object.Get<UiRect>(), border_img = b });
        r.Object.Add(SlotButton(slot));
        return slot;
    }

    /// <summary>
    /// On a move button this is added beside the button's own component. Everything but the drop is
    /// therefore switched off, so that it adds no second click, effect, sound or key response.
    /// </summary>
    static Btn_Slot SlotButton(AbsSlot slot) => new()
    {
        slot = slot,
        sendDrop = true,
        sendClick = false,
        effectDownAndUp = false,
        effectClick = false,
        enableKeyInputInBuild = false,
        btnActionSound_click = AbsBtn.BtnActionSound.None,
    };

    /// <summary>
    /// The border copies the size of its parent once, so the parent must have its final size by
    /// now. It does not ask for raycasts, which leaves the pointer to the picture under it.
    /// </summary>
    static Image Border(UiRect on, Color color)
    {
        var r = UiKit.Centred(on.Transform, "Border", new Vector2(0.5f), Vector2.Zero, on.Size);
        return UiKit.Picture(r, "ui/button", color, sliced: true);
    }

    /// <summary>
    /// The id's enum name goes into both the object's name and the picture path, so renaming a
    /// MoveItem member means renaming its picture under "move/" too.
    /// </summary>
    static SlotItem_Motion Item(Transform parent, MoveItem id, Motion? move)
    {
        var r = UiKit.Centred(parent, "Item " + id, new Vector2(0.5f), Vector2.Zero, new Vector2(SlotSize));
        var border = UiKit.Picture(r, "ui/button", itemBorder, sliced: true);
        var iconRect = UiKit.Fill(r.Transform, "Icon");
        iconRect.Stretch(12, 12, 12, 12);
        var icon = UiKit.Picture(iconRect, "move/" + id);
        var mark = UiKit.Centred(r.Transform, "New", new Vector2(1, 1), new Vector2(-14, -14), new Vector2(30));
        UiKit.Picture(mark, "ui/button/round", Palette.Accent);
        var item = r.Object.Add(new SlotItem_Motion { rtf = r, border_img = border, icon_img = icon, newMark_go = mark.Object, slotPoolId = Slot.SlotPoolId.Motion });
        item.SetMotion_FromEditor(move);
        // An id without a move keeps its place in the array, but its object is switched off.
        r.Object.SetActive(move is not null);
        return item;
    }

    sealed record Info(CanvasGroup Group, Image Icon, TextLabel Name, TextLabel Power, TextLabel Speed, TextLabel Needs);

    /// <summary>The right column: the holding place at the top, the picked move's information under it.</summary>
    static (Info, UiRect Holding) InfoBox(UiRect frame)
    {
        var column = UiKit.Box(frame.Transform, "Info Column", new Vector2(1, 0.5f), new Vector2(-50, 10), new Vector2(370, 560));
        // The offset puts the top edge 10 under the column's top: the centre is at -85 and the
        // lower edge at -160. With the 340 high information box at the bottom of the 560 high
        // column, 60 is left between them.
        var holding = UiKit.Centred(column.Transform, "Holding", new Vector2(0.5f, 1), new Vector2(0, -HoldSize / 2 - 10), new Vector2(HoldSize));
        UiKit.Picture(holding, "ui/button", slotBack, sliced: true);
        var box = UiKit.Box(column.Transform, "Move Info", new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(370, 340));
        var cg = box.Object.Add<CanvasGroup>();
        // The box starts invisible and lets the pointer through. The panel gets this group as
        // motionInfo_cg, and fading the group shows or hides the whole box at once.
        cg.Alpha = 0;
        cg.BlocksPointers = false;
        var icon = UiKit.Picture(UiKit.Centred(box.Transform, "Icon", new Vector2(0, 1), new Vector2(50, -50), new Vector2(64)), "move/Lunge");
        var name = UiKit.Label(UiKit.Box(box.Transform, "Name", new Vector2(0, 1), new Vector2(96, -18), new Vector2(300, 64)), "", 40, TextAlignX.Left);
        name.Color = Palette.Accent;
        name.Bold = true;
        var power = Row(box, 0, ("いりょく", "Power"));
        var speed = Row(box, 1, ("はやさ", "Speed"));
        var needs = Row(box, 2, ("ひつよう", "Needs"));
        return (new Info(cg, icon, name, power, speed, needs), holding);
    }

    static TextLabel Row(UiRect box, int row, (string jp, string en) label)
    {
        // Rows 0, 1 and 2 start at -110, -176 and -242, and the last ends at -298, inside the 340
        // high box. A fourth would end at -364, below it.
        var y = -110 - row * 66;
        DialogLayer.Localized(UiKit.Box(box.Transform, "Label " + row, new Vector2(0, 1), new Vector2(20, y), new Vector2(170, 56)), label, 34, TextAlignX.Left)
            .Color = Palette.TextDim;
        // Only the value label is returned, empty, for the panel to fill. The label beside it is
        // fixed text.
        var value = UiKit.Label(UiKit.Box(box.Transform, "Value " + row, new Vector2(0, 1), new Vector2(190, y), new Vector2(210, 56)), "", 36, TextAlignX.Left);
        value.Color = Palette.Text;
        return value;
    }

    static void CloseButton(UiRect frame, AbsPanel panel)
    {
        var r = UiKit.Centred(frame.Transform, "Close", new Vector2(1, 1), new Vector2(-80, -76), new Vector2(96, 84));
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        UiKit.Label(UiKit.Fill(r.Transform, "X"), "×", 56).Color = Palette.Text;
        // Tab, which opened the panel, closes it too; Esc stays the menu's. The open button lies behind the open panel,
        // where no key reaches, so this one answers Tab (a child button claims no key of its own).
        var btn = r.Object.Add(new ChildBtn { parent_go = panel.Object, btnId = Panel_SlotEditor.closeBtnId, keyCode = Key.Tab, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.5f, -0.1f));
    }

    /// <summary>Left of the menu button, shown only in the knife mode (the scene switches it per mode).</summary>
    static Btn_PanelSwitch OpenButton(Transform controls, AbsPanel panel)
    {
        var r = UiKit.Centred(controls, "Slot Editor Button", new Vector2(1, 1), new Vector2(-250, -100), new Vector2(124));
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        UiKit.Picture(UiKit.Centred(r.Transform, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(84)), "move/Whirl");
        // This button holds the panel itself and toggles it, whereas the close button sends a
        // button id to the panel's object.
        var btn = r.Object.Add(new Btn_PanelSwitch { panel = panel, switchType = Btn_PanelSwitch.SwitchType.Toggle, keyCode = Key.Tab });
        UiKit.KeyCap(btn, r, new Vector2(0.05f, 0.05f));
        return btn;
    }
}
