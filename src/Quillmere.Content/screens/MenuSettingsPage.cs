/*
 * Lays out the settings controls and stores them in MenuMane's fields, through which the mane can
 * reach them later. Build sets no current values: sliders start at their defaults and every toggle
 * reads OFF until something else writes to them. Buttons report to the mane by id, except the one
 * that goes back to the title. Rows are counted from 0 at the top of each column, and every helper
 * turns a row number into the same height.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>The settings page: two columns of rows, a name on the left of each and its control on the right.</summary>
static class MenuSettingsPage
{
    /// <summary>
    /// Rows fall at -80, -204, -328 and -452. MenuOnline adds one more at -576 with its own
    /// constant, so changes here must be carried over there.
    /// </summary>
    const float RowStep = 124, Top = -80, LabelWidth = 300, ControlX = 330;
    static readonly Vector2 ToggleSize = new(200, 84), SliderSize = new(360, 30), WideButton = new(600, 88);

    public static void Build(UiRect page, MenuMane mane)
    {
        var o = mane.Object;
        var left = Column(page, "Left", 0);
        var right = Column(page, "Right", 0.5f);

        Name(left, 0, T("明るさ", "Brightness"));
        mane.brightnessSlider = Slider(left, 0, "Brightness");
        Name(left, 1, T("音量", "Volume"));
        mane.volumeSlider = Slider(left, 1, "Volume");
        Name(left, 2, T("照準", "Aim pad"));
        // The two pads share the id "aimType" and differ by number. Centred at 425 and 625 and 190
        // wide, they leave a gap of 10.
        var (_, finger, _) = Button(left.Transform, new Vector2(0, 1), new Vector2(ControlX + 95, Top - 2 * RowStep), new Vector2(190, 84), T("指の位置", "At finger"), o, "aimType", 0);
        var (_, fixedPad, _) = Button(left.Transform, new Vector2(0, 1), new Vector2(ControlX + 295, Top - 2 * RowStep), new Vector2(190, 84), T("固定", "Fixed"), o, "aimType", 1);
        // Keeps the order of the button numbers: index 0 is the finger pad, index 1 the fixed one.
        mane.aimTypeBtn_imgs = [finger, fixedPad];
        Name(left, 3, T("軽量モード", "Low quality"));
        (mane.lowQuality_tmp, mane.lowQuality_img) = Toggle(left, 3, o, "lowquality");

        Name(right, 0, T("ライト", "Light"));
        (mane.lightSetting_tmp, mane.lightSetting_img) = Toggle(right, 0, o, "Light");
        Name(right, 1, T("自動レベルアップ", "Auto level-up"));
        (mane.autoLvUpSetting_tmp, mane.autoLvUpSetting_img) = Toggle(right, 1, o, "autolvup");
        var (reset, _, _) = Button(right.Transform, new Vector2(0, 1), new Vector2(WideButton.X / 2 + 30, Top - 2 * RowStep), WideButton,
            T("データを消す", "Delete data"), o, "ResetGameData", 0, Color.FromBytes(0xe8, 0x9a, 0x8a));
        mane.reset_btn = reset;
        // Going back to the title is a title command: the title's manager takes it.
        var (back, _, _) = Button(right.Transform, new Vector2(0, 1), new Vector2(WideButton.X / 2 + 30, Top - 3 * RowStep), WideButton,
            T("タイトル画面に戻る", "Back to title"), o, "gobacktotitle");
        // The Button helper has made the mane the receiver; that is cleared so that btnParentType
        // decides instead.
        back.parent_go = null;
        back.btnParentType = Core.BtnParentType.TitleMane;
        mane.color_btnOn = On;
        mane.color_btnOff = Off;
    }

    /// <summary>
    /// Takes half the page's width from x on: 0 gives the left half, 0.5 the right. The anchors are
    /// fractions, so the columns follow the page's size.
    /// </summary>
    static UiRect Column(UiRect page, string name, float x)
    {
        var r = UiKit.Fill(page.Transform, name);
        r.AnchorMin = new Vector2(x, 0);
        r.AnchorMax = new Vector2(x + 0.5f, 1);
        return r;
    }

    /// <summary>
    /// The lift of 45 is half the label's height of 90, to level its middle with the control, which
    /// is placed by its centre.
    /// </summary>
    static void Name(UiRect column, int row, string text) =>
        Text(column.Transform, "Name " + row, new Vector2(0, 1), new Vector2(30, Top - row * RowStep + 45), new Vector2(LabelWidth, 90), text, 38);

    /// <summary>
    /// Returns label before image, the reverse of Button's order, to suit the pairs of fields
    /// assigned in Build.
    /// </summary>
    static (TextLabel, Image) Toggle(UiRect column, int row, SceneObject receiver, string id)
    {
        var (_, img, label) = Button(column.Transform, new Vector2(0, 1), new Vector2(ControlX + ToggleSize.X / 2, Top - row * RowStep), ToggleSize, "OFF", receiver, id);
        return (label, img);
    }

    static Slider Slider(UiRect column, int row, string name)
    {
        // The track is 360 by 70: the 40 added to the height gives a press more room than the 30
        // high groove. The lift of 15 + 20 = 35 is half that height.
        var track = UiKit.Box(column.Transform, name + " Slider", new Vector2(0, 1), new Vector2(ControlX + 10, Top - row * RowStep + SliderSize.Y / 2 + 20), SliderSize + new Vector2(0, 40));
        UiKit.Catcher(track, Palette.Clear);
        var groove = UiKit.Fill(track.Transform, "Groove");
        groove.Stretch(0, 20, 0, 20);
        UiKit.Picture(groove, "ui/bar/frame", sliced: true);
        var fill = UiKit.Fill(groove.Transform, "Fill");
        fill.Stretch(6, 6, 6, 6);
        UiKit.Picture(fill, "ui/bar/fill", Palette.Accent, sliced: true);
        var handle = UiKit.Centred(track.Transform, "Handle", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(36, 66));
        UiKit.Picture(handle, "ui/button", Palette.Text, sliced: true);
        return track.Object.Add(new Slider { FillRect = fill, HandleRect = handle });
    }
}
