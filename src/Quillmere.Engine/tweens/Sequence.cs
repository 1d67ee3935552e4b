namespace Quillmere.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline: appended one after another, joined to the last appended,
/// or inserted at a time. The sequence owns its children: they run on its clock and die with it.
/// A sequence runs at even speed (its ease is not used) and its loops restart.
/// </summary>
public sealed class Sequence : Tween
{
    struct Entry
    {
        public float Start;
        public Tween? Tween;
        public Action? Callback;
        public bool Done;

        public readonly float Span => Tween is null ? 0 : Tween.Loops < 0 ? Tween.Delay + Tween.Duration : Tween.FullDuration;
    }

    readonly List<Entry> entries = [];
    float lastAppendStart;
    int headLoop;
    bool sorted;

    internal Sequence(object? target) : base(target, 0) => Ease = Ease.Linear;

    /// <summary>Puts a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendStart = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Runs a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween);

    /// <summary>Puts a tween at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (tween.parent is not null || !tween.IsActive || tween == this)
        {
            Log.Error("A tween can join only one sequence, once, while alive", tween.Target);
            return this;
        }
        if (tween.Loops < 0)
            Log.Warning("A tween that loops for ever runs one pass inside a sequence", tween.Target);
        tween.parent = this;
        TweenRunner.Forget(tween);
        Target ??= tween.Target;
        Add(new Entry { Start = MathF.Max(time, 0), Tween = tween });
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before whatever is appended next.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (float.IsFinite(seconds) && seconds > 0)
            Duration += seconds;
        return this;
    }

    /// <summary>Moves everything later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0)
            return this;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            e.Start += seconds;
            entries[i] = e;
        }
        lastAppendStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        Add(new Entry { Start = MathF.Max(time, 0), Callback = callback });
        return this;
    }

    void Add(Entry e)
    {
        entries.Add(e);
        sorted = false;
        Duration = MathF.Max(Duration, e.Start + e.Span);
    }

    protected override void Begin()
    {
        // Stable by start time, so that what shares a moment runs in the order it was added.
        for (var i = 1; i < entries.Count; i++)
        {
            var e = entries[i];
            var j = i - 1;
            for (; j >= 0 && entries[j].Start > e.Start; j--)
                entries[j + 1] = entries[j];
            entries[j + 1] = e;
        }
        sorted = true;
    }

    protected override void Sample(int loop, float seconds)
    {
        if (!sorted)
            Begin();
        if (loop != headLoop)
        {
            // Finish the pass that was running, then every pass a long frame skipped over, so each pass
            // runs its callbacks once.
            MoveHead(Duration);
            for (var k = headLoop + 1; k < loop && IsActive; k++)
            {
                ResetPass();
                MoveHead(Duration);
            }
            ResetPass();
            headLoop = loop;
        }
        MoveHead(seconds);
    }

    void MoveHead(float to)
    {
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var e = entries[i];
            if (e.Done || to < e.Start)
                continue;
            var local = to - e.Start;
            if (e.Tween is { } t)
            {
                if (local >= t.Delay)
                    t.GoTo(local - t.Delay);
            }
            else
                Invoke(e.Callback);
            if (local >= e.Span)
            {
                e.Done = true;
                entries[i] = e;
            }
        }
    }

    void ResetPass()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            e.Done = false;
            e.Tween?.Rewind();
            entries[i] = e;
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        headLoop = 0;
        ResetPass();
    }

    protected override void OnKilled()
    {
        foreach (var e in entries)
            e.Tween?.Kill();
    }
}
