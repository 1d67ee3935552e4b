/*
 * Lays out the notice and connects its widgets to a Panel_AutoIncrease. Build calls Row once for
 * health and once for speed, and each call returns a RowParts whose members go into the matching
 * fields of the panel. The confirm button's face is drawn first, but its switch is added last,
 * because it needs the finished panel to close.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The melee mode's small notice before a level-up: which of health and speed rose, and whether it reached the top.</summary>
static class AutoIncreasePanel
{
    static readonly Vector2 Size = new(1000, 520);

    public static Panel_AutoIncrease Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_AutoIncrease", Size);
        var hp = Row(frame.Transform, "Health", 120, "ui/heart/full", "体力が上がった", "Health increased");
        var speed = Row(frame.Transform, "Speed", -60, "ui/dir/speed", "移動速度が上がった", "Speed increased");
        var okRect = UiKit.Centred(frame.Transform, "Confirm", new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(320, 96));
        UiKit.Picture(okRect, "ui/button", sliced: true, raycast: true);
        var okLabel = UiKit.Label(UiKit.Fill(okRect.Transform, "Label"), "OK", 40);
        okLabel.Color = Palette.Text;
        okLabel.Bold = true;
        // The canvas and its group are fetched from the object, so PanelFrame.Panel must have put
        // both there before this point.
        var panel = o.Add(new Panel_AutoIncrease
        {
            cv = o.Get<Canvas>(),
            cg = o.Get<CanvasGroup>(),
            useOverlay = true,
            canBeClosedByOverlay = true,
            hpIconBox_img = hp.Box,
            hpLv_tmp = hp.Lv,
            hasHpIncreased_tmp = hp.Increased,
            hasHpLvReachedMax_tmp = hp.Max,
            speedIconBox_img = speed.Box,
            speedLv_tmp = speed.Lv,
            hasSpeedIncreased_tmp = speed.Increased,
            hasSpeedLvReachedMax_tmp = speed.Max,
        });
        // Enter closes the notice as well as a press on the button.
        var ok = okRect.Object.Add(new Btn_PanelSwitch { panel = panel, switchType = Btn_PanelSwitch.SwitchType.Close, keyCode = Key.Enter });
        UiKit.KeyCap(ok, okRect, new Vector2(0.06f, 0.9f));
        return panel;
    }

    /// <summary>
    /// Carries one row's widgets back to Build. Box is the whole row, with icon, level and both
    /// messages inside it, so switching it off takes the others with it.
    /// </summary>
    sealed record RowParts(SceneObject Box, TextLabel Lv, TextLabel Increased, TextLabel Max);

    /// <summary>
    /// Builds a row centred y above the frame's middle. The level starts empty, while the two
    /// messages already hold their final words and are not hidden here.
    /// </summary>
    static RowParts Row(Transform frame, string name, float y, string icon, string jp, string en)
    {
        var row = UiKit.Centred(frame, name, new Vector2(0.5f), new Vector2(0, y), new Vector2(860, 150));
        UiKit.Picture(UiKit.Centred(row.Transform, "Icon", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(96)), icon);
        var lv = UiKit.Label(UiKit.Box(row.Transform, "Lv", new Vector2(0, 0.5f), new Vector2(150, 20), new Vector2(300, 70)), "", 48, TextAlignX.Left);
        lv.Color = Palette.Accent;
        var increased = UiKit.Label(UiKit.Box(row.Transform, "Increased", new Vector2(0, 0.5f), new Vector2(460, 20), new Vector2(400, 60)), jp, 34, TextAlignX.Left);
        increased.Color = Palette.Text;
        // The label is created with the Japanese text; the English wording travels beside it on
        // the same object.
        increased.Object.Add(new TextToEn { enText = en });
        var max = UiKit.Label(UiKit.Box(row.Transform, "Max", new Vector2(0, 0.5f), new Vector2(150, -45), new Vector2(700, 50)), "最大レベルに達した", 28, TextAlignX.Left);
        max.Color = Palette.TextDim;
        max.Object.Add(new TextToEn { enText = "Reached the top level" });
        return new RowParts(row.Object, lv, increased, max);
    }
}
