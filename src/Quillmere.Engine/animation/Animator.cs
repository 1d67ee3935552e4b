namespace Quillmere.Engine;

/// <summary>
/// Plays a state machine on its object: each layer is in one state, whose clip sets properties and fires
/// events while its time moves on, and whose transitions switch it to other states. Advanced once a frame
/// by the scene's animation system while enabled; <see cref="Play"/> switches at once.
/// </summary>
public sealed class Animator : Component, IClipHost
{
    struct Place
    {
        public AnimatorState? State;
        public ClipPlayback? Playback;
        public int PlayId;
        public double Time;
        /// <summary>Events at the start time still to fire (the state has not been advanced yet).</summary>
        public bool Fresh;
        public bool Entered;
    }

    AnimatorController? controller;
    Place[] places = [];
    float[] values = [];
    StateBehaviour[]?[] behaviours = [];
    readonly Dictionary<AnimationClip, ClipPlayback> playbacks = [];
    bool initialised;
    internal int systemSlot = -1;

    static readonly ProcessStatic<HashSet<AnimatorMiss>> misses = new(static () => []);

    /// <summary>
    /// Every distinct name asked of an animator this process that its machine lacks (states played, parameters set,
    /// read or tested by a transition). Recorded only on the miss, which also logs; the found path is untouched.
    /// </summary>
    public static IReadOnlyCollection<AnimatorMiss> Misses => misses.Value;

    void Miss(AnimatorMissKind kind, string name) =>
        misses.Value.Add(new AnimatorMiss(this, controller?.Name ?? "", kind, name));

    /// <summary>The state machine; setting it starts every layer again in its first state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            initialised = false;
            if (IsActiveAndEnabled)
                Initialise();
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1;
    public AnimatorUpdateMode UpdateMode { get; set; }
    /// <summary>Entries into states so far; the last entry's <see cref="AnimatorStateInfo.PlayId"/>.</summary>
    public int PlayCount { get; private set; }
    public int LayerCount => places.Length;

    protected internal override void OnEnabled()
    {
        Scene.Animation.Add(this);
        if (!initialised)
            Initialise();
    }

    protected internal override void OnDisabled() => Scene.Animation.Remove(this);
    protected internal override void OnDestroyed() => Scene.Animation.Remove(this);

    void Initialise()
    {
        initialised = true;
        playbacks.Clear();
        if (controller is null)
        {
            places = [];
            values = [];
            behaviours = [];
            return;
        }
        places = new Place[controller.Layers.Count];
        values = new float[controller.Parameters.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = controller.Parameters[i].Default;
        behaviours = new StateBehaviour[]?[controller.StateCount];
        foreach (var layer in controller.Layers)
            if (layer.DefaultState is { } s)
                Enter(layer.Index, s, 0);
    }

    void EnsureInitialised()
    {
        if (!initialised)
            Initialise();
    }

    // ---- playing ----

    /// <summary>
    /// Switches a layer to a state. With a normalized time it starts there; without one (the default) a state
    /// that already plays goes on, and another starts from its beginning. Returns the entry's play id, or -1.
    /// </summary>
    public int Play(string state, int layer = 0, float normalizedTime = float.NegativeInfinity)
    {
        EnsureInitialised();
        if (controller is null || (uint)layer >= (uint)places.Length)
        {
            Log.Error($"{Name} has no layer {layer} to play {state} on", this);
            Miss(AnimatorMissKind.Layer, $"{layer}: {state}");
            return -1;
        }
        var s = controller.Layers[layer].Find(state);
        if (s is null)
        {
            Log.Error($"{Name} has no state {state}", this);
            Miss(AnimatorMissKind.State, state);
            return -1;
        }
        if (!float.IsFinite(normalizedTime))
        {
            if (places[layer].State == s)
                return places[layer].PlayId;
            normalizedTime = 0;
        }
        return Enter(layer, s, MathF.Max(normalizedTime, 0));
    }

    /// <summary>Switches as <see cref="Play"/> does; the blend is not drawn, the switch is instant.</summary>
    public int CrossFade(string state, float seconds, int layer = 0, float normalizedTime = float.NegativeInfinity) =>
        Play(state, layer, normalizedTime);

    public bool HasState(string state, int layer = 0) =>
        controller is not null && (uint)layer < (uint)controller.Layers.Count && controller.Layers[layer].Find(state) is not null;

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        EnsureInitialised();
        return (uint)layer < (uint)places.Length ? Info(layer) : default;
    }

    AnimatorStateInfo Info(int layer)
    {
        ref var p = ref places[layer];
        return new AnimatorStateInfo(p.State, layer, p.PlayId, (float)p.Time, p.State is null ? 0 : StateSpeed(p.State));
    }

    /// <summary>
    /// Leaves the layer's state and enters another: the old state's exit hooks run first, then the new state's
    /// enter hooks. When an exit hook plays yet another state, that one wins and this entry never happens.
    /// </summary>
    int Enter(int layer, AnimatorState state, float normalizedTime)
    {
        var id = ++PlayCount;
        var old = places[layer];
        var oldInfo = Info(layer);
        places[layer] = new Place
        {
            State = state,
            Playback = state.Clip is null ? null : PlaybackOf(state.Clip),
            PlayId = id,
            Time = normalizedTime * state.Length,
            Fresh = true,
        };
        places[layer].Playback?.Apply(places[layer].Time);
        if (old.State is not null && old.Entered)
            RunHooks(old.State, Hook.Exit, oldInfo);
        if (places[layer].PlayId != id)
            return id;
        places[layer].Entered = true;
        RunHooks(state, Hook.Enter, Info(layer));
        return id;
    }

    ClipPlayback PlaybackOf(AnimationClip clip)
    {
        if (!playbacks.TryGetValue(clip, out var p))
            playbacks[clip] = p = new ClipPlayback(Object, clip);
        return p;
    }

    bool IClipHost.StillPlaying(int token) => IsAlive && IsActiveAndEnabled && IsCurrent(token);

    bool IsCurrent(int playId)
    {
        foreach (ref var p in places.AsSpan())
            if (p.PlayId == playId)
                return true;
        return false;
    }

    // ---- the frame ----

    /// <summary>Moves every layer on by this frame's time on the animator's clock.</summary>
    internal void Tick()
    {
        var dt = UpdateMode == AnimatorUpdateMode.Unscaled ? Time.UnscaledDelta : Time.Delta;
        for (var layer = 0; layer < places.Length && IsActiveAndEnabled; layer++)
            TickLayer(layer, dt * Speed);
    }

    void TickLayer(int layer, float dt)
    {
        ref var p = ref places[layer];
        if (p.State is not { } state)
            return;
        var id = p.PlayId;
        var from = p.Time;
        var d = dt * StateSpeed(state);
        var to = from + (float.IsFinite(d) && d > 0 ? d : 0);
        var fresh = p.Fresh;
        p.Time = to;
        p.Fresh = false;
        if (p.Playback is { } playback)
        {
            playback.Apply(to);
            if (!playback.Fire(from, to, fresh, this, id))
                return;
        }
        RunHooks(state, Hook.Update, Info(layer));
        if (places[layer].PlayId != id)
            return;
        TryTransition(layer, state, from, to);
    }

    float StateSpeed(AnimatorState state)
    {
        if (state.SpeedParameter is null)
            return state.Speed;
        if (state.speedParameterIndex == -2)
        {
            state.speedParameterIndex = controller!.IndexOf(state.SpeedParameter);
            if (state.speedParameterIndex < 0)
                Miss(AnimatorMissKind.Parameter, state.SpeedParameter);
        }
        return state.speedParameterIndex < 0 ? state.Speed : state.Speed * values[state.speedParameterIndex];
    }

    void TryTransition(int layer, AnimatorState state, double from, double to)
    {
        var any = controller!.Layers[layer].AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if ((t.Target != state || t.CanTransitionToSelf) && Ready(t, state, from, to))
            {
                Take(layer, t);
                return;
            }
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i], state, from, to))
            {
                Take(layer, own[i]);
                return;
            }
    }

    bool Ready(AnimatorTransition t, AnimatorState state, double from, double to)
    {
        if (t.HasExitTime)
        {
            var length = state.Length;
            double before = from / length, now = to / length, exit = t.ExitTime;
            if (now < exit)
                return false;
            // A looping state offers an exit time below one pass again in every pass.
            if (state.Loop && exit < 1 && Math.Floor(before - exit) == Math.Floor(now - exit) && before >= exit)
                return false;
        }
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (c.index == -2)
            {
                c.index = controller!.IndexOf(c.Parameter);
                if (c.index < 0)
                {
                    Log.Warning($"{controller.Name} has no parameter {c.Parameter}", this);
                    Miss(AnimatorMissKind.Parameter, c.Parameter);
                }
            }
            if (c.index < 0 || !c.Holds(values[c.index]))
                return false;
        }
        return true;
    }

    void Take(int layer, AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (controller!.Parameters[c.index].Type == AnimatorParameterType.Trigger)
                values[c.index] = 0;
        Enter(layer, t.Target, t.Offset);
    }

    // ---- hooks ----

    enum Hook : byte { Enter, Update, Exit }

    void RunHooks(AnimatorState state, Hook hook, AnimatorStateInfo info)
    {
        if (state.Behaviours.Count == 0)
            return;
        var list = behaviours[state.Index] ??= CreateBehaviours(state);
        foreach (var b in list)
        {
            try
            {
                switch (hook)
                {
                    case Hook.Enter: b.OnStateEnter(this, info); break;
                    case Hook.Update: b.OnStateUpdate(this, info); break;
                    default: b.OnStateExit(this, info); break;
                }
            }
            catch (Exception e) { Log.Exception(e, this); }
        }
    }

    static StateBehaviour[] CreateBehaviours(AnimatorState state)
    {
        var list = new StateBehaviour[state.Behaviours.Count];
        for (var i = 0; i < list.Length; i++)
            list[i] = state.Behaviours[i]();
        return list;
    }

    // ---- parameters ----

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public void SetFloat(string name, float value) => Set(name, float.IsFinite(value) ? value : 0);
    public void SetInteger(string name, int value) => Set(name, value);
    public void SetTrigger(string name) => Set(name, 1);
    public void ResetTrigger(string name) => Set(name, 0);
    public bool GetBool(string name) => Get(name) != 0;
    public float GetFloat(string name) => Get(name);
    public int GetInteger(string name) => (int)Get(name);

    void Set(string name, float value)
    {
        EnsureInitialised();
        var i = controller?.IndexOf(name) ?? -1;
        if (i < 0)
        {
            Log.Warning($"{Name} has no animator parameter {name}", this);
            Miss(AnimatorMissKind.Parameter, name);
            return;
        }
        values[i] = value;
    }

    float Get(string name)
    {
        EnsureInitialised();
        var i = controller?.IndexOf(name) ?? -1;
        if (i >= 0)
            return values[i];
        Miss(AnimatorMissKind.Parameter, name);
        return 0;
    }
}
