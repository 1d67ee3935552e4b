using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The screen of the player's death and of the ending: a red (or blue) cover with one big line, the title in the
/// device's language and the credit for the ending, and the black the respawn fades through. All of it waits
/// hidden on its own canvas above the play screen; the give-up button sits on the play screen itself.
/// </summary>
public static class DeathScreen
{
    /// <summary>Above the play screen, the panels and the input blocker; under the scene's own fade.</summary>
    public const int Layer = PlayScreen.BlockerLayer + 5;

    static readonly Color Red = Color.FromBytes(0x5e, 0x08, 0x0c);
    static readonly Color Blue = Color.FromBytes(0x0a, 0x1c, 0x4a);
    static readonly Color Black = Color.FromBytes(0, 0, 0);
    static readonly Color Words = Color.FromBytes(0xf4, 0xe9, 0xd2);
    const float LineSize = 132, MakerSize = 120, CreditSize = 64;

    /// <summary>What the scene's builder and tests reach for.</summary>
    public sealed record Parts(DeathMane Mane, Canvas Canvas, ChildBtn Selfkill);

    public static Parts Build(Scene scene, Transform playControls, CharaCon con)
    {
        var o = scene.Create("Death Screen");
        var cv = o.Add<Canvas>();
        cv.SortingLayer = Layer;
        var red = Cover(o.Transform, "Red", Red);
        var blue = Cover(o.Transform, "Blue", Blue);
        var line = Text(o.Transform, "Eaten", "", LineSize);
        line.Color = Words with { A = 0 };
        var jp = Logo(o.Transform, "Title JP", "title/logo/jp");
        var en = Logo(o.Transform, "Title EN", "title/logo/en");
        var by = Title(o.Transform, "By", "by", CreditSize);
        var maker = Title(o.Transform, "By Torvanel", "Torvanel", MakerSize);
        // Over everything else on this canvas: the respawn and the reload fade through it.
        var black = Cover(o.Transform, "Black", Black);
        cv.Enabled = false;

        var (selfkill, selfkillCg) = GiveUpButton(playControls, con);
        var (vignette, full) = DarknessScreen.Build(scene);
        var mane = o.Add(new DeathMane
        {
            redPanelImg = red,
            bluePanelImg = blue,
            blackPanelImg = black,
            eatenTmp = line,
            deathPanelCv = cv,
            quillmere_jp_go = jp,
            quillmere_en_go = en,
            by_go = by,
            byTorvanel_go = maker,
            selfkill_cg = selfkillCg,
            deathYellow_img = vignette,
            deathYellowFull_img = full,
        });
        return new Parts(mane, cv, selfkill);
    }

    /// <summary>A full-screen cover, clear until the death screen raises it; while the canvas is up it keeps pointers off the game.</summary>
    static Image Cover(Transform parent, string name, Color color) =>
        UiKit.Catcher(UiKit.Fill(parent, name), color with { A = 0 });

    static TextLabel Text(Transform parent, string name, string text, float size)
    {
        var r = UiKit.Fill(parent, name);
        r.Stretch(80, 0, 80, 0);
        var label = UiKit.Label(r, text, size);
        label.Color = Words;
        label.Wrap = true;
        return label;
    }

    /// <summary>The title as the title screen draws it, in the middle of the ending's blue.</summary>
    static SceneObject Logo(Transform parent, string name, string picture)
    {
        // Each logo's box fits its own picture, so the narrower Japanese one stands in the middle too.
        var sprite = UiKit.Pic(picture);
        var r = UiKit.Centred(parent, name, new Vector2(0.5f), Vector2.Zero, new Vector2(sprite.Width, sprite.Height) * TitleScreen.LogoScale);
        UiKit.Picture(r, picture).PixelScale = TitleScreen.LogoScale;
        r.Object.SetActive(false);
        return r.Object;
    }

    static SceneObject Title(Transform parent, string name, string text, float size)
    {
        var label = Text(parent, name, text, size);
        label.Bold = true;
        label.Object.SetActive(false);
        return label.Object;
    }

    /// <summary>
    /// A small button left of the menu button: the player gives up and dies, to respawn at the torch. It waits hidden
    /// until the game shows it (<see cref="DeathMane.SetSelfkillBtn"/>), so a stray tap never costs a life.
    /// </summary>
    static (ChildBtn, CanvasGroup) GiveUpButton(Transform controls, CharaCon con)
    {
        var r = UiKit.Centred(controls, "Selfkill Button", new Vector2(1, 1), new Vector2(-250, -100), new Vector2(150, 96));
        var cg = r.Object.Add<CanvasGroup>();
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        var labelRect = UiKit.Fill(r.Transform, "Label");
        labelRect.Stretch(8, 6, 8, 0);
        var label = UiKit.Label(labelRect, Core.isJp ? "あきらめる" : "Give up", 30);
        label.Color = Palette.Text;
        label.AutoSize = true;
        label.MinSize = 18;
        label.MaxSize = 30;
        var btn = r.Object.Add(new ChildBtn { parent_go = con.Object, btnId = "selfkill", sendDownAndUp = false });
        cg.Alpha = 0;
        cg.BlocksPointers = false;
        r.Object.SetActive(false);
        return (btn, cg);
    }
}
