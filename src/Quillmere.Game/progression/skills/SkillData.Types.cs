namespace Quillmere.Game;

/// <summary>The skill service: skill kinds, pools, values at the current level and the values derived from them.</summary>
public static partial class SkillData
{
    /// <summary>Each skill's index into every per-skill array; fixed by the save format.</summary>
    public enum SkillType
    {
        Focus = 0,
        SlowMotion = 1,
        ArrowDamageBoost = 2,
        SpeedBoost = 3,
        Heart = 4,
        Pierce = 5,
        OverCharge = 6,
        AirJump = 7,
        StackShot = 8,
        NoMass = 9,
        NoFeet = 10,
        NoPower = 11,
        Artery = 12,
        MeleeDamageBoost = 13,
        Drain = 14,
        PierceSlash = 15,
        Mastery = 16,
        KnifeFocus = 17,
        KnifeOverCharge = 18,
        KnifeMaster = 19,
        PowerThrow = 20,
        Ricochet = 21,
        RapidThrow = 22,
        StackThrow = 23,
        SpeedBoostForMelee = 24,
        KnifeAimSpeed = 25,
        SlashSpeed = 26,
        Fortify = 27,
        KnifeExplosion = 28,
        SpeedGuard = 29,
        AirJumpForMelee = 30,
        SlashBleeding = 31,
        KnifeExplosionEx = 32,
        SlashBleedingEx = 33,
        NoFeet2 = 34,
        NoMass2 = 35,
        SupportHp = 36,
        SupportSpeed = 37,
        SupportShot = 38,
        SupportFocus = 39,
        SupportAttack = 40,
    }

    /// <summary>The two level pools: the bow modes share one, the melee mode has its own.</summary>
    public enum SkillPool
    {
        YellowBow = 0,
        YellowMelee = 1,
    }

    public const int SkillTypeCount = 41;
}
