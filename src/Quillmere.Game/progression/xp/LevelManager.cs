using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Picks the three skills a level offers, opens the level-up panel and raises the chosen skill. While the panel is
/// open its level is kept in the save record as a banked point, so leaving the game then loses nothing: the point
/// is spent when a skill is chosen.
/// </summary>
public sealed class LevelManager : SceneSingleton<LevelManager>
{
    const int offeredSkills = 3;

    /// <summary>The level label of each pool, by <see cref="SkillData.SkillPool"/>.</summary>
    public TextLabel?[] lv_tmps = new TextLabel?[2];
    public Panel_LvUp? panel_lvup;

    SkillData.SkillPool? heldPool;

    /// <summary>A level is on screen (or announced before it) and waits for the player's choice.</summary>
    public static bool isLevelHeld => Exists && I.heldPool is not null;

    /// <summary>The level-up panel or the announcement before it is open.</summary>
    public static bool isLvUpShowing => isLevelHeld || (Exists && I.panel_lvup is { isOpen: true });

    /// <summary>Up to three skills, weighted by their chances, in descending skill-type order.</summary>
    public static List<Skill> PickSkills()
    {
        var picks = CommonUtility.WeightedPicks(SkillData.GetSkillChances(), offeredSkills);
        picks.Sort();
        picks.Reverse();
        var skills = new List<Skill>(offeredSkills);
        foreach (var i in picks)
            if (i != -1)
                skills.Add(SkillData.GetSkill(i));
        return skills;
    }

    public static void ShowLvUpPanel(List<Skill> skills)
    {
        if (!Exists || I.panel_lvup is not { } panel)
        {
            Log.Error("[LvUp] No level-up panel in the scene; the level is banked as a point");
            XpManager.AddSkillPointOfCurrentSkillPool(1);
            return;
        }
        // The panel refuses an empty offer (and logs it); a level held for a panel that never opens would stop
        // every later level from being offered.
        if (skills.Count > 0)
            I.HoldLevel();
        panel.SetContentAndShow(skills);
    }

    void HoldLevel()
    {
        var pool = GamemodeManager.GetCurrentSkillPool();
        DataMane.gd.skillPoints[(int)pool] += 1;
        heldPool = pool;
    }

    /// <summary>The held level goes into the chosen skill.</summary>
    public static void SpendHeldLevelOn(Skill skill)
    {
        if (Exists && I.heldPool is { } pool)
        {
            DataMane.gd.skillPoints[(int)pool] -= 1;
            I.heldPool = null;
        }
        LvUpSkill(skill);
    }

    /// <summary>The panel has gone: a level that was not spent stays banked as an ordinary point.</summary>
    public static void ReleaseHeldLevel()
    {
        if (!Exists || I.heldPool is null)
            return;
        I.heldPool = null;
        XpManager.UpdateSkillPointTmp();
    }

    public static void LvUpSkill(Skill skill)
    {
        var levels = DataMane.gd.skillLvs;
        var t = (int)skill.skillType;
        if (levels[t] >= skill.MaxSkillLv)
        {
            Log.Error("A called skill can't be any stronger.");
            return;
        }
        levels[t]++;
        UpdateLvTmps();
        SkillData.ApplySkillLv();
    }

    public static void UpdateLvTmps()
    {
        if (!Exists)
            return;
        var current = GamemodeManager.GetCurrentSkillPool();
        // Pools may share one label on a screen: the current pool writes last, so its level is the one shown.
        for (var i = 0; i < I.lv_tmps.Length; i++)
            if ((SkillData.SkillPool)i != current)
                WriteLv(i);
        WriteLv((int)current);
    }

    static void WriteLv(int pool)
    {
        if (pool >= I.lv_tmps.Length || I.lv_tmps[pool] is not { } tmp)
            return;
        var p = (SkillData.SkillPool)pool;
        var lv = GameDataServer.GetLvOn(p, false);
        tmp.Text = "Lv." + (lv < GameDataServer.GetMaxLvOn(p) ? lv.ToString(CultureInfo.InvariantCulture) : "Max");
    }
}
