/*
 * Drives an Animator through whole scene frames and checks what its clips, states and parameters
 * did. A test builds its AnimatorController first and passes it to Make, which puts it on an
 * "enemy" object with a Receiver and a "Body" child. Time then moves through RunFrame, given in
 * seconds, or Run, given as a number of frames. Clip events and step tracks call into the
 * Receiver, whose log shows both what fired and in which order.
 */
using System.Numerics;

namespace Quillmere.Engine.Tests;

public class AnimatorTests
{
    sealed class Receiver : Component
    {
        public readonly List<string> Log = [];
        public void Hit(string what) => Log.Add(what);
    }

    /// <summary>
    /// The locals are filled inside the scene callback, so this relies on TestScene running that
    /// callback before its constructor returns; otherwise the tuple would carry nulls.
    /// </summary>
    static (TestScene, Animator, Receiver) Make(AnimatorController controller)
    {
        Animator anim = null!;
        Receiver rec = null!;
        var t = new TestScene(s =>
        {
            var o = s.Create("enemy");
            o.CreateChild("Body");
            rec = o.Add<Receiver>();
            anim = o.Add(new Animator { Controller = controller });
        });
        return (t, anim, rec);
    }

    [Fact]
    public void Events_fire_once_per_pass_in_order_across_a_long_frame()
    {
        // The events are added out of time order, with "late" before "early", so the expected log
        // also proves that they fire by time and not by order of declaration.
        var clip = new AnimationClip("spin", 0.1f, loop: true)
            .Event<Receiver, string>(0, static (r, s) => r.Hit(s), "start")
            .Event<Receiver, string>(0.08f, static (r, s) => r.Hit(s), "late")
            .Event<Receiver, string>(0.02f, static (r, s) => r.Hit(s), "early");
        var c = new AnimatorController("c");
        c.State("Spin", clip);
        var (t, _, rec) = Make(c);

        t.Scene.RunFrame(0.25f); // two and a half passes in one frame
        Assert.Equal(["start", "early", "late", "start", "early", "late", "start", "early"], rec.Log);
        // The clock goes from 0.25 to 0.30, the third pass reaches "late" at 0.28, and no fourth
        // "start" is expected at the boundary itself.
        t.Scene.RunFrame(0.05f);
        Assert.Equal(["start", "early", "late", "start", "early", "late", "start", "early", "late"], rec.Log);
    }

    [Fact]
    public void A_clip_that_does_not_loop_fires_its_last_instant_once()
    {
        // "end" sits exactly on the clip's length. The clock reads 0.2, then 0.45, which passes
        // "swing" at 0.25, then 0.7, which passes the end.
        var clip = new AnimationClip("attack", 0.5f)
            .Event<Receiver, string>(0.5f, static (r, s) => r.Hit(s), "end")
            .Event<Receiver, string>(0.25f, static (r, s) => r.Hit(s), "swing");
        var c = new AnimatorController("c");
        c.State("Attack", clip);
        var (t, anim, rec) = Make(c);

        t.Scene.RunFrame(0.2f);
        Assert.Empty(rec.Log);
        t.Scene.RunFrame(0.25f);
        Assert.Equal(["swing"], rec.Log);
        t.Scene.RunFrame(0.25f); // overshoots the end
        t.Run(30);
        Assert.Equal(["swing", "end"], rec.Log);
        // The state's clock keeps running after a clip that does not loop has ended: at least 0.7
        // / 0.5 = 1.4 lengths here.
        Assert.True(anim.GetCurrentStateInfo().NormalizedTime > 1);
    }

    [Fact]
    public void Transitions_follow_parameters_triggers_exit_time_and_any_state()
    {
        var c = new AnimatorController("c").Bool("Run").Trigger("Hurt").Float("Speed", 1);
        var idle = c.State("Idle", new AnimationClip("idle", 1, loop: true));
        var run = c.State("Run", new AnimationClip("run", 1, loop: true)).WithSpeed(1, "Speed");
        var hurt = c.State("Hurt", new AnimationClip("hurt", 0.2f));
        idle.To(run).When("Run");
        run.To(idle).When("Run", false);
        // Exit time counts in clip lengths, so 1 means after 0.2 seconds of "hurt".
        hurt.To(idle).AfterExitTime(1);
        c.Layers[0].FromAnyState(hurt).When("Hurt");
        var (t, anim, _) = Make(c);

        t.Run(1);
        Assert.Equal("Idle", anim.GetCurrentStateInfo().Name);
        anim.SetBool("Run", true);
        t.Run(1);
        Assert.Equal("Run", anim.GetCurrentStateInfo().Name);
        anim.SetFloat("Speed", 2);
        // One frame of 0.1 at Speed 2 gives 0.2, which also shows that the frame that entered Run
        // left its clock at about zero.
        t.Scene.RunFrame(0.1f);
        Assert.Equal(0.2f, anim.GetCurrentStateInfo().Time, 4);

        anim.SetTrigger("Hurt");
        t.Run(1);
        Assert.Equal("Hurt", anim.GetCurrentStateInfo().Name);
        Assert.False(anim.GetBool("Hurt")); // used up
        // 0.1 seconds is short of the 0.2 second clip, so Hurt holds; the next 0.15 passes it and
        // the exit time lets go.
        t.Scene.RunFrame(0.1f);
        Assert.Equal("Hurt", anim.GetCurrentStateInfo().Name);
        t.Scene.RunFrame(0.15f);
        Assert.Equal("Idle", anim.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void Play_goes_on_without_restarting_unless_given_a_time()
    {
        var c = new AnimatorController("c");
        c.State("Idle", new AnimationClip("idle", 1, loop: true));
        c.State("Walk", new AnimationClip("walk", 1, loop: true));
        var (t, anim, _) = Make(c);
        t.Scene.RunFrame(0.2f);
        var id = anim.GetCurrentStateInfo().PlayId;
        // Playing the current state without a time returns the same play id and leaves its clock
        // alone. An explicit time of 0 starts a new play with a higher id, and an unknown name
        // gives -1.
        Assert.Equal(id, anim.Play("Idle"));
        Assert.Equal(0.2f, anim.GetCurrentStateInfo().Time, 4);
        Assert.True(anim.Play("Idle", 0, 0) > id);
        Assert.Equal(0f, anim.GetCurrentStateInfo().Time);
        Assert.Equal(-1, anim.Play("Nowhere"));
    }

    [Fact]
    public void Unscaled_animators_move_at_time_scale_zero()
    {
        var c = new AnimatorController("c");
        c.State("Idle", new AnimationClip("idle", 1, loop: true));
        var (t, anim, _) = Make(c);
        Time.Scale = 0;
        t.Scene.RunFrame(0.1f);
        Assert.Equal(0f, anim.GetCurrentStateInfo().Time);
        // Only the frame after the switch counts: the clock reads 0.1, with nothing made up for
        // the frame spent at scale zero.
        anim.UpdateMode = AnimatorUpdateMode.Unscaled;
        t.Scene.RunFrame(0.1f);
        Assert.Equal(0.1f, anim.GetCurrentStateInfo().Time, 4);
    }

    [Fact]
    public void Tracks_step_and_blend_values_on_children()
    {
        var clip = new AnimationClip("bob", 1)
            .LocalPosition("Body", new(0, Vector3.Zero), new(1, new Vector3(0, 2, 0)))
            .Step<Receiver, string>("", static (r, s) => r.Hit(s), new(0, "a"), new(0.5f, "b"))
            .Active("Body", new(0, true), new(0.9f, false));
        var c = new AnimatorController("c");
        c.State("Bob", clip);
        var (t, anim, rec) = Make(c);
        var body = anim.Object.Transform.Find("Body")!;
        // A quarter of the way from 0 to 2 is 0.5, while the step track holds "a" until its next
        // key at 0.5.
        t.Scene.RunFrame(0.25f);
        Assert.Equal(0.5f, body.LocalPosition.Y, 4);
        Assert.Equal("a", rec.Log[^1]);
        t.Scene.RunFrame(0.25f);
        Assert.Equal("b", rec.Log[^1]);
        Assert.True(body.Object.ActiveSelf);
        // These two frames bring the clock to 1.0, past the key at 0.9 that switches Body off and
        // onto the last position key.
        t.Scene.RunFrame(0.25f);
        t.Scene.RunFrame(0.25f);
        Assert.Equal(2f, body.LocalPosition.Y, 4);
        Assert.False(body.Object.ActiveSelf);
    }
}
