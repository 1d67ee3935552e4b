namespace Quillmere.Engine;

/// <summary>
/// A piece of behaviour on a scene object. All components of a scene are created before any starts;
/// disabling a component stops its callbacks but not its routines, deactivating its object stops both.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public Scene Scene => Object.Scene;
    public string Name => Object.Name;

    internal bool created;
    internal bool started;
    internal bool startQueued;
    internal bool live;
    internal bool destroyed;
    internal int frameSlot = -1, stepSlot = -1, lateSlot = -1;
    internal List<Routine>? routines;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !destroyed && !Object.IsDestroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Scene.RefreshLive(this);
        }
    }

    public bool IsActiveAndEnabled => live;

    /// <summary>Once, when the object is first active after the component was added.</summary>
    protected internal virtual void OnCreated() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }
    /// <summary>Once, before the first frame or step in which the component is live.</summary>
    protected internal virtual void OnStarted() { }
    protected internal virtual void OnDestroyed() { }

    public T? Get<T>() where T : class => Object.Get<T>();
    public bool TryGet<T>(out T component) where T : class => Object.TryGet(out component);
    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <summary>Starts a routine owned by this component; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Stops a routine of this component; a stale or foreign handle stops nothing.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
            routine.Stop();
    }

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyComponent(this);

    public override string ToString() => $"{Object.Name} ({GetType().Name})";
}

/// <summary>Null-safe liveness tests: a destroyed object reads as none.</summary>
public static class Liveness
{
    public static bool IsAlive(this SceneObject? o) => o is not null && !o.IsDestroyed;
    public static bool IsAlive(this Component? c) => c is not null && c.IsAlive;
    public static bool IsAlive(this Transform? t) => t is not null && !t.Object.IsDestroyed;
}
