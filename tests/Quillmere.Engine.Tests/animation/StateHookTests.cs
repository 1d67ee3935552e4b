namespace Quillmere.Engine.Tests;

/// <summary>The rule a move runner depends on: a state's exit comes before the next state's enter, and an exit
/// can be told apart from the entry that a newer move made.</summary>
public class StateHookTests
{
    /// <summary>A stand-in for a move runner: a launch plays the move's state; leaving that state ends the move.</summary>
    sealed class Mover : Component
    {
        public readonly List<string> Log = [];
        public string? Current;
        int launchFloor;

        public void Launch(string move)
        {
            var anim = Get<Animator>()!;
            // Every state entered from here on belongs to this launch or a later one.
            launchFloor = anim.PlayCount + 1;
            Current = move;
            anim.Play(move, 0, 0);
        }

        public void OnMoveStateExit(in AnimatorStateInfo info)
        {
            Log.Add($"exit {info.Name} #{info.PlayId}");
            if (info.PlayId < launchFloor)
                return;
            Log.Add($"end {Current}");
            Current = null;
        }
    }

    sealed class EndMoveOnExit : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, in AnimatorStateInfo state) =>
            animator.Get<Mover>()!.Log.Add($"enter {state.Name} #{state.PlayId}");

        public override void OnStateExit(Animator animator, in AnimatorStateInfo state) =>
            animator.Get<Mover>()!.OnMoveStateExit(state);
    }

    [Fact]
    public void A_move_launched_while_the_last_one_ends_is_not_ended_by_that_exit()
    {
        var c = new AnimatorController("chara");
        var idle = c.State("Idle", new AnimationClip("idle", 1, loop: true));
        var slash = c.State("Slash", new AnimationClip("slash", 0.3f)).AddBehaviour<EndMoveOnExit>();
        var thrust = c.State("Thrust", new AnimationClip("thrust", 0.3f)).AddBehaviour<EndMoveOnExit>();
        slash.To(idle).AfterExitTime(1);
        thrust.To(idle).AfterExitTime(1);
        Mover mover = null!;
        var t = new TestScene(s =>
        {
            var o = s.Create("chara");
            mover = o.Add<Mover>();
            o.Add(new Animator { Controller = c });
        });
        t.Run(1);

        mover.Launch("Slash");
        t.Scene.RunFrame(0.2f);
        mover.Launch("Thrust"); // the slash's state is still ending
        Assert.Equal("Thrust", mover.Current);
        Assert.Equal(["enter Slash #2", "exit Slash #2", "enter Thrust #3"], mover.Log);

        t.Scene.RunFrame(0.2f);
        t.Scene.RunFrame(0.2f); // the thrust plays out and leaves for idle
        Assert.Null(mover.Current);
        Assert.Equal(["enter Slash #2", "exit Slash #2", "enter Thrust #3", "exit Thrust #3", "end Thrust"], mover.Log);
    }

    sealed class Redirect : StateBehaviour
    {
        public override void OnStateExit(Animator animator, in AnimatorStateInfo state)
        {
            if (state.Name == "A")
                animator.Play("C");
        }
    }

    sealed class Record(List<string> log) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, in AnimatorStateInfo state) => log.Add("enter " + state.Name);
        public override void OnStateExit(Animator animator, in AnimatorStateInfo state) => log.Add("exit " + state.Name);
    }

    [Fact]
    public void A_state_played_from_an_exit_hook_wins_and_the_one_it_replaced_never_runs()
    {
        var log = new List<string>();
        var c = new AnimatorController("c");
        c.State("A", null).AddBehaviour(() => new Record(log)).AddBehaviour<Redirect>();
        c.State("B", null).AddBehaviour(() => new Record(log));
        c.State("C", null).AddBehaviour(() => new Record(log));
        Animator anim = null!;
        var t = new TestScene(s => anim = s.Create("o").Add(new Animator { Controller = c }));
        anim.Play("B");
        Assert.Equal(["enter A", "exit A", "enter C"], log);
        Assert.Equal("C", anim.GetCurrentStateInfo().Name);
    }
}
