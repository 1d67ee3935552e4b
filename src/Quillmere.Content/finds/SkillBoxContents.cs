using Quillmere.Game;
using static Quillmere.Game.SkillData;

namespace Quillmere.Content;

/// <summary>What the melee mode's skill boxes hold, by content index: three or four of its skills each, none twice.</summary>
public static class SkillBoxContents
{
    /// <summary>Mother's box: the skills that grow without end, which a rematch can keep feeding.</summary>
    public const int MotherContent = 6;

    public static SkillBoxContent[] Build() =>
    [
        Content("the first box: blade basics", SkillType.Artery, SkillType.MeleeDamageBoost, SkillType.Drain),
        Content("thrown blades", SkillType.PowerThrow, SkillType.Ricochet, SkillType.RapidThrow),
        Content("the sword's charge", SkillType.KnifeFocus, SkillType.KnifeOverCharge, SkillType.KnifeMaster),
        Content("footwork", SkillType.SpeedBoostForMelee, SkillType.AirJumpForMelee, SkillType.SpeedGuard, SkillType.Fortify),
        Content("cuts that linger", SkillType.PierceSlash, SkillType.SlashBleeding, SkillType.SlashSpeed),
        Content("the deep boxes", SkillType.KnifeExplosion, SkillType.StackThrow, SkillType.Mastery, SkillType.KnifeAimSpeed),
        Content("Mother's box: the endless skills", SkillType.KnifeExplosionEx, SkillType.SlashBleedingEx, SkillType.NoFeet2, SkillType.NoMass2),
    ];

    static SkillBoxContent Content(string comment, params SkillType[] types) => new()
    {
        comment = comment,
        box_sprite = AreaArt.Picture("find/box/body"),
        lid_sprite = AreaArt.Picture("find/box/lid"),
        skillTypes = types,
    };
}
