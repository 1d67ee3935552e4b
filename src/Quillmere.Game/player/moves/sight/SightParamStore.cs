using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The sight's parameter values, each moved by at most one tween at a time on real time, so the sight keeps
/// growing at the same pace through slow motion.
/// </summary>
public sealed class SightParamStore
{
    const int count = 5;

    public readonly float[] sightParam_values = [0.1f, 10, 0, 0, 0];
    public readonly Tween?[] sightParam_tweens = new Tween?[count];

    public float GetSightParam(SightParamType type) => sightParam_values[(int)type];

    /// <summary>Stops the parameter's tween where it stands, then sets the value.</summary>
    public void SetSightParam(SightParamType type, float value)
    {
        KillTween(type);
        sightParam_values[(int)type] = value;
    }

    /// <summary>Jumps the parameter to its start and tweens it to its goal over real seconds.</summary>
    public void TweenSightParam(SightParamType type, float value_start, float value_goal, float duration, Ease ease)
    {
        KillTween(type);
        var i = (int)type;
        sightParam_values[i] = value_start;
        if (Scene.Active is not { } scene)
        {
            sightParam_values[i] = value_goal;
            return;
        }
        sightParam_tweens[i] = scene.Tweens.To(this, () => sightParam_values[i], v => sightParam_values[i] = v, value_goal, duration)
            .SetEase(ease).SetUnscaled();
    }

    public void KillTweens()
    {
        for (var i = 0; i < count; i++)
            KillTween((SightParamType)i);
    }

    void KillTween(SightParamType type)
    {
        ref var tw = ref sightParam_tweens[(int)type];
        tw?.Kill();
        tw = null;
    }
}
