namespace Quillmere.Game;

public sealed partial class DataMane
{
    /// <summary>A saved level past a skill's top, or below 0, would read past the skill's table of values.</summary>
    static partial void ValidateSkillLvs(ref int[] levels) => levels = SkillData.ValidateSkillLvs(levels);
}
