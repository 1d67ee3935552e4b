/*
 * Follows the two thrown swords from the hand and back, using IsOut as the sign that a flight is
 * still going on. Some tests call Throw and Pull directly to time a flight, while the stray cases
 * go through the move button so that the end of the move can be checked as well. Times are tested
 * by looking just before and just after the expected moment, which leaves room for the length of a
 * frame.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>The thrown swords' flights in the game scene: the boomerang's reach and timing, the javelin's pull, and that a javelin always comes home and its move ends.</summary>
public sealed class SwordThrowTests
{
    [Fact]
    public void A_boomerang_thrown_with_force_14_goes_14_units_out_in_2_seconds_and_is_home_2_seconds_later()
    {
        using var w = new MeleeWorld();
        var b = w.Boomerang;
        var start = b.tf.Position;
        b.Throw(14);
        Assert.False(b.swingingSword_tf.Object.ActiveSelf);
        // The checks fall at 1.95, 2.05, 3.9 and 4.1 seconds: out, near the 14-unit turning point,
        // still out, and home.
        w.Host.StepSeconds(1.95);
        Assert.True(b.IsOut);
        w.Host.StepSeconds(0.1);
        Assert.InRange(Vector3.Distance(b.tf.Position, start), 13.5f, 14.5f);
        w.Host.StepSeconds(1.85);
        Assert.True(b.IsOut);
        w.Host.StepSeconds(0.2);
        Assert.False(b.IsOut);
        Assert.True(b.swingingSword_tf.Object.ActiveSelf);
        Assert.False(b.pullingStringCon!.isSettingString);
    }

    [Fact]
    public void A_javelin_stuck_7_units_away_comes_back_in_a_fifth_of_a_second_and_slow_motion_stretches_the_pull()
    {
        foreach (var (scale, sec) in new[] { (1f, 0.2), (0.5f, 0.4) })
        {
            using var w = new MeleeWorld();
            var j = w.Javelin;
            // The throw only puts the sword into its flying state. It is then placed exactly 7
            // units away with physics off, so the length of the pull is known.
            j.Throw(0);
            j.tf.Position = j.parent_tf.Position + new Vector3(7, 0, 0);
            j.rb.Simulated = false;
            Time.Scale = scale;
            j.Pull();
            // The planned duration stays 0.2 at either time scale; only the real time stretches,
            // as 0.2 / 0.5 = 0.4 seconds.
            Assert.Equal(0.2f, j.pullSecInThisPull, 3);
            w.Host.StepSeconds(sec - 0.05);
            Assert.True(j.IsOut);
            w.Host.StepSeconds(0.1);
            Assert.False(j.IsOut);
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// Each text both selects the setup in the switch and completes the failure messages, so
    /// renaming one means changing its case label too.
    /// </summary>
    public static TheoryData<string> Strays => ["never sticks", "target gone", "at the hand"];

    [Theory]
    [MemberData(nameof(Strays))]
    public void A_javelin_always_comes_home_and_its_move_ends(string stray)
    {
        using var w = new MeleeWorld();
        var move = w.PutOnButton(MoveItem.Javelin);
        var j = w.Javelin;
        if (stray == "target gone")
        {
            w.PlaceTarget();
            // The body's pull clip is held off, so only the sword itself can notice.
            CharaDataServer.cAnimator.javelinThrowingSword = null;
        }
        w.Press();
        w.Host.StepSeconds(0.3);
        w.Release();
        w.Host.Step(2);
        Assert.True(j.IsOut);
        switch (stray)
        {
            case "never sticks":
                // A flight that meets nothing: its blade touches no collider.
                j.go.Get<BoxCollider>()!.Enabled = false;
                // Half a second has to stay below the flight limit, or the sword would already be
                // on its way back.
                w.Host.StepSeconds(0.5);
                Assert.True(j.IsOut && !j.isPulling, "it came back before it was overdue");
                break;
            case "target gone":
                Assert.True(w.StepUntil(() => j.damagerPiercer_ThrowingSword!.stickingCollider is not null, 1), "it never stuck in the target");
                // The target goes while the sword is in it, before the body's clip could pull it: it comes back at once.
                w.Target.Object.SetActive(false);
                Assert.True(w.StepUntil(() => j.isPulling || !j.IsOut, 0.1), "it stayed in a target that was gone");
                break;
            case "at the hand":
                // The sword is put right at the hand before the pull, so there is no distance to
                // cover; the pull must still finish and not wait for a movement that never comes.
                j.rb.Simulated = false;
                j.tf.SetParent(j.parent_tf);
                j.tf.LocalPosition = Vector3.Zero;
                j.Pull();
                break;
        }
        // The wait is the longest allowed flight plus one second for the return, which covers even
        // the sword that meets nothing.
        Assert.True(w.StepUntil(() => !j.IsOut, ThrowingSword_Javelin.maxFlightSec + 1), $"a javelin that {stray} stayed out");
        Assert.True(j.swingingSword_tf.Object.ActiveInHierarchy);
        Assert.True(w.StepUntil(() => CharaMotioner.I.currentMotion is null, 1), $"the move of a javelin that {stray} never ended");
        j.go.Get<BoxCollider>()!.Enabled = true;
        Assert.NotSame(move, CharaMotioner.I.currentMotion);
    }
}
