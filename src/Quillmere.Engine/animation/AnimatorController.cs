namespace Quillmere.Engine;

/// <summary>
/// A state machine as authored: parameters, and layers of states with their transitions. Shared by every
/// animator that uses it; each animator keeps its own parameter values and places.
/// </summary>
public sealed class AnimatorController(string name)
{
    readonly List<AnimatorParameter> parameters = [];
    readonly Dictionary<string, int> parameterIndex = [];
    readonly List<AnimatorLayer> layers = [new("Base", 0)];
    int stateCount;

    public string Name { get; } = name;
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public int StateCount => stateCount;

    public AnimatorController Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public AnimatorController Float(string name, float value = 0) => Parameter(name, AnimatorParameterType.Float, value);
    public AnimatorController Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);
    public AnimatorController Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0);

    AnimatorController Parameter(string name, AnimatorParameterType type, float value)
    {
        if (parameterIndex.ContainsKey(name))
        {
            Log.Error($"{Name} has the parameter {name} twice");
            return this;
        }
        parameterIndex[name] = parameters.Count;
        parameters.Add(new AnimatorParameter(name, type, value));
        return this;
    }

    /// <summary>The index of a parameter, or -1.</summary>
    public int IndexOf(string parameter) => parameterIndex.TryGetValue(parameter, out var i) ? i : -1;

    public AnimatorLayer AddLayer(string name)
    {
        var l = new AnimatorLayer(name, layers.Count);
        layers.Add(l);
        return l;
    }

    /// <summary>Adds a state to a layer; the first state of a layer is where it starts.</summary>
    public AnimatorState State(string name, AnimationClip? clip, int layer = 0)
    {
        var s = new AnimatorState(name, clip, layer, stateCount++);
        layers[layer].Add(s);
        return s;
    }
}
