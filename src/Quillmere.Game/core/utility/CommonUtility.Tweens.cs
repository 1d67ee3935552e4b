/*
 * Moves, fades and resizes interface objects through the active scene's tween runner, and converts
 * a few screen positions. The scale, fade and shake helpers first kill the tweens on their target,
 * so a new effect takes over from a running one. The three Fade overloads differ only in how alpha
 * is read and written, and share FadeAlpha for the rest. The bar helpers turn a value and its
 * maximum into a ratio from 0 to 1, then apply it at once or over time.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Tweens on real time, so the interface and its effects move while the game is paused or slowed.</summary>
public static partial class CommonUtility
{
    /// <summary>
    /// Read afresh on each use, so tweens go to the scene active at that moment; one must be active
    /// when a helper gets this far.
    /// </summary>
    static TweenRunner Tweens => Scene.Active.Tweens;

    /// <summary>Scales to a size and back; every earlier tween on the transform stops first.</summary>
    public static Tween? MyDOScale(Transform? tf, Vector3 endScale, float sec_go, float sec_back)
    {
        // Null is accepted and gives a null tween, which callers must check before chaining on the
        // result.
        if (tf is null)
        {
            Log.Info("MyDOScale got null");
            return null;
        }
        Tweens.Kill(tf);
        // The way back leads to the scale found at this moment, read after the kill so that no
        // running tween can still move it.
        var origin = tf.LocalScale;
        return Tweens.Sequence(tf)
            .Append(tf.TweenScale(endScale, sec_go))
            .Append(tf.TweenScale(origin, sec_back))
            .SetUnscaled();
    }

    /// <summary>
    /// Keeps z: 1.2 on a scale of (1, 1, 1) aims for (1.2, 1.2, 1). For a null transform the
    /// Vector3.One is never used, as the other overload returns first.
    /// </summary>
    public static Tween? MyDOScale(Transform? tf, float endScale, float sec_go, float sec_back) =>
        MyDOScale(tf, tf is null ? Vector3.One : new Vector3(endScale, endScale, tf.LocalScale.Z), sec_go, sec_back);

    /// <summary>Fades a group to an alpha and back.</summary>
    public static Tween? MyDOFade(CanvasGroup? cg, float goalAlpha, float sec_go, float sec_back)
    {
        if (cg is null)
            return null;
        Tweens.Kill(cg);
        var origin = cg.Alpha;
        return Tweens.Sequence(cg)
            .Append(Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, goalAlpha, sec_go))
            .Append(Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, origin, sec_back))
            .SetUnscaled();
    }

    /// <summary>Shakes the local x left, then right, then back to 0.</summary>
    public static Tween? MyDOShakeX(Transform? tf, float leftX, float rightX, float sec_toLeft, float sec_toRight, float sec_back)
    {
        if (tf is null)
        {
            Log.Info("MyDOScale got null");
            return null;
        }
        // Shake and scale share the transform as their key, so starting either one stops the
        // other.
        Tweens.Kill(tf);
        // leftX is passed as a positive distance and negated here. The last step goes to 0 and not
        // to the starting x, so the object should rest at local x 0.
        return Tweens.Sequence(tf)
            .Append(tf.TweenLocalMoveX(-leftX, sec_toLeft))
            .Append(tf.TweenLocalMoveX(leftX + rightX, sec_toRight))
            .Append(tf.TweenLocalMoveX(0, sec_back))
            .SetUnscaled();
    }

    /// <summary>Fades a group in or out; with a coupled canvas, that canvas is switched on and off with it.</summary>
    public static void Fade(CanvasGroup? cg, bool visible, float dura, float alphaInVisible = 1, Canvas? coupledCv = null, Action? OnComplete = null, bool setActive = false)
    {
        // OnComplete is not called for a null target, so nothing essential should wait on it. The
        // other overloads do the same.
        if (cg is null)
            return;
        FadeAlpha(cg, cg.Object, () => cg.Alpha, a => cg.Alpha = a, visible, dura, alphaInVisible, coupledCv, OnComplete, setActive);
    }

    public static void Fade(Image? img, bool visible, float dura, float alphaInVisible = 1, Canvas? coupledCv = null, Action? OnComplete = null, bool setActive = false)
    {
        if (img is null)
            return;
        // The colour is read again at each step and only its alpha replaced, so a tint changed
        // during the fade survives.
        FadeAlpha(img, img.Object, () => img.Color.A, a => img.Color = img.Color.WithAlpha(a), visible, dura, alphaInVisible, coupledCv, OnComplete, setActive);
    }

    /// <summary>
    /// Takes no coupled canvas, so only setActive can switch the object on and off.
    /// </summary>
    public static void Fade(SpriteRenderer? sr, bool visible, float dura, float alphaInVisible = 1, Action? OnComplete = null, bool setActive = false)
    {
        if (sr is null)
            return;
        FadeAlpha(sr, sr.Object, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), visible, dura, alphaInVisible, null, OnComplete, setActive);
    }

    static void FadeAlpha(object target, SceneObject go, Func<float> get, Action<float> set, bool visible, float dura, float alphaInVisible, Canvas? coupledCv, Action? OnComplete, bool setActive)
    {
        // Without this, a fade-out still under way could finish during a new fade-in and switch
        // the target off.
        Tweens.Kill(target);
        if (visible)
        {
            if (coupledCv is not null)
            {
                // Alpha drops to 0 only if the canvas was off. One that is already on fades from
                // its present alpha, so a fade reversed halfway does not jump.
                if (!coupledCv.Enabled)
                {
                    set(0);
                    // Enabled after the alpha is 0, so the old alpha is never shown for a frame.
                    coupledCv.Enabled = true;
                }
            }
            else
            {
                if (!go.ActiveInHierarchy)
                    set(0);
                // Activation also waits until the alpha is set, for the same reason.
                if (setActive)
                    go.SetActive(true);
            }
        }
        Tweens.To(target, get, set, visible ? alphaInVisible : 0, dura)
            .SetUnscaled()
            .OnComplete(() =>
            {
                // Hiding switches off only here, at the end, so the fade-out can be seen. A
                // coupled canvas takes precedence, and setActive is then ignored.
                if (coupledCv is not null)
                    coupledCv.Enabled = visible;
                else if (setActive)
                    go.SetActive(visible);
                // Called after the switch, so the callback finds the target in its final state.
                OnComplete?.Invoke();
            });
    }

    public static void SetBarScale(float value, float maxValue, Transform bar_tf, AbsUIBar.UIBarScaling scaling, float dura, Action? OnComplete = null, Ease ease = Ease.OutQuad)
    {
        // A maximum of 0 gives an empty bar instead of a division by zero; 150 of 100 gives 1 and
        // -5 of 100 gives 0.
        var ratio = maxValue == 0 ? 0 : Mathx.Clamp01(value / maxValue);
        if (dura <= 0)
        {
            // At once, in this frame: a bar set "instantly" must read right before the next tween update.
            Tweens.Kill(bar_tf);
            var sc = bar_tf.LocalScale;
            bar_tf.LocalScale = scaling switch
            {
                AbsUIBar.UIBarScaling.X => new Vector3(ratio, sc.Y, sc.Z),
                AbsUIBar.UIBarScaling.Y => new Vector3(sc.X, ratio, sc.Z),
                _ => new Vector3(ratio, ratio, sc.Z),
            };
            // Runs before the method returns, unlike the tweened path, where it comes at the end
            // of the movement.
            OnComplete?.Invoke();
            return;
        }
        Tween t = scaling switch
        {
            AbsUIBar.UIBarScaling.X => bar_tf.TweenScaleX(ratio, dura),
            AbsUIBar.UIBarScaling.Y => bar_tf.TweenScaleY(ratio, dura),
            _ => bar_tf.TweenScale(ratio, dura),
        };
        t.SetEase(ease).SetUnscaled();
        if (OnComplete is not null)
            t.OnComplete(OnComplete);
    }

    public static void SetBarSizeDelta(float value, float maxValue, Vector2 maxSizeDelta, UiRect bar_rtf, AbsUIBar.UIBarScaling scaling, float dura, Action? OnComplete = null)
    {
        var ratio = maxValue == 0 ? 0 : Mathx.Clamp01(value / maxValue);
        // The axis that is not scaled keeps the size read here. With a full size of (200, 20) and
        // a ratio of 0.25, X scaling aims for a width of 50 and the present height.
        var size = bar_rtf.Size;
        var target = scaling switch
        {
            AbsUIBar.UIBarScaling.X => new Vector2(maxSizeDelta.X * ratio, size.Y),
            AbsUIBar.UIBarScaling.Y => new Vector2(size.X, maxSizeDelta.Y * ratio),
            AbsUIBar.UIBarScaling.XY => maxSizeDelta * ratio,
            _ => Vector2.Zero,
        };
        if (dura == 0)
        {
            bar_rtf.Size = target;
            OnComplete?.Invoke();
            return;
        }
        var t = Tweens.To(bar_rtf, () => bar_rtf.Size, s => bar_rtf.Size = s, target, dura).SetUnscaled();
        if (OnComplete is not null)
            t.OnComplete(OnComplete);
    }

    /// <summary>The finger id of the first touch that began this frame, or none.</summary>
    public static int? GetBeginingTouchFingerId()
    {
        // Pointers that are not touches are passed over; with several new touches the first in the
        // list wins.
        foreach (var p in Input.Pointers)
            if (p.IsTouch && p.Phase == PointerPhase.Began)
                return p.Id;
        return null;
    }

    /// <summary>The world position of a rectangle, seen through the main camera and put back on its own plane.</summary>
    public static Vector3 GetWorldPosFromRectPos(UiRect rtf_forPos, UiRect rtf_forParent)
    {
        var corners = new Vector2[4];
        rtf_forPos.GetScreenCorners(corners);
        // Corners 0 and 2 are taken as diagonal, so their midpoint is the centre: (100, 50) and
        // (300, 150) give (200, 100).
        var screen = (corners[0] + corners[2]) / 2;
        // With no main camera the screen coordinates themselves serve as world x and y.
        var world = CameraManager.mainCam?.ScreenToWorld(screen) ?? new Vector3(screen, 0);
        // The camera decides only x and y; z comes from the rectangle, so the result stays on its
        // plane.
        return new Vector3(world.X, world.Y, rtf_forPos.Transform.Position.Z);
    }

    /// <summary>The point of a rectangle's space under a screen position.</summary>
    public static Vector2 ScreenPointToLocalPointInRtf(UiRect parent_rtf, Vector2 pos_screen)
    {
        parent_rtf.ScreenToLocal(pos_screen, out var local);
        return local;
    }
}
