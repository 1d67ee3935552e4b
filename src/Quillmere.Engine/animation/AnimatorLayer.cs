namespace Quillmere.Engine;

/// <summary>One layer of a state machine: its states, the first of which it starts in, and transitions from any state.</summary>
public sealed class AnimatorLayer(string name, int index)
{
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> anyState = [];

    public string Name { get; } = name;
    public int Index { get; } = index;
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;
    public AnimatorState? DefaultState { get; set; }

    internal void Add(AnimatorState s)
    {
        states.Add(s);
        DefaultState ??= s;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var s in states)
            if (s.Name == name)
                return s;
        return null;
    }

    /// <summary>A transition checked before the playing state's own, whatever state plays.</summary>
    public AnimatorTransition FromAnyState(AnimatorState target)
    {
        var t = new AnimatorTransition(target);
        anyState.Add(t);
        return t;
    }
}
