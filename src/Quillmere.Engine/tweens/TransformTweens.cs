using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Tweens of a transform, all with the transform as their target (so <see cref="KillTweens"/> finds them).
/// They run on the transform's scene and on scaled time unless set otherwise.
/// </summary>
public static class TransformTweens
{
    static TweenRunner Runner(Transform tf) => tf.Object.Scene.Tweens;

    public static ValueTween<Vector3> TweenMove(this Transform tf, Vector3 end, float duration) =>
        Runner(tf).To(tf, () => tf.Position, v => tf.Position = v, end, duration);

    public static ValueTween<Vector3> TweenLocalMove(this Transform tf, Vector3 end, float duration) =>
        Runner(tf).To(tf, () => tf.LocalPosition, v => tf.LocalPosition = v, end, duration);

    public static ValueTween<float> TweenMoveX(this Transform tf, float x, float duration) =>
        Runner(tf).To(tf, () => tf.Position.X, v => tf.Position = tf.Position with { X = v }, x, duration);

    public static ValueTween<float> TweenMoveY(this Transform tf, float y, float duration) =>
        Runner(tf).To(tf, () => tf.Position.Y, v => tf.Position = tf.Position with { Y = v }, y, duration);

    public static ValueTween<float> TweenLocalMoveX(this Transform tf, float x, float duration) =>
        Runner(tf).To(tf, () => tf.LocalPosition.X, v => tf.LocalPosition = tf.LocalPosition with { X = v }, x, duration);

    public static ValueTween<float> TweenLocalMoveY(this Transform tf, float y, float duration) =>
        Runner(tf).To(tf, () => tf.LocalPosition.Y, v => tf.LocalPosition = tf.LocalPosition with { Y = v }, y, duration);

    /// <summary>Turns the world z angle (degrees) the short way round; relative, it turns by the amount given, however far.</summary>
    public static ValueTween<float> TweenRotateZ(this Transform tf, float degrees, float duration) =>
        Runner(tf).To(tf, () => tf.EulerAngles.Z, v => tf.EulerAngles = tf.EulerAngles with { Z = v },
            degrees, duration, ShortTurn.Instance);

    /// <summary>Turns the local z angle (degrees) the short way round; relative, it turns by the amount given, however far.</summary>
    public static ValueTween<float> TweenLocalRotateZ(this Transform tf, float degrees, float duration) =>
        Runner(tf).To(tf, () => tf.LocalEulerAngles.Z, v => tf.LocalEulerAngles = tf.LocalEulerAngles with { Z = v },
            degrees, duration, ShortTurn.Instance);

    public static ValueTween<Vector3> TweenScale(this Transform tf, Vector3 end, float duration) =>
        Runner(tf).To(tf, () => tf.LocalScale, v => tf.LocalScale = v, end, duration);

    /// <summary>A uniform scale on x and y; z keeps its value (often 0 in this game).</summary>
    public static ValueTween<Vector2> TweenScale(this Transform tf, float end, float duration) =>
        Runner(tf).To(tf, () => tf.LocalScale.XY(), v => tf.LocalScale = new Vector3(v, tf.LocalScale.Z),
            new Vector2(end), duration);

    public static ValueTween<float> TweenScaleX(this Transform tf, float x, float duration) =>
        Runner(tf).To(tf, () => tf.LocalScale.X, v => tf.LocalScale = tf.LocalScale with { X = v }, x, duration);

    public static ValueTween<float> TweenScaleY(this Transform tf, float y, float duration) =>
        Runner(tf).To(tf, () => tf.LocalScale.Y, v => tf.LocalScale = tf.LocalScale with { Y = v }, y, duration);

    /// <summary>Kicks the scale by <paramref name="punch"/> and swings it back to where it was.</summary>
    public static PunchTween TweenPunchScale(this Transform tf, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Runner(tf).Add(new PunchTween(tf, () => tf.LocalScale, v => tf.LocalScale = v, duration, punch, vibrato, elasticity))
            .SetEase(Ease.Linear);

    /// <summary>Shakes the scale on x and y by up to <paramref name="strength"/>, <paramref name="vibrato"/> times a second.</summary>
    public static ShakeTween TweenShakeScale(this Transform tf, float duration, float strength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Runner(tf).Add(new ShakeTween(tf, () => tf.LocalScale, v => tf.LocalScale = v, duration,
            new Vector3(strength, strength, 0), vibrato, randomness, fadeOut, GameRandom.Shared)).SetEase(Ease.Linear);

    /// <summary>Shakes the local position on x and y by up to <paramref name="strength"/>, <paramref name="vibrato"/> times a second.</summary>
    public static ShakeTween TweenShakePosition(this Transform tf, float duration, float strength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Runner(tf).Add(new ShakeTween(tf, () => tf.LocalPosition, v => tf.LocalPosition = v, duration,
            new Vector3(strength, strength, 0), vibrato, randomness, fadeOut, GameRandom.Shared)).SetEase(Ease.Linear);

    /// <summary>Jumps in local space to <paramref name="end"/> in <paramref name="jumps"/> arcs of height <paramref name="power"/>.</summary>
    public static JumpTween TweenLocalJump(this Transform tf, Vector3 end, float power, int jumps, float duration) =>
        Runner(tf).Add(new JumpTween(tf, () => tf.LocalPosition, v => tf.LocalPosition = v, duration, end, power, jumps));

    /// <summary>Kills the transform's tweens where they stand, or completes them first.</summary>
    public static int KillTweens(this Transform tf, bool complete = false) => Runner(tf).Kill(tf, complete);

    public static int CompleteTweens(this Transform tf) => Runner(tf).Complete(tf);

    /// <summary>Angle arithmetic: a plain end goes the short way round, a relative one as far as it says.</summary>
    sealed class ShortTurn : ITweenMath<float>
    {
        public static readonly ShortTurn Instance = new();
        public float Lerp(float a, float b, float t) => a + (b - a) * t;
        public float Add(float a, float b) => a + b;
        public float Toward(float start, float end) => start + Mathx.DeltaAngle(start, end);
    }
}
