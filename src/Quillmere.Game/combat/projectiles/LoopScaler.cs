using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A projectile that swells and shrinks with the shared sine of game time.</summary>
public sealed class LoopScaler : Component, IFrameUpdate
{
    /// <summary>The swell as a fraction of the size.</summary>
    public float scaleRange;

    public void FrameUpdate()
    {
        var s = 1 + Core.sinLoop_NegaOneToOne * scaleRange;
        Transform.LocalScale = new(s, s, 0);
    }

    protected override void OnDisabled() => Transform.LocalScale = System.Numerics.Vector3.One;
}
