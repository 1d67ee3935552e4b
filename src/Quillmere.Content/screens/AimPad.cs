/*
 * Builds the aim pad's object tree hidden, then hands its pieces to a TouchPad on the surrounding
 * area, which is left to show and move them.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The aim pad: a ring that appears where the finger lands, with a stick that leans toward the pull.</summary>
static class AimPad
{
    /// <summary>
    /// DeadZone is passed on as the stick's move radius: a stick of radius 68 shifted by 64 reaches
    /// 132, still inside the ring's 160.
    /// </summary>
    const float RingSize = 320, StickSize = 136, IconSize = 72, DeadZone = 64;

    public static TouchPad Build(Transform root)
    {
        var area = UiKit.Fill(root, "Aim Area");
        var pad = UiKit.Centred(area.Transform, "Pad", new Vector2(0.5f), Vector2.Zero, new Vector2(RingSize));
        var cg = pad.Object.Add<CanvasGroup>();
        // Stick and icon are nested under the pad, so this one group hides them with the ring.
        cg.Alpha = 0;
        // Keeps the pad's pictures from catching touches meant for the area around them.
        cg.BlocksPointers = false;
        UiKit.Picture(pad, "ui/pad/ring", Palette.Control);
        var stick = UiKit.Centred(pad.Transform, "Stick", new Vector2(0.5f), Vector2.Zero, new Vector2(StickSize));
        UiKit.Picture(stick, "ui/pad/stick");
        var icon = UiKit.Centred(stick.Transform, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(IconSize));
        var iconImg = UiKit.Picture(icon, "ui/icon/ready");
        return area.Object.Add(new TouchPad
        {
            pad_rtf = pad,
            padParent_rtf = area,
            pad_cg = cg,
            stick_rtf = stick,
            stickIcon_img = iconImg,
            stickIcon_tf = icon.Transform,
            stickMoveRadius = DeadZone,
            icon_ready = UiKit.Pic("ui/icon/ready"),
            icon_aim = UiKit.Pic("ui/icon/aim"),
        });
    }
}
