/*
 * Builds the widgets of the anvil's screen and hands them to a Panel_Anvil, which holds them from
 * then on. Build lays out the frame, the level labels, the preview and the material counts, then
 * asks Row for one line per sword property; Row calls Group for its two ends, and Group calls
 * Button for the four faces of an end. The arrays passed on are indexed by enum value, material
 * number or face number, so their order matters as much as their contents. The class itself keeps
 * only layout, colours and words, no widget.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The anvil's panel on the right of the screen, leaving the player and the anvil in view at the left: the two
/// direction levels and the sword's preview box at the top, the cost of the next step against the bag, and a row per
/// property with a Speed button, the 11 dots and a Power button.
/// </summary>
static class AnvilPanel
{
    static readonly Vector2 Size = new(1120, 960);
    /// <summary>Where the panel sits (right of centre) and where the player is framed (the free space at the left).</summary>
    static readonly Vector2 PanelAt = new(360, 0), CharaAt = new(-600, -120);
    static readonly Vector2 ButtonSize = new(230, 96);
    /// <summary>
    /// Rows are measured down from the frame's top edge: properties 0, 1 and 2 have their centres
    /// at -470, -620 and -770. A row is 130 tall, so a step of 150 leaves 20 between neighbours.
    /// </summary>
    const float RowTop = -470, RowStep = 150, DotStep = 40;

    static readonly (string jp, string en) title = ("金床", "Anvil");
    static readonly (string jp, string en) cost = ("次の強化に必要な素材", "Next forging needs");
    /// <summary>
    /// The sprite tag sits inside the text and refers to its picture by name, so both languages
    /// must carry the same tag for the icon to appear in either.
    /// </summary>
    static readonly (string jp, string en) toPower = ("<sprite name=\"DirPower\"> 威力", "<sprite name=\"DirPower\"> Power"),
        toSpeed = ("<sprite name=\"DirSpeed\"> 速度", "<sprite name=\"DirSpeed\"> Speed");
    static readonly (string jp, string en) reset = ("リセット", "Reset");
    static readonly (string jp, string en) noFurther = ("これ以上は無理", "No further");
    /// <summary>
    /// The trailing underscore is needed because short is a C# keyword.
    /// </summary>
    static readonly (string jp, string en) short_ = ("素材不足", "Need more");
    /// <summary>
    /// Indexed by the numeric value of SwordProp, so the order must follow that enum. The English
    /// name also becomes the name of the row's scene object.
    /// </summary>
    static readonly (string jp, string en)[] propNames = [("刃の長さ", "Blade Length"), ("刃の太さ", "Blade Thickness"), ("柄の長さ", "Hilt Length")];

    public static Panel_Anvil Build(Scene scene, SwordPosController? swordPosCon, VirtualCamera anvilCam)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_Anvil", Size);
        frame.AnchoredPosition = PanelAt;
        // The root's rectangle is stretched before the two markers are added, because they are
        // anchored to its middle and would otherwise have no screen-wide area to be measured
        // against.
        var canvas = o.Add<UiRect>();
        canvas.Stretch();
        var centre = UiKit.Centred(o.Transform, "Center Pos", new Vector2(0.5f), Vector2.Zero, new Vector2(10));
        // An x of -600 lies well left of the frame, which is 1120 wide around 360 and so begins at
        // -200.
        var chara = UiKit.Centred(o.Transform, "Chara Pos", new Vector2(0.5f), CharaAt, new Vector2(10));

        var head = DialogLayer.Localized(UiKit.Box(frame.Transform, "Title", new Vector2(0, 1), new Vector2(60, -40), new Vector2(400, 70)), title, 52, TextAlignX.Left);
        head.Color = Palette.Accent;
        head.Bold = true;
        // Slots are chosen by the enum's value rather than by order of writing, so this size of
        // two holds only while Power and Speed are 0 and 1.
        var lvs = new TextLabel?[2];
        lvs[(int)SwordPropManager.SwordPropDir.Power] = Level(frame, "Power Lv", new Vector2(60, -120), PowerColor);
        lvs[(int)SwordPropManager.SwordPropDir.Speed] = Level(frame, "Speed Lv", new Vector2(60, -180), SpeedColor);
        var swordBox = UiKit.Centred(frame.Transform, "Sword Box", new Vector2(1, 1), new Vector2(-300, -150), new Vector2(440, 220));
        UiKit.Picture(swordBox, "ui/card", Palette.Control with { A = 0.25f }, sliced: true);
        var (hilt, blade) = Preview(swordBox);
        var (box, counts, texts) = MaterialCounts(frame);

        // The loop counter is cast straight to SwordProp, so a further property needs a larger
        // count here as well as an entry in propNames.
        var rows = new PropContent[3];
        for (var p = 0; p < rows.Length; p++)
            rows[p] = Row(frame, o, (SwordPropManager.SwordProp)p);
        FindPanels.CloseButton(frame, o, Panel_Anvil.closeBtnId);
        var panel = FindPanels.Framed(o, new Panel_Anvil
        {
            swordPosCon = swordPosCon,
            materialCountBox_go = box,
            materialCount_gos = counts,
            materialCount_tmps = texts,
            swordBox_rtf = swordBox,
            anvilCam_cm = anvilCam,
            canvas_rtf = canvas,
            centerPos_rtf = centre,
            charaPos_rtf = chara,
            propContents = rows,
            swordPropDirLv_tmps = lvs,
            previewHilt_rtf = hilt,
            previewBlade_rtf = blade.Object.Get<UiRect>(),
            previewBlade_img = blade,
        });
        // The player must stay in view beside the panel: no dim.
        panel.useOverlay = false;
        return panel;
    }

    static readonly Color PowerColor = Color.FromBytes(0xff, 0x9a, 0x4c), SpeedColor = Color.FromBytes(0x6c, 0xd4, 0xf4);

    /// <summary>
    /// The label starts empty; its text is left to the panel, which receives it through
    /// swordPropDirLv_tmps.
    /// </summary>
    static TextLabel Level(UiRect frame, string name, Vector2 at, Color color)
    {
        var label = UiKit.Label(UiKit.Box(frame.Transform, name, new Vector2(0, 1), at, new Vector2(400, 56)), "", 44, TextAlignX.Left);
        label.Color = color;
        label.Bold = true;
        return label;
    }

    /// <summary>
    /// The sword drawn large from the pictures the hand holds: its grip (pivot at the pommel, stretched to the hilt's
    /// length), its blade after it, and the guard across the join, where the hand's sword wears it too.
    /// </summary>
    static (UiRect, Image) Preview(UiRect box)
    {
        var hilt = UiKit.Box(box.Transform, "Hilt", new Vector2(0.5f), Vector2.Zero, new Vector2(96, Panel_Anvil.previewPixelScale * 3));
        // With the pivot on the left edge, a new width makes the grip grow to the right while the
        // pommel stays where it is. The blade has the same pivot, so it can be placed by its join
        // with the hilt.
        hilt.Pivot = new Vector2(0, 0.5f);
        var grip = UiKit.Picture(hilt, "held/sword/hilt");
        // Lets the picture fill whatever length the rectangle is given; keeping the picture's own
        // proportions would leave the grip short of the blade.
        grip.PreserveAspect = false;
        var bladeRect = UiKit.Box(box.Transform, "Blade", new Vector2(0.5f), Vector2.Zero, new Vector2(120, 60));
        bladeRect.Pivot = new Vector2(0, 0.5f);
        var blade = UiKit.Picture(bladeRect, BladeTable.PictureName(5, 5));
        blade.PreserveAspect = false;
        // As a child of the blade, anchored to the middle of its left edge, the guard follows the
        // join when the blade moves or changes length and needs no placing of its own.
        var guard = UiKit.Centred(bladeRect.Transform, "Guard", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(Panel_Anvil.previewPixelScale * 3, Panel_Anvil.previewPixelScale * 7));
        UiKit.Picture(guard, "held/sword/guard").PreserveAspect = false;
        // Only the blade's image is returned, since Build can fetch the rectangle from the same
        // object.
        return (hilt, blade);
    }

    /// <summary>
    /// Makes the three cost slots and returns the box, the slot objects and the count labels. Both
    /// arrays use the material order of pics: muscle 0, bone 1, string 2.
    /// </summary>
    static (SceneObject, SceneObject?[], TextLabel?[]) MaterialCounts(UiRect frame)
    {
        var box = UiKit.Box(frame.Transform, "Material Counts", new Vector2(0, 1), new Vector2(60, -250), new Vector2(560, 120));
        var label = DialogLayer.Localized(UiKit.Box(box.Transform, "Label", new Vector2(0, 1), Vector2.Zero, new Vector2(560, 44)), cost, 30, TextAlignX.Left);
        label.Color = Palette.TextDim;
        var gos = new SceneObject?[3];
        var texts = new TextLabel?[3];
        string[] pics = ["mat/muscle", "mat/bone", "mat/string"];
        for (var m = 0; m < 3; m++)
        {
            // Slots start at 0, 190 and 380; with a width of 180 the last one ends at 560, exactly
            // the width of the box.
            var slot = UiKit.Box(box.Transform, pics[m], new Vector2(0, 1), new Vector2(m * 190, -56), new Vector2(180, 60));
            UiKit.Picture(UiKit.Box(slot.Transform, "Icon", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(56)), pics[m]);
            // Counts such as "248/50" stay on one line.
            var count = UiKit.Label(UiKit.Box(slot.Transform, "Count", new Vector2(0, 0.5f), new Vector2(64, 0), new Vector2(126, 60)), "0/0", 32, TextAlignX.Left);
            count.Wrap = false;
            texts[m] = count;
            gos[m] = slot.Object;
        }
        return (box.Object, gos, texts);
    }

    /// <summary>
    /// Builds one property's line: its name, the Speed faces on the left, the Power faces on the
    /// right and the dots between. The returned PropContent is the only link from the panel to
    /// these widgets.
    /// </summary>
    static PropContent Row(UiRect frame, SceneObject panel, SwordPropManager.SwordProp prop)
    {
        var y = RowTop - (int)prop * RowStep;
        var row = UiKit.Centred(frame.Transform, propNames[(int)prop].en, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(1040, 130));
        var name = DialogLayer.Localized(UiKit.Centred(row.Transform, "Name", new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(500, 40)), propNames[(int)prop], 32);
        name.Color = Palette.Text;
        var content = new PropContent
        {
            btnToSpeed_gos = Group(row, prop, false, new Vector2(-400, -10)),
            btnToPower_gos = Group(row, prop, true, new Vector2(400, -10)),
        };
        // Writes into arrays that PropContent already owns, so they must have room for 11 entries.
        for (var i = 0; i < 11; i++)
        {
            // Dot 5 sits in the middle, and dots 0 and 10 at -200 and 200. The buttons are 230
            // wide around -400 and 400, so their inner edges at -285 and 285 stay clear of the
            // dots.
            var dot = UiKit.Centred(row.Transform, "Dot " + i, new Vector2(0.5f), new Vector2((i - 5) * DotStep, -14), Panel_Anvil.dotSizeDelta_other);
            content.dot_rtfs[i] = dot;
            content.dot_imgs[i] = UiKit.Catcher(dot, Color.White);
            // Catcher gives a plain coloured image that can take pointers; a dot is only a mark,
            // so that is switched off.
            content.dot_imgs[i]!.RaycastTarget = false;
        }
        return content;
    }

    /// <summary>One end's four faces: forge, reset, no further, materials short.</summary>
    static SceneObject?[] Group(UiRect row, SwordPropManager.SwordProp prop, bool toHigher, Vector2 at)
    {
        var tint = toHigher ? PowerColor : SpeedColor;
        var forge = Button(row, "Forge", at, toHigher ? toPower : toSpeed, Palette.Control, tint, new Btn_Anvil { anvilBtnType = Btn_Anvil.AnvilBtnType.Forge, prop = prop, toHigher = toHigher });
        // The direction is the opposite of the forge button's in the same place: the reset at the
        // Power end carries false, the one at the Speed end true.
        var resetBtn = Button(row, "Reset", at, reset, Palette.Control, Palette.Text, new Btn_Anvil { anvilBtnType = Btn_Anvil.AnvilBtnType.Reset, prop = prop, toHigher = !toHigher });
        var max = Button(row, "No Further", at, noFurther, Palette.Control with { A = 0.3f }, tint, null);
        var lacking = Button(row, "Materials Short", at, short_, Palette.Control with { A = 0.3f }, Core.notEnoughRed, null);
        // The position in this array is what tells the faces apart: 0 forge, 1 reset, 2 no
        // further, 3 materials short. They share one spot and size and none is hidden here, so
        // whoever holds the array must show one at a time.
        return [forge, resetBtn, max, lacking];
    }

    /// <summary>A button face; without a button it is a plain plate saying why there is none.</summary>
    static SceneObject Button(UiRect row, string name, Vector2 at, (string jp, string en) text, Color plate, Color ink, AbsBtn? btn)
    {
        var r = UiKit.Centred(row.Transform, name, new Vector2(0.5f), at, ButtonSize);
        // A face without a button takes no pointers, so a press on it is not caught by a plate
        // that has nothing to do.
        UiKit.Picture(r, "ui/button", plate, sliced: true, raycast: btn is not null);
        var label = DialogLayer.Localized(UiKit.Fill(r.Transform, "Label"), text, btn is null ? 28 : 36);
        label.Color = ink;
        label.Bold = btn is not null;
        // The button goes on the same object as the picture that catches the pointer.
        if (btn is not null)
            r.Object.Add(btn);
        return r.Object;
    }
}
