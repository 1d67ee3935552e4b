using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The game's 41 skills, in type order: the bow's, the sword's, then the five support skills.</summary>
public static class GameSkills
{
    public static SkillSet Set { get; } = new([.. BowSkills.All, .. MeleeSkills.All, .. SupportSkills.All]);

    /// <summary>Values that grow by the same step each level from 0, without end in practice.</summary>
    internal static float[] Endless(int maxLv, decimal step, decimal start = 0) =>
        Enumerable.Range(0, maxLv + 1).Select(lv => (float)(start + lv * step)).ToArray();
}
