using System.Numerics;

namespace Quillmere.Engine;

/// <summary>A named scene and the code that builds it. Reloading runs the builder again on an empty scene.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>
/// The running scene: its objects, the frame's phases and the systems that serve them.
/// One frame: input and pointer events, the physics steps that scaled time owes, per-frame callbacks,
/// routines and tweens, animation, after-update, then (from the host) drawing, end-of-frame routines and destruction.
/// </summary>
public sealed class Scene
{
    /// <summary>The most physics steps one frame may run; time owed beyond them is dropped.</summary>
    public const int MaxStepsPerFrame = 10;

    readonly List<SceneObject> roots = [];
    readonly List<SceneObject> all = [];
    readonly List<Component> awaitingCreate = [];
    /// <summary>Whether a waiting component may have become ready to create since the last look.</summary>
    bool createsPending;
    /// <summary>Whether an object was destroyed since the list of all objects was last swept.</summary>
    bool objectsDestroyed;
    readonly List<Component> awaitingStart = [];
    readonly List<SceneObject> destroyQueue = [];
    readonly List<Component> componentDestroyQueue = [];
    readonly CallbackList<IFrameUpdate> frameUpdates = new(c => c.frameSlot, (c, s) => c.frameSlot = s);
    readonly CallbackList<IStepUpdate> stepUpdates = new(c => c.stepSlot, (c, s) => c.stepSlot = s);
    readonly CallbackList<ILateUpdate> lateUpdates = new(c => c.lateSlot, (c, s) => c.lateSlot = s);
    int batchDepth;
    float stepDebt;
    SceneDefinition? pendingLoad;

    public Scene()
    {
        Routines = new RoutineRunner();
        Tweens = new TweenRunner();
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem();
        Ui = new UiSystem(this);
        Active = this;
    }

    static readonly ProcessStatic<Scene?> active = new(() => null);

    /// <summary>The scene that the process is running; none after a <see cref="GameProcess.Restart"/>.</summary>
    public static Scene Active
    {
        get => active.Value!;
        private set => active.Value = value;
    }

    public SceneDefinition? Definition { get; private set; }
    public string Name => Definition?.Name ?? "";
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public PhysicsWorld Physics { get; }
    public AnimationSystem Animation { get; }
    public UiSystem Ui { get; }
    public IReadOnlyList<SceneObject> Roots => roots;
    /// <summary>Every live object, in order of creation.</summary>
    public IReadOnlyList<SceneObject> Objects => all;
    /// <summary>Counts scene loads, so that late replies can tell that the scene they belonged to is gone.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised when an object moves to another parent (physics re-finds the body of its colliders).</summary>
    public event Action<SceneObject>? HierarchyChanged;
    public event Action<SceneObject>? LayerChanged;
    /// <summary>Raised after a scene has been built and its components created, before they start.</summary>
    public event Action? Loaded;
    /// <summary>Raised before the objects of the scene are torn down for a reload.</summary>
    public event Action? Unloading;

    // ---- building ----

    public SceneObject Create(string name, Transform? parent = null)
    {
        var o = new SceneObject(this, name);
        all.Add(o);
        if (parent is null)
            roots.Add(o);
        else
            o.Transform.SetParent(parent, false);
        return o;
    }

    public SceneObject Create(string name, Vector3 position, Transform? parent = null)
    {
        var o = Create(name, parent);
        o.Transform.LocalPosition = position;
        return o;
    }

    /// <summary>
    /// Defers the creation callbacks of everything built inside, so that a template's components all exist
    /// before any of them runs. Batches nest; the outermost one flushes.
    /// </summary>
    public BatchScope Batch()
    {
        batchDepth++;
        return new BatchScope(this);
    }

    public readonly struct BatchScope(Scene scene) : IDisposable
    {
        public void Dispose()
        {
            if (--scene.batchDepth == 0)
                scene.FlushCreates();
        }
    }

    internal void OnComponentAdded(Component c)
    {
        awaitingCreate.Add(c);
        createsPending = true;
        if (batchDepth == 0)
            FlushCreates();
    }

    void FlushCreates()
    {
        // Components of inactive objects wait here, the whole cave's among them: only look again once one may be ready.
        if (!createsPending)
            return;
        createsPending = false;
        // Index loop: creation callbacks may add components of their own.
        for (var i = 0; i < awaitingCreate.Count; i++)
        {
            var c = awaitingCreate[i];
            if (c.destroyed || c.created || !c.Object.ActiveInHierarchy)
                continue;
            Create(c);
        }
        awaitingCreate.RemoveAll(static c => c.created || c.destroyed);
    }

    void Create(Component c)
    {
        c.created = true;
        Guard(c, static x => x.OnCreated());
        RefreshLive(c);
    }

    /// <summary>Brings a component's live state (enabled, active, created) up to date and calls its hooks.</summary>
    internal void RefreshLive(Component c)
    {
        if (c.destroyed)
            return;
        if (!c.created)
        {
            if (!c.Object.ActiveInHierarchy)
                return;
            if (batchDepth == 0)
                Create(c);
            else
                createsPending = true;
            return;
        }
        var live = c.Enabled && c.Object.ActiveInHierarchy && !c.Object.IsDestroyed;
        if (live == c.live)
            return;
        c.live = live;
        if (live)
        {
            Guard(c, static x => x.OnEnabled());
            if (!c.live)
                return;
            if (c.started)
                Join(c);
            else if (!c.startQueued)
            {
                c.startQueued = true;
                awaitingStart.Add(c);
            }
        }
        else
        {
            Leave(c);
            Guard(c, static x => x.OnDisabled());
        }
    }

    void Join(Component c)
    {
        if (c is IFrameUpdate)
            frameUpdates.Add(c);
        if (c is IStepUpdate)
            stepUpdates.Add(c);
        if (c is ILateUpdate)
            lateUpdates.Add(c);
    }

    void Leave(Component c)
    {
        frameUpdates.Remove(c);
        stepUpdates.Remove(c);
        lateUpdates.Remove(c);
    }

    void FlushStarts()
    {
        for (var i = 0; i < awaitingStart.Count; i++)
        {
            var c = awaitingStart[i];
            if (!c.live || c.started)
                continue;
            c.started = true;
            c.startQueued = false;
            Guard(c, static x => x.OnStarted());
            if (c.live)
                Join(c);
        }
        awaitingStart.RemoveAll(static c =>
        {
            if (c.started || c.destroyed)
                return true;
            if (c.live)
                return false;
            c.startQueued = false;
            return true;
        });
    }

    static void Guard(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Log.Exception(e, c); }
    }

    internal void AddRoot(SceneObject o) => roots.Add(o);
    internal void RemoveRoot(SceneObject o) => roots.Remove(o);
    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);
    internal void NotifyHierarchyChanged(SceneObject o) => HierarchyChanged?.Invoke(o);
    internal void NotifyLayerChanged(SceneObject o) => LayerChanged?.Invoke(o);
    internal void NotifyActiveChanged(SceneObject o) { }

    // ---- finding ----

    /// <summary>The first live component of a type on an active object, in creation order.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in all)
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy) && o.Get<T>() is { } t)
                return t;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in all)
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
                o.GetAll(list);
        return list;
    }

    public SceneObject? FindByName(string name)
    {
        foreach (var o in all)
            if (!o.IsDestroyed && o.Name == name)
                return o;
        return null;
    }

    // ---- destruction ----

    public void Destroy(SceneObject o)
    {
        if (o.IsDestroyed || o.destroyQueued)
            return;
        o.destroyQueued = true;
        destroyQueue.Add(o);
    }

    internal void DestroyComponent(Component c)
    {
        if (!c.destroyed && !componentDestroyQueue.Contains(c))
            componentDestroyQueue.Add(c);
    }

    void ProcessDestroys()
    {
        // Destroy callbacks may destroy more; keep going until nothing is left.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objs = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in objs)
                DestroyNow(o);
            var comps = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in comps)
                DestroyComponentNow(c);
        }
        if (objectsDestroyed)
            all.RemoveAll(static o => o.IsDestroyed);
        objectsDestroyed = false;
    }

    void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed)
            return;
        o.SetActive(false);
        TearDown(o);
        if (o.Transform.Parent is null)
            roots.Remove(o);
        o.Transform.DetachForDestroy();
        NotifyHierarchyChanged(o);
    }

    void TearDown(SceneObject o)
    {
        foreach (var child in o.Transform.Children.ToArray())
            TearDown(child.Object);
        o.IsDestroyed = true;
        objectsDestroyed = true;
        foreach (var c in o.Components)
        {
            c.destroyed = true;
            Routines.StopAll(c);
            Leave(c);
            if (c.created)
                Guard(c, static x => x.OnDestroyed());
        }
    }

    void DestroyComponentNow(Component c)
    {
        if (c.destroyed)
            return;
        c.Enabled = false;
        c.destroyed = true;
        Routines.StopAll(c);
        Leave(c);
        if (c.created)
            Guard(c, static x => x.OnDestroyed());
        c.Object.RemoveComponent(c);
    }

    // ---- loading ----

    /// <summary>Builds a scene now, in this (empty) scene. Hosts call it once; the game reloads through <see cref="RequestLoad"/>.</summary>
    public void Load(SceneDefinition definition)
    {
        Definition = definition;
        LoadCount++;
        Time.ResetSceneClock();
        stepDebt = 0;
        using (Batch())
            definition.Build(this);
        Loaded?.Invoke();
    }

    /// <summary>Replaces the scene at the end of this frame. The process-wide state survives; the objects do not.</summary>
    public void RequestLoad(SceneDefinition definition) => pendingLoad = definition;

    public void RequestReload()
    {
        if (Definition is not null)
            RequestLoad(Definition);
    }

    void Unload()
    {
        Unloading?.Invoke();
        foreach (var o in roots.ToArray())
            Destroy(o);
        ProcessDestroys();
        Routines.Clear();
        Tweens.KillAll();
        frameUpdates.Clear();
        stepUpdates.Clear();
        lateUpdates.Clear();
        awaitingCreate.Clear();
        awaitingStart.Clear();
        Physics.Clear();
        Ui.Clear();
        Animation.Clear();
        HierarchyChanged = null;
        LayerChanged = null;
        Loaded = null;
        Unloading = null;
    }

    // ---- the frame ----

    /// <summary>Runs everything of a frame up to drawing. <paramref name="realDelta"/> is real seconds since the last frame.</summary>
    public void Update(double realDelta)
    {
        Time.BeginFrame(realDelta);
        Input.BeginFrame();
        FlushCreates();
        FlushStarts();
        Ui.ProcessPointers();

        stepDebt += Time.Delta;
        var steps = 0;
        while (stepDebt >= Time.FixedDelta - 1e-6f && steps < MaxStepsPerFrame)
        {
            Time.BeginStep();
            FlushStarts();
            stepUpdates.Run(static c => c.StepUpdate());
            Physics.Step(Time.FixedDelta);
            Routines.RunStep();
            Time.EndStep();
            stepDebt -= Time.FixedDelta;
            steps++;
        }
        if (steps == MaxStepsPerFrame)
            stepDebt = MathF.Min(stepDebt, Time.FixedDelta);
        if (stepDebt < 0)
            stepDebt = 0;
        Time.StepFraction = Mathx.Clamp01(stepDebt / Time.FixedDelta);
        Physics.AfterSteps();

        FlushStarts();
        frameUpdates.Run(static c => c.FrameUpdate());
        Routines.RunFrame();
        Tweens.Update();
        Animation.Update();
        FlushStarts();
        lateUpdates.Run(static c => c.LateUpdate());
    }

    /// <summary>After drawing: end-of-frame routines, destruction, and a requested scene load.</summary>
    public void EndFrame()
    {
        Routines.RunEndOfFrame();
        ProcessDestroys();
        if (pendingLoad is { } next)
        {
            pendingLoad = null;
            Unload();
            Load(next);
        }
    }

    /// <summary>Update and end of frame together, for hosts that do not draw.</summary>
    public void RunFrame(double realDelta)
    {
        Update(realDelta);
        EndFrame();
    }

    // ---- application events ----

    public void SendAppPause(bool paused) => SendApp(c => c.OnAppPause(paused));
    public void SendAppFocus(bool focused) => SendApp(c => c.OnAppFocus(focused));
    public void SendAppQuit() => SendApp(static c => c.OnAppQuit());

    void SendApp(Action<IAppEvents> call)
    {
        foreach (var o in all.ToArray())
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            foreach (var c in o.Components)
                if (c is IAppEvents e && c.live)
                {
                    try { call(e); }
                    catch (Exception ex) { Log.Exception(ex, c); }
                }
        }
    }
}
