namespace Quillmere.Game;

/// <summary>The enemy kinds and the small shared types of the enemy framework.</summary>
public static partial class Entity
{
    /// <summary>The enemy kinds; the value keys templates, damage tuning and kill counts, so it never changes.</summary>
    public enum EntityName
    {
        Cross = 0,
        Cock = 1,
        Slime = 2,
        BigSlime = 3,
        Gut = 4,
        Header = 5,
        Hill = 6,
        XpBomb = 7,
        Viruser = 8,
        Sticker = 9,
        TaViruser = 10,
        TaSticker = 11,
        Mother = 12,
        Balloon = 13,
        Beetle = 14,
        BurstViruser = 15,
        Climber = 16,
        DoubleHeader = 17,
        Dripper = 18,
        Fountain = 19,
        Guarder = 20,
        Hopper = 21,
        Laser = 22,
        Needler = 23,
        ShootingSphere = 24,
        Sphere = 25,
        Tongue = 26,
        Trap = 27,
        Virusing = 28,
        Wall = 29,
        Blue = 30,
        HeaderRed = 31,
        HopperRed = 32,
        GuarderTa = 33,
        MotherWhip = 34,
        Sandbag = 35,
        Others = 36,
        FastClimber = 37,
    }

    /// <summary>The level a distance zone sets: near enough to wake, or near enough to act.</summary>
    public enum EntityDistance
    {
        Close = 0,
        Range = 1,
    }
}
