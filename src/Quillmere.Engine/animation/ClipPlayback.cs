using System.Globalization;

namespace Quillmere.Engine;

/// <summary>Who plays a clip: asked after each event whether the pass that fired it is still the one playing.</summary>
internal interface IClipHost
{
    bool StillPlaying(int token);
}

/// <summary>
/// A clip bound to one animated object: the things its tracks set and the receivers of its events, found once.
/// Times here are seconds since the clip started, unwrapped (pass k of a loop starts at k × length).
/// </summary>
internal sealed class ClipPlayback
{
    /// <summary>The most passes of a looping clip whose events one update fires; more is a stalled frame.</summary>
    const int MaxPassesPerUpdate = 1000;

    readonly SceneObject root;
    readonly object?[] targets;
    readonly object?[] receivers;
    readonly bool[] resolved;

    public ClipPlayback(SceneObject root, AnimationClip clip)
    {
        this.root = root;
        Clip = clip;
        targets = new object?[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i] = clip.Tracks[i].Resolve(root);
            if (targets[i] is null)
                Log.Warning($"Clip {clip.Name} finds nothing at \"{clip.Tracks[i].Path}\" under {root.Name}", root);
        }
        receivers = new object?[clip.Events.Count];
        resolved = new bool[clip.Events.Count];
    }

    public AnimationClip Clip { get; }

    /// <summary>Seconds into the pass that <paramref name="time"/> falls in; a clip that does not loop holds its end.</summary>
    public float LocalTime(double time)
    {
        var length = Clip.Length;
        if (time <= 0)
            return 0;
        if (!Clip.Loop)
            return (float)Math.Min(time, length);
        return (float)(time - Math.Floor(time / length) * length);
    }

    public void Apply(double time)
    {
        var t = LocalTime(time);
        var tracks = Clip.Tracks;
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] is { } target)
                tracks[i].Apply(target, t);
    }

    /// <summary>
    /// Fires the events passed on the way from <paramref name="from"/> to <paramref name="to"/>: those after
    /// <paramref name="from"/> (or at it, with <paramref name="includeStart"/>) up to and including <paramref name="to"/>,
    /// once for each pass crossed, in order. Returns false when an event made the host stop this playback.
    /// </summary>
    public bool Fire(double from, double to, bool includeStart, IClipHost host, int token)
    {
        var events = Clip.Events;
        if (events.Count == 0 || to < from)
            return true;
        var length = Clip.Length;
        long firstPass = 0, lastPass = 0;
        if (Clip.Loop)
        {
            firstPass = (long)Math.Floor(from / length);
            lastPass = (long)Math.Floor(to / length);
            if (lastPass - firstPass > MaxPassesPerUpdate)
                firstPass = lastPass - MaxPassesPerUpdate;
        }
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var start = pass * (double)length;
            for (var i = 0; i < events.Count; i++)
            {
                var at = start + Math.Clamp(events[i].Time, 0, length);
                if (at > to)
                    break;
                if (at < from || (at == from && !includeStart))
                    continue;
                if (!FireOne(i))
                    continue;
                if (!host.StillPlaying(token))
                    return false;
            }
        }
        return true;
    }

    bool FireOne(int i)
    {
        var e = Clip.Events[i];
        if (e.NeedsReceiver && !resolved[i])
        {
            resolved[i] = true;
            receivers[i] = e.Resolve(root);
            if (receivers[i] is null)
                Log.Warning(string.Create(CultureInfo.InvariantCulture, $"An event of clip {Clip.Name} at {e.Time:0.###} s has no receiver on {root.Name}"), root);
        }
        if (e.NeedsReceiver && receivers[i] is null)
            return false;
        try { e.Fire(receivers[i]); }
        catch (Exception ex) { Log.Exception(ex, root); }
        return true;
    }
}
