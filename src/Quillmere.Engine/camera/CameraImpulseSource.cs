using System.Numerics;

namespace Quillmere.Engine;

/// <summary>Sends shakes to the scene's camera brain. Its duration and ring frequency shape every impulse it emits.</summary>
public sealed class CameraImpulseSource : Component
{
    /// <summary>Seconds until the shake has died away (on the brain's clock).</summary>
    public float Duration { get; set; } = 0.3f;
    /// <summary>Swings per second.</summary>
    public float Frequency { get; set; } = 14f;
    /// <summary>Multiplies every velocity emitted.</summary>
    public float Gain { get; set; } = 1f;

    /// <summary>Pushes the view with a velocity in world units per second; (0, −f, 0) makes a downward jolt.</summary>
    public void GenerateImpulse(Vector3 velocity) =>
        CameraRig.Of(Scene).Impulses.Add(velocity.XY() * Gain, Duration, Frequency);
}
