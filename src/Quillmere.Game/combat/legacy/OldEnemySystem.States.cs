/*
 * Runs the enemy's states as a loop: StartState stores the state and its per-step action, plays
 * the clip and may arm an end timer. The timer and the clip's event both lead to EndCurrentState,
 * which picks the next index through NextStateIndex and calls StartState again. A hit can cut in
 * through TryTriggerState, which needs a current state. Meanwhile RunStateStep repeats the stored
 * action, and the movement actions share walkDir and the knockback flag with the rest of the
 * component.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The state machine: starting a state, its end by time or by the clip, the next pick and the per-step actions.</summary>
public sealed partial class OldEnemySystem
{
    /// <summary>Down-rays of the walk's ledge test: this long and this far either side of the body's centre (units).</summary>
    const float ledgeRayLength = 0.1f, ledgeRayOffset = 0.1f;

    Routine? stateTimer;
    Action? stepAction;

    void RunStateStep() => stepAction?.Invoke();

    /// <summary>Starts entry <paramref name="stateIndex"/> of <see cref="states"/>; an index out of the list is ignored.</summary>
    public void StartState(int stateIndex)
    {
        // The unsigned cast turns −1 into a huge number, so one comparison rejects negative and
        // too large indices alike.
        if ((uint)stateIndex >= (uint)states.Count)
            return;
        // The old timer must stop before the new state is set, or it would later cut the new state
        // short.
        EndEnemyCoroutines();
        var s = states[stateIndex];
        currentState = s;
        var (action, suffix, restart) = s.stateType switch
        {
            EnemyStateType.Idle => (null, "Idle", false),
            EnemyStateType.Chase => (Chase, "Walk", false),
            EnemyStateType.Atk0 => (null, "Atk0", true),
            EnemyStateType.Atk1 => (null, "Atk1", true),
            EnemyStateType.Jump => (null, "Jump", true),
            EnemyStateType.Walk => (Walk, "Walk", false),
            EnemyStateType.WalkChase => (WalkTowardTarget, "Walk", false),
            EnemyStateType.DashChase => (null, "Dash", true),
            _ => ((Action?)null, "", true),
        };
        stepAction = action;
        // The dash is a single push on entry, so it has no step action.
        if (s.stateType == EnemyStateType.DashChase)
            DashAtPlayer(s);
        if (!s.noAnimation && ani is not null)
        {
            if (restart)
                ani.Play(AnimName(suffix), 0, 0);
            else
                ani.Play(AnimName(suffix));
        }
        // Without a timer, the state lasts until a clip's event or a trigger transition ends it.
        if (!s.endsByAnimEvent && s.durationMM.X >= 0)
            stateTimer = StartRoutine(EndAfter(GameRandom.Shared.Range(s.durationMM.X, s.durationMM.Y)));
    }

    IEnumerator<Wait> EndAfter(float sec)
    {
        yield return Wait.Seconds(sec);
        // Cleared before the state ends, because StartState stops whatever stateTimer holds and
        // that would be this very routine.
        stateTimer = null;
        if (currentState is not null)
            EndCurrentState();
    }

    /// <summary>Stops the state's end timer.</summary>
    public void EndEnemyCoroutines()
    {
        // Only the timer goes; currentState and stepAction stay set.
        StopRoutine(stateTimer);
        stateTimer = null;
    }

    /// <summary>For the clips' events: the current state is over, the next one starts.</summary>
    void EndCurrentState()
    {
        // When nothing can be picked, the current state and its step action simply carry on.
        if (currentState is { } s && NextStateIndex(s) is var next && next >= 0)
            StartState(next);
    }

    /// <summary>A clip's event ends the state it plays in.</summary>
    public void AE_EndCurrentState() => EndCurrentState();

    /// <summary>The first transition whose condition holds (else the first), then a weighted pick over its table; −1 for none.</summary>
    public int NextStateIndex(EnemyState s)
    {
        if (s.transitions.Count == 0)
            return -1;
        var chosen = s.transitions[0];
        // Order matters: an entry with condition None always holds, so entries after it are not
        // reached.
        foreach (var t in s.transitions)
            if (Holds(t))
            {
                chosen = t;
                break;
            }
        return Pick(chosen.stateTable);
    }

    /// <summary>
    /// With a range of 5, a player at 3 is in range and one at exactly 5 is not. With no player the
    /// distance is infinite, so entries that ask for false hold.
    /// </summary>
    bool Holds(EnemyStateTransition t) => t.condition switch
    {
        EnemyStateCondition.CharaIsInRange_bool => (atkRangeDistance > DistanceToPlayer()) == t.conditionValue_bool,
        _ => true,
    };

    float DistanceToPlayer() =>
        CharaCon.Exists ? Vector2.Distance(Transform.Position2, CharaCon.I.Transform.Position2) : float.PositiveInfinity;

    readonly List<int> pickWeights = [];

    int Pick(List<StateWeight> table)
    {
        pickWeights.Clear();
        foreach (var w in table)
            pickWeights.Add(w.weight);
        // Weights are copied in table order, so the picked position also finds the entry, whose
        // index points into states.
        var i = CommonUtility.WeightedPick(pickWeights);
        return i < 0 ? -1 : table[i].index;
    }

    /// <summary>With a current state, the first trigger transition of the condition starts a state from its table.</summary>
    public void TryTriggerState(EnemyStateTriggerCondition condition)
    {
        if (currentState is not { } s)
            return;
        foreach (var t in s.triggerTransitions)
            if (t.condition == condition)
            {
                if (Pick(t.stateTable) is var next && next >= 0)
                    StartState(next);
                // Only the first matching entry gets a try, even when its table yields nothing.
                return;
            }
    }

    void Chase()
    {
        if (knockbacking || Core.targetTf is not { } target)
            return;
        var p = Transform.Position2;
        var to = target.Position2;
        var step = speed * Time.Delta;
        var gap = to - p;
        // Landing on the target when it is within one step prevents overshoot and keeps a zero gap
        // away from Normalize. At speed 3 and a step of 0.02 s the reach is 0.06 units.
        var next = gap.Length() <= step ? to : p + Vector2.Normalize(gap) * step;
        Transform.Position = new Vector3(next, 0);
    }

    void Walk()
    {
        if (rb is null)
            return;
        if (massCollider is not null)
        {
            var b = massCollider.Bounds;
            var footY = b.Y;
            if (!Ground(new Vector2(b.Center.X - ledgeRayOffset, footY)))
                walkDir = -motionTypeAtEdge;
            else if (!Ground(new Vector2(b.Center.X + ledgeRayOffset, footY)))
                walkDir = motionTypeAtEdge;
        }
        // Speed 100 with a step of 0.02 s gives 2 units per second; the vertical velocity is kept
        // so falling goes on.
        rb.Velocity = rb.Velocity with { X = speed * Time.Delta * walkDir };
        var pos = rb.Position;
        // The reference position moves only after a large enough shift, so slow creeping is
        // measured from the same spot over several steps.
        if (Vector2.Distance(pos, prevPosision) < stuckDistanceThreshold)
        {
            stuckCounter += Time.Delta;
            if (stuckCounter > stuckSecThreshold)
            {
                stuckCounter = 0;
                // While knocked back, the first time-out only ends the knockback; the walk turns
                // at a later one.
                if (knockbacking)
                    knockbacking = false;
                else
                    walkDir = -walkDir;
            }
        }
        else
            prevPosision = pos;
    }

    bool Ground(Vector2 from) =>
        Scene.Physics.Raycast(from, -Vector2.UnitY, ledgeRayLength, Core.map_lm, out _, includeTriggers: false);

    void WalkTowardTarget()
    {
        if (rb is null || Core.targetTf is not { } target)
            return;
        // Keeping walkDir current lets facing by move direction follow the target; one straight
        // above counts as right.
        walkDir = target.Position.X - Transform.Position.X >= 0 ? 1 : -1;
        rb.Velocity = rb.Velocity with { X = speed * Time.Delta * walkDir };
    }

    void DashAtPlayer(EnemyState s)
    {
        if (rb is null || !CharaCon.Exists)
            return;
        var gap = CharaCon.I.corePointTf.Position2 - Transform.Position2;
        // Enemy and player on the same point give a zero push instead of an invalid direction. A
        // gap of (3, 4) with force (10, 5) pushes by (6, 4).
        var u = gap.LengthSquared() > 0 ? Vector2.Normalize(gap) : Vector2.Zero;
        // Old motion is wiped so that the dash does not depend on how the body was moving.
        rb.Velocity = Vector2.Zero;
        rb.AddForce(new Vector2(u.X * s.force_dash.X, u.Y * s.force_dash.Y), ForceMode.Impulse);
    }

    /// <summary>The animator's state for a suffix: "Trudger_Walk".</summary>
    string AnimName(string suffix)
    {
        // An empty name is filled from the type's name once and kept for later calls.
        if (nameInAnimator.Length == 0)
            nameInAnimator = GetType().Name.Replace("Enemy_", "", StringComparison.Ordinal);
        return nameInAnimator + "_" + suffix;
    }
}
