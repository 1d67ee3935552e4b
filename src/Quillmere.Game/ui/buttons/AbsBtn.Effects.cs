/*
 * Each effect plays its sound, kills the tweens still running on the transform, and chains scale
 * stages in which the completion of one starts the next. The kill lets a new effect take over from
 * an unfinished one, such as a click's pop right after a release.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

public abstract partial class AbsBtn
{
    // Stages of the scale effects: (scale, seconds of real time).
    const float PressOvershoot = 1.03f, PressOvershootSec = 0.027f, PressSettleSec = 0.1f;
    const float ReleaseOvershoot = 1.05f, ReleaseOvershootSec = 0.06f, ReleaseSettleSec = 0.08f;
    const float PopSec1 = 0.04f, PopOvershoot = 1.04f, PopSec2 = 0.04f, PopSec3 = 0.02f;

    void EffectDown()
    {
        SoundMana.PlayBtnActionSound(btnActionSound_down);
        Transform.KillTweens();
        // By default this grows to 1.03, then settles at 0.92 and stays there until something else
        // changes the scale.
        Scale(PressOvershoot, PressOvershootSec).OnComplete(() => Scale(scaled, PressSettleSec));
    }

    void EffectUp()
    {
        SoundMana.PlayBtnActionSound(btnActionSound_up);
        Transform.KillTweens();
        Scale(ReleaseOvershoot, ReleaseOvershootSec).OnComplete(() => Scale(1, ReleaseSettleSec));
    }

    /// <summary>The click sound and the pop.</summary>
    public void EffectClick()
    {
        SoundMana.PlayBtnActionSound(btnActionSound_click);
        Pop();
    }

    /// <summary>The drop sound and the pop.</summary>
    public void EffectDrop()
    {
        SoundMana.PlayBtnActionSound(btnActionSound_drop);
        Pop();
    }

    void Pop()
    {
        Transform.KillTweens();
        // By default the scale goes to 0.92, then 1.04, then 1, in 0.1 seconds altogether.
        Scale(scaled, PopSec1).OnComplete(() =>
            Scale(PopOvershoot, PopSec2).OnComplete(() => Scale(1, PopSec3)));
    }

    ValueTween<System.Numerics.Vector2> Scale(float to, float sec) => Transform.TweenScale(to, sec).SetUnscaled();
}
