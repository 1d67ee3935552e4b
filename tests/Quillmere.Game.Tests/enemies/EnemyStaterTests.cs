/*
 * Checks how an enemy's stater picks, runs and ends its states. Make builds an enemy with one
 * CountingAction per state, whose started, ran and ended counts show what the stater did. An enemy
 * is woken through its distance actioner, which starts the first state; after that the timer, a
 * trigger or a direct StartState moves it on. Falling asleep or dying stops it, and the last two
 * tests show that these leave different things behind.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Enemies;

public sealed class EnemyStaterTests
{
    /// <summary>
    /// Both components are equal, so a state's length is fixed and the waits can be exact: 0.3
    /// seconds passes one end but not a second.
    /// </summary>
    static readonly Vector2 quarterSecond = new(0.25f, 0.25f);

    /// <summary>An enemy whose stater has one counting action per state and the states the test describes.</summary>
    static (EntityFacade e, EntityStater s, CountingAction[] acts) Make(EnemyWorld w, params Func<AbsEntityStateAction, Entity.EntityState>[] states)
    {
        EntityStater s = null!;
        var acts = new CountingAction[states.Length];
        var e = w.Enemy(more: (root, e) =>
        {
            s = root.Add(new EntityStater { e = e });
            e.entityStater = s;
            for (var i = 0; i < states.Length; i++)
            {
                acts[i] = root.Add<CountingAction>();
                s.states.Add(states[i](acts[i]));
            }
        });
        w.Host.Step();
        return (e, s, acts);
    }

    /// <summary>
    /// A minInterval above zero keeps the state from being chosen until that many other starts have
    /// happened since its own.
    /// </summary>
    static Entity.EntityState Timed(AbsEntityStateAction a, int minInterval = 0, params Entity.EntityStateTransition[] transitions) =>
        new() { duration_mm = quarterSecond, entityStateActions = [a], minIntervalCount = minInterval, transitions = transitions };

    /// <summary>
    /// A transition whose condition is None holds at any time, so only the weights and the
    /// intervals decide where it leads.
    /// </summary>
    static Entity.EntityStateTransition Always(params StateWeight[] table) => new(Entity.EntityStateCondition.None, false, 0, table);

    [Fact]
    public void States_without_transitions_follow_the_list_round_and_the_timer_ends_each_with_its_actions()
    {
        using var w = new EnemyWorld();
        var (e, s, acts) = Make(w, a => Timed(a), a => Timed(a));
        e.Get<EntityDistanceActioner>()!.SetIsInRange(true);
        Assert.Same(s.states[0], s.currentState);
        w.Host.Step();
        Assert.Equal(1, acts[0].ran);
        // Counting the step before, this passes the first end at 0.25 seconds. The next wait
        // passes the end of state 1 and wraps from the last state to the first.
        w.Host.StepSeconds(0.3);
        Assert.Same(s.states[1], s.currentState);
        Assert.Equal((1, 1), (acts[0].started, acts[0].ended));
        w.Host.StepSeconds(0.25);
        Assert.Same(s.states[0], s.currentState);
        Assert.Equal(2, acts[0].started);
    }

    [Fact]
    public void A_state_held_back_by_its_interval_is_skipped_and_an_empty_table_lets_the_state_run_on_and_ask_again()
    {
        using var w = new EnemyWorld();
        // State 0 may only go to state 1, which needs two other starts since its own: at first no start has happened.
        var (e, s, acts) = Make(w,
            a => Timed(a, 0, Always(new StateWeight(1, 1))),
            a => Timed(a, 2, Always(new StateWeight(0, 1))));
        e.Get<EntityDistanceActioner>()!.SetIsInRange(true);
        // State 1 has seen one start since the beginning (state 0's), not two.
        w.Host.StepSeconds(0.3);
        Assert.Same(s.states[0], s.currentState);
        Assert.Equal(0, acts[0].ended);
        w.Host.Step();
        // A quarter of a second is 15 frames at 60 a second, so more than 15 runs can only be
        // reached by going on past the state's end.
        Assert.True(acts[0].ran > 15, "the state's actions keep running while it waits");
        // A fresh duration later it asks again; still one start only, so it keeps waiting.
        w.Host.StepSeconds(0.25);
        Assert.Same(s.states[0], s.currentState);
        // A second start of state 0 makes state 1 eligible.
        s.StartState(0);
        w.Host.StepSeconds(0.3);
        Assert.Same(s.states[1], s.currentState);
    }

    [Fact]
    public void The_first_holding_transition_is_taken_and_with_none_holding_the_first()
    {
        using var w = new EnemyWorld();
        var far = new Entity.EntityStateTransition(Entity.EntityStateCondition.CharaIsInRange_BoolAndFloat, false, 3, [new StateWeight(1, 1)]);
        var near = new Entity.EntityStateTransition(Entity.EntityStateCondition.isGround, false, 0, [new StateWeight(2, 1)]);
        // The order matters, as near is listed first and leads to state 2 while far leads to state
        // 1. The index returned therefore tells which of the two was used.
        var (_, s, _) = Make(w, a => Timed(a, 0, near, far), a => Timed(a), a => Timed(a));
        w.Scene.Create("Player").Add<CharaCon>();
        s.StartState(0);
        // The body is not falling, so "isGround false" fails; the player at the origin is not beyond 3, so "far" fails too.
        Assert.Equal(2, s.GetNextStateIndexFromCurrentState());
    }

    [Fact]
    public void Waking_runs_the_starting_state_and_a_range_trigger_leaves_it_at_once_and_going_far_ends_and_forgets_it()
    {
        using var w = new EnemyWorld();
        var onRange = new Entity.EntityStateTriggerTransition(Entity.EntityStateTriggerCondition.OnCharaEnterOrExitRange, [new StateWeight(1, 1)]);
        var (e, s, acts) = Make(w,
            a => new Entity.EntityState { duration_mm = quarterSecond, entityStateActions = [a], triggerTransitions = [onRange] },
            a => Timed(a));
        var d = e.Get<EntityDistanceActioner>()!;
        d.SetIsInRange(true);
        // No step lies between waking and this check: the call starts state 0 and then reports the
        // range, whose trigger moves on to state 1 before it returns.
        Assert.Equal((1, 1), (acts[0].started, acts[0].ended));
        Assert.Same(s.states[1], s.currentState);

        // Leaving close ends the running action, clears the current state and takes the stater off
        // the updater. The wait below is twice a state's length, to show that no timer is left to
        // start another.
        d.SetIsClose(false);
        Assert.Null(s.currentState);
        Assert.Equal(1, acts[1].ended);
        Assert.DoesNotContain(s, w.Updater.key_update);
        w.Host.StepSeconds(0.5);
        Assert.Equal(1, acts[1].started);
        Assert.Null(s.currentState);
    }

    [Fact]
    public void A_dead_enemy_ends_its_state_and_ignores_every_timer_trigger_and_start()
    {
        using var w = new EnemyWorld();
        var onHit = new Entity.EntityStateTriggerTransition(Entity.EntityStateTriggerCondition.OnDamaged, [new StateWeight(1, 1)]);
        var (e, s, acts) = Make(w,
            a => new Entity.EntityState { duration_mm = quarterSecond, entityStateActions = [a], triggerTransitions = [onHit] },
            a => Timed(a));
        e.Get<EntityDistanceActioner>()!.SetIsInRange(true);
        // Death ends the action but, unlike falling asleep, keeps the current state, which is why
        // state 0 is still found below.
        e.dier_Entity.Die(null);
        Assert.Equal(1, acts[0].ended);
        // The trigger, the call from the animation and then two full durations would each have led
        // to state 1 in a living enemy. None adds a start here.
        s.TryTriggerState(Entity.EntityStateTriggerCondition.OnDamaged);
        s.AEX_TransToNextState();
        w.Host.StepSeconds(0.5);
        Assert.Same(s.states[0], s.currentState);
        Assert.Equal(0, acts[1].started);
        Assert.Equal(1, acts[0].started);
    }
}
