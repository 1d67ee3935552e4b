/*
 * Builds the bag's panel and the play screen's button that toggles it. BagPanel.Build makes three
 * material slots and a message for an empty bag, then hands them to a Panel_Bag, which holds them
 * from then on. BagButton.Build takes that panel, so the panel must be built first, and registers
 * the button with the game mode manager.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The bag: the materials found so far, each with its picture and count. Opened from the play screen in the melee mode.</summary>
static class BagPanel
{
    static readonly Vector2 Size = new(900, 520);
    static readonly (string jp, string en) title = ("かばん", "Bag");
    /// <summary>
    /// Shares its index with pictures and with the two arrays given to the panel: 0 muscle, 1 bone,
    /// 2 string. A change of order in one must be made in the others.
    /// </summary>
    static readonly (string jp, string en)[] names = [("肉", "Muscle"), ("骨", "Bone"), ("糸", "String")];
    static readonly string[] pictures = ["mat/muscle", "mat/bone", "mat/string"];
    static readonly (string jp, string en) empty = ("まだ何も入っていない\n倒した敵が素材を落とすことがある", "Nothing in here yet.\nFallen enemies sometimes leave materials.");
    const float SlotStep = 260;

    public static Panel_Bag Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_Bag", Size);
        var head = DialogLayer.Localized(UiKit.Box(frame.Transform, "Title", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(700, 70)), title, 52);
        head.Color = Palette.Accent;
        head.Bold = true;
        var gos = new SceneObject?[3];
        var counts = new TextLabel?[3];
        for (var m = 0; m < 3; m++)
        {
            // Taking 1 from the index centres the row: the slots stand at -260, 0 and 260. Being
            // 230 wide, they leave gaps of 30.
            var slot = UiKit.Centred(frame.Transform, names[m].en, new Vector2(0.5f), new Vector2((m - 1) * SlotStep, -30), new Vector2(230, 300));
            UiKit.Picture(slot, "ui/card", sliced: true);
            UiKit.Picture(UiKit.Centred(slot.Transform, "Icon", new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(120)), pictures[m]);
            DialogLayer.Localized(UiKit.Centred(slot.Transform, "Name", new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(220, 50)), names[m], 36).Color = Palette.KeyText;
            // Zero is only the starting text; the panel receives the label to write the real
            // count.
            var count = UiKit.Label(UiKit.Centred(slot.Transform, "Count", new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(220, 60)), "0", 48);
            count.Color = Palette.KeyText;
            count.Bold = true;
            gos[m] = slot.Object;
            counts[m] = count;
        }
        // Shares its centre with the middle slot, so message and slots would overlap if shown
        // together. Neither is hidden here; the panel gets both.
        var none = DialogLayer.Localized(UiKit.Centred(frame.Transform, "Empty", new Vector2(0.5f), new Vector2(0, -30), new Vector2(760, 160)), empty, 38);
        none.Color = Palette.TextDim;
        FindPanels.CloseButton(frame, o, Panel_Bag.closeBtnId);
        return FindPanels.Framed(o, new Panel_Bag { material_gos = gos, materialCount_tmps = counts, empty_go = none.Object });
    }
}

/// <summary>The bag's button on the play screen, left of the move editor's by the menu button; shown only in the melee mode, where materials drop.</summary>
static class BagButton
{
    public static Btn_PanelSwitch Build(Transform controls, Panel_Bag bag, GamemodeManager modes)
    {
        var r = UiKit.Centred(controls, "Bag Button", new Vector2(1, 1), new Vector2(-400, -100), new Vector2(124));
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        // The icon's size follows the button's: 124 × 0.62 is about 77 pixels a side.
        UiKit.Picture(UiKit.Centred(r.Transform, "Icon", new Vector2(0.5f), Vector2.Zero, r.Size * 0.62f), "ui/icon/bag");
        // Toggle lets the same press, or the B key, both open and close the bag.
        var btn = r.Object.Add(new Btn_PanelSwitch { panel = bag, switchType = Btn_PanelSwitch.SwitchType.Toggle, keyCode = Key.B });
        btn.SetBtnActionSoundOnClick(AbsBtn.BtnActionSound.OpenBag);
        UiKit.KeyCap(btn, r, new Vector2(0.05f, 0.05f));
        // Ties the button's object to the YellowMelee mode. Each call adds another entry to the
        // manager's list, so build the button once per manager.
        modes.gamemodeGOss.Add(new GamemodeGOs { name = "Bag Button", gos = [r.Object], gamemodeBools = new GamemodeBools(Gamemode.YellowMelee) });
        return btn;
    }
}
