namespace Quillmere.Engine;

public enum ConditionMode : byte { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>One test of a parameter that a transition needs. Bools and triggers use If and IfNot.</summary>
public sealed class AnimatorCondition(string parameter, ConditionMode mode, float threshold = 0)
{
    public string Parameter { get; } = parameter;
    public ConditionMode Mode { get; } = mode;
    public float Threshold { get; } = threshold;

    /// <summary>Index of the parameter in the controller, found on first use; -1 when it has none.</summary>
    internal int index = -2;

    internal bool Holds(float value) => Mode switch
    {
        ConditionMode.If => value != 0,
        ConditionMode.IfNot => value == 0,
        ConditionMode.Greater => value > Threshold,
        ConditionMode.Less => value < Threshold,
        ConditionMode.Equals => value == Threshold,
        ConditionMode.NotEqual => value != Threshold,
        _ => false,
    };
}
