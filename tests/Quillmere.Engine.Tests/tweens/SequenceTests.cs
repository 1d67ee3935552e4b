/*
 * Checks sequences, which place tweens, gaps and callbacks on one timeline and play them as a
 * unit. Each test builds a sequence from the scene's tween runner, steps a TestScene by frames,
 * and reads the animated variables or a log of callbacks. Between them they cover placement in
 * time, loops crossed in one long frame, completion by target, and replay of a sequence that is
 * kept after its end.
 */
namespace Quillmere.Engine.Tests;

public class SequenceTests
{
    [Fact]
    public void Appends_joins_inserts_intervals_and_callbacks_keep_their_times()
    {
        var t = new TestScene();
        float a = 0, b = 0, c = 0;
        var log = new List<string>();
        var runner = t.Scene.Tweens;
        // a runs from 0 to 0.5 s and b beside it from 0 to 0.25 s. The gap then ends at 0.75 s,
        // where the callback sits. c is inserted at 0.1 s and delayed by 0.1 s, so it runs from
        // 0.2 to 0.4 s and adds nothing to the duration.
        var seq = runner.Sequence("seq")
            .Append(runner.To(null, () => a, x => a = x, 1f, 0.5f).SetEase(Ease.Linear))
            .Join(runner.To(null, () => b, x => b = x, 2f, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add("cb"))
            .Insert(0.1f, runner.To(null, () => c, x => c = x, 1f, 0.2f).SetEase(Ease.Linear).SetDelay(0.1f))
            .OnComplete(() => log.Add("done"));
        Assert.Equal(0.75f, seq.Duration, 4);

        t.Run(15); // 0.25 s
        Assert.Equal(0.5f, a, 2);
        Assert.Equal(2f, b, 2);
        Assert.Equal(0.25f, c, 2); // begins at 0.2 s
        t.Run(15); // 0.5 s
        Assert.Equal(1f, a, 3);
        Assert.Equal(1f, c, 3);
        Assert.Empty(log);
        // 44 frames make 0.733 s, just short of the callback; the two after them reach 0.767 s.
        t.Run(14);
        Assert.Empty(log);
        t.Run(2); // past 0.75 s
        Assert.Equal(["cb", "done"], log);
        Assert.False(seq.IsActive);
        Assert.Equal(0, runner.Count);
    }

    [Fact]
    public void A_long_frame_runs_every_callback_of_every_pass_once_in_order()
    {
        var t = new TestScene();
        var log = new List<int>();
        var runner = t.Scene.Tweens;
        var inner = runner.Sequence().AppendInterval(0.02f).AppendCallback(() => log.Add(2));
        runner.Sequence().SetTarget("s")
            .AppendCallback(() => log.Add(1))
            .Append(inner)
            .AppendInterval(0.03f)
            .AppendCallback(() => log.Add(3))
            .SetLoops(4).SetUnscaled();
        Time.Scale = 0;
        // One pass holds 1 at 0, 2 at 0.02 and 3 at 0.05 s. By 0.16 s three passes are done and
        // the fourth, begun at 0.15 s, has run its first callback only.
        t.Scene.RunFrame(0.16f); // three and a bit passes of 0.05 s
        Assert.Equal([1, 2, 3, 1, 2, 3, 1, 2, 3, 1], log);
        t.Scene.RunFrame(0.1f);
        // The last pass adds its 2 and 3, which makes 4 × 3 = 12, and the time left over starts no
        // fifth pass.
        Assert.Equal(12, log.Count);
        Assert.Equal(0, runner.Count);
    }

    [Fact]
    public void Killing_a_sequence_by_target_kills_its_children_and_can_complete_them()
    {
        var t = new TestScene();
        var tf = t.Scene.Create("o").Transform;
        var killed = 0;
        tf.Object.Scene.Tweens.Sequence()
            .Append(tf.TweenScale(1.3f, 0.1f).OnKill(() => killed++))
            .Append(tf.TweenScale(1f, 0.2f).OnKill(() => killed++))
            .SetUnscaled();
        t.Run(3);
        // The sequence counts as one tween, though it holds two. At 0.05 s the second child has
        // not begun, yet completing still carries the scale to that child's end of 1 and runs both
        // kill callbacks.
        Assert.Equal(1, tf.CompleteTweens());
        Assert.Equal(1f, tf.LocalScale.X);
        Assert.Equal(2, killed);
        Assert.Equal(0, t.Scene.Tweens.Count);
    }

    [Fact]
    public void A_kept_sequence_restarts_from_the_start_values_it_read_first()
    {
        var t = new TestScene();
        var alpha = 0f;
        var runner = t.Scene.Tweens;
        var seq = runner.Sequence("msg")
            .Append(runner.To(null, () => alpha, x => alpha = x, 1f, 0.2f))
            .AppendInterval(0.2f)
            .Append(runner.To(null, () => alpha, x => alpha = x, 0f, 0.2f))
            .SetAutoKill(false).SetUnscaled();
        t.RunSeconds(0.7f);
        Assert.True(seq.IsComplete);
        Assert.True(seq.IsActive);
        Assert.Equal(0f, alpha);
        seq.Restart();
        // 0.3 s falls in the gap from 0.2 to 0.4 s, where alpha rests at 1.
        t.RunSeconds(0.3f);
        Assert.Equal(1f, alpha);
        seq.Pause();
        t.RunSeconds(1f);
        Assert.Equal(1f, alpha);
        seq.Play();
        // Play resumes at 0.3 s, not at the start, so 0.5 s more passes the end at 0.6 s.
        t.RunSeconds(0.5f);
        Assert.Equal(0f, alpha);
    }
}
