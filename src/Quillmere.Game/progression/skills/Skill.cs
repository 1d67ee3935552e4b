using System.Globalization;

namespace Quillmere.Game;

/// <summary>One authored skill: its names, first description, pool, level-up weight and value at every level.</summary>
public sealed class Skill
{
    /// <summary>"pool: Japanese name", for authoring lists.</summary>
    public readonly string nameForList;
    public readonly string skillName_jp;
    public readonly string skillName_en;
    public readonly SkillData.SkillPool skillPool;
    public readonly SkillData.SkillType skillType;
    public readonly string firstDesc_jp;
    public readonly string firstDesc_en;

    /// <summary>Weight in the level-up pick.</summary>
    public readonly int chance;

    /// <summary>Entry L is the value at level L; level 0 (not learned) included.</summary>
    public readonly float[] values;

    public Skill(SkillData.SkillType skillType, SkillData.SkillPool skillPool, string skillName_jp, string skillName_en,
        string firstDesc_jp, string firstDesc_en, int chance, float[] values)
    {
        if (values.Length == 0)
            throw new ArgumentException($"{skillType} needs a value for level 0", nameof(values));
        this.skillType = skillType;
        this.skillPool = skillPool;
        this.skillName_jp = skillName_jp;
        this.skillName_en = skillName_en;
        this.firstDesc_jp = firstDesc_jp;
        this.firstDesc_en = firstDesc_en;
        this.chance = chance;
        this.values = values;
        nameForList = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", (int)skillPool, skillName_jp);
    }

    public string SkillName => Core.isJp ? skillName_jp : skillName_en;
    public string FirstDesc => Core.isJp ? firstDesc_jp : firstDesc_en;
    public int MaxSkillLv => values.Length - 1;

    /// <summary>The five skills switched on from the menu's support slots rather than learned.</summary>
    public bool IsSupportSkill => SkillData.IsSupportSkillType(skillType);
}
