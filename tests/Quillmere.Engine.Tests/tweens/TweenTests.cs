/*
 * Checks single tweens: their default timing and easing, scaled against real time, killing and
 * completing by target, loops, rotation, shakes and memory use. Tests step a TestScene at 60
 * frames a second, so 30 frames stand for half a second, and compare the value with one worked out
 * by hand. Tweens come either from the scene's runner with a getter and setter, or from the Tween
 * methods of a transform, which then serves as the target for Kill and CompleteTweens.
 */
using System.Numerics;

namespace Quillmere.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void Defaults_to_scaled_time_and_ease_out_quad()
    {
        var t = new TestScene();
        var v = 0f;
        var tween = t.Scene.Tweens.To(null, () => v, x => v = x, 1f, 1f);
        Assert.False(tween.Unscaled);
        t.Run(30);
        Assert.Equal(0.75f, v, 3); // 1 − (1 − 0.5)²

        Time.Scale = 0;
        // A stopped clock holds the value but does not end the tween.
        t.Run(60);
        Assert.Equal(0.75f, v, 3);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void Real_time_tweens_and_waits_run_at_time_scale_zero()
    {
        var t = new TestScene();
        var o = t.Scene.Create("o");
        var host = o.Add<Host>();
        var v = 0f;
        var completed = 0;
        t.Scene.Tweens.To(null, () => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear).SetUnscaled().OnComplete(() => completed++);
        var waited = false;
        Time.Scale = 0;
        host.StartRoutine(WaitReal(() => waited = true));

        t.RunSeconds(0.25f);
        Assert.Equal(0.5f, v, 2);
        Assert.False(waited);
        // This brings the total to 0.6 s, past both the tween and the wait of 0.5 s.
        t.RunSeconds(0.35f);
        Assert.Equal(1f, v);
        Assert.Equal(1, completed);
        Assert.True(waited);
        // The scaled clock has not moved, so the progress above came from real time.
        Assert.Equal(0f, Time.Now);

        static IEnumerator<Wait> WaitReal(Action done)
        {
            yield return Wait.RealSeconds(0.5f);
            done();
        }
    }

    [Fact]
    public void Kill_and_complete_by_target_touch_only_that_target()
    {
        var t = new TestScene();
        var a = t.Scene.Create("a").Transform;
        var b = t.Scene.Create("b").Transform;
        var log = new List<string>();
        a.TweenLocalMoveX(10, 1).OnComplete(() => log.Add("a complete")).OnKill(() => log.Add("a killed"));
        a.TweenScale(2f, 1).OnComplete(() => log.Add("a scale complete"));
        b.TweenLocalMoveX(10, 1).OnComplete(() => log.Add("b complete"));
        t.Run(30);
        var aX = a.LocalPosition.X;

        // Kill returns the number of tweens it ended, here the move and the scale. It runs their
        // kill callbacks but not their completion, and leaves the values where they stood.
        Assert.Equal(2, t.Scene.Tweens.Kill(a));
        Assert.Equal(["a killed"], log);
        t.Run(60);
        Assert.Equal(aX, a.LocalPosition.X);
        Assert.Equal(10, b.LocalPosition.X);
        Assert.Contains("b complete", log);

        log.Clear();
        var c = a.TweenLocalMoveY(4, 1).OnComplete(() => log.Add("c complete"));
        t.Run(1);
        // Completing, unlike killing, jumps to the end value of 4 and runs the completion
        // callback.
        Assert.Equal(1, a.CompleteTweens());
        Assert.Equal(4, a.LocalPosition.Y);
        Assert.Equal(["c complete"], log);
        Assert.False(c.IsActive);
        c.Kill(); // a stale handle does nothing more
        Assert.Equal(["c complete"], log);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_quietly()
    {
        var t = new TestScene();
        var o = t.Scene.Create("o");
        var tween = o.Transform.TweenLocalMoveX(5, 1);
        t.Run(2);
        o.Destroy();
        // These frames must pass without an error although the object being moved is gone; the
        // tween drops out of the runner.
        t.Run(2);
        Assert.False(tween.IsActive);
        Assert.Equal(0, t.Scene.Tweens.Count);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.5f)]
    [InlineData(LoopType.Yoyo, 0.5f)]
    [InlineData(LoopType.Incremental, 2.5f)]
    public void Loops_start_each_pass_by_their_kind(LoopType type, float afterTwoAndAHalf)
    {
        var t = new TestScene();
        var v = 0f;
        var done = 0;
        var tween = t.Scene.Tweens.To(null, () => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(3, type).OnComplete(() => done++);
        t.RunSeconds(1.25f);
        // At 1.25 s the second pass is a quarter through: Restart is at 0.25, Yoyo runs back from
        // 1 to 0.75, and Incremental builds on the first pass to reach 1.25.
        Assert.Equal(type == LoopType.Yoyo ? 0.75f : type == LoopType.Incremental ? 1.25f : 0.25f, v, 3);
        t.RunSeconds(1.25f);
        Assert.Equal(afterTwoAndAHalf, v, 3);
        Assert.Equal(0, done);
        t.RunSeconds(0.6f);
        // Three is an odd number of passes, so Yoyo ends at 1; an even number would bring it back
        // to 0.
        Assert.Equal(type == LoopType.Yoyo ? 1f : type == LoopType.Incremental ? 3f : 1f, v, 3);
        Assert.Equal(1, done);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Relative_rotation_turns_the_whole_way_and_plain_ends_the_short_way()
    {
        var t = new TestScene();
        var a = t.Scene.Create("a").Transform;
        var b = t.Scene.Create("b").Transform;
        b.LocalEulerAngles = new Vector3(0, 0, 350);
        a.TweenLocalRotateZ(-900, 0.7f).SetRelative().SetEase(Ease.Linear);
        // From 350 to 10 the short way is 20 degrees forward through 360, not 340 back.
        b.TweenLocalRotateZ(10, 0.5f).SetEase(Ease.Linear);
        t.RunSeconds(0.35f);
        // Halfway through, the angle reads -450 and is not folded into one turn; the same pose
        // folded would read 270.
        Assert.Equal(-450, a.LocalEulerAngles.Z, 1);
        Assert.Equal(364, b.LocalEulerAngles.Z, 1); // 350 + 20 × 0.7
        t.RunSeconds(0.4f);
        Assert.Equal(-900, a.LocalEulerAngles.Z, 1);
        // The end may be held as 370 or 10, so it is folded into one turn before comparing.
        Assert.Equal(10, Mathx.Repeat360(b.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void Shakes_return_home_and_repeat_for_one_seed()
    {
        float[] Run(ulong seed)
        {
            var t = new TestScene();
            // The shake draws its randomness from the shared generator, so a known seed there
            // makes it repeatable.
            GameRandom.Shared = new GameRandom(seed);
            var tf = t.Scene.Create("o").Transform;
            tf.TweenShakeScale(0.6f, 0.08f);
            var xs = new float[40];
            for (var i = 0; i < xs.Length; i++)
            {
                t.Run(1);
                xs[i] = tf.LocalScale.X;
            }
            // The strength of 0.08 bounds the scale to 1 ± 0.08. The check after it rules out a
            // shake that never moves.
            Assert.All(xs, x => Assert.InRange(x, 0.92f, 1.08f));
            Assert.Contains(xs, x => MathF.Abs(x - 1) > 0.01f);
            // 40 frames last 0.67 s, past the 0.6 s shake, and the scale must be back at exactly
            // one.
            Assert.Equal(Vector3.One, tf.LocalScale);
            return xs;
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var t = new TestScene();
        for (var i = 0; i < 40; i++)
        {
            var tf = t.Scene.Create("o" + i).Transform;
            tf.TweenLocalMove(new Vector3(5, 5, 0), 10).SetLoops(-1, LoopType.Yoyo);
            t.Scene.Tweens.Sequence().Append(tf.TweenScale(2f, 1)).AppendInterval(1).Append(tf.TweenScaleX(1, 1)).SetLoops(-1);
        }
        // A few frames run first, so that memory taken at the start of the tweens is not counted.
        t.Run(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // 125 frames reach 2.08 s, so the measured part takes in the change from scale to gap at 1
        // s and the start of the second scale at 2 s.
        t.Run(120);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
        // The limit is an average for the whole scene, not for one tween.
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }

    sealed class Host : Component;
}
