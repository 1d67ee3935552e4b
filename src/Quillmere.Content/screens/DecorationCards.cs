/*
 * Sorts the manager's decorations into arrows and knives and lays them out from the top down, each
 * group under its own header. Build makes every card through Card, which returns a DecoItemCard
 * wired to its labels, icon and button, and stores it in the manager's two card lists. Those lists
 * are the shared state: they are emptied first, filled during layout, and must be complete before
 * the manager's final refresh. Presses go to DecoMane through each card's button, so nothing here
 * handles a click.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The decoration cards: every arrow decoration in a grid of eight, the knife decorations in a row below. A click on
/// a card equips it; the worn ones read "Equipped". Fills whatever rect it is placed in (made for 1600 × 820).
/// </summary>
public static class DecorationCards
{
    /// <summary>
    /// Eight columns take 7 × 190 + 176 = 1506 units, which fits the 1600 the view is made for; a
    /// ninth would need 1696.
    /// </summary>
    const int ArrowColumns = 8;
    static readonly Vector2 CardSize = new(176, 150);
    /// <summary>
    /// Distances between card centres, not gaps: less the card's 176 × 150 they leave 14 units
    /// between neighbours both ways, so they must change along with CardSize.
    /// </summary>
    const float Step = 190, RowStep = 164, HeaderHeight = 56;
    /// <summary>Screen pixels per picture pixel on a card; pictures are small, so they are shown large.</summary>
    const float IconScale = 7;
    static readonly Color EquippedColor = Color.FromBytes(0x8f, 0x2f, 0x1f);

    /// <summary>Builds the view under <paramref name="parent"/>, hands its cards to the manager and fills them.</summary>
    public static UiRect Build(Transform parent, DecoMane mane)
    {
        var view = UiKit.Fill(parent, "Decoration Cards");
        // The lists belong to the manager and outlive a view, so building again without clearing
        // would leave the previous view's cards among the new ones.
        mane.arrow_dicards.Clear();
        mane.knife_dicards.Clear();
        var arrows = mane.decos.Where(d => d.isArrowDeco).ToList();
        var knives = mane.decos.Where(d => !d.isArrowDeco).ToList();
        Header(view, "Arrows Header", MenuWidgets.T("矢の飾り", "Arrows"), 0);
        for (var i = 0; i < arrows.Count; i++)
        {
            // Fills row by row: arrow 10 gives column 2, row 1, so its top is 56 + 164 = 220.
            var (col, row) = (i % ArrowColumns, i / ArrowColumns);
            mane.arrow_dicards.Add(Card(view, arrows[i], DecoMane.equipArrowId, col, ArrowColumns, HeaderHeight + row * RowStep));
        }
        // Whole-number division rounded up counts the arrow rows before the multiplication by
        // RowStep: 9 arrows give 16 / 8 = 2 rows and a top of 56 + 328 + 8 = 392. With no arrows
        // it gives 0 rows and 64, just under the empty header.
        var knivesTop = HeaderHeight + (arrows.Count + ArrowColumns - 1) / ArrowColumns * RowStep + 8;
        Header(view, "Knives Header", MenuWidgets.T("ナイフの飾り", "Knives"), knivesTop);
        for (var i = 0; i < knives.Count; i++)
            mane.knife_dicards.Add(Card(view, knives[i], DecoMane.equipKnifeId, i, knives.Count, knivesTop + HeaderHeight));
        // Runs last because it works on the cards the manager holds, which the two loops have just
        // added.
        mane.UpdateAllDecoItemCards();
        return view;
    }

    /// <summary>
    /// The box is centred and 1500 wide, so left-aligned text starts at −750, almost level with the
    /// first arrow card's left edge at −753.
    /// </summary>
    static void Header(UiRect view, string name, string text, float top)
    {
        var label = UiKit.Label(UiKit.Box(view.Transform, name, new Vector2(0.5f, 1), new Vector2(0, -top), new Vector2(1500, HeaderHeight)), text, 36,
            TextAlignX.Left);
        label.Color = Palette.Accent;
    }

    static DecoItemCard Card(UiRect view, Deco deco, string btnId, int col, int columns, float top)
    {
        // Centres a row of the given number of columns on the view: with 8 columns, column 0 sits
        // at −665 and column 7 at 665. Arrows pass the full 8 even for a short last row, which
        // therefore stays left-aligned, while knives pass their own count and are centred as one
        // row that doesn't wrap.
        var x = (col - (columns - 1) / 2f) * Step;
        var slot = UiKit.Centred(view.Transform, "Card " + deco.decoIndex, new Vector2(0.5f, 1), new Vector2(x, -top - CardSize.Y / 2), CardSize);
        var content = UiKit.Fill(slot.Transform, "Content");
        UiKit.Picture(content, "ui/card", sliced: true, raycast: true);
        var sprite = deco.Icon;
        // A decoration without an icon gets a zero-sized rectangle. Otherwise a 16 × 16 picture
        // grows to 112 × 112, is capped below to 112 × 100, and PreserveAspect keeps it from being
        // squashed.
        var iconSize = sprite is null ? Vector2.Zero : new Vector2(sprite.Width, sprite.Height) * IconScale;
        var iconRect = UiKit.Centred(content.Transform, "Icon", new Vector2(0.5f, 1), new Vector2(0, -62), Vector2.Min(iconSize, new Vector2(150, 100)));
        var icon = iconRect.Object.Add<Image>();
        icon.Sprite = sprite;
        icon.PreserveAspect = true;
        var name = UiKit.Label(UiKit.Box(content.Transform, "Name", new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(CardSize.X - 16, 40)), "", 24);
        name.Color = Palette.KeyText;
        name.AutoSize = true;
        name.MinSize = 14;
        name.MaxSize = 24;
        var worn = UiKit.Label(UiKit.Box(content.Transform, "Equipped", new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(CardSize.X - 16, 30)), "", 22);
        worn.Color = EquippedColor;
        worn.Bold = true;
        // The number sent is the decoration's own decoIndex, not its place in the grid, because
        // positions restart at 0 for the knives.
        var btn = content.Object.Add(new ChildBtn { btnParentType = Core.BtnParentType.DecoMane, btnId = btnId, btnNum = deco.decoIndex, sendDownAndUp = false });
        var card = slot.Object.Add(new DecoItemCard { deco = deco, iconImg = icon, itemNameTmp = name, lockCountOrEquippingTmp = worn, equip_btn = btn });
        card.Init(deco);
        return card;
    }
}
