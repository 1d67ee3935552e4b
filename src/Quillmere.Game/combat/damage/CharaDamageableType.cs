using System.Numerics;

namespace Quillmere.Game;

/// <summary>The player's health profile per mode: hearts and a long grace with the bow, an amount and a short one with the knife.</summary>
public static class CharaDamageableType
{
    public enum CDamageableType
    {
        Bow = 0,
        Melee = 1,
    }

    public static readonly Damageable.HealthType[] healthTypes = [Damageable.HealthType.Discrete, Damageable.HealthType.Continuous];

    /// <summary>Seconds of invulnerability after a hit, as a min-max pair.</summary>
    public static readonly Vector2[] invuSecOnDamaged_mms = [new(2.5f, 2.5f), new(0.68f, 0.68f)];

    public static CDamageableType GetCharaDamageableTypeOn(Gamemode mode) =>
        mode == Gamemode.YellowMelee ? CDamageableType.Melee : CDamageableType.Bow;
}
