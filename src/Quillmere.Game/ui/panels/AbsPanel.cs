using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Base of every dialog-like screen. Showing pauses the game under the panel's own key, sets a frame rate, dims the
/// screen behind with a pooled overlay if asked, stacks the panel above everything shown before and fades it in;
/// hiding reverses this, and only the front panel can hide. Fades run on real time, so they go on while paused.
/// </summary>
public abstract class AbsPanel : Component
{
    /// <summary>The overlay's alpha while it dims.</summary>
    const float OverlayAlpha = 0.6f;

    public Canvas? cv;
    public CanvasGroup? cg;
    public float fadeInSec = 0.2f, fadeOutSec = 0.2f;
    public Scrollbar? scrollbar;
    public bool hidePlayUIOnShown;
    public bool setTimeScaleOnShowingComplete;
    public Core.FPS fpsOnLowQuality = Core.FPS.Normal;
    public bool useOverlay, canBeClosedByOverlay;

    public Overlay? using_ovl;
    string? _dicKey;
    public bool canHide;
    public bool haveNeverShownOnSession = true;

    /// <summary>The panel's key in the time-scale and frame-rate tables: its object's name, taken once.</summary>
    public string dicKey => _dicKey ??= Object.Name;

    public bool isShown { get; set; }

    public void Toggle()
    {
        if (isShown)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        // A switched-off panel cannot fade in, so it would hold the pause forever and show itself whenever it is
        // switched on again: it refuses to show instead.
        if (isShown || !Object.ActiveInHierarchy)
            return;
        isShown = true;
        if (!setTimeScaleOnShowingComplete)
            SetTimeScale(0);
        Core.SetFps(dicKey, fpsOnLowQuality);
        if (hidePlayUIOnShown)
            PlayUIManager.FadePlayUI(false, fadeInSec);
        if (useOverlay)
            TakeOverlay();
        PanelOrderManager.AddPanel(cv, using_ovl?.cv);
        if (using_ovl is not null)
            CommonUtility.Fade(using_ovl.image, true, fadeInSec, OverlayAlpha, setActive: true);
        CommonUtility.Fade(cg, true, fadeInSec, 1, cv, () =>
        {
            if (setTimeScaleOnShowingComplete)
                SetTimeScale(0);
            canHide = true;
            OnShowingCompleted();
        });
        OnShowingStarted();
        if (haveNeverShownOnSession)
        {
            haveNeverShownOnSession = false;
            if (scrollbar is not null)
                StartRoutine(ScrollToTopNextFrame());
        }
    }

    public void Hide()
    {
        if (!isShown || !canHide || !PanelOrderManager.IsFront(cv))
            return;
        isShown = false;
        canHide = false;
        if (hidePlayUIOnShown)
            PlayUIManager.FadePlayUI(true, fadeOutSec);
        SetTimeScale(1);
        Core.SetFps(dicKey, Core.FPS.Normal);
        OnHidingStarted();
        var ovl = using_ovl;
        PanelOrderManager.RemovePanel(cv, ovl?.cv);
        if (ovl is not null)
            CommonUtility.Fade(ovl.image, false, fadeOutSec, setActive: true);
        CommonUtility.Fade(cg, false, fadeOutSec, 1, cv, () =>
        {
            if (useOverlay && ovl is not null)
            {
                PanelOverlays.Return(ovl);
                if (using_ovl == ovl)
                    using_ovl = null;
            }
            OnHidingCompleted();
        });
    }

    void TakeOverlay()
    {
        using_ovl = PanelOverlays.Take();
        if (using_ovl?.btn is { } b)
        {
            b.SetParentPanel(this);
            b.SetEnabled(canBeClosedByOverlay);
        }
    }

    void SetTimeScale(float scale)
    {
        if (Core.Exists)
            Core.I.SetTimeScaleToDic(dicKey, scale);
    }

    IEnumerator<Wait> ScrollToTopNextFrame()
    {
        yield return Wait.Frame;
        if (scrollbar is not null)
            scrollbar.Value = 1;
    }

    public virtual void OnShowingStarted() { }
    public virtual void OnShowingCompleted() { }
    public virtual void OnHidingStarted() { }
    public virtual void OnHidingCompleted() { }
}
