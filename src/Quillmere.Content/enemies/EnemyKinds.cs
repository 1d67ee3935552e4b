using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Every enemy kind the cave has so far.</summary>
public static class EnemyKinds
{
    public static readonly IReadOnlyList<EnemyKind> All =
    [
        Slime.Kind, Header.Kind, Hopper.Kind, Hill.Kind, Viruser.Kind, Dripper.Kind, Climber.Kind, Gut.Kind, Sandbag.Kind,
        Sticker.Kind, TaSticker.Kind, TaViruser.Kind, BurstViruser.Kind, Fountain.Kind, Tongue.Kind, Wall.Kind, Virusing.Kind, Others.Kind,
        Cross.Kind, Sphere.Kind, ShootingSphere.Kind, Balloon.Kind, Laser.Kind, Needler.Kind, XpBomb.Kind, Blue.Kind,
        Cock.Kind, BigSlime.Kind, Beetle.Kind, Guarder.Kind, GuarderTa.Kind, HeaderRed.Kind, HopperRed.Kind, DoubleHeader.Kind, FastClimber.Kind, Trap.Kind,
        Mother.Kind, MotherWhip.Kind,
    ];

    static readonly Dictionary<Entity.EntityName, EnemyKind> byName = All.ToDictionary(k => k.Name);

    /// <summary>The kind of a name; null while that kind is not described.</summary>
    public static EnemyKind? Of(Entity.EntityName name) => byName.GetValueOrDefault(name);
}
