/*
 * Builds the contents of three menu pages, each into a page rectangle that MenuScreen has already
 * made for a tab. Nothing here handles a press or loads data: Credits and Sponsors return the
 * parts that change later, which MenuScreen passes on to Panel_Menu, while the hidden switch and
 * the recovery buttons only carry ids for their receivers. Texts are picked through T during
 * building, so a page keeps the language it was built in.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>The credits, the sponsor list and the data-recovery buttons.</summary>
static class MenuInfoPages
{
    /// <summary>The cave's small folk along the foot of the credits: a slime, a header and a hopper, idling.</summary>
    static readonly string[] CreditAnimals = ["Slime", "Header", "Hopper"];
    /// <summary>
    /// Neighbours stand 260 apart in boxes 200 wide, which leaves 60 between them; a wider box
    /// needs a wider gap.
    /// </summary>
    const float AnimalScale = 6, AnimalGap = 260, AnimalY = 90;
    static readonly Vector2 AnimalBox = new(200, 200);

    /// <summary>The credits text, the hidden developer switch in the game's name, and the animals' animators.</summary>
    public static List<Animator> Credits(UiRect page)
    {
        var r = UiKit.Fill(page.Transform, "Credits");
        r.Stretch(60, 40, 60, 40);
        var label = UiKit.Label(r, T(
            "<color=#FFC857>クイルメア</color>\n\n企画・プログラム・絵・音\nクイルメア開発チーム\n\n遊んでくれてありがとう!",
            "<color=#FFC857>Quillmere</color>\n\nDesign, code, art and sound\nthe Quillmere team\n\nThank you for playing!"), 40);
        label.Color = Palette.Text;
        // The game's name is also the hidden developer-mode switch: pressed again and again, it arms developer mode.
        var name = UiKit.Centred(page.Transform, "Dev Mode", new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(420, 90));
        UiKit.Catcher(name, Palette.Clear);
        // No parent_go is given: the press goes out as "devmode" to the receiver that
        // btnParentType names. The clear catcher, the missing click effect and the missing sound
        // keep the switch unnoticed.
        name.Object.Add(new ChildBtn { btnParentType = Core.BtnParentType.CharaCon, btnId = "devmode", sendDownAndUp = false, effectClick = false, btnActionSound_click = AbsBtn.BtnActionSound.None });

        var animals = new List<Animator>();
        for (var i = 0; i < CreditAnimals.Length; i++)
        {
            // Centres the row for any number of animals: with three, the offsets are (0 - 1) * 260
            // = -260, then 0, then 260. Dividing by 2f keeps the half step that an even count
            // needs.
            var at = new Vector2((i - (CreditAnimals.Length - 1) / 2f) * AnimalGap, AnimalY);
            animals.Add(CreditAnimal(page, CreditAnimals[i], at));
        }
        return animals;
    }

    /// <summary>One animal: a picture whose own idle state loops on real time, since the menu pauses the game.</summary>
    static Animator CreditAnimal(UiRect page, string kind, Vector2 at)
    {
        var r = UiKit.Centred(page.Transform, "Credit " + kind, new Vector2(0.5f, 0), at, AnimalBox);
        var clip = EnemyArt.Clip(kind, "Idle");
        // The first frame is the picture shown while the animator is off, so the clip needs at
        // least one frame.
        var img = r.Object.Add(new Image { Sprite = clip.Frames[0], PixelScale = AnimalScale, PreserveAspect = true, RaycastTarget = false });
        var keys = new Keyframe<Sprite>[clip.Frames.Count];
        // Each frame is keyed at the time the art clip gives it. The animation's length is the
        // clip's own, not the last key's time, so the last frame is held too before the loop
        // starts again.
        for (var f = 0; f < keys.Length; f++)
            keys[f] = new(clip.TimeOf(f), clip.Frames[f]);
        var c = new AnimatorController("Credit " + kind);
        c.Layers[0].DefaultState = c.State(kind + " Idle",
            new AnimationClip(kind + " Idle", clip.Length, loop: true).Step<Image, Sprite>("", static (im, sp) => im.Sprite = sp, keys));
        var ani = r.Object.Add(new Animator { Controller = c, UpdateMode = AnimatorUpdateMode.Unscaled });
        // Starts switched off; the animator reaches Panel_Menu in creditAnimal_anis, and nothing
        // in this class turns it on.
        ani.Enabled = false;
        return ani;
    }

    /// <summary>
    /// Hands back the list label still empty and the not-loaded message still showing; choosing
    /// between them is left to the holder of the two.
    /// </summary>
    public static (TextLabel list, SceneObject notLoaded) Sponsors(UiRect page)
    {
        Text(page.Transform, "Heading", new Vector2(0, 1), new Vector2(20, -20), new Vector2(1400, 60),
            T("応援してくださったスポンサーの皆さま", "Our sponsors, with thanks"), 36).Color = Palette.Accent;
        var viewport = UiKit.Fill(page.Transform, "Viewport");
        // The right inset of 40 leaves room for the scroll bar, which Scroller sets beside the
        // viewport, 18 wide; the top inset of 100 clears the heading. The content height of 2400
        // is fixed and does not grow with the text.
        viewport.Stretch(20, 10, 40, 100);
        var (content, _) = Scroller(viewport, 2400);
        var listRect = UiKit.Fill(content.Transform, "List");
        listRect.Stretch(10, 0, 10, 10);
        var list = UiKit.Label(listRect, "", 32, TextAlignX.Left, TextAlignY.Top);
        list.Color = Palette.Text;
        var notLoaded = Text(page.Transform, "Not Loaded", new Vector2(0.5f), new Vector2(0, 0), new Vector2(1000, 80),
            T("スポンサー一覧を読み込めませんでした", "The sponsor list is not loaded."), 34, TextAlignX.Center);
        notLoaded.Color = Palette.TextDim;
        return (list, notLoaded.Object);
    }

    /// <summary>The restores the game can do.</summary>
    static readonly (int kind, string jp, string en)[] restores =
    [
        (0, "Part 1 をクリア済みにする", "Mark Part 1 cleared"),
        (1, "Part 1+ をクリア済みにする", "Mark Part 1+ cleared"),
        (2, "Part 1 の手記をすべて読んだことにする", "Mark every Part 1 note read"),
        (3, "Part 1+ の手記をすべて読んだことにする", "Mark every Part 1+ note read"),
        (4, "「無重」「無脚」「無力」を最大に", "Raise three skills to the top"),
        (5, "飾り矢をすべて解放", "Unlock every arrow decoration"),
    ];

    public static void Recovery(UiRect page, SceneObject menu)
    {
        Text(page.Transform, "Heading", new Vector2(0, 1), new Vector2(20, -10), new Vector2(1400, 100),
            T("以前の進行状況を取り戻します。\nアプリを再起動するか「タイトル画面に戻る」と適用されます。",
              "Restores earlier progress.\nIt takes effect after a restart or going back to the title."), 34).Color = Palette.Text;
        for (var i = 0; i < restores.Length; i++)
        {
            var (kind, jp, en) = restores[i];
            // The rows share one id, so only kind, sent as the button's number, tells the restores
            // apart; reordering the rows is harmless, renumbering them is not. Row 0 sits at -180
            // and row 5 at -180 - 5 * 92 = -640.
            Button(page.Transform, new Vector2(0.5f, 1), new Vector2(0, -180 - i * 92), new Vector2(820, 78), T(jp, en), menu, "DataRecovery", kind);
        }
    }
}
