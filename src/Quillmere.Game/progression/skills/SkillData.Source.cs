namespace Quillmere.Game;

public static partial class SkillData
{
    static SkillSet? installed;

    /// <summary>Hands the service its authored set; the content does this before the scene's objects are made.</summary>
    public static void Install(SkillSet set) => installed = set;

    public static SkillSet skillSet => installed ?? throw new InvalidOperationException("No skill set has been installed");
    public static Skill[] skills => skillSet.skills;

    public static Skill GetSkill(SkillType type) => skills[(int)type];
    public static Skill GetSkill(int type) => skills[type];
    public static SkillType GetSkillType(int type) => (SkillType)type;

    public static bool IsSupportSkillType(SkillType type) => type >= SkillType.SupportHp && type <= SkillType.SupportAttack;

    /// <summary>Whether the skill adds to its pool's level and may be offered at a level-up: support skills never do.</summary>
    public static bool CountsInPool(Skill skill, SkillPool pool) => skill.skillPool == pool && !skill.IsSupportSkill;
}
