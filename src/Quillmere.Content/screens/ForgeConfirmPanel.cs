/*
 * Lays out the forge question and connects it to the anvil panel and the forge cutscene. Build
 * creates the frame, adds four empty labels and two buttons through Text and Button, then hands
 * the labels to a Panel_ForgeConfirm that FindPanels.Framed attaches to the same object. The title
 * and button captions are fixed here, while the cost, description and gains stay blank until the
 * panel supplies them.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The question before a forge step: its cost in pictures, what it does, what it gives, then "CONFIRM" or Back.</summary>
static class ForgeConfirmPanel
{
    static readonly Vector2 Size = new(1000, 720);
    static readonly (string jp, string en) title = ("強化しますか？", "Forge the sword?");
    static readonly (string jp, string en) back = ("もどる", "Back");

    public static Panel_ForgeConfirm Build(Scene scene, Panel_Anvil anvil, Game.CutScenePlayer forge)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_ForgeConfirm", Size);
        var head = DialogLayer.Localized(UiKit.Box(frame.Transform, "Title", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(800, 70)), title, 50);
        head.Color = Palette.Accent;
        head.Bold = true;
        // Each y is a label's centre below the frame's top edge. The description covers −190 to
        // −310, and the two gain lines meet at −418, so a taller line needs the others moved.
        var cost = Text(frame, "Cost", -150, 60, 48, Palette.Text);
        var desc = Text(frame, "Desc", -250, 120, 38, Palette.Text);
        var buff0 = Text(frame, "Buff 0", -390, 56, 38, Palette.Accent);
        var buff1 = Text(frame, "Buff 1", -446, 56, 38, Color.FromBytes(0x9c, 0xbf, 0x6a));
        // Both buttons name the panel's object as parent and differ by id and key: Escape for
        // Back, Enter for Confirm.
        Button(frame, o, "Back", new Vector2(-220, 90), back, Palette.Text, Panel_ForgeConfirm.backBtnId, Key.Escape);
        Button(frame, o, "Confirm", new Vector2(220, 90), ForgeTexts.Confirm, Palette.Accent, Panel_ForgeConfirm.confirmBtnId, Key.Enter);
        // Framed reads the Canvas and CanvasGroup from this object, so PanelFrame.Panel has to
        // have put them there first. It also lets a press on the dim close the panel.
        return FindPanels.Framed(o, new Panel_ForgeConfirm
        {
            panel_anvil = anvil,
            consumingMaterialCount_tmp = cost,
            desc_tmp = desc,
            buffDesc_tmps = [buff0, buff1],
            forge_pd = forge,
        });
    }

    static TextLabel Text(UiRect frame, string name, float y, float height, float size, Color color)
    {
        var label = UiKit.Label(UiKit.Centred(frame.Transform, name, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(880, height)), "", size);
        label.Color = color;
        return label;
    }

    /// <summary>
    /// The position is the button's centre, measured from the middle of the frame's bottom edge. At
    /// 340 wide and ±220 across, the two buttons leave a gap of 100 between them.
    /// </summary>
    static void Button(UiRect frame, SceneObject panel, string name, Vector2 at, (string jp, string en) text, Color ink, string id, Key key)
    {
        var r = UiKit.Centred(frame.Transform, name, new Vector2(0.5f, 0), at, new Vector2(340, 100));
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        var label = DialogLayer.Localized(UiKit.Fill(r.Transform, "Label"), text, 40);
        label.Color = ink;
        label.Bold = true;
        var btn = r.Object.Add(new ChildBtn { parent_go = panel, btnId = id, keyCode = key, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.04f, 0.9f));
    }
}
