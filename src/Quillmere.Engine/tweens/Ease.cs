/*
 * Maps a tween's linear progress to curved progress, with an Ease value picking one formula in
 * Evaluate. Evaluate settles both ends before any formula runs, so a curve need not land exactly
 * on 0 or 1 by itself. The in-out power curves share InOut, and all three bounce forms are built
 * from OutBounce by flipping or halving t. Nothing here keeps state, so calls can come in any
 * order.
 */
namespace Quillmere.Engine;

/// <summary>The shape of a tween's progress over its time. Tweens default to <see cref="OutQuad"/>.</summary>
public enum Ease : byte
{
    /// <summary>
    /// Value 0, so an unset Ease field reads as Linear.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The easing functions: progress in [0, 1] to eased progress (Back and Elastic leave [0, 1] on the way).</summary>
public static class Easing
{
    /// <summary>How far Back eases pull past their ends.</summary>
    public const float BackOvershoot = 1.70158f;

    /// <summary>
    /// NaN fails both range tests below and comes out as NaN.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        // Needed for an exact finish: OutExpo alone would give 1 - 2^-10, about 0.999, at t = 1.
        if (t >= 1)
            return 1;
        // A member without an arm of its own falls through to plain t, with no error.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2
                : (MathF.Sqrt(1 - (-2 * t + 2) * (-2 * t + 2)) + 1) / 2,
            Ease.InBack => (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1 + (BackOvershoot + 1) * MathF.Pow(t - 1, 3) + BackOvershoot * MathF.Pow(t - 1, 2),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * Tau3),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * Tau3) + 1,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * Tau45)) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * Tau45) / 2 + 1,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    // Elastic swings: one every 0.3 of the tween (0.45 for the in-out form).
    const float Tau3 = 2 * MathF.PI / 3;
    const float Tau45 = 2 * MathF.PI / 4.5f;

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet at 0.5. With power 3, t = 0.25 gives 4 *
    /// 0.015625 = 0.0625, and t = 0.75 gives 1 - 0.125 / 2 = 0.9375, its mirror image.
    /// </summary>
    static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2, power - 1) * MathF.Pow(t, power) : 1 - MathF.Pow(-2 * t + 2, power) / 2;

    static float InOutBack(float t)
    {
        const float c = BackOvershoot * 1.525f;
        // Both halves give 0.5 at the middle for whatever c is; at t = 0.25 the result is about
        // -0.1.
        return t < 0.5f
            ? MathF.Pow(2 * t, 2) * ((c + 1) * 2 * t - c) / 2
            : (MathF.Pow(2 * t - 2, 2) * ((c + 1) * (t * 2 - 2) + c) + 2) / 2;
    }

    static float OutBounce(float t)
    {
        // n equals d * d, so the first arc reaches 1 just at t = 1 / d; changing one alone opens a
        // jump there.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d)
            return n * t * t;
        // The assignment runs before the last factor is read, so the shifted t is squared. For t =
        // 0.5 it becomes about -0.045, giving 0.0156 + 0.75 = 0.7656.
        if (t < 2 / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
