using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The developers' board, laid out for 1920×1080: the command column at the left, weapons, holds and sliders beside
/// it, the toggle rows at the right, the value, frame-rate and log panels between, and the device line along the
/// bottom. Plain dark plates with small light text; nothing of it shows until a developer opens it.
/// </summary>
public static class DebugBoard
{
    /// <summary>What the scene's other parts wire to.</summary>
    public sealed record Parts(SceneObject Board, SceneObject Toggles, ChildBtn TeleportScreen, DebugSwordForger Forger, DebugTimeScaler TimeScaler);

    /// <summary>Above every panel, under the input blocker and the fade.</summary>
    public const int BoardLayer = PlayScreen.PanelLayer + 5;
    /// <summary>The key that opens and closes the board, and the key of the flying player's way down.</summary>
    public const Key BoardKey = Key.F1, FallKey = Key.LeftShift;

    const float Row = 44, RowStep = 50, TextSize = 26, SmallText = 22;
    static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0);
    static readonly Color Plate = Color.FromBytes(0x0c, 0x0a, 0x10, 0xd8), ButtonFace = Color.FromBytes(0x3a, 0x34, 0x46), Heading = Palette.Accent;

    /// <summary>A command button: a child button whose first child carries its label, reporting "debug" to the player.</summary>
    public static Template CommandTemplate { get; } = new("Debug Command", o =>
    {
        var r = o.Add(new UiRect { Size = new Vector2(250, Row) });
        r.Anchor(TopLeft);
        r.Pivot = TopLeft;
        Face(r, ButtonFace).RaycastTarget = true;
        var text = UiKit.Fill(o.Transform, "Label");
        MenuWidgets.FitLabel(text, "", TextSize, 10).Color = Palette.Text;
        o.Add(new ChildBtn { btnParentType = Core.BtnParentType.CharaCon, btnId = "debug", sendDownAndUp = false, btnActionSound_click = AbsBtn.BtnActionSound.Ti });
    });

    /// <summary>An overlay text: a small world-space label that the board's overlay posts hand out.</summary>
    public static Template OverlayTextTemplate { get; } = new("Debug Overlay Text", o =>
    {
        o.Transform.LocalScale = new Vector3(OverlayTextScale, OverlayTextScale, 1);
        var cv = o.Add<Canvas>();
        cv.Space = CanvasSpace.World;
        cv.SortingLayer = 6;
        var r = o.CreateChild("Text").Add(new UiRect { Size = new Vector2(600, 80) });
        var label = UiKit.Label(r, "", 32);
        label.Wrap = false;
        o.Add(new DebugOverlayText { text_tmp = label });
    });

    /// <summary>World units per interface unit of an overlay text: a 32 is about half a tile tall.</summary>
    const float OverlayTextScale = 1 / 96f;

    /// <summary>Builds the board over every panel; its button belongs to the play screen, under the title and the panels.</summary>
    public static Parts Build(Scene scene, DebugMane mane, MoveBtnParent moves, Transform playScreen)
    {
        var cv = scene.Create("Debug Board").Add<Canvas>();
        cv.SortingLayer = BoardLayer;
        var root = cv.Transform;

        var teleport = TeleportScreen(root);
        BoardButton(playScreen);
        var board = UiKit.Fill(root, "Board");
        var column = UiKit.Box(board.Transform, "Commands", TopLeft, new Vector2(24, -170), new Vector2(250, DebugMane.CommandCount * RowStep));
        var (forger, scaler) = Controls(board.Transform, mane, moves);
        var device = UiKit.Box(board.Transform, "Device", BottomLeft, new Vector2(24, 12), new Vector2(1500, 34));
        device.AnchorMax = new Vector2(1, 0);
        device.Size = new Vector2(-48, 34);
        Face(device, Plate);
        var deviceLine = UiKit.Fill(device.Transform, "Text");
        deviceLine.Stretch(12, 0, 12, 0);
        var deviceText = Text(deviceLine, "", SmallText, TextAlignX.Left);

        var toggles = TogglePanel(root, mane);
        var f3 = TextPlate(root, "F3", TopLeft, new Vector2(600, -170), new Vector2(560, 420), TextAlignY.Top);
        var fps = TextPlate(root, "FPS", TopLeft, new Vector2(600, -600), new Vector2(560, 150), TextAlignY.Top);
        // The slow-frame record only grows: its newest entries stay in sight at the bottom.
        fps.plate.Object.Add<Mask>();
        var lowFps = fps.label;
        lowFps.AlignY = TextAlignY.Bottom;
        var fpsNow = Text(UiKit.Box(fps.plate.Transform, "Now", TopRight, new Vector2(-12, -6), new Vector2(140, 40)), "", 36, TextAlignX.Right);
        fpsNow.Color = Heading;
        var log = TextPlate(root, "Log", TopLeft, new Vector2(600, -760), new Vector2(840, 260), TextAlignY.Top);
        log.plate.Object.Add<Mask>();

        mane.debugBoard_go = board.Object;
        mane.debugToggle_go = toggles;
        mane.debugBoardF3_go = f3.plate.Object;
        mane.debugBoardFps_go = fps.plate.Object;
        mane.debugBoardLog_go = log.plate.Object;
        mane.f3_tmp = f3.label;
        mane.fps_tmp = fpsNow;
        mane.lowFps_tmp = lowFps;
        mane.deviceInfo_tmp = deviceText;
        mane.debugLog_tmps = [log.label];
        mane.debugControllBtn_pf = CommandTemplate;
        mane.debugControllBtnParent_tf = column;
        mane.debugControllBtnStep = RowStep;
        mane.teleportScreenBtn = teleport;
        foreach (var o in new[] { board.Object, toggles, f3.plate.Object, fps.plate.Object, log.plate.Object, teleport.Object })
            o.SetActive(false);
        return new Parts(board.Object, toggles, teleport, forger, scaler);
    }

    /// <summary>Weapon select, the holds, and the sliders: overlay alpha, time scale and the sword's three shapes.</summary>
    static (DebugSwordForger, DebugTimeScaler) Controls(Transform board, DebugMane mane, MoveBtnParent moves)
    {
        var panel = UiKit.Box(board, "Controls", TopLeft, new Vector2(292, -170), new Vector2(290, 820));
        Face(panel, Plate);
        var y = -10f;
        Heading_(panel, "WEAPON SELECT", ref y);
        foreach (var weapon in Enum.GetValues<AbsWeapon.WeaponId>())
            Button(panel, ref y, weapon.ToString(), "WEAPON SELECT", (int)weapon);
        Heading_(panel, "HOLD", ref y);
        var hold = Button(panel, ref y, "HoldSpeed", "HoldSpeed", 0);
        hold.sendDownAndUp = true;
        hold.sendClick = false;
        var fall = Button(panel, ref y, "Fly Down", "FALLDOWN", 0, moves.Object);
        fall.sendDownAndUp = true;
        fall.sendClick = false;
        fall.keyCode = FallKey;
        Button(panel, ref y, "CinemaToggle", "CinemaToggle", 0);

        Heading_(panel, "SLIDERS", ref y);
        var alpha = Slider(panel, ref y, "Overlay Alpha", 0, 1, false, 1);
        mane.overlayLogAlpha_slider = alpha;
        var scaler = panel.Object.Add<DebugTimeScaler>();
        Slider(panel, ref y, "Time Scale", 0, 1, false, 1).ValueChanged += scaler.OnSlided;
        var forger = panel.Object.Add<DebugSwordForger>();
        var defaults = SwordPropManager.propIndex_default;
        Slider(panel, ref y, "Sword Length", 0, SwordPropManager.propIndex_max[0], true, defaults[0]).ValueChanged += forger.SetSwordLength;
        Slider(panel, ref y, "Sword Thickness", 0, SwordPropManager.propIndex_max[1], true, defaults[1]).ValueChanged += forger.SetSwordThickness;
        Slider(panel, ref y, "Sword Hilt", 0, SwordPropManager.propIndex_max[2], true, defaults[2]).ValueChanged += forger.SetSwordHiltLength;
        return (forger, scaler);
    }

    /// <summary>The toggle rows: name at the left, state at the right, on a plate in the state's colour.</summary>
    static SceneObject TogglePanel(Transform root, DebugMane mane)
    {
        var panel = UiKit.Box(root, "Toggles", TopRight, new Vector2(-24, -170), new Vector2(440, DebugMane.DebugToggleCount * 42 + 16));
        Face(panel, Plate);
        var rows = new DebugToggleSet[DebugMane.DebugToggleCount];
        for (var i = 0; i < rows.Length; i++)
        {
            var r = UiKit.Box(panel.Transform, "Toggle " + i, TopLeft, new Vector2(8, -8 - i * 42), new Vector2(424, 38));
            var back = Face(r, ButtonFace);
            back.RaycastTarget = true;
            var name = Text(UiKit.Box(r.Transform, "Name", new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(330, 34)), ((DebugMane.DebugToggle)i).ToString(), SmallText, TextAlignX.Left);
            var onoff = Text(UiKit.Box(r.Transform, "State", new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(70, 34)), "OFF", SmallText, TextAlignX.Right);
            var btn = r.Object.Add(new ChildBtn { btnParentType = Core.BtnParentType.DebugMane, btnId = "DebugToggle", btnNum = i, sendDownAndUp = false, btnActionSound_click = AbsBtn.BtnActionSound.Ti });
            rows[i] = r.Object.Add(new DebugToggleSet { name_tmp = name, back_img = back, onoff_tmp = onoff, btn = btn });
        }
        mane.debugToggleSets = rows;
        return panel.Object;
    }

    /// <summary>The screen-wide button of teleport mode, under the board so the board's own buttons still answer.</summary>
    static ChildBtn TeleportScreen(Transform root)
    {
        var r = UiKit.Fill(root, "Teleport Screen");
        UiKit.Catcher(r, Color.FromBytes(0x40, 0x90, 0xff, 0x18));
        var hint = UiKit.Box(r.Transform, "Hint", new Vector2(0.5f, 1), new Vector2(0, -120), new Vector2(900, 50));
        Text(hint, "TELEPORT: press where the player should go", TextSize, TextAlignX.Center).Color = Heading;
        return r.Object.Add(new ChildBtn { btnParentType = Core.BtnParentType.DebugMane, btnId = "TELEPORT", sendClick = false, effectDownAndUp = false, btnActionSound_down = AbsBtn.BtnActionSound.Ti });
    }

    /// <summary>The button that opens and closes the board, at the top middle of the play screen, there only for developers.</summary>
    static void BoardButton(Transform root)
    {
        var holder = UiKit.Fill(root, "Board Button Holder");
        // Bottom centre, between the walk and jump buttons: the top centre is where the tutorial boxes put their titles.
        var r = UiKit.Centred(holder.Transform, "DEBUG BOARD OPEN", new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(150, 64));
        Face(r, ButtonFace).RaycastTarget = true;
        MenuWidgets.FitLabel(UiKit.Fill(r.Transform, "Label"), "DEBUG", TextSize, 10).Color = Heading;
        var btn = r.Object.Add(new ChildBtn { btnParentType = Core.BtnParentType.CharaCon, btnId = "DEBUG BOARD OPEN", keyCode = BoardKey, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0, 1.05f));
        holder.Object.Add(new DeveloperOnly { target = r.Object });
        r.Object.SetActive(false);
    }

    static ChildBtn Button(UiRect panel, ref float y, string label, string id, int num, SceneObject? receiver = null)
    {
        var r = UiKit.Box(panel.Transform, "Button " + label, TopLeft, new Vector2(12, y), new Vector2(266, Row));
        Face(r, ButtonFace).RaycastTarget = true;
        MenuWidgets.FitLabel(UiKit.Fill(r.Transform, "Label"), label, TextSize, 10).Color = Palette.Text;
        var btn = r.Object.Add(new ChildBtn { parent_go = receiver, btnParentType = Core.BtnParentType.DebugMane, btnId = id, btnNum = num, sendDownAndUp = false, btnActionSound_click = AbsBtn.BtnActionSound.Ti });
        UiKit.KeyCap(btn, r, new Vector2(1, 0.5f));
        y -= RowStep;
        return btn;
    }

    static void Heading_(UiRect panel, string text, ref float y)
    {
        Text(UiKit.Box(panel.Transform, text, TopLeft, new Vector2(14, y - 4), new Vector2(262, 30)), text, SmallText, TextAlignX.Left).Color = Heading;
        y -= 36;
    }

    static Slider Slider(UiRect panel, ref float y, string name, float min, float max, bool whole, float value)
    {
        Text(UiKit.Box(panel.Transform, name, TopLeft, new Vector2(14, y), new Vector2(262, 26)), name, SmallText, TextAlignX.Left);
        var track = UiKit.Box(panel.Transform, name + " Slider", TopLeft, new Vector2(22, y - 26), new Vector2(246, 34));
        UiKit.Catcher(track, Palette.Clear);
        var groove = UiKit.Fill(track.Transform, "Groove");
        groove.Stretch(0, 12, 0, 12);
        Face(groove, ButtonFace);
        var fill = UiKit.Fill(groove.Transform, "Fill");
        UiKit.Catcher(fill, Heading).RaycastTarget = false;
        var handle = UiKit.Centred(track.Transform, "Handle", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(16, 34));
        UiKit.Catcher(handle, Palette.Text).RaycastTarget = false;
        var slider = track.Object.Add(new Slider { FillRect = fill, HandleRect = handle });
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        slider.SetValueWithoutNotify(value);
        y -= 66;
        return slider;
    }

    static (UiRect plate, TextLabel label) TextPlate(Transform root, string name, Vector2 anchor, Vector2 at, Vector2 size, TextAlignY alignY)
    {
        var plate = UiKit.Box(root, name, anchor, at, size);
        Face(plate, Plate);
        var r = UiKit.Fill(plate.Transform, "Text");
        r.Stretch(12, 8, 12, 8);
        var label = UiKit.Label(r, "", SmallText, TextAlignX.Left, alignY);
        label.Color = Palette.Text;
        return (plate, label);
    }

    static TextLabel Text(UiRect r, string text, float size, TextAlignX x)
    {
        var label = UiKit.Label(r, text, size, x);
        label.Color = Palette.Text;
        label.Wrap = false;
        return label;
    }

    static Image Face(UiRect r, Color color)
    {
        var img = UiKit.Catcher(r, color);
        img.RaycastTarget = false;
        return img;
    }
}
