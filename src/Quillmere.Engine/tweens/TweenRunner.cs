using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Runs the scene's tweens once a frame, after routines. Starting a tween allocates it; running tweens
/// allocate nothing. Tweens whose target is a destroyed scene object die quietly.
/// </summary>
public sealed partial class TweenRunner
{
    readonly List<Tween> running = [];

    /// <summary>Tweens alive and not owned by a sequence.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in running)
                if (t.IsActive && t.parent is null)
                    n++;
            return n;
        }
    }

    // ---- starting ----

    /// <summary>Tweens any value through a getter and setter; other layers add their own helpers on top of this.</summary>
    public ValueTween<T> To<T>(object? target, Func<T> get, Action<T> set, T end, float duration, ITweenMath<T> math) =>
        Add(new ValueTween<T>(target, get, set, end, duration, math));

    public ValueTween<float> To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, TweenMath.Instance);

    public ValueTween<Vector2> To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, TweenMath.Instance);

    public ValueTween<Vector3> To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, TweenMath.Instance);

    public ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, TweenMath.Instance);

    /// <summary>An empty sequence; its target is the first child's unless given.</summary>
    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    /// <summary>Adds a tween built elsewhere (a custom <see cref="Tween"/> kind).</summary>
    public T Add<T>(T tween) where T : Tween
    {
        if (tween.runner is not null || tween.parent is not null || !tween.IsActive)
            return tween;
        tween.runner = this;
        running.Add(tween);
        return tween;
    }

    // ---- by target ----

    /// <summary>Kills (or completes, then kills) every tween on <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var n = 0;
        // Index loop: completions may start or kill tweens.
        for (var i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive && t.parent is null && Equals(t.Target, target))
            {
                t.Kill(complete);
                n++;
            }
        }
        return n;
    }

    public int Complete(object target) => Kill(target, complete: true);

    public bool IsTweening(object target)
    {
        foreach (var t in running)
            if (t.IsActive && t.parent is null && t.IsPlaying && Equals(t.Target, target))
                return true;
        return false;
    }

    // ---- the frame ----

    internal void Update()
    {
        // Tweens started during the pass wait for the next frame.
        var n = running.Count;
        for (var i = 0; i < n; i++)
        {
            var t = running[i];
            if (!t.IsActive || t.parent is not null)
                continue;
            if (IsDeadTarget(t.Target))
            {
                t.Kill();
                continue;
            }
            try { t.Advance(t.Unscaled ? Time.UnscaledDelta : Time.Delta); }
            catch (Exception e)
            {
                // A setter that throws would throw every frame: log it once and drop the tween.
                Log.Exception(e, t.Target);
                t.Kill();
            }
        }
        Sweep();
    }

    /// <summary>Drops a tween that a sequence has taken over.</summary>
    internal static void Forget(Tween t) => t.runner = null;

    void Sweep()
    {
        var w = 0;
        for (var r = 0; r < running.Count; r++)
        {
            var t = running[r];
            if (t.IsActive && t.parent is null)
                running[w++] = t;
            else if (t.parent is null)
                t.runner = null;
        }
        running.RemoveRange(w, running.Count - w);
    }

    static bool IsDeadTarget(object? target) => target switch
    {
        SceneObject o => o.IsDestroyed,
        Component c => !c.IsAlive,
        Transform tf => tf.Object.IsDestroyed,
        _ => false,
    };

    internal void KillAll()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Kill();
        running.Clear();
    }
}
