using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Sets the lamp's brightness from a transform its clip wavers, called from that clip.</summary>
public sealed class LampLightSetter : Component
{
    public Light2D light2d = null!;
    public Transform waveringRef_tf = null!;
    public float lightLevel = 1;

    public void ApplyIntensity() => light2d.Intensity = waveringRef_tf.LocalScale.X * lightLevel;
}
