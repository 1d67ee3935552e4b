using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>
/// Every slotted move of the knife mode, run in the game scene from the first move button: pressed, held while it
/// charges, released; each does its job, ends, and the next is pressed as soon as the one before lets it in.
/// </summary>
public sealed class SlottedMoveRunTests
{
    static CharaMotioner Runner => CharaMotioner.I;

    /// <summary>The order of the chain: the cuts first, then the steps, the look, and the two throws.</summary>
    static readonly MoveItem[] chain =
    [
        MoveItem.Thrust, MoveItem.LevelCharge, MoveItem.Whirl, MoveItem.Upswing, MoveItem.QuickCuts, MoveItem.HeavySlam,
        MoveItem.Flurry, MoveItem.Lunge, MoveItem.ChargedDash, MoveItem.LookAround, MoveItem.Javelin, MoveItem.Boomerang,
    ];

    static bool IsCut(MoveItem id) => id is MoveItem.Thrust or MoveItem.LevelCharge or MoveItem.Whirl or MoveItem.Upswing
        or MoveItem.QuickCuts or MoveItem.HeavySlam or MoveItem.Flurry;

    [Fact]
    public void Every_move_runs_from_its_button_does_its_job_ends_and_chains_into_the_next()
    {
        using var w = new MeleeWorld();
        w.PlaceTarget();
        Motion? previous = null;
        foreach (var id in chain)
        {
            var move = w.PutOnButton(id);
            var health = w.Target.health_current;
            var x = CharaDataServer.cTf.Position.X;

            // Chained: pressed as soon as the move before lets the next in, before it has ended.
            if (previous is not null)
                Assert.True(w.StepUntil(() => Runner.motioningState is CharaMotioner.MotioningState.isEndingMotion or CharaMotioner.MotioningState.None, 6), $"{previous.Object.Name} never let {id} in");
            w.Press();
            w.Host.Step(2);
            Assert.Same(move, Runner.currentMotion);
            w.Host.StepSeconds(0.8);
            var zoomedOut = CameraManager.currentOrthoSize;
            w.Release();
            w.Host.Step(2);

            switch (id)
            {
                case var cut when IsCut(cut):
                    Assert.True(w.StepUntil(() => w.Target.health_current < health, 1.5), $"{id} cut nothing");
                    break;
                case MoveItem.ChargedDash or MoveItem.Lunge:
                    w.Host.StepSeconds(0.3);
                    Assert.True(MathF.Abs(CharaDataServer.cTf.Position.X - x) > 0.5f, $"{id} moved the player {CharaDataServer.cTf.Position.X - x}");
                    break;
                case MoveItem.LookAround:
                    Assert.Equal(CameraManager.OrthoSize.ZoomedOut, zoomedOut);
                    break;
                case MoveItem.Javelin:
                    var j = w.Javelin;
                    Assert.True(j.IsOut);
                    Assert.True(w.StepUntil(() => j.damagerPiercer_ThrowingSword!.stickingCollider is not null || j.isPulling, 2), "the javelin never stuck");
                    Assert.True(w.StepUntil(() => !j.IsOut, 3), "the javelin never came back");
                    break;
                case MoveItem.Boomerang:
                    var b = w.Boomerang;
                    var far = 0f;
                    Assert.True(w.StepUntil(() =>
                    {
                        far = MathF.Max(far, Vector3.Distance(b.tf.Position, b.parent_tf.Position));
                        return !b.IsOut;
                    }, 6), "the boomerang never came back");
                    Assert.True(far > 2, $"the boomerang went only {far} out");
                    Assert.True(b.swingingSword_tf.Object.ActiveSelf, "the sword is back in the hand");
                    break;
            }
            previous = move;
        }
        Assert.True(w.StepUntil(() => Runner.currentMotion is null, 3), "the last move never ended");
        Assert.False(Scene.Active!.FindAll<PullingStringCon>().Single().isSettingString);
    }
}
