using Quillmere.Engine;

namespace Quillmere.Game;

public static partial class SkillData
{
    /// <summary>Caps of the melee mode's automatic health and speed levels.</summary>
    public const int maxHpLvOnYellowMelee = 30;
    public const int maxSpeedLvOnYellowMelee = 30;

    const int blueTableLength = 52;

    /// <summary>
    /// The fixed levels of the blue mode, before and after its clear; the player's learned levels do not count there.
    /// Only the support skills' slots write into them while playing.
    /// </summary>
    sealed class BlueTables
    {
        public readonly int[] beforeClear = new int[blueTableLength];
        public readonly int[] afterClear = new int[blueTableLength];

        public BlueTables()
        {
            beforeClear[(int)SkillType.SlowMotion] = 4;
            beforeClear[(int)SkillType.AirJump] = 1;
            beforeClear[(int)SkillType.NoFeet] = 11;
            afterClear[(int)SkillType.SlowMotion] = 4;
            afterClear[(int)SkillType.NoMass] = 15;
            afterClear[(int)SkillType.NoFeet] = 20;
        }
    }

    static readonly ProcessStatic<BlueTables> blueTables = new(() => new BlueTables());

    public static int[] blueSkillLvs_beforeClear => blueTables.Value.beforeClear;
    public static int[] blueSkillLvs_afterClear => blueTables.Value.afterClear;

    /// <summary>The levels that count now: the blue mode's fixed table for its clear state, else the saved levels.</summary>
    public static int[] GetSkillLvArrayOnCurrentGamemode()
    {
        if (GamemodeManager.currentGamemode != Gamemode.Blue)
            return DataMane.gd.skillLvs;
        return GameDataServer.GD_Bool(DataBool.Cleared_Blue) ? blueSkillLvs_afterClear : blueSkillLvs_beforeClear;
    }

    public static int GetNowSkillLv(SkillType type) => GetSkillLvArrayOnCurrentGamemode()[(int)type];

    public static float GetSkillValue(SkillType type, int lv) => GetSkill(type).values[lv];

    /// <summary>The value at the current level plus <paramref name="adding"/>; callers stay within the skill's levels.</summary>
    public static float GetNowSkillValue(SkillType type, int adding = 0) => GetSkillValue(type, GetNowSkillLv(type) + adding);

    public static bool ShouldShowMaxLv(SkillType type) => true;

    /// <summary>Whether a support slot of the current game part still has seconds left, that is, holds a skill.</summary>
    public static bool IsSupportSkillSlotUsedOnCurrentGamemode(int slot) => GameDataServer.SupportSkillSecsOnCurrentGamemode[slot] > 0;

    /// <summary>The level-up weight of every skill, in set order: 0 unless unlocked, of the current pool and not yet at its top.</summary>
    public static List<int> GetSkillChances()
    {
        var gd = DataMane.gd;
        var pool = GamemodeManager.GetCurrentSkillPool();
        var chances = new List<int>(skills.Length);
        foreach (var skill in skills)
        {
            var t = (int)skill.skillType;
            var offered = CountsInPool(skill, pool) && gd.skillLvs[t] < skill.MaxSkillLv && gd.skillUnlocks[t];
            chances.Add(offered ? skill.chance : 0);
        }
        return chances;
    }

    /// <summary>Saved levels brought within each skill's levels; entries past the last skill are cleared.</summary>
    public static int[] ValidateSkillLvs(int[] levels)
    {
        var result = new int[levels.Length];
        for (var t = 0; t < Math.Min(SkillTypeCount, levels.Length); t++)
            result[t] = Math.Clamp(levels[t], 0, GetSkill(t).MaxSkillLv);
        return result;
    }
}
