/*
 * The static calls act on the scene's single instance and do nothing when there is none, while the
 * instance methods raise and lower the move button group. FadePlayUI and TweenPlayUIAlpha run the
 * same groups through CommonUtility.Fade, but only the first also switches button input.
 * HighlightMotionBtns and ReturnMotionBtns belong together: the first cuts the group off from its
 * parent groups, and the second joins it to them again once its fade ends. Both share FadeAlpha
 * with SetInventoryBtnsActive.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Fades the play screen's controls in and out (panels, cut scenes, the forge), raises the move buttons above the
/// slot editor, and dims the inventory buttons while a move runs. Buttons refuse input for the whole of a fade-in.
/// </summary>
public sealed class PlayUIManager : SceneSingleton<PlayUIManager>
{
    const float HighlightSec = 0.35f, ReturnSec = 0.18f, InventorySec = 0.2f, InventoryDimAlpha = 0.3f;

    public Canvas? playUI_cv;
    public List<CanvasGroup> playUI_cgs = [];
    public CanvasGroup? control_cg;
    public CanvasGroup? worldCanvas_cg;
    public Canvas? motionBtns_cv;
    public CanvasGroup? motionBtns_cg;
    public CanvasGroup? inventoryBtns_cg;
    public List<AbsBtn> inventoryBtns_btns = [];

    /// <summary>
    /// Working list of SetButtons, reused for each group; its content means nothing between calls.
    /// </summary>
    readonly List<AbsBtn> scratch = [];

    public static void FadePlayUI(bool visible, float sec)
    {
        if (!Exists)
            return;
        var m = I;
        foreach (var group in m.playUI_cgs)
        {
            var g = group;
            if (!visible)
            {
                // Hiding shuts off input at once, so controls that are fading away no longer
                // react; showing leaves input as it is until the completion below.
                m.SetButtons(g, false);
                g.Interactable = false;
            }
            CommonUtility.Fade(g, visible, sec, 1, m.playUI_cv, setActive: true, OnComplete: visible ? () =>
            {
                m.SetButtons(g, true);
                g.Interactable = true;
            }
            : null);
        }
    }

    /// <summary>Fades every group (to alpha 1 when <paramref name="alpha"/> is above 0) without touching the buttons.</summary>
    public static void TweenPlayUIAlpha(float alpha, float sec)
    {
        if (!Exists)
            return;
        foreach (var g in I.playUI_cgs)
            CommonUtility.Fade(g, alpha > 0, sec, 1, I.playUI_cv, setActive: true);
    }

    void SetButtons(CanvasGroup g, bool enabled)
    {
        scratch.Clear();
        g.Object.GetAllInChildren(scratch, includeInactive: true);
        foreach (var b in scratch)
            b.btnEnabled = enabled;
    }

    public void HighlightMotionBtns(Canvas parent_cv)
    {
        if (motionBtns_cv is null || motionBtns_cg is not { } cg)
            return;
        motionBtns_cv.OverrideSorting = true;
        motionBtns_cv.SortingLayer = parent_cv.SortingLayer;
        motionBtns_cv.SortingOrder = parent_cv.SortingOrder + 1;
        cg.IgnoreParentGroups = true;
        // The group now ignores its parents, so it starts from control_cg's alpha to avoid a jump:
        // at 0.3 it rises from 0.3 to 1.
        cg.Alpha = control_cg?.Alpha ?? 1;
        FadeAlpha(cg, 1, HighlightSec, null);
    }

    public void ReturnMotionBtns()
    {
        if (motionBtns_cg is not { } cg)
            return;
        // Parent groups stay ignored until the fade has reached control_cg's alpha; only then does
        // the group's own alpha go back to 1.
        FadeAlpha(cg, control_cg?.Alpha ?? 1, ReturnSec, () =>
        {
            cg.IgnoreParentGroups = false;
            cg.Alpha = 1;
        });
    }

    public static void SetInventoryBtnsActive(bool active)
    {
        if (!Exists)
            return;
        var m = I;
        if (m.inventoryBtns_cg is { } cg)
            m.FadeAlpha(cg, active ? 1 : InventoryDimAlpha, InventorySec, null);
        // Input changes at once, without waiting for the fade above.
        foreach (var b in m.inventoryBtns_btns)
            b.btnEnabled = active;
    }

    public void TogglePlayUIForDebug()
    {
        if (playUI_cv is null)
            return;
        var wasEnabled = playUI_cv.Enabled;
        playUI_cv.Enabled = !wasEnabled;
        if (worldCanvas_cg is not null)
            worldCanvas_cg.Alpha = wasEnabled ? 0 : 1;
    }

    void FadeAlpha(CanvasGroup cg, float to, float sec, Action? done)
    {
        // Without this, an older tween would write Alpha against the new one, and a pending return
        // could end a fresh highlight.
        Scene.Tweens.Kill(cg);
        var t = Scene.Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, to, sec).SetUnscaled();
        if (done is not null)
            t.OnComplete(done);
    }
}
