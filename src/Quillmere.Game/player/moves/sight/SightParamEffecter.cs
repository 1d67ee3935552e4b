using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Tweens the player's sight parameters over a charge.</summary>
public sealed class SightParamEffecter_Conti
{
    public SightParamEffect_Cont[] sightParamEffects = [];

    public void TweenParams(float duration, Ease ease)
    {
        if (CharaMotioner.cChargeSight is not { } sight)
            return;
        foreach (var e in sightParamEffects)
            sight.sightParamStore.TweenSightParam(e.sightParamType, e.value_start, e.value_goal, duration, ease);
    }
}

/// <summary>Sets the player's sight parameters for a charge level.</summary>
public sealed class SightParamEffecter_Disc
{
    /// <summary>The value that marks a level at which the parameter keeps what it has.</summary>
    public const float Unchanged = -123;

    public SightParamEffect_Disc[] sightParamEffects = [];

    public void SetParams(int lv)
    {
        if (CharaMotioner.cChargeSight is not { } sight)
            return;
        foreach (var e in sightParamEffects)
            if ((uint)lv < (uint)e.values.Length && e.values[lv] != Unchanged)
                sight.sightParamStore.SetSightParam(e.sightParamType, e.values[lv]);
    }
}
