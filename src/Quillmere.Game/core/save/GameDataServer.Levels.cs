/*
 * Works out skill-pool levels from the skill table and the levels in the save record, on each call
 * and without storing them. Current and maximum level both start at 1 and use the same pool test,
 * so they can be compared directly.
 */
namespace Quillmere.Game;

public static partial class GameDataServer
{
    /// <summary>The pool's level: 1 plus the learned levels of its skills, and its banked points when asked.</summary>
    public static int GetLvOn(SkillData.SkillPool skillPool, bool includeSkillPoint)
    {
        var lv = 1;
        foreach (var skill in SkillData.skills)
            if (SkillData.CountsInPool(skill, skillPool))
                lv += gd.skillLvs[(int)skill.skillType];
        return includeSkillPoint ? lv + gd.skillPoints[(int)skillPool] : lv;
    }

    public static int GetMaxLvOn(SkillData.SkillPool skillPool)
    {
        var lv = 1;
        foreach (var skill in SkillData.skills)
            if (SkillData.CountsInPool(skill, skillPool))
                lv += skill.MaxSkillLv;
        return lv;
    }

    public static int GetMaxLvOnCurrentSkillPool() => GetMaxLvOn(GamemodeManager.GetCurrentSkillPool());

    /// <summary>
    /// Banked points count as used room: 6 learned levels and 3 points give 1 + 6 + 3 = 10, which
    /// leaves none under a maximum of 10.
    /// </summary>
    public static bool IsThereRoomToLvUpOnCurrentSkillPool() =>
        GetLvOn(GamemodeManager.GetCurrentSkillPool(), true) < GetMaxLvOnCurrentSkillPool();

    /// <summary>
    /// Leaves out banked points, so they have no effect until spent.
    /// </summary>
    public static int GetNowSpeedLvOnYellowMelee() => GetSpeedLvOnYellowMelee(GetLvOn(GamemodeManager.GetCurrentSkillPool(), false));
    public static int GetNowHpLvOnYellowMelee() => GetHpLvOnYellowMelee(GetLvOn(GamemodeManager.GetCurrentSkillPool(), false));
}
