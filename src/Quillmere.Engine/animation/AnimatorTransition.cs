namespace Quillmere.Engine;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold and, with an exit
/// time, once the state has played that far. The switch is instant; a blend time is kept only as authored data.
/// </summary>
public sealed class AnimatorTransition(AnimatorState target)
{
    readonly List<AnimatorCondition> conditions = [];

    public AnimatorState Target { get; } = target;
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;
    public bool HasExitTime { get; private set; }
    /// <summary>Normalized time (1 = one pass) from which the transition may be taken.</summary>
    public float ExitTime { get; private set; }
    /// <summary>Normalized time at which the target state starts.</summary>
    public float Offset { get; private set; }
    /// <summary>Blend seconds as authored; states switch at once.</summary>
    public float BlendSeconds { get; private set; }
    /// <summary>For transitions from any state: whether it may restart the state that is playing.</summary>
    public bool CanTransitionToSelf { get; private set; }

    public AnimatorTransition When(AnimatorCondition condition)
    {
        conditions.Add(condition);
        return this;
    }

    public AnimatorTransition When(string boolOrTrigger, bool value = true) =>
        When(new AnimatorCondition(boolOrTrigger, value ? ConditionMode.If : ConditionMode.IfNot));

    public AnimatorTransition WhenGreater(string parameter, float threshold) =>
        When(new AnimatorCondition(parameter, ConditionMode.Greater, threshold));

    public AnimatorTransition WhenLess(string parameter, float threshold) =>
        When(new AnimatorCondition(parameter, ConditionMode.Less, threshold));

    public AnimatorTransition WhenEquals(string parameter, int value) =>
        When(new AnimatorCondition(parameter, ConditionMode.Equals, value));

    public AnimatorTransition WhenNotEqual(string parameter, int value) =>
        When(new AnimatorCondition(parameter, ConditionMode.NotEqual, value));

    public AnimatorTransition AfterExitTime(float normalizedTime = 1)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(normalizedTime, 0);
        return this;
    }

    public AnimatorTransition StartingAt(float normalizedTime)
    {
        Offset = MathF.Max(normalizedTime, 0);
        return this;
    }

    public AnimatorTransition Blend(float seconds)
    {
        BlendSeconds = MathF.Max(seconds, 0);
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true)
    {
        CanTransitionToSelf = allowed;
        return this;
    }
}
