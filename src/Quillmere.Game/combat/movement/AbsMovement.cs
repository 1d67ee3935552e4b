using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Base of every movement, the player's and the enemies': the moved body, the velocity its owner asks for,
/// and how fast pushes die out. Knockback and pushes reach any movement through <see cref="AddImpulse"/>.
/// </summary>
public abstract class AbsMovement : Component
{
    /// <summary>How fast a push fades; authored with each movement.</summary>
    public enum VelocityDecreasingSpeed
    {
        Normal = 0,
        Fast = 1,
        Slow = 2,
        Never = 3,
    }

    /// <summary>Speed (units per second) below which a fading value snaps to 0.</summary>
    public const float zeroThreshold = 0.1f;

    /// <summary>Fade rate per second, indexed by <see cref="VelocityDecreasingSpeed"/>.</summary>
    public static readonly float[] velocityDecreasingSpeeds = [6.0f, 7.5f, 2.0f, 0.0f];

    public Body rb = null!;
    public VelocityDecreasingSpeed velocityDecreasingSpeed;
    public Vector2 settingVelocity;

    public float decreasingSpeed => velocityDecreasingSpeeds[(int)velocityDecreasingSpeed];

    public int currentSettingVelocityDirX => MathF.Sign(settingVelocity.X);

    public abstract void AddImpulse(Vector2 force);
}
