/*
 * Lends a pooled text label to a battler on its first hit and adds later hits to the sum kept on
 * that battler. Every accepted hit restarts the label's tween, whose completion calls Finish to
 * clear the battler and return the label. Between hits, LateUpdate keeps the listed labels over
 * their moving battlers. The list and the battler's sdn_tmp are set and cleared together, so a
 * listed battler has a label.
 */
using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The older enemies' damage numbers: one number over each battler that adds up the hits while it shows, pops on
/// each hit, rests, fades, and goes back to the pool. Runs on real time, so hit stops do not hold it.
/// </summary>
public sealed class EnemyMane : SceneSingleton<EnemyMane>, ILateUpdate
{
    const float popScale = 1.3f, popSec = 0.14f, settleSec = 0.2f, restSec = 0.65f, fadeSec = 1.2f;

    public List<Battler> battlersShowingDamageNumber = [];

    public void ShowDamageNumber(Battler battler, int value)
    {
        if (!ObjectPool.Exists)
            return;
        if (!battlersShowingDamageNumber.Contains(battler))
        {
            if (ObjectPool.I.GetObject(ObjectPool.PoolingObject.DamageNumber) is not { } go || go.GetInChildren<TextLabel>() is not { } label)
                return;
            battlersShowingDamageNumber.Add(battler);
            battler.sdn_tmp = label;
            battler.sdn = 0;
            Place(battler);
        }
        // Only the size of a value counts: hits of 12 and then 7 show 19.
        battler.sdn += Math.Abs(value);
        var text = battler.sdn_tmp!;
        text.Text = battler.sdn.ToString(CultureInfo.InvariantCulture);
        Pop(battler, text);
    }

    void Pop(Battler battler, TextLabel text)
    {
        var tweens = Scene.Tweens;
        var tf = text.Transform;
        // The earlier sequence has to go first, or its fade and its Finish would still hit the
        // label that this hit has just revived.
        tweens.Kill(text);
        tf.KillTweens();
        text.Color = text.Color.WithAlpha(1);
        tweens.Sequence(text)
            .Append(tf.TweenScale(new Vector3(popScale, popScale, 1), popSec))
            .Append(tf.TweenScale(Vector3.One, settleSec))
            .AppendInterval(restSec)
            .Append(tweens.To(null, () => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 0, fadeSec))
            .OnComplete(() => Finish(battler, text))
            .SetUnscaled();
    }

    void Finish(Battler battler, TextLabel text)
    {
        Scene.Tweens.Kill(text);
        text.Transform.KillTweens();
        battlersShowingDamageNumber.Remove(battler);
        // Sum and label are cleared before the label goes back, so the next hit draws a new one
        // and counts from 0.
        battler.sdn = 0;
        battler.sdn_tmp = null;
        text.Text = "";
        ObjectPool.I.ReturnObject(text.Object, ObjectPool.PoolingObject.DamageNumber);
    }

    public void LateUpdate()
    {
        foreach (var b in battlersShowingDamageNumber)
            Place(b);
    }

    void Place(Battler b)
    {
        if (b.sdn_tmp?.Object.Get<UiRect>() is not { } rect || ObjectPool.I.damageNumberParent_rtf is not { } area || CameraManager.mainCam is not { } cam)
            return;
        var screen = cam.WorldToScreen(new Vector3(b.sdnPos_w, 0));
        rect.AnchoredPosition = CommonUtility.ScreenPointToLocalPointInRtf(area, screen);
    }
}
