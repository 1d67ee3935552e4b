/*
 * Both setters go through Inner and differ only in duration and completion, so an instant change
 * can leave a trail too and also counts as the last value. Inner copies the bar's present size to
 * the trail, then has CommonUtility.SetBarSizeDelta resize the bar against a full size.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A bar that resizes a rectangle to the fill ratio, with a trail that may show on falls only.</summary>
public sealed class UIBar_ContinuousSizeDelta : AbsUIBar
{
    /// <summary>The alpha a shown size bar fades to.</summary>
    const float VisibleAlpha = 0.6f;

    public CanvasGroup? cg;
    public UiRect? scaling_rtf, delta_rtf;
    public bool setDeltaBarOnOnlyValueLowered;
    public UiRect? referringMaxSizeDelta_rtf;
    public Image? delta_img;
    public UIBarScaling scaling;
    public float barScalingSec = 0.2f;
    public Vector2 originSizeDelta;
    public float? value_last;

    protected override void OnStarted()
    {
        // The rectangle must still have its full size here, since later fills are measured against
        // this one.
        if (scaling_rtf is not null)
            originSizeDelta = scaling_rtf.Size;
    }

    public override void SetValue(float value_current, float value_max, Action? OnComplete) =>
        Inner(value_current, value_max, barScalingSec, OnComplete);

    public override void SetValueInstantly(float value_current, float value_max) => Inner(value_current, value_max, 0, null);

    void Inner(float current, float max, float duration, Action? onComplete)
    {
        if (scaling_rtf is null)
            return;
        // With the flag set, the first value leaves no trail because value_last is still null;
        // after 10, a 7 leaves one and a 12 does not.
        var trail = !setDeltaBarOnOnlyValueLowered || (value_last is { } last && current < last);
        if (trail && delta_img is { } img && img.Object.ActiveInHierarchy && delta_rtf is not null)
        {
            delta_rtf.Size = scaling_rtf.Size;
            FadeTrail(img, () => img.Color, c => img.Color = c);
        }
        // Looked up on each call, so a referring rectangle that changes size is followed from the
        // next value on.
        var full = referringMaxSizeDelta_rtf?.Size ?? originSizeDelta;
        CommonUtility.SetBarSizeDelta(current, max, full, scaling_rtf, scaling, duration, onComplete);
        value_last = current;
    }

    public override void SetVisible(bool visible, Action? OnComplete) =>
        CommonUtility.Fade(cg, visible, VisibleFadeSec, VisibleAlpha, null, OnComplete, setActive: true);
}
