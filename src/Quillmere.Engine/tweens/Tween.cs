namespace Quillmere.Engine;

/// <summary>
/// Something that changes over time: a value, a shake or a sequence of them. Runs on scaled time unless made
/// unscaled, with ease-out-quad unless eased otherwise. A killed tween stays dead; its handle stops nothing else.
/// Times are in seconds of the tween's clock.
/// </summary>
public abstract class Tween
{
    internal TweenRunner? runner;
    internal Sequence? parent;
    float delayLeft;
    double elapsed;
    bool begun;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = float.IsFinite(duration) && duration > 0 ? duration : 0;
    }

    /// <summary>What the tween works on; kills and completes by target find it through this.</summary>
    public object? Target { get; set; }
    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;
    /// <summary>When set, replaces <see cref="Ease"/>: progress in [0, 1] to eased progress.</summary>
    public Func<float, float>? Curve { get; internal set; }
    /// <summary>True when the tween runs on real time, so it goes on while the game is paused or slowed.</summary>
    public bool Unscaled { get; internal set; }
    /// <summary>Number of passes; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    /// <summary>When false the tween stays alive at its end, to be restarted; it still ends on a kill.</summary>
    public bool AutoKill { get; internal set; } = true;

    public bool IsActive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    /// <summary>Seconds run since the delay ended, over all passes.</summary>
    public float Elapsed => (float)elapsed;
    /// <summary>Passes finished so far.</summary>
    public int CompletedLoops { get; private set; }

    internal Action? onUpdate, onComplete, onKill;

    /// <summary>Delay plus every pass; infinity when looping for ever.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    internal void ApplyDelay(float seconds) => Delay = delayLeft = float.IsFinite(seconds) && seconds > 0 ? seconds : 0;

    internal void ApplyLoops(int loops, LoopType type)
    {
        Loops = loops < 0 ? -1 : Math.Max(loops, 1);
        LoopType = type;
    }

    /// <summary>Eased progress of <paramref name="t"/> in [0, 1].</summary>
    protected float EaseOf(float t) => Curve is { } c ? c(t) : Easing.Evaluate(Ease, t);

    /// <summary>Reads the start values; called once, when the first pass begins (after the delay).</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the tween at a point of its pass <paramref name="loop"/>, <paramref name="seconds"/> into it.</summary>
    protected abstract void Sample(int loop, float seconds);

    /// <summary>Moves the tween on by <paramref name="dt"/> seconds of its clock.</summary>
    internal void Advance(float dt)
    {
        if (!IsActive || !IsPlaying || IsComplete)
            return;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0)
                return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        GoTo(elapsed + dt);
    }

    /// <summary>Places the tween at <paramref name="time"/> seconds after its delay and runs what that reaches.</summary>
    internal void GoTo(double time)
    {
        if (!IsActive)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }
        elapsed = Math.Max(time, 0);
        var finite = Loops >= 0;
        var end = finite ? (double)Duration * Loops : double.PositiveInfinity;
        if (Duration <= 0 || elapsed >= end)
        {
            var last = finite ? Loops - 1 : CompletedLoops;
            CompletedLoops = last;
            Sample(last, Duration);
            if (!IsActive)
                return;
            Invoke(onUpdate);
            Finish();
            return;
        }
        var loop = (int)Math.Floor(elapsed / Duration);
        CompletedLoops = loop;
        Sample(loop, (float)(elapsed - (double)loop * Duration));
        if (IsActive)
            Invoke(onUpdate);
    }

    void Finish()
    {
        if (!IsActive)
            return;
        IsComplete = true;
        IsPlaying = false;
        Invoke(onComplete);
        if (AutoKill && parent is null)
            Kill();
    }

    /// <summary>Jumps to the end (of the current pass when looping for ever), runs the completion and kills it.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        if (!IsComplete)
        {
            delayLeft = 0;
            var passes = Loops >= 0 ? Loops : CompletedLoops + 1;
            ApplyLoops(passes, LoopType);
            GoTo((double)Duration * passes);
        }
        if (IsActive && parent is null)
            Kill();
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete && !IsComplete)
        {
            Complete();
            return;
        }
        IsActive = false;
        IsPlaying = false;
        OnKilled();
        Invoke(onKill);
    }

    /// <summary>Children of a sequence die with it.</summary>
    protected virtual void OnKilled() { }

    public void Pause() => IsPlaying = false;

    public void Play()
    {
        if (IsActive && !IsComplete)
            IsPlaying = true;
    }

    /// <summary>Runs the tween again from its beginning (and its delay); start values read earlier are kept.</summary>
    public void Restart()
    {
        if (!IsActive)
            return;
        Rewind();
        IsPlaying = true;
        delayLeft = Delay;
    }

    internal virtual void Rewind()
    {
        IsComplete = false;
        CompletedLoops = 0;
        elapsed = 0;
    }

    protected void Invoke(Action? callback)
    {
        if (callback is null)
            return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, Target); }
    }
}
