using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Spins a part while the state runs.</summary>
public sealed class StateAction_Rotater : AbsEntityStateAction
{
    public Transform rotating_tf = null!;
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    public override void InState()
    {
        var euler = rotating_tf.LocalEulerAngles;
        rotating_tf.LocalEulerAngles = euler with { Z = euler.Z + Time.Delta * rotationSpeed };
    }
}
