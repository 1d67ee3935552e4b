/*
 * Borrows a pooled label for each hit, resets what an earlier use left on it, and plays one tween
 * sequence whose completion hands the object back to the pool.
 */
using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Floats a hit's damage as a number that pops, rests and fades, on real time.</summary>
public sealed class DamageNumberDisplayer : Singleton<DamageNumberDisplayer>
{
    public void ShowDamageNumber(float value, Vector2 pos)
    {
        if (!ObjectPool.Exists || ObjectPool.I.GetObject(ObjectPool.PoolingObject.DamageNumber, null, pos) is not { } go)
            return;
        if (go.GetInChildren<TextLabel>() is not { } text)
            return;
        var tweens = go.Scene.Tweens;
        var tf = go.Transform;
        // The fade is keyed to the label and the scaling to the transform, so each needs its own
        // kill.
        tweens.Kill(text);
        tf.KillTweens();
        // The cast drops the fraction: 12.9 shows as 12, and 0.6 as 0.
        text.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
        text.Color = text.Color.WithAlpha(1);
        tf.LocalScale = Vector3.One;
        // Steps run in turn: 0.14 + 0.2 + 0.65 + 1.2 = 2.19 seconds until the return.
        tweens.Sequence(tf)
            .Append(tf.TweenScale(new Vector3(1.3f, 1.3f, 1), 0.14f))
            .Append(tf.TweenScale(Vector3.One, 0.2f))
            .AppendInterval(0.65f)
            .Append(tweens.To(text, () => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 0, 1.2f))
            .OnComplete(() =>
            {
                tweens.Kill(text);
                tf.KillTweens();
                ObjectPool.I.ReturnObject(go, ObjectPool.PoolingObject.DamageNumber);
            })
            .SetUnscaled();
    }
}
