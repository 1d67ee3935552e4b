using System.Numerics;

namespace Quillmere.Game;

/// <summary>
/// What a shooter changes on the projectile it fires: speed, the chase's top speed, the life time, a first push and
/// the damage. Each pair is a min-max range drawn per shot.
/// </summary>
public sealed class ProjectileInitData
{
    public bool enableOverrideProjSpeed;
    public Vector2 speed_mm;
    public bool enableOverrideProjMaxSpeedOnChase;
    public Vector2 maxSpeed_mm;
    public bool enableOverrideUntilAutoDestroy;
    /// <summary>Seconds of game time.</summary>
    public float untilAutoDestroy;
    public bool enableInitialImpulse;
    public Vector2 initialImpulseX_mm;
    public Vector2 initialImpulseY_mm;
    public bool enableOverrideDamage;
    public float damage;
}
