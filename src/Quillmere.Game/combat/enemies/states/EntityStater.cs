using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// An enemy's state machine: wakes into its starting state when the player comes into range, moves between
/// authored states by timer, animation or trigger, forgets its state when the player goes far, and stops when the enemy dies.
/// </summary>
public sealed class EntityStater : Component, IEntityDistanceAction
{
    public const int maxStates = 64;

    public EntityFacade e = null!;
    public int startingStateIndex;
    public List<Entity.EntityState> states = [];

    public Entity.EntityState? currentState { get; private set; }

    public readonly int[] stateIntervalCounts = new int[maxStates];

    Routine? durationTimer;
    readonly Dictionary<Entity.EntityState, Action> inStateChains = [];

    protected override void OnStarted()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, GameRandom.Shared.Range(0f, 3f));
    }

    /// <summary>Real seconds a state's name stays on the developer overlay.</summary>
    const float stateOverlaySec = 1.7f;

    public void StartState(int stateIndex)
    {
        if (e.isDead)
            return;
        FinishCurrentState();
        var state = states[stateIndex];
        currentState = state;
        if (DebugMane.GetDebugToggle(DebugMane.DebugToggle.EntityStateOverlay) && Transform.Children.Count > 0)
            DebugMane.SendValueToDebugOverlay(Transform.Children[0], state.stateName.ToString(), stateOverlaySec);
        e.entityAnimator.PlayStateAnimation(state.stateNameOnAni);
        foreach (var a in state.entityStateActions)
            a.OnStateStarted();
        if (state.entityStateActions.Count > 0)
            EntityUnifiedUpdater.I.AddAction(false, this, InStateChain(state));
        for (var i = 0; i < states.Count; i++)
            stateIntervalCounts[i] = i == stateIndex ? 0 : stateIntervalCounts[i] + 1;
        if (!state.stateEndsByAE && state.duration_mm.X > 0)
            durationTimer = StartRoutine(EndAfter(CommonUtility.GetValueFromMM(state.duration_mm)));
    }

    // One chained action per state, built once, so a state change allocates nothing.
    Action InStateChain(Entity.EntityState state)
    {
        if (inStateChains.TryGetValue(state, out var chain))
            return chain;
        foreach (var a in state.entityStateActions)
            chain += a.InState;
        return inStateChains[state] = chain!;
    }

    IEnumerator<Wait> EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        while (currentState is { } state)
        {
            var next = GetNextStateIndexFromCurrentState();
            if (next >= 0)
            {
                // This routine has finished its work; the new state starts its own timer.
                durationTimer = null;
                StartState(next);
                yield break;
            }
            // No candidate this time: the state runs on and asks again after a fresh duration.
            yield return Wait.Seconds(CommonUtility.GetValueFromMM(state.duration_mm));
        }
    }

    /// <summary>Ends the current state's actions; the state itself stays current.</summary>
    public void FinishCurrentState()
    {
        EntityUnifiedUpdater.I.RemoveAction(this);
        if (currentState is not { } state)
            return;
        StopTimer();
        foreach (var a in state.entityStateActions)
            a.OnStateEnded();
    }

    void StopTimer()
    {
        StopRoutine(durationTimer);
        durationTimer = null;
    }

    /// <summary>Animation event: end the current state and go on to the next.</summary>
    public void AEX_TransToNextState()
    {
        if (currentState is null)
            return;
        var next = GetNextStateIndexFromCurrentState();
        if (next >= 0)
            StartState(next);
    }

    public void TryTriggerState(Entity.EntityStateTriggerCondition condition)
    {
        if (currentState is not { } state)
            return;
        foreach (var t in state.triggerTransitions)
        {
            if (t.condition != condition)
                continue;
            var next = GetStateIndexFromTable(t.stateTable);
            if (next >= 0)
                StartState(next);
            return;
        }
    }

    /// <summary>The next state by the current state's transitions, or −1 when its table offers no candidate.</summary>
    public int GetNextStateIndexFromCurrentState()
    {
        var state = currentState!;
        if (state.transitions.Count == 0)
            return (states.IndexOf(state) + 1) % states.Count;
        var chosen = state.transitions[0];
        foreach (var t in state.transitions)
        {
            if (Holds(t))
            {
                chosen = t;
                break;
            }
        }
        return GetStateIndexFromTable(chosen.stateTable);
    }

    bool Holds(Entity.EntityStateTransition t) => t.condition switch
    {
        Entity.EntityStateCondition.CharaIsInRange_BoolAndFloat =>
            (Vector2.Distance(CharaCon.I.Transform.Position2, e.mapWalker_tf.Position2) < t.conditionValue_float) == t.conditionValue_bool,
        Entity.EntityStateCondition.isGround => t.conditionValue_bool != CommonUtility.IsRbFalling(e.rb),
        _ => true,
    };

    readonly List<int> candidateWeights = [];
    readonly List<int> candidateIndexes = [];

    /// <summary>A weighted pick among the entries whose states have waited their interval; −1 when none can be chosen.</summary>
    public int GetStateIndexFromTable(IReadOnlyList<StateWeight> table)
    {
        candidateWeights.Clear();
        candidateIndexes.Clear();
        foreach (var w in table)
        {
            if (stateIntervalCounts[w.index] < states[w.index].minIntervalCount)
                continue;
            candidateWeights.Add(w.weight);
            candidateIndexes.Add(w.index);
        }
        var pick = CommonUtility.WeightedPick(candidateWeights);
        return pick < 0 ? -1 : candidateIndexes[pick];
    }

    public void OnIntoClose() { }

    // The forgotten state's actions are ended and unregistered at once, so nothing runs while the enemy is far.
    public void OnOutClose()
    {
        FinishCurrentState();
        StopTimer();
        currentState = null;
    }

    public void OnIntoRange()
    {
        if (currentState is null)
            StartState(startingStateIndex);
        TryTriggerState(Entity.EntityStateTriggerCondition.OnCharaEnterOrExitRange);
    }

    public void OnOutRange() => TryTriggerState(Entity.EntityStateTriggerCondition.OnCharaEnterOrExitRange);
}
