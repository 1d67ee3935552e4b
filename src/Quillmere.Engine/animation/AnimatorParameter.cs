namespace Quillmere.Engine;

public enum AnimatorParameterType : byte { Bool, Float, Int, Trigger }

/// <summary>A named input of a state machine, with its value at start. Triggers are bools that a transition uses up.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default);
