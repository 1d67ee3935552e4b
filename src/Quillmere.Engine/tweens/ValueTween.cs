namespace Quillmere.Engine;

/// <summary>
/// Moves one value from what its getter reads when the tween begins to an end value, through its setter.
/// The start is read after the delay, so a delayed tween starts from wherever the value is by then.
/// </summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly ITweenMath<T> math;
    T end;
    bool relative;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T end, float duration, ITweenMath<T> math)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.end = end;
        this.math = math;
    }

    public T StartValue { get; private set; } = default!;
    public T EndValue => end;

    /// <summary>Takes the end value as a change from the start rather than a place (set before the tween begins).</summary>
    public ValueTween<T> SetRelative()
    {
        relative = true;
        return this;
    }

    protected override void Begin()
    {
        StartValue = get();
        end = relative ? math.Add(StartValue, end) : math.Toward(StartValue, end);
    }

    protected override void Sample(int loop, float seconds)
    {
        var t = Duration > 0 ? seconds / Duration : 1;
        var p = LoopType switch
        {
            LoopType.Yoyo when (loop & 1) == 1 => EaseOf(1 - t),
            LoopType.Incremental => loop + EaseOf(t),
            _ => EaseOf(t),
        };
        set(math.Lerp(StartValue, end, p));
    }
}
