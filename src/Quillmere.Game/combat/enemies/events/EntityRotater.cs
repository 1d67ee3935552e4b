using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Spins its object every physics step until the enemy dies.</summary>
public sealed class EntityRotater : Component, IStepUpdate
{
    public EntityFacade e = null!;
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    public void StepUpdate()
    {
        if (e.isDead)
            return;
        var euler = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = euler with { Z = euler.Z + Time.Delta * rotationSpeed };
    }
}
