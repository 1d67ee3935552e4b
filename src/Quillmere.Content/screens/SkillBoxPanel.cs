/*
 * Builds the skill choice panel: a title, a row of cards and a Back button inside the shared
 * frame. Build calls Card once per entry in CardKeys, and each card's button, like Back, names the
 * panel object as its parent and carries an id that tells the two kinds apart. The
 * SkillBoxContentCard components are handed to Panel_SkillBox in left to right order. Names, icons
 * and the selectable look are not decided here; the cards only receive the pieces they need for
 * them.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The skill box's offer: up to four cards (keys 1–4) over a Back button; skills already known are dimmed.</summary>
static class SkillBoxPanel
{
    static readonly Vector2 Size = new(1480, 780);
    static readonly Vector2 CardSize = new(320, 420);
    /// <summary>
    /// Centre to centre, leaving 345 - 320 = 25 units between cards. Four cards span 3 * 345 + 320
    /// = 1355, which fits the panel's 1480.
    /// </summary>
    const float CardStep = 345;
    /// <summary>
    /// The length of this array sets how many cards are built and how the row is centred, so a
    /// further key also needs room in the panel's width.
    /// </summary>
    static readonly Key[] CardKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    static readonly Color bookSelectable = Color.White, bookUnselectable = Color.FromBytes(0x60, 0x5a, 0x66);

    public static Panel_SkillBox Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_SkillBox", Size);
        var title = DialogLayer.Localized(UiKit.Box(frame.Transform, "Title", new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(1100, 76)),
            ("ひとつ選んで持ち帰る", "Choose one to keep"), 52);
        title.Color = Palette.Accent;
        title.Bold = true;
        var cards = new SkillBoxContentCard[CardKeys.Length];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = Card(frame.Transform, o, i);

        var backRect = UiKit.Centred(frame.Transform, "Back", new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(340, 100));
        UiKit.Picture(backRect, "ui/button", sliced: true, raycast: true);
        var backLabel = UiKit.Fill(backRect.Transform, "Label");
        backLabel.Stretch(20, 8, 20, 0);
        var back = DialogLayer.Localized(backLabel, ("もどる", "Back"), 40);
        back.Color = Palette.Text;
        back.Bold = true;
        // Sent to the panel object with its own id; Escape presses it too.
        var backBtn = backRect.Object.Add(new ChildBtn { parent_go = o, btnId = Panel_SkillBox.backBtnId, keyCode = Key.Escape, sendDownAndUp = false });
        UiKit.KeyCap(backBtn, backRect, new Vector2(0.04f, 0.9f));
        return FindPanels.Framed(o, new Panel_SkillBox { sbccards = cards });
    }

    static SkillBoxContentCard Card(Transform parent, SceneObject panel, int i)
    {
        // Centres the row on the panel: the four cards land at -517.5, -172.5, 172.5 and 517.5.
        // Dividing by 2f matters, since whole-number division would give 1 instead of 1.5 and
        // shift the row to the right.
        var x = (i - (CardKeys.Length - 1) / 2f) * CardStep;
        // Adding half the card's height puts its lower edge at 190, clear of the Back button,
        // whose top is at 80 + 50 = 130.
        var slot = UiKit.Centred(parent, "Card " + (i + 1), new Vector2(0.5f, 0), new Vector2(x, 190 + CardSize.Y / 2), CardSize);
        var cg = slot.Object.Add<CanvasGroup>();
        // Two full-size backs share the slot, and both objects go to the card component so that it
        // can switch between them.
        var selectable = UiKit.Fill(slot.Transform, "Back Selectable");
        UiKit.Picture(selectable, "ui/card", sliced: true, raycast: true);
        var unselectable = UiKit.Fill(slot.Transform, "Back Unselectable");
        UiKit.Picture(unselectable, "ui/card", Palette.TextDim, sliced: true, raycast: true);
        var book = UiKit.Picture(UiKit.Centred(slot.Transform, "Book", new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(140, 110)), "find/book");
        var icon = UiKit.Picture(UiKit.Centred(slot.Transform, "Icon", new Vector2(0.5f, 1), new Vector2(0, -215), new Vector2(112)), "skill/Focus");
        var nameRect = UiKit.Fill(slot.Transform, "Name");
        // The top inset of 285 starts the name 14 units below the icon, which ends at 215 + 56 =
        // 271. That leaves 420 - 285 - 24 = 111 units of height for the text.
        nameRect.Stretch(20, 24, 20, 285);
        var name = UiKit.Label(nameRect, "", 42, TextAlignX.Center, TextAlignY.Middle);
        name.Color = Palette.KeyText;
        name.Bold = true;
        UiKit.Wrapped(name, 26, 42);
        // Every card sends the same id, so btnNum is what identifies the choice. It counts from
        // zero: key 3 sends 2, which is also the card's index in the panel's array.
        var btn = slot.Object.Add(new ChildBtn { parent_go = panel, btnId = Panel_SkillBox.selectBtnId, btnNum = i, keyCode = CardKeys[i], sendDownAndUp = false });
        UiKit.KeyCap(btn, slot, new Vector2(0.1f, 0.95f));
        return slot.Object.Add(new SkillBoxContentCard
        {
            card_cg = cg,
            skillName_tmp = name,
            skillIcon_img = icon,
            book_img = book,
            backSelectable_go = selectable.Object,
            backUnselectable_go = unselectable.Object,
            skillIcons = FindPanels.SkillIcons(),
            bookColor_selectable = bookSelectable,
            bookColor_unselectable = bookUnselectable,
        });
    }
}
