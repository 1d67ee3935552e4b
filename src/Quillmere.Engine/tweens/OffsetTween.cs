using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Moves a value away from where it stood when the tween began, by an offset that depends on progress:
/// the base of shakes, punches and jumps.
/// </summary>
public abstract class OffsetTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;

    protected OffsetTween(object? target, Func<Vector3> get, Action<Vector3> set, float duration)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
    }

    /// <summary>The value when the tween began.</summary>
    public Vector3 Origin { get; private set; }

    protected override void Begin()
    {
        Origin = get();
        Prepare();
    }

    /// <summary>Called once after <see cref="Origin"/> is read.</summary>
    protected virtual void Prepare() { }

    /// <summary>The offset from <see cref="Origin"/> at progress <paramref name="p"/> in [0, 1].</summary>
    protected abstract Vector3 Offset(float p);

    protected override void Sample(int loop, float seconds)
    {
        var t = Duration > 0 ? seconds / Duration : 1;
        set(Origin + Offset(EaseOf(t)));
    }
}

/// <summary>Shakes a value around its start in random directions, a set number of times a second, fading out.</summary>
public sealed class ShakeTween(object? target, Func<Vector3> get, Action<Vector3> set, float duration,
    Vector3 strength, int vibrato, float randomness, bool fadeOut, GameRandom random)
    : OffsetTween(target, get, set, duration)
{
    Vector3[] points = [];

    protected override void Prepare()
    {
        // One turning point per shake; each turns roughly back on the last, by up to `randomness` degrees off.
        var n = Math.Max(1, (int)MathF.Round(Math.Max(vibrato, 1) * Duration));
        points = new Vector3[n + 1];
        var angle = random.Range(0f, 360f);
        var spread = Mathx.Clamp(randomness, 0, 180);
        for (var i = 1; i < n; i++)
        {
            var amp = fadeOut ? 1 - i / (float)n : 1;
            var dir = Mathx.FromAngle(angle);
            points[i] = new Vector3(dir.X * strength.X, dir.Y * strength.Y, 0) * amp;
            angle += 180 + random.Range(-spread, spread);
        }
    }

    protected override Vector3 Offset(float p)
    {
        var n = points.Length - 1;
        var f = Mathx.Clamp(p, 0, 1) * n;
        var i = Math.Min((int)f, n - 1);
        return Vector3.Lerp(points[i], points[i + 1], f - i);
    }
}

/// <summary>Kicks a value by a punch and lets it swing back to its start, <c>vibrato</c> times.</summary>
public sealed class PunchTween(object? target, Func<Vector3> get, Action<Vector3> set, float duration,
    Vector3 punch, int vibrato, float elasticity)
    : OffsetTween(target, get, set, duration)
{
    protected override Vector3 Offset(float p)
    {
        var wave = MathF.Sin(MathF.PI * Math.Max(vibrato, 1) * p);
        if (wave < 0)
            wave *= Mathx.Clamp01(elasticity);
        return punch * wave * (1 - p);
    }
}

/// <summary>Moves a value to an end in one or more arcs that rise <c>power</c> above the straight path.</summary>
public sealed class JumpTween(object? target, Func<Vector3> get, Action<Vector3> set, float duration,
    Vector3 end, float power, int jumps)
    : OffsetTween(target, get, set, duration)
{
    protected override Vector3 Offset(float p)
    {
        var f = p * Math.Max(jumps, 1);
        f -= MathF.Floor(f);
        if (p >= 1)
            f = 0;
        return (end - Origin) * p + new Vector3(0, power * 4 * f * (1 - f), 0);
    }
}
