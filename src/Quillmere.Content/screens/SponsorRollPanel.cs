using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The end roll after the knife mode's last scene: who made the game, then the sponsors the menu lists, one page
/// at a time, turned by the arrows (or ← →) and closed by × (or Esc), which goes back to the title.
/// </summary>
public static class SponsorRollPanel
{
    static readonly Vector2 Size = new(1280, 820);
    static readonly Vector2 ArrowSize = new(110, 96);

    /// <summary>The credits that open the roll: the game's own team, by the names they go by here.</summary>
    public const string CreditsJp =
        "<color=#FFC857>クイルメア</color>\n\n" +
        "<color=#B8A898>企画・プログラム</color>\n灯守りのトウヤ\n\n" +
        "<color=#B8A898>絵</color>\nしずく堀のミオ\n\n" +
        "<color=#B8A898>音</color>\n石笛のハル\n\n" +
        "<color=#B8A898>洞窟の地図</color>\n縄張り師のセツ\n\n" +
        "<color=#B8A898>試遊</color>\n遅くまで付き合ってくれた友だち\n\n" +
        "遊んでくれてありがとう!\n\n" +
        "<color=#FFC857>応援してくださったスポンサーの皆さま</color>";

    public const string CreditsEn =
        "<color=#FFC857>Quillmere</color>\n\n" +
        "<color=#B8A898>Design and code</color>\nToya, keeper of torches\n\n" +
        "<color=#B8A898>Art</color>\nMio of the dripping pit\n\n" +
        "<color=#B8A898>Sound</color>\nHaru with the stone whistle\n\n" +
        "<color=#B8A898>Maps of the cave</color>\nSetsu, who ties the ropes\n\n" +
        "<color=#B8A898>Play testing</color>\nthe friends who stayed up late\n\n" +
        "Thank you for playing!\n\n" +
        "<color=#FFC857>Our sponsors, with thanks</color>";

    public static Panel_SponsorRoll Build(Scene scene, TextLabel menuSponsors)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_SponsorRoll", Size);
        var pageRect = UiKit.Fill(frame.Transform, "Page");
        pageRect.Stretch(150, 70, 150, 70);
        var page = UiKit.Label(pageRect, "", 40, TextAlignX.Center, TextAlignY.Top);
        page.Color = Palette.Text;
        page.Wrap = true;
        page.Overflow = TextOverflow.Page;
        page.LineSpacing = 8;

        // The arrows talk to the page; the close mark to the panel.
        var turner = pageRect.Object.Add(new PagedTextView { paging_tmp = page });
        turner.arrowL_img = Arrow(frame, pageRect.Object, -1, Key.Left, "‹");
        turner.arrowR_img = Arrow(frame, pageRect.Object, +1, Key.Right, "›");
        FindPanels.CloseButton(frame, o, Panel_SponsorRoll.closeBtnId);

        var panel = FindPanels.Framed(o, new Panel_SponsorRoll
        {
            sponsorsOnMenu_tmp = menuSponsors,
            tmpPageTurner = turner,
            credits_jp = CreditsJp,
            credits_en = CreditsEn,
        });
        // The roll ends the game: a stray click beside it should not.
        panel.canBeClosedByOverlay = false;
        return panel;
    }

    /// <summary>A page-turning arrow at the frame's side, sending "TurnPage" with the direction.</summary>
    static Image Arrow(UiRect frame, SceneObject page, int dir, Key key, string mark)
    {
        var r = UiKit.Centred(frame.Transform, dir < 0 ? "Previous Page" : "Next Page", new Vector2(dir < 0 ? 0 : 1, 0.5f),
            new Vector2(dir < 0 ? 90 : -90, 0), ArrowSize);
        var img = UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        UiKit.Label(UiKit.Fill(r.Transform, "Mark"), mark, 64).Color = Palette.Text;
        var btn = r.Object.Add(new ChildBtn { parent_go = page, btnId = PagedTextView.turnPageBtnId, btnNum = dir, keyCode = key, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.5f, -0.1f));
        return img;
    }
}
