using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The forge sequence, on game time once the panels have closed: the sword spins into the anvil (and the step is
/// taken as it lands), the hammer rises and falls three times, the last blow the hardest, and the sword leaps back.
/// </summary>
static class ForgeSequence
{
    /// <summary>Seconds from the start: the throw, each blow, the take-back, the end.</summary>
    const float throwAt = 0.5f, takeAt = 3.5f, endAt = 4.6f;
    static readonly float[] blowAt = [1.7f, 2.3f, 2.9f];
    /// <summary>The hammer's lift before each blow and its fall (seconds), and its poses (local to the block).</summary>
    const float liftSec = 0.3f, fallSec = 0.08f, restSec = 0.4f;
    static readonly Vector3 raisedAt = new(0.7f, 1.9f, 0), struckAt = new(0.6f, 1.05f, 0);
    const float raisedDeg = 35, struckDeg = -5;

    public static Tween Play(Scene scene, AnvilManager anvil)
    {
        var chara = CharaAnimator.I;
        var block = chara.openingAnvil_tf;
        var hammer = block?.Find("Hammer");
        chara.hammerEdgePos_tf = block?.Find(Anvils.StrikePointName) ?? chara.hammerEdgePos_tf;
        var seq = scene.Tweens.Sequence();
        seq.InsertCallback(throwAt, chara.ThrowSwordToOpeningAnvil);
        if (hammer is not null)
        {
            var rest = (hammer.LocalPosition, hammer.LocalEulerAngles.Z);
            for (var i = 0; i < blowAt.Length; i++)
            {
                var num = i;
                seq.Insert(blowAt[i] - liftSec - fallSec, hammer.TweenLocalMove(raisedAt, liftSec));
                seq.Insert(blowAt[i] - liftSec - fallSec, hammer.TweenLocalRotateZ(raisedDeg, liftSec));
                seq.Insert(blowAt[i] - fallSec, hammer.TweenLocalMove(struckAt, fallSec).SetEase(Ease.InQuad));
                seq.Insert(blowAt[i] - fallSec, hammer.TweenLocalRotateZ(struckDeg, fallSec).SetEase(Ease.InQuad));
                seq.InsertCallback(blowAt[i], () => chara.AE_HitAnvil(num));
            }
            var last = blowAt[^1] + 0.1f;
            seq.Insert(last, hammer.TweenLocalMove(rest.LocalPosition, restSec));
            seq.Insert(last, hammer.TweenLocalRotateZ(rest.Z, restSec));
        }
        else
            for (var i = 0; i < blowAt.Length; i++)
            {
                var num = i;
                seq.InsertCallback(blowAt[i], () => chara.AE_HitAnvil(num));
            }
        seq.InsertCallback(takeAt, chara.TakeSwordFromOpeningAnvil);
        seq.InsertCallback(endAt, anvil.SG_OnFinishForge);
        return seq;
    }
}
