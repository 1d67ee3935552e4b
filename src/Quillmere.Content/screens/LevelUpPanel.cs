/*
 * Assembles the level-up panel from a heading, a line of advice and a row of skill cards. Build
 * makes one card per entry in CardKeys and passes the finished controls to Panel_LvUp, which also
 * receives the automatic-increase panel. Each card's button reports to the panel's object with its
 * index, so the panel can tell the choices apart, and the card's own SkillCardCon holds the labels
 * and icons to be filled in.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The level-up panel: the level reached above a line of advice, and three skill cards to choose from (keys 1–3).</summary>
static class LevelUpPanel
{
    static readonly Vector2 Size = new(1600, 780);
    static readonly Vector2 CardSize = new(470, 470);
    /// <summary>
    /// Distance between card centres, leaving 40 units between cards 470 wide; three cards span 2 ×
    /// 510 + 470 = 1490 of the frame's 1600.
    /// </summary>
    const float CardStep = 510;
    /// <summary>
    /// The length sets how many cards are built, but Card centres the row by subtracting 1 from the
    /// index, which suits exactly three.
    /// </summary>
    static readonly Key[] CardKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public static Panel_LvUp Build(Scene scene, Panel_AutoIncrease auto)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_LvUp", Size);
        var lv = UiKit.Label(UiKit.Box(frame.Transform, "Level", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(800, 90)), "Lv.2", 76);
        lv.Color = Palette.Accent;
        lv.Bold = true;
        var desc = UiKit.Label(UiKit.Box(frame.Transform, "Desc", new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(1400, 56)), "", 38);
        desc.Color = Palette.TextDim;

        var cards = new SkillCardCon?[CardKeys.Length];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = Card(frame.Transform, o, i);
        // Set up here rather than through FindPanels.Framed, which would also turn on closing by
        // the overlay; this panel asks for the overlay without setting that. The card step is
        // passed on so the panel works with the same spacing as the layout.
        var panel = o.Add(new Panel_LvUp
        {
            cv = o.Get<Canvas>(),
            cg = o.Get<CanvasGroup>(),
            fadeInSec = 0.25f,
            fadeOutSec = 0.2f,
            useOverlay = true,
            hidePlayUIOnShown = false,
            skillCardCons = cards,
            lv_tmp = lv,
            lvupDesc_tmp = desc,
            autoIncrease_panel = auto,
            cardStep = CardStep,
        });
        return panel;
    }

    static SkillCardCon Card(Transform parent, SceneObject panel, int i)
    {
        // Indexes 0, 1 and 2 land at −510, 0 and 510. Adding half the height to 70 puts the card's
        // bottom edge 70 units above the frame's.
        var slot = UiKit.Centred(parent, "Card " + (i + 1), new Vector2(0.5f, 0), new Vector2((i - 1) * CardStep, 70 + CardSize.Y / 2), CardSize);
        var content = UiKit.Fill(slot.Transform, "Content");
        UiKit.Picture(content, "ui/card", sliced: true, raycast: true);
        var iconRect = UiKit.Centred(content.Transform, "Icon", new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(128));
        var icon = UiKit.Picture(iconRect, "skill/Focus");
        var nameRect = UiKit.Box(content.Transform, "Name", new Vector2(0.5f, 1), new Vector2(0, -185), new Vector2(CardSize.X - 40, 60));
        var name = UiKit.Label(nameRect, "", 34);
        name.Color = Palette.KeyText;
        name.AutoSize = true;
        name.MinSize = 22;
        name.MaxSize = 34;
        var descRect = UiKit.Fill(content.Transform, "Desc");
        // The last inset, 260, starts the description below the name, which ends 245 units under
        // the card's top.
        descRect.Stretch(40, 30, 40, 260);
        var desc = UiKit.Label(descRect, "", 32, TextAlignX.Center, TextAlignY.Top);
        desc.Color = Palette.KeyText;
        UiKit.Wrapped(desc, 22, 32);
        // The index counts from 0 while the keys count from 1, so pressing 1 sends 0.
        var btn = content.Object.Add(new ChildBtn { parent_go = panel, btnId = "SELECT SKILL", btnNum = i, keyCode = CardKeys[i], sendDownAndUp = false });
        UiKit.KeyCap(btn, content, new Vector2(0.08f, 0.94f));
        // Icons follow the order of the enum's names, and a skill without a picture keeps a null
        // entry, so later icons don't shift to another skill.
        return slot.Object.Add(new SkillCardCon
        {
            skillName = name,
            skillDesc = desc,
            skillIcon = icon,
            content = content.Object,
            skillIcons = Array.ConvertAll(Enum.GetNames<SkillData.SkillType>(), n => UiKit.HasPic("skill/" + n) ? UiKit.Pic("skill/" + n) : null),
        });
    }
}
