namespace Quillmere.Game;

/// <summary>A parameter tweened from a start to a goal over a charge.</summary>
public sealed class SightParamEffect_Cont
{
    public SightParamType sightParamType;
    public float value_start, value_goal;
}

/// <summary>A parameter set per charge level; <see cref="SightParamEffecter_Disc.Unchanged"/> leaves a level alone.</summary>
public sealed class SightParamEffect_Disc
{
    public SightParamType sightParamType;
    public float[] values = [];
}
