namespace Quillmere.Engine;

/// <summary>
/// A state of a state machine: a clip (or none), a speed, an optional float parameter that multiplies it,
/// transitions out and behaviours whose enter, update and exit hooks run for each animator.
/// </summary>
public sealed class AnimatorState
{
    /// <summary>How long a state without a clip lasts, for its normalized time and exit times.</summary>
    public const float EmptyLength = 1f;

    readonly List<AnimatorTransition> transitions = [];
    readonly List<Func<StateBehaviour>> behaviours = [];

    internal AnimatorState(string name, AnimationClip? clip, int layer, int index)
    {
        Name = name;
        Clip = clip;
        Layer = layer;
        Index = index;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public int Layer { get; }
    /// <summary>Position among all states of the controller.</summary>
    public int Index { get; }
    public float Speed { get; private set; } = 1;
    /// <summary>A float parameter that multiplies <see cref="Speed"/>, or null.</summary>
    public string? SpeedParameter { get; private set; }
    internal int speedParameterIndex = -2;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    internal IReadOnlyList<Func<StateBehaviour>> Behaviours => behaviours;

    public float Length => Clip?.Length ?? EmptyLength;
    public bool Loop => Clip?.Loop ?? false;

    public AnimatorState WithSpeed(float speed, string? parameter = null)
    {
        Speed = float.IsFinite(speed) ? speed : 1;
        SpeedParameter = parameter;
        speedParameterIndex = -2;
        return this;
    }

    public AnimatorTransition To(AnimatorState target)
    {
        var t = new AnimatorTransition(target);
        transitions.Add(t);
        return t;
    }

    /// <summary>Each animator gets its own behaviour, so a behaviour may keep what it found on its object.</summary>
    public AnimatorState AddBehaviour<T>() where T : StateBehaviour, new()
    {
        behaviours.Add(static () => new T());
        return this;
    }

    public AnimatorState AddBehaviour(Func<StateBehaviour> create)
    {
        behaviours.Add(create);
        return this;
    }

    public override string ToString() => Name;
}
