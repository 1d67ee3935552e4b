namespace Quillmere.Engine;

/// <summary>
/// Plays a cut scene on the scene's animation clock: after the animators, so its tracks win. At its end it
/// stops there (time = duration) and raises <see cref="Finished"/>.
/// </summary>
public sealed class CutScenePlayer : Component, IClipHost
{
    CutScene? cutScene;
    double time;
    bool fresh;
    internal int systemSlot = -1;

    public CutScene? CutScene
    {
        get => cutScene;
        set
        {
            Stop();
            cutScene = value;
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; }
    public bool IsPlaying { get; private set; }
    public float Duration => cutScene?.Duration ?? 0;
    /// <summary>Counts plays and stops, so that a signal can tell the playback it came from has ended.</summary>
    public int PlayToken { get; private set; }

    /// <summary>Raised once when the cut scene plays to its end.</summary>
    public event Action<CutScenePlayer>? Finished;

    /// <summary>Seconds into the cut scene. Setting it moves the pictures there without firing anything passed.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            var t = Math.Clamp(float.IsFinite(value) ? value : 0, 0, Duration);
            Evaluate(time, t, false, false);
            time = t;
            fresh = true;
        }
    }

    /// <summary>Plays from the start, or goes on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (cutScene is null)
        {
            Log.Warning($"{Name} has no cut scene to play", this);
            return;
        }
        if (!IsPlaying && time >= Duration)
            time = 0;
        if (time == 0)
            fresh = true;
        IsPlaying = true;
        PlayToken++;
        Scene.Animation.Add(this);
    }

    public void Pause()
    {
        IsPlaying = false;
        Scene.Animation.Remove(this);
    }

    /// <summary>Stops and goes back to the start, without firing anything.</summary>
    public void Stop()
    {
        if (Object is null)
            return;
        Pause();
        PlayToken++;
        time = 0;
        fresh = true;
    }

    protected internal override void OnDisabled() => Pause();
    protected internal override void OnDestroyed() => Pause();

    internal void Tick()
    {
        if (!IsPlaying || cutScene is null)
            return;
        var dt = UpdateMode == AnimatorUpdateMode.Unscaled ? Engine.Time.UnscaledDelta : Engine.Time.Delta;
        var duration = Duration;
        var from = time;
        var to = Math.Min(from + dt, duration);
        var includeStart = fresh;
        fresh = false;
        time = to;
        var token = PlayToken;
        Evaluate(from, to, includeStart, true);
        if (token != PlayToken || to < duration)
            return;
        Pause();
        try { Finished?.Invoke(this); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    void Evaluate(double from, double to, bool includeStart, bool fire)
    {
        if (cutScene is null)
            return;
        var token = PlayToken;
        foreach (var track in cutScene.Tracks)
        {
            track.Evaluate(this, from, to, includeStart, fire);
            if (fire && !StillPlaying(token))
                return;
        }
    }

    public bool StillPlaying(int token) => token == PlayToken && IsAlive;
}
