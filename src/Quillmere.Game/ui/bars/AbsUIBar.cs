using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A value bar: health or experience, shown as a fill, a size or a row of icons.</summary>
public abstract class AbsUIBar : Component
{
    /// <summary>Which axis a bar grows along.</summary>
    public enum UIBarScaling
    {
        X = 0,
        Y = 1,
        XY = 2,
    }

    /// <summary>Seconds (real time) the trail of the old value takes to fade.</summary>
    protected const float TrailFadeSec = 1.6f;
    /// <summary>Seconds (real time) of a bar's show or hide.</summary>
    protected const float VisibleFadeSec = 0.6f;

    public abstract void SetValue(float value_current, float value_max, Action? OnComplete);
    public abstract void SetValueInstantly(float value_current, float value_max);
    public abstract void SetVisible(bool visible, Action? OnComplete);

    /// <summary>Shows the trail at full alpha at once, then fades it out.</summary>
    protected void FadeTrail(object target, Func<Color> get, Action<Color> set)
    {
        var tweens = Scene.Tweens;
        tweens.Kill(target);
        set(get() with { A = 1 });
        tweens.To(target, () => get().A, a => set(get() with { A = a }), 0, TrailFadeSec).SetEase(Ease.InQuad).SetUnscaled();
    }
}
