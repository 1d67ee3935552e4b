using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// A health bar that drains towards its left edge: a frame (stretched by its borders when its picture has them), and
/// inside it the fill over a pale trail of the old value, both scaling from the left. The player's knife-mode box and the enemies' bars are drawn this way.
/// </summary>
static class DrainingBar
{
    /// <summary>
    /// Draws the bar into <paramref name="box"/> from the pictures ART/frame and ART/fill, at
    /// <paramref name="pixelScale"/> canvas units a picture pixel, and gives <paramref name="owner"/> the bar that drives it.
    /// </summary>
    public static UIBar_ContinuousScale Build(SceneObject owner, UiRect box, string art, float inset, float pixelScale, Color fill, Color trail, float scalingSec)
    {
        UiKit.Picture(box, art + "/frame", sliced: true).PixelScale = pixelScale;
        var inner = UiKit.Fill(box.Transform, "Inner");
        inner.Stretch(inset, inset, inset, inset);
        var trailImg = UiKit.Picture(FromLeft(inner, "Trail"), art + "/fill", trail with { A = 0 }, sliced: true);
        trailImg.PixelScale = pixelScale;
        var fillRect = FromLeft(inner, "Fill");
        UiKit.Picture(fillRect, art + "/fill", fill, sliced: true).PixelScale = pixelScale;
        return owner.Add(new UIBar_ContinuousScale
        {
            scaling_tf = fillRect.Transform,
            delta_img = trailImg,
            scaling = AbsUIBar.UIBarScaling.X,
            barScalingSec = scalingSec,
        });
    }

    /// <summary>A rectangle filling the bar's inside that scales from its left edge.</summary>
    static UiRect FromLeft(UiRect inner, string name)
    {
        var r = UiKit.Fill(inner.Transform, name);
        r.Pivot = new Vector2(0, 0.5f);
        return r;
    }
}
