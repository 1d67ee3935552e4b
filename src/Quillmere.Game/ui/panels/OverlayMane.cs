/*
 * Fades one full-screen image by tweening its alpha. The reveal at scene start and the later calls
 * to show or hide it all end in FadeTo, so the newest request replaces the one before. FrameUpdate
 * separately derives touch blocking from the current alpha, so no fade has to switch it.
 */
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The full-screen fade of scene loads and cut-scene changes. Each scene is revealed from it after a moment; while
/// it is mostly opaque it swallows touches.
/// </summary>
public sealed class OverlayMane : SceneSingleton<OverlayMane>, IFrameUpdate
{
    public const float sec_untilStartingOverlayFadeOut = 1.2f;
    public const float sec_startingOverlayFadeOut = 2.0f;
    public const float alpha_overlayRaycastTargetThreshold = 0.65f;

    public Image? overlay_img;
    public bool? lastOverlayRaycastTargetForDebug;

    protected override void OnStarted()
    {
        // Starts from the image's present alpha and ends 1.2 + 2.0 = 3.2 seconds later.
        if (overlay_img is { } img)
            FadeTo(img, 0, sec_startingOverlayFadeOut, sec_untilStartingOverlayFadeOut, Ease.InOutSine, null);
    }

    public void FrameUpdate()
    {
        if (overlay_img is not { } img)
            return;
        lastOverlayRaycastTargetForDebug = img.RaycastTarget;
        // Strictly greater: at exactly 0.65 touches pass through.
        img.RaycastTarget = img.Color.A > alpha_overlayRaycastTargetThreshold;
    }

    public void FadeOverlay(float alpha, float sec, float sec_delay, Ease ease, Action? OnComplete)
    {
        // Without an image OnComplete is not called either.
        if (overlay_img is not { } img)
            return;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"◆ to {alpha} from {img.Color.A} in {sec}s after {sec_delay}s"));
        FadeTo(img, alpha, sec, sec_delay, ease, OnComplete);
    }

    public void ShowOverlay(float alpha, float sec, float sec_delay, Ease ease, Action? OnComplete) =>
        FadeOverlay(alpha, sec, sec_delay, ease, OnComplete);

    public void HideOverlay(float sec, float sec_delay, Ease ease, Action? OnComplete) =>
        FadeOverlay(0, sec, sec_delay, ease, OnComplete);

    void FadeTo(Image img, float alpha, float sec, float delay, Ease ease, Action? onComplete)
    {
        // Two live tweens would both write the alpha; this also drops one still in its delay.
        Scene.Tweens.Kill(img);
        // Unscaled, so the fade still advances while the game's time scale is 0.
        var t = Scene.Tweens.To(img, () => img.Color.A, a => img.Color = img.Color with { A = a }, alpha, sec)
            .SetDelay(delay).SetEase(ease).SetUnscaled();
        if (onComplete is not null)
            t.OnComplete(onComplete);
    }
}
