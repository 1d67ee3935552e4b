using System.Numerics;

namespace Quillmere.Engine;

/// <summary>One line of a cut scene. Times are seconds from the cut scene's start.</summary>
public abstract class CutSceneTrack
{
    /// <summary>Where the track's last item ends.</summary>
    public abstract float End { get; }

    /// <summary>Shows the track at <paramref name="to"/>, coming from <paramref name="from"/>. Without
    /// <paramref name="fire"/> (a jump of the playhead) no events or signals fire.</summary>
    internal abstract void Evaluate(CutScenePlayer player, double from, double to, bool includeStart, bool fire);
}

/// <summary>Clips placed on an object, sampled directly (its animator, if any, is not consulted).</summary>
public sealed class AnimationTrack(SceneObject target) : CutSceneTrack
{
    readonly record struct Item(float Start, float Duration, float Speed, AnimationClip Clip);

    readonly List<Item> items = [];
    readonly Dictionary<AnimationClip, ClipPlayback> playbacks = [];

    public SceneObject Target { get; } = target;
    public override float End => items.Count == 0 ? 0 : items.Max(static i => i.Start + i.Duration);

    /// <summary>Plays <paramref name="clip"/> from <paramref name="start"/>, for its length (or <paramref name="duration"/>).</summary>
    public AnimationTrack Clip(float start, AnimationClip clip, float? duration = null, float speed = 1)
    {
        var s = speed > 0 && float.IsFinite(speed) ? speed : 1;
        items.Add(new Item(MathF.Max(start, 0), MathF.Max(duration ?? clip.Length / s, 0), s, clip));
        return this;
    }

    internal override void Evaluate(CutScenePlayer player, double from, double to, bool includeStart, bool fire)
    {
        if (Target.IsDestroyed)
            return;
        // The last item that has begun holds the pose; earlier ones only fire what they pass.
        var showing = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (to < item.Start)
                continue;
            if (showing < 0 || item.Start >= items[showing].Start)
                showing = i;
            if (!fire || from > item.Start + item.Duration)
                continue;
            var a = Math.Max(from - item.Start, 0) * item.Speed;
            var b = Math.Min(to - item.Start, item.Duration) * item.Speed;
            var startHere = includeStart || from <= item.Start;
            if (!PlaybackOf(item.Clip).Fire(a, b, startHere && a == 0, player, player.PlayToken))
                return;
        }
        if (showing >= 0)
        {
            var item = items[showing];
            PlaybackOf(item.Clip).Apply(Math.Min(to - item.Start, item.Duration) * item.Speed);
        }
    }

    ClipPlayback PlaybackOf(AnimationClip clip)
    {
        if (!playbacks.TryGetValue(clip, out var p))
            playbacks[clip] = p = new ClipPlayback(Target, clip);
        return p;
    }
}

/// <summary>Keeps an object active during its spans and inactive outside them, while the cut scene plays.</summary>
public sealed class ActivationTrack(SceneObject target) : CutSceneTrack
{
    readonly List<(float Start, float End)> spans = [];

    public SceneObject Target { get; } = target;
    public override float End => spans.Count == 0 ? 0 : spans.Max(static s => s.End);

    public ActivationTrack Active(float start, float end)
    {
        spans.Add((MathF.Max(start, 0), MathF.Max(end, start)));
        return this;
    }

    internal override void Evaluate(CutScenePlayer player, double from, double to, bool includeStart, bool fire)
    {
        var active = false;
        foreach (var (start, end) in spans)
            active |= to >= start && to < end;
        if (!Target.IsDestroyed)
            Target.SetActive(active);
    }
}

/// <summary>A value eased from one end to another over spans of the cut scene; it holds its end afterwards.</summary>
public sealed class PropertyTrack<T>(Action<T> set, ITweenMath<T> math) : CutSceneTrack
{
    readonly record struct Span(float Start, float Duration, T From, T To, Ease Ease);

    readonly List<Span> spans = [];

    public override float End => spans.Count == 0 ? 0 : spans.Max(static s => s.Start + s.Duration);

    public PropertyTrack<T> Tween(float start, float duration, T from, T to, Ease ease = Ease.OutQuad)
    {
        spans.Add(new Span(MathF.Max(start, 0), MathF.Max(duration, 0), from, to, ease));
        return this;
    }

    internal override void Evaluate(CutScenePlayer player, double from, double to, bool includeStart, bool fire)
    {
        // The latest span that has begun decides the value.
        var best = -1;
        for (var i = 0; i < spans.Count; i++)
            if (to >= spans[i].Start && (best < 0 || spans[i].Start >= spans[best].Start))
                best = i;
        if (best < 0)
            return;
        var s = spans[best];
        var t = s.Duration > 0 ? (float)Math.Min((to - s.Start) / s.Duration, 1) : 1;
        set(math.Lerp(s.From, s.To, Easing.Evaluate(s.Ease, t)));
    }
}

/// <summary>Calls into the game at given times, once each time the playhead passes them.</summary>
public sealed class SignalTrack : CutSceneTrack
{
    readonly List<(float Time, Action Call)> signals = [];

    public override float End => signals.Count == 0 ? 0 : signals.Max(static s => s.Time);

    public SignalTrack At(float time, Action call)
    {
        var t = MathF.Max(time, 0);
        var i = signals.Count;
        while (i > 0 && signals[i - 1].Time > t)
            i--;
        signals.Insert(i, (t, call));
        return this;
    }

    internal override void Evaluate(CutScenePlayer player, double from, double to, bool includeStart, bool fire)
    {
        if (!fire)
            return;
        var token = player.PlayToken;
        foreach (var (time, call) in signals)
        {
            if (time > to)
                break;
            if (time < from || (time == from && !includeStart))
                continue;
            try { call(); }
            catch (Exception e) { Log.Exception(e, player); }
            if (!player.StillPlaying(token))
                return;
        }
    }
}

/// <summary>Ready-made value tracks.</summary>
public static class CutSceneTracks
{
    public static PropertyTrack<float> Float(Action<float> set) => new(set, TweenMath.Instance);
    public static PropertyTrack<Vector2> Vector2(Action<Vector2> set) => new(set, TweenMath.Instance);
    public static PropertyTrack<Vector3> Vector3(Action<Vector3> set) => new(set, TweenMath.Instance);
    public static PropertyTrack<Color> Color(Action<Color> set) => new(set, TweenMath.Instance);
}
