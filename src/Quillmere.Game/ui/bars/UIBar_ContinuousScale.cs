/*
 * SetValue gives the active trail picture the bar's present scale and starts its fade, then has
 * CommonUtility.SetBarScale move the bar itself. That order matters, because the trail must take
 * the old scale before the bar changes. SetValueInstantly passes a duration of 0 and leaves the
 * trail alone. SetVisible fades the canvas group or, without one, switches toggling_go.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A bar that scales a picture to the fill ratio, leaving a fading trail of the old value.</summary>
public sealed class UIBar_ContinuousScale : AbsUIBar
{
    public CanvasGroup? cg;
    public SceneObject? toggling_go;
    public Transform? scaling_tf;
    public Transform? delta_tf;
    public Image? delta_img;
    public SpriteRenderer? delta_sr;
    public UIBarScaling scaling;
    public float barScalingSec = 0.2f;
    public Ease ease = Ease.OutQuad;
    public Image? scaling_img;
    public SpriteRenderer? scaling_sr;

    public override void SetValue(float value_current, float value_max, Action? OnComplete)
    {
        if (scaling_tf is null)
            return;
        if (delta_img is { } img && img.Object.ActiveInHierarchy)
        {
            // The scale copied is the one on screen: a bar caught at 0.7 on its way from 1 to 0.5
            // leaves a trail of 0.7.
            img.Transform.LocalScale = scaling_tf.LocalScale;
            FadeTrail(img, () => img.Color, c => img.Color = c);
        }
        if (delta_sr is { } sr && sr.Object.ActiveInHierarchy)
        {
            sr.Transform.LocalScale = scaling_tf.LocalScale;
            FadeTrail(sr, () => sr.Color, c => sr.Color = c);
        }
        CommonUtility.SetBarScale(value_current, value_max, scaling_tf, scaling, barScalingSec, OnComplete);
    }

    public override void SetValueInstantly(float value_current, float value_max)
    {
        if (scaling_tf is not null)
            CommonUtility.SetBarScale(value_current, value_max, scaling_tf, scaling, 0, null);
    }

    public override void SetVisible(bool visible, Action? OnComplete)
    {
        if (cg is not null)
            CommonUtility.Fade(cg, visible, VisibleFadeSec, 1, null, OnComplete, setActive: true);
        else
            toggling_go?.SetActive(visible);
    }
}
