/*
 * Builds the support page and fills the SkillLvCardList with arrays of its widgets, while a
 * SupportSkillManager on a child object receives the button presses. The arrays fall into two
 * groups with separate indexes: one entry for each slot at the top, and one for each entry of
 * supportSkills beneath. A button sends its own index as its number, so the order in which the
 * loops build things is also what the manager is told. Build calls Slot and TallCard for the
 * single widgets.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>
/// The support page: the three slots on top (the skill in each, its duration bar and a button to switch it off),
/// and the five support skills beneath, each with a button to switch it on.
/// </summary>
static class SupportSkillsPage
{
    static readonly Vector2 SlotSize = new(470, 230), CardSize = new(282, 340);
    const float SlotStep = 494, CardStep = 296;

    /// <summary>
    /// The list must exist before this call. The manager keeps a reference to it, and its support
    /// arrays are set only at the end, so nothing should read them earlier.
    /// </summary>
    public static SupportSkillManager Build(UiRect page, SkillLvCardList list)
    {
        var o = page.Object.CreateChild("Support Skills");
        var mane = o.Add(new SupportSkillManager { slcList = list });
        Text(page.Transform, "Heading", new Vector2(0, 1), new Vector2(20, -10), new Vector2(1400, 60),
            T("サポートスキル(同時に3つまで)", "Support skills (up to three at a time)"), 36).Color = Palette.Accent;

        var slotCards = new SkillCard[SupportSkillManager.supportSkillSlotCount];
        var cgs = new CanvasGroup[slotCards.Length];
        var bars = new AbsUIBar[slotCards.Length];
        for (var i = 0; i < slotCards.Length; i++)
            (slotCards[i], cgs[i], bars[i]) = Slot(page.Transform, i, o);

        var n = SupportSkillManager.supportSkills.Length;
        var cards = new SkillCard[n];
        var backs = new SceneObject[n];
        var buttons = new AbsBtn[n];
        for (var i = 0; i < n; i++)
        {
            // The row is centred for any number of skills: with five, the middles run from -2 *
            // 296 = -592 to 592. The height 20 + 340 / 2 = 190 puts the lower edges 20 above the
            // page's bottom.
            var centre = new Vector2((i - (n - 1) / 2f) * CardStep, 20 + CardSize.Y / 2);
            // Made before the card so that it is drawn behind it. Being 16 larger in both
            // directions, it shows as a rim 8 wide around the card.
            var back = UiKit.Centred(page.Transform, "Active Back " + (i + 1), new Vector2(0.5f, 0), centre, CardSize + new Vector2(16));
            UiKit.Picture(back, "ui/button", Palette.Accent, sliced: true);
            backs[i] = back.Object;
            cards[i] = TallCard(page.Transform, i, centre);
            (buttons[i], _, _) = Button(cards[i].Transform, new Vector2(0.5f, 0), new Vector2(0, 52), new Vector2(230, 76), T("発動", "Switch on"), o, "ActivateSupportSkill", i);
        }
        // The cards, backs and buttons share the skill index, and the three arrays after them
        // share the slot index. Reordering one array alone would pair a card with another's button
        // or bar.
        list.support_slcs = cards;
        list.supportSkillCardBackOnActive_gos = backs;
        list.supportSkillActivateBtn_Btns = buttons;
        list.effectingSupportSkill_skillCards = slotCards;
        list.effectingSupportSkill_cgs = cgs;
        list.supportSkillSec_bars = bars;
        return mane;
    }

    static (SkillCard, CanvasGroup, AbsUIBar) Slot(Transform page, int i, SceneObject receiver)
    {
        // Subtracting 1 centres exactly three slots, at -494, 0 and 494. If supportSkillSlotCount
        // changes, this must change with it. The slot's top edge is 90 below the page's top, under
        // the heading.
        var centre = new Vector2((i - 1) * SlotStep, -90 - SlotSize.Y / 2);
        var empty = UiKit.Centred(page, "Slot " + (i + 1), new Vector2(0.5f, 1), centre, SlotSize);
        UiKit.Picture(empty, "ui/panel", Palette.TextDim, sliced: true);
        Text(empty.Transform, "Empty", new Vector2(0.5f), new Vector2(0, 0), new Vector2(400, 60), T("空きスロット", "Empty slot"), 32, TextAlignX.Center).Color = Palette.TextDim;

        // The card, bar and off button share this group, laid over the empty look. At alpha 0 the
        // "Empty slot" text shows through, and raising the alpha brings in all three together.
        var filled = UiKit.Fill(empty.Transform, "Filled");
        var cg = filled.Object.Add<CanvasGroup>();
        var card = MenuSkillsPage.Card(filled.Transform, "Card", new Vector2(0.5f, 1), new Vector2(0, -85), new Vector2(SlotSize.X, 170));
        var barFrame = UiKit.Box(filled.Transform, "Bar", new Vector2(0, 0), new Vector2(16, 14), new Vector2(250, 30));
        UiKit.Picture(barFrame, "ui/bar/frame", sliced: true);
        var fillRect = UiKit.Fill(barFrame.Transform, "Fill");
        fillRect.Stretch(6, 6, 6, 6);
        // The bar scales along X, and scaling works from the pivot, so a pivot on the left edge
        // keeps that end still while the right end moves.
        fillRect.Pivot = new Vector2(0, 0.5f);
        var fillImg = UiKit.Picture(fillRect, "ui/bar/fill", Color.FromBytes(0x35, 0xa3, 0xdb), sliced: true);
        var bar = barFrame.Object.Add(new UIBar_ContinuousScale { scaling_tf = fillRect.Transform, scaling_img = fillImg, scaling = AbsUIBar.UIBarScaling.X, barScalingSec = 0.6f });
        // The number sent here is the slot's index, unlike the switch-on buttons, which send the
        // skill's.
        Button(filled.Transform, new Vector2(1, 0), new Vector2(-100, 30), new Vector2(180, 56), T("解除", "Switch off"), receiver, "DeactivateSupportSkillWithComfirm", i);
        cg.Alpha = 0;
        return (card, cg, bar);
    }

    static SkillCard TallCard(Transform page, int i, Vector2 centre)
    {
        var r = UiKit.Centred(page, "Support " + (i + 1), new Vector2(0.5f, 0), centre, CardSize);
        UiKit.Picture(r, "ui/card", sliced: true);
        var icon = UiKit.Picture(UiKit.Centred(r.Transform, "Icon", new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(80)), "skill/Focus");
        var name = Text(r.Transform, "Name", new Vector2(0.5f, 1), new Vector2(0, -104), new Vector2(250, 44), "", 28, TextAlignX.Center);
        name.Color = Palette.KeyText;
        var descRect = UiKit.Fill(r.Transform, "Desc");
        // The insets leave 250 by 94 for the text. The bottom 96 clears the switch-on button,
        // whose top edge is at 52 + 76 / 2 = 90.
        descRect.Stretch(16, 96, 16, 150);
        var desc = UiKit.Label(descRect, "", 22, TextAlignX.Center, TextAlignY.Top);
        desc.Color = Palette.KeyText;
        // The space is fixed but the text's length is not, so the size may go from 22 down to 14.
        desc.AutoSize = true;
        desc.MinSize = 14;
        desc.MaxSize = 22;
        return r.Object.Add(new SkillCard { skillIcon_img = icon, skillName_tmp = name, skillDesc_tmp = desc, skillIcons = MenuSkillsPage.Icons });
    }
}
