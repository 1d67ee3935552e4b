namespace Quillmere.Game;

/// <summary>
/// ADAPTER: the calls the touch controls make into the player's movement, until the player's hub lands. The player
/// sets these when it is built; unset, jumping does nothing.
/// </summary>
public static class PlayerLink
{
    /// <summary>Try a jump (ground or air jump).</summary>
    public static Action? TryJump { get; set; }
    /// <summary>The lift of a held jump, once per physics step.</summary>
    public static Action? AddFlightForce { get; set; }
    /// <summary>True in the free-flight mode.</summary>
    public static Func<bool>? IsFreeFlight { get; set; }
    /// <summary>Forces the vertical velocity (units per second) in free flight.</summary>
    public static Action<float>? SetForceVelocityY { get; set; }
    /// <summary>+1 or −1 from an angle (degrees), with the player's facing as hysteresis.</summary>
    public static Func<float, int>? GetDirXFromAngle { get; set; }
    /// <summary>True in the mode with the gun in the dark.</summary>
    public static Func<bool>? IsModeBlue { get; set; }

    internal static bool FreeFlight => IsFreeFlight?.Invoke() ?? false;
}
