namespace Quillmere.Game;

/// <summary>The authored skills, one per <see cref="SkillData.SkillType"/>, element i being the skill of type i.</summary>
public sealed class SkillSet
{
    public readonly Skill[] skills;

    /// <summary>Every lookup indexes by type without a search, so a set that is out of order or short is refused here.</summary>
    public SkillSet(Skill[] skills)
    {
        if (skills.Length != SkillData.SkillTypeCount)
            throw new ArgumentException($"A skill set holds {SkillData.SkillTypeCount} skills, this one {skills.Length}", nameof(skills));
        for (var i = 0; i < skills.Length; i++)
            if ((int)skills[i].skillType != i)
                throw new ArgumentException($"Skill {i} of the set is {skills[i].skillType}, expected {(SkillData.SkillType)i}", nameof(skills));
        this.skills = skills;
    }
}
