using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The play screen's controls: move pad, jump buttons, move buttons, the act button's place and the menu button.</summary>
static class PlayControls
{
    static readonly Vector2 LowerLeft = new(0, 0), LowerRight = new(1, 0), UpperRight = new(1, 1), KeyCorner = new(0.12f, 0.88f);

    const float MoveSize = 210, JumpSize = 240, SecondJumpSize = 160, MotionSize = 136, MotionArc = 270;
    static readonly Vector2 LeftAt = new(160, 160), RightAt = new(410, 160), JumpAt = new(-190, 190), SecondJumpAt = new(285, 410);
    static readonly float[] MotionAngles = [180, 150, 120, 90];
    static readonly Key[] MotionKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    /// <summary>The knife mode's own two buttons, on a wider arc outside the move buttons': the knife, then the shield.</summary>
    const float FixedSize = 150, FixedArc = 455;
    static readonly float[] FixedAngles = [112, 88];
    static readonly Key KnifeKey = Key.Q, ShieldKey = Key.F;
    /// <summary>The act button's verb size, and the smallest a long verb shrinks to (canvas units).</summary>
    const float ActVerbSize = 40, ActVerbMinSize = 18;

    public static MoveBtnParent BuildMove(Transform controls)
    {
        var left = MoveButton(controls, "Move Left", LeftAt, "ui/icon/left", Key.A);
        var right = MoveButton(controls, "Move Right", RightAt, "ui/icon/right", Key.D);
        left.connected_btn = right;
        right.connected_btn = left;

        // The wide pad lies over both buttons and catches every touch on them.
        var centre = (LeftAt + RightAt) / 2;
        var padRect = UiKit.Centred(controls, "Move Pad", LowerLeft, centre, new Vector2(RightAt.X - LeftAt.X + MoveSize + 60, MoveSize + 80));
        UiKit.Catcher(padRect, Palette.Clear);
        var lPivot = UiKit.Centred(padRect.Transform, "L Pivot", new Vector2(0.5f), LeftAt - centre, Vector2.One);
        var rPivot = UiKit.Centred(padRect.Transform, "R Pivot", new Vector2(0.5f), RightAt - centre, Vector2.One);
        padRect.Object.Add(new Btn_HorizontalMoveParent
        {
            l_btn = left,
            r_btn = right,
            lPivot_rtf = lPivot,
            rPivot_rtf = rPivot,
            parent_rtf = padRect,
            effectDownAndUp = false,
            effectClick = false,
            sendClick = false,
        });

        var receiver = controls.Object.Add(new MoveBtnParent { moveL_btn = left, moveR_btn = right });
        receiver.jump1_btn = JumpButton(controls, "Jump", JumpAt, LowerRight, JumpSize, Key.Space, receiver);
        receiver.jump2_btn = JumpButton(controls, "Jump 2", SecondJumpAt, LowerLeft, SecondJumpSize, Key.W, receiver);
        return receiver;
    }

    static Btn_HorizontalMove MoveButton(Transform parent, string name, Vector2 at, string icon, Key key)
    {
        var r = UiKit.Centred(parent, name, LowerLeft, at, new Vector2(MoveSize));
        var face = UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        Icon(r, icon, 0.52f);
        var btn = r.Object.Add(new Btn_HorizontalMove
        {
            btn_img = face,
            keyCode = key,
            sendClick = false,
            btnActionSound_down = AbsBtn.BtnActionSound.None,
            btnActionSound_click = AbsBtn.BtnActionSound.None,
        });
        UiKit.KeyCap(btn, r, KeyCorner);
        return btn;
    }

    static ChildBtn JumpButton(Transform parent, string name, Vector2 at, Vector2 anchor, float size, Key key, MoveBtnParent receiver)
    {
        var r = UiKit.Centred(parent, name, anchor, at, new Vector2(size));
        UiKit.Picture(r, "ui/button/round", Palette.Control, raycast: true);
        Icon(r, "ui/icon/jump", 0.5f);
        var btn = r.Object.Add(new ChildBtn
        {
            parent_go = receiver.Object,
            btnId = "JUMP",
            keyCode = key,
            sendClick = false,
            btnActionSound_click = AbsBtn.BtnActionSound.None,
        });
        UiKit.KeyCap(btn, r, KeyCorner);
        return btn;
    }

    /// <summary>Four round move buttons in an arc around the jump button, on a canvas of their own so the slot editor can raise them.</summary>
    public static (Canvas, CanvasGroup, List<Btn_MotionBtn>) BuildMotionButtons(Transform controls)
    {
        var area = UiKit.Fill(controls, "Motion Buttons");
        var cv = area.Object.Add<Canvas>();
        var cg = area.Object.Add<CanvasGroup>();
        var list = new List<Btn_MotionBtn>();
        for (var i = 0; i < MotionKeys.Length; i++)
        {
            var at = JumpAt + MotionArc * Mathx.FromAngle(MotionAngles[i]);
            var r = UiKit.Centred(area.Transform, "Motion " + (i + 1), LowerRight, at, new Vector2(MotionSize));
            UiKit.Picture(r, "ui/button/round", Palette.Control, raycast: true);
            var stick = UiKit.Centred(r.Transform, "Stick", new Vector2(0.5f), Vector2.Zero, new Vector2(MotionSize * 0.42f));
            UiKit.Picture(stick, "ui/pad/stick", Palette.Control with { A = 0.55f });
            var btn = r.Object.Add(new Btn_MotionBtn { parent_rtf = r, btn_rtf = stick, keyCode = MotionKeys[i], sendClick = false });
            UiKit.KeyCap(btn, r, KeyCorner);
            list.Add(btn);
        }
        return (cv, cg, list);
    }

    /// <summary>
    /// The knife and the shield on buttons of their own, above the move buttons' arc: hold the knife to charge and
    /// throw (tap to slash), hold the shield to guard. Q and F press them. The knife mode shows them once each is found.
    /// </summary>
    public static (Btn_FixedMotion Knife, Btn_FixedMotion Shield) BuildFixedMotionButtons(Transform controls, Motion knife, Motion guard) =>
        (FixedMotionButton(controls, "Knife Button", 0, "ui/icon/knife", KnifeKey, knife),
         FixedMotionButton(controls, "Shield Button", 1, "ui/icon/shield", ShieldKey, guard));

    static Btn_FixedMotion FixedMotionButton(Transform parent, string name, int place, string icon, Key key, Motion motion)
    {
        var at = JumpAt + FixedArc * Mathx.FromAngle(FixedAngles[place]);
        var r = UiKit.Centred(parent, name, LowerRight, at, new Vector2(FixedSize));
        UiKit.Picture(r, "ui/button/round", Palette.Control, raycast: true);
        Icon(r, icon, 0.56f);
        var btn = r.Object.Add(new Btn_FixedMotion { motion = motion, keyCode = key, sendClick = false });
        UiKit.KeyCap(btn, r, KeyCorner);
        return btn;
    }

    /// <summary>
    /// The act button, left of the move buttons' arc: a round button with the verb of what the player stands by,
    /// hidden until something there can be used. E presses it.
    /// </summary>
    public static UiRect BuildActSlot(Transform controls)
    {
        var slot = UiKit.Centred(controls, "Act Button Slot", LowerRight, new Vector2(-690, 190), new Vector2(190));
        var r = UiKit.Fill(slot.Transform, "Act Button");
        var cg = r.Object.Add<CanvasGroup>();
        cg.Alpha = 0;
        cg.Interactable = false;
        UiKit.Picture(r, "ui/button/round", Palette.Control, raycast: true);
        var verb = UiKit.Fill(r.Transform, "Verb");
        verb.Stretch(12, 0, 12, 0);
        var label = UiKit.Label(verb, "", ActVerbSize);
        label.Color = Palette.Text;
        label.Bold = true;
        // Every verb keeps to one line across the round button: a long one is drawn smaller.
        label.Wrap = false;
        label.AutoSize = true;
        label.MinSize = ActVerbMinSize;
        label.MaxSize = ActVerbSize;
        var btn = r.Object.Add(new ChildBtn
        {
            btnParentType = Core.BtnParentType.ItemMane,
            btnId = ItemMane.actBtnId,
            keyCode = Key.E,
            sendDownAndUp = false,
        });
        UiKit.KeyCap(btn, r, KeyCorner);
        r.Object.SetActive(false);
        return slot;
    }

    /// <summary>The act button's group and verb inside its slot, for the world's interactives to drive.</summary>
    public static (CanvasGroup Group, TextLabel Verb) ActButtonOf(UiRect slot)
    {
        var button = slot.Transform.Find("Act Button")!.Object;
        return (button.Get<CanvasGroup>()!, button.Transform.Find("Verb")!.Object.Get<TextLabel>()!);
    }

    public static Btn_PanelSwitch BuildMenuButton(Transform controls)
    {
        var r = UiKit.Centred(controls, "Menu Button", UpperRight, new Vector2(-100, -100), new Vector2(124));
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        Icon(r, "ui/icon/menu", 0.6f);
        var btn = r.Object.Add(new Btn_PanelSwitch { switchType = Btn_PanelSwitch.SwitchType.Toggle, keyCode = Key.Escape });
        UiKit.KeyCap(btn, r, new Vector2(0.05f, 0.05f));
        return btn;
    }

    static void Icon(UiRect on, string name, float fraction)
    {
        var size = on.Size * fraction;
        UiKit.Picture(UiKit.Centred(on.Transform, "Icon", new Vector2(0.5f), Vector2.Zero, size), name);
    }
}
