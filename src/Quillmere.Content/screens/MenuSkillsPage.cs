/*
 * Builds a fixed set of empty cards once and hands them to a SkillLvCardList, so learning a skill
 * needs no new objects. Build places the heading, the two automatic-level cards and the grid
 * inside one scrolling area, then adds the list to the object the caller names, not to the page.
 * MenuScreen passes that list on to the support page and to Panel_Menu. Card is public and stands
 * apart from the grid: parent, anchor, centre and size all come from its caller.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>The skills page: a scrolling grid of the learned skills' cards, with the melee mode's automatic levels on top.</summary>
static class MenuSkillsPage
{
    /// <summary>Cards built: more than any pool has skills.</summary>
    const int CardCount = 36, Columns = 3;
    static readonly Vector2 CardSize = new(460, 190);
    /// <summary>
    /// The steps include the gaps: 484 - 460 = 24 between columns and 206 - 190 = 16 between rows.
    /// Change CardSize and the steps together.
    /// </summary>
    const float StepX = 484, StepY = 206, HeaderHeight = 120;

    public static (SkillLvCardList, Scrollbar) Build(UiRect page, SceneObject listObject)
    {
        var viewport = UiKit.Fill(page.Transform, "Viewport");
        viewport.Stretch(0, 0, 30, 0);
        // Rounds up, so a part-filled last row still counts: (36 + 2) / 3 = 12. The content is
        // then 120 + 12 * 206 + 20 = 2612 high, whether or not all cards are in use.
        var rows = (CardCount + Columns - 1) / Columns;
        var (content, bar) = Scroller(viewport, HeaderHeight + rows * StepY + 20);
        Text(content.Transform, "Heading", new Vector2(0, 1), new Vector2(20, -20), new Vector2(520, 80), T("習得したスキル", "Learned skills"), 40).Color = Palette.Accent;

        // The two cards share a parent of their own, which the list receives as buildInLvUp_go and
        // can treat as one unit.
        var buildIn = UiKit.Box(content.Transform, "Build-in Levels", new Vector2(0, 1), new Vector2(560, -110), new Vector2(900, 100));
        var hp = SmallCard(buildIn.Transform, 0, T("体力", "Health"), "skill/Heart");
        var speed = SmallCard(buildIn.Transform, 1, T("素早さ", "Speed"), "skill/SpeedBoostForMelee");

        var cards = new SkillCard[CardCount];
        for (var i = 0; i < CardCount; i++)
        {
            // Whole-number remainder and division give column and row before the steps are
            // applied. Card 4 is in column 1, row 1, with its corner at (494, -326); Card wants a
            // centre, so half the size is added, giving (724, -421).
            var at = new Vector2(10 + i % Columns * StepX, -HeaderHeight - i / Columns * StepY);
            cards[i] = Card(content.Transform, "Card " + (i + 1), new Vector2(0, 1), at + new Vector2(CardSize.X / 2, -CardSize.Y / 2), CardSize);
        }
        var list = listObject.Add(new SkillLvCardList
        {
            buildInLvUp_go = buildIn.Object,
            buildLvUpHp_slc = hp,
            buildLvUpSpeed_slc = speed,
            normal_slcs = cards,
        });
        return (list, bar);
    }

    /// <summary>A card: icon at the left, name and level on top, the description beneath.</summary>
    public static SkillCard Card(Transform parent, string name, Vector2 anchor, Vector2 centre, Vector2 size)
    {
        var r = UiKit.Centred(parent, name, anchor, centre, size);
        UiKit.Picture(r, "ui/card", sliced: true);
        // The picture is only a starting one; the card keeps the image in skillIcon_img so that it
        // can be changed.
        var icon = UiKit.Picture(UiKit.Centred(r.Transform, "Icon", new Vector2(0, 1), new Vector2(66, -66), new Vector2(96)), "skill/Focus");
        var nameLabel = Text(r.Transform, "Name", new Vector2(0, 1), new Vector2(126, -18), new Vector2(size.X - 250, 50), "", 32);
        nameLabel.Color = Palette.KeyText;
        var lv = Text(r.Transform, "Level", new Vector2(1, 1), new Vector2(-16, -18), new Vector2(120, 50), "", 28, TextAlignX.Right);
        lv.Color = Color.FromBytes(0x68, 0x73, 0x82);
        var descRect = UiKit.Fill(r.Transform, "Desc");
        descRect.Stretch(126, 16, 16, 76);
        var desc = UiKit.Label(descRect, "", 26, TextAlignX.Left, TextAlignY.Top);
        desc.Color = Palette.KeyText;
        UiKit.Wrapped(desc, 16, 26);
        // Every card gets the same Icons array. It follows the order of the SkillType names, so a
        // type's number works as an index only while the values run from 0 without gaps. An entry
        // is null where a type has no picture.
        return r.Object.Add(new SkillCard { skillIcon_img = icon, skillName_tmp = nameLabel, skillDesc_tmp = desc, skillLv_tmp = lv, skillIcons = Icons });
    }

    /// <summary>
    /// Name and icon are fixed here and only the level label is passed to the SkillCard. Its other
    /// fields stay unset, so it cannot be filled like a card of the grid.
    /// </summary>
    static SkillCard SmallCard(Transform parent, int i, string name, string icon)
    {
        var r = UiKit.Box(parent, name, new Vector2(0, 0.5f), new Vector2(i * 450, -45), new Vector2(430, 90));
        UiKit.Picture(r, "ui/card", sliced: true);
        UiKit.Picture(UiKit.Centred(r.Transform, "Icon", new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(64)), icon);
        Text(r.Transform, "Name", new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(180, 50), name, 30).Color = Palette.KeyText;
        var lv = Text(r.Transform, "Level", new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(136, 50), "", 28, TextAlignX.Right);
        lv.Color = Palette.KeyText;
        return r.Object.Add(new SkillCard { skillLv_tmp = lv });
    }

    /// <summary>The skill icons by skill type, as the cards look them up.</summary>
    public static Sprite?[] Icons { get; } = Array.ConvertAll(Enum.GetNames<SkillData.SkillType>(), n => UiKit.HasPic("skill/" + n) ? UiKit.Pic("skill/" + n) : null);
}
