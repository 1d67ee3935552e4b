using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Turns an object at a steady rate on game time, while rotating.</summary>
public sealed class LoopRotater : Component, IFrameUpdate
{
    /// <summary>Degrees per second of scaled time.</summary>
    public float rotationSpeed;
    public bool isRotating = true;

    public void SetRotating(bool rotating) => isRotating = rotating;

    public void FrameUpdate()
    {
        if (!isRotating)
            return;
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Z = e.Z + rotationSpeed * Time.Delta };
    }
}
