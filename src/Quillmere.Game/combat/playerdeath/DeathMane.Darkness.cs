using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Blue's darkness: away from a lit torch the light closes in, beats three times and the dark eats the player.</summary>
public sealed partial class DeathMane
{
    /// <summary>Canvas size of the vignette's opening: wide open, and at its tightest.</summary>
    public static readonly Vector2 darknessOpenSize = new(10000, 10000), darknessClosedSize = new(2500, 2500);
    /// <summary>Seconds of the timer spent on the beats and the final cover rather than on closing in.</summary>
    public const float darknessEndingSec = 8;
    public const float vignetteRestAlpha = 0.6f;
    /// <summary>The three last pulses, each darker; two seconds of game time apart.</summary>
    static readonly float[] beatAlphas = [0.68f, 0.85f, 0.98f];
    public const float beatBackSec = 1.5f;
    public const float beatGapSec = 2;

    public bool clocking { get; private set; }
    public int? countingTorchIndex;
    /// <summary>A torch the player left while the darkness was still lifting; its timer starts once it has.</summary>
    public int? nextTorchIndex;
    float balancer;
    float limitThisTime;
    Routine? darkness;

    public void SetDeathTimer(int torchIndex)
    {
        Log.Info("StartClocking");
        balancer = 0;
        clocking = true;
        KillDeathTimer();
        nextTorchIndex = null;
        countingTorchIndex = torchIndex;
        var time = torchIndex >= 0 && torchIndex < taTimes.Length ? taTimes[torchIndex] : darknessEndingSec;
        limitThisTime = time;
        darkness = StartRoutine(Darkness(time));
    }

    IEnumerator<Wait> Darkness(float time)
    {
        if (deathYellowFull_img is { } full)
        {
            full.Color = full.Color.WithAlpha(0.75f);
            Fade(full, 0, 1).SetUnscaled();
        }
        yield return Wait.RealSeconds(1);
        var closing = MathF.Max(time - darknessEndingSec, 0);
        if (deathYellow_img is { } vignette)
        {
            var rect = vignette.Rect;
            rect.Size = darknessOpenSize;
            Scene.Tweens.To(rect, () => rect.Size, v => rect.Size = v, darknessClosedSize, closing).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(closing);
        foreach (var alpha in beatAlphas)
        {
            Beat(alpha, beatBackSec);
            yield return Wait.Seconds(beatGapSec);
        }
        if (deathYellowFull_img is not null)
            Fade(deathYellowFull_img, 1, 2);
        yield return Wait.Seconds(2);
        countingTorchIndex = null;
        darkness = null;
        CharaDataServer.cDamageable?.ForceKill();
    }

    /// <summary>One pulse of the vignette; returns <paramref name="backSec"/> + 0.1, the pulse's length.</summary>
    public float Beat(float alpha, float backSec)
    {
        if (deathYellow_img is { } img)
            Scene.Tweens.Sequence(img).Append(Fade(img, alpha, 0.1f)).Append(Fade(img, vignetteRestAlpha, backSec));
        return backSec + 0.1f;
    }

    /// <summary>Stops the darkness where it is, without any fade.</summary>
    public void KillDeathTimer()
    {
        if (deathYellow_img is not null)
        {
            Scene.Tweens.Kill(deathYellow_img);
            Scene.Tweens.Kill(deathYellow_img.Rect);
        }
        if (deathYellowFull_img is not null)
            Scene.Tweens.Kill(deathYellowFull_img);
        if (darkness is not null)
            StopRoutine(darkness);
        darkness = null;
    }

    /// <summary>Lifts the darkness over a second; a torch left meanwhile starts its timer when the lifting ends.</summary>
    public void ResetDeathTimer()
    {
        KillDeathTimer();
        if (deathYellow_img is { } vignette)
        {
            var rect = vignette.Rect;
            Scene.Tweens.To(rect, () => rect.Size, v => rect.Size = v, darknessOpenSize, 1).SetEase(Ease.OutSine);
        }
        if (deathYellowFull_img is not null)
            Fade(deathYellowFull_img, 0, 1);
        if (deathYellow_img is not null)
            Fade(deathYellow_img, vignetteRestAlpha, 1).OnComplete(AfterLifted);
        else
            AfterLifted();
        StopClocking();
    }

    void AfterLifted()
    {
        countingTorchIndex = null;
        if (nextTorchIndex is { } next)
            SetDeathTimer(next);
    }

    public void StartClocking()
    {
        Log.Info("StartClocking");
        balancer = 0;
        clocking = true;
    }

    public void StopClocking()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "TIMER: torchIndex => {0}", countingTorchIndex));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "TIMER: {0}", balancer));
        clocking = false;
    }

    public void FrameUpdate()
    {
        if (clocking)
            balancer += Time.Delta;
    }

    /// <summary>The allowance of the running timer, seconds.</summary>
    public float LimitThisTime => limitThisTime;
}
