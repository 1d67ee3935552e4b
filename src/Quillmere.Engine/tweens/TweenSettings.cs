namespace Quillmere.Engine;

/// <summary>Chained settings for tweens of any kind; each returns the tween itself.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.Curve = null;
        return tween;
    }

    /// <summary>A custom curve from progress in [0, 1] to eased progress (0 at the start, 1 at the end).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Seconds (of the tween's clock) before it begins and reads its start.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.ApplyDelay(seconds);
        return tween;
    }

    /// <summary>Number of passes, -1 for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.ApplyLoops(loops, type);
        return tween;
    }

    /// <summary>Runs on real time, so the tween goes on at time scale 0.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>After every change of the value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.onUpdate += callback;
        return tween;
    }

    /// <summary>Once, when the last pass ends (also through <see cref="Tween.Complete"/>), before the tween dies.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onComplete += callback;
        return tween;
    }

    /// <summary>Once, when the tween dies, however that happens.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.onKill += callback;
        return tween;
    }
}
