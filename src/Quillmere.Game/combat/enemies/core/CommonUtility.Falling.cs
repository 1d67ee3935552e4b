using Quillmere.Engine;

namespace Quillmere.Game;

public static partial class CommonUtility
{
    /// <summary>Vertical speed (units per second) from which a body counts as falling or rising.</summary>
    const float fallingSpeedThreshold = 0.0001f;

    /// <summary>True while the body moves vertically at all: in the air, not resting on ground.</summary>
    public static bool IsRbFalling(Body rb) => MathF.Abs(rb.Velocity.Y) >= fallingSpeedThreshold;
}
