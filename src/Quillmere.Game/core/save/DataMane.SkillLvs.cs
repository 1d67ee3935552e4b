namespace Quillmere.Game;

public sealed partial class DataMane
{
    /// <summary>Saved levels outside a skill's levels (an old or edited file) are brought back within them at load.</summary>
    static partial void ValidateSkillLvs(ref int[] levels) => levels = SkillData.ValidateSkillLvs(levels);
}
