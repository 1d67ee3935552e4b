/*
 * Follows experience from XpManager.AddXp to a raised skill. When the bar's requirement is met,
 * the level either becomes a banked point or, with Setting_AutoLvUp on, opens the panel; a banked
 * point is spent later through the point button. Levels are taken while the host steps, so the
 * tests step for a while after adding experience. The expected numbers rest on a fresh record,
 * whose first requirements are 39, 55 and 71.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Drops;

public sealed class LevelUpTests
{
    /// <summary>
    /// Only opens the skills: their levels stay as they are, and skills already open remain so.
    /// </summary>
    static void Unlock(params SkillData.SkillType[] types)
    {
        foreach (var t in types)
            DataMane.gd.skillUnlocks[(int)t] = true;
    }

    [Fact]
    public void The_requirement_grows_with_levels_and_banked_points_and_experience_is_capped()
    {
        using var w = new DropsWorld();
        Assert.Equal(39, XpManager.currentMaxXp);
        DataMane.gd.skillPoints[0] = 1;
        // A banked point counts towards the requirement as a level does, adding 16: 39 becomes 55,
        // and the next step is 71.
        Assert.Equal(55, XpManager.currentMaxXp);
        DataMane.gd.skillPoints[0] = 0;
        // This constant stands for a share of the current requirement, not a fixed amount: 0.4 of
        // 39 is 15.6.
        XpManager.AddXp(XpManager.reservedXp_partOfMax, false);
        Assert.Equal(0.4f * 39, XpManager.currentXp, 3);
        // No skill can be offered, so the experience stays and piles up to the cap.
        Array.Clear(DataMane.gd.skillUnlocks);
        XpManager.AddXp(1000, false);
        w.Host.StepSeconds(1);
        // 15.6 + 1000 is cut to four requirements, 4 * 39 = 156. The second stepped before gives a
        // level-up time to happen, and none may.
        Assert.Equal(4 * 39, XpManager.currentXp);
    }

    [Fact]
    public void Without_the_panel_setting_a_large_gain_banks_a_point_per_level_and_the_lvup_button_spends_them()
    {
        using var w = new DropsWorld();
        var parts = w.Parts.Levels;
        // Capped at four requirements of 39; that banks 39 and 55, and 62 waits for the next 71.
        XpManager.AddXp(1000, true);
        w.Host.StepSeconds(3);
        Assert.Equal(2, DataMane.gd.skillPoints[0]);
        // 62 is left, which is short of the 71 that two banked points now demand.
        Assert.Equal(156 - 39 - 55, XpManager.currentXp, 3);
        Assert.Equal("2", parts.Xp.skillPoint_tmp!.Text);
        Assert.True(parts.PointButton.Object.ActiveInHierarchy);

        w.Host.PointerDown(Ui.UiWorld.CentreOf(parts.PointButton));
        w.Host.Step();
        w.Host.PointerUp(Ui.UiWorld.CentreOf(parts.PointButton));
        w.Host.StepSeconds(0.5);
        Assert.True(parts.Panel.isShown);
        Assert.Equal(0, Time.Scale);
        // The point is spent when the panel opens, before a card is chosen.
        Assert.Equal("1", parts.Xp.skillPoint_tmp.Text);
        Assert.Equal("Lv.2", parts.Panel.lv_tmp!.Text);

        // Read while the panel is still open, because the key press below takes this first card.
        var offered = parts.Panel.skillCardCons[0]!.skill!;
        w.Host.Tap(Key.Digit1);
        w.Host.StepSeconds(0.5);
        Assert.False(parts.Panel.isShown);
        Assert.Equal(1, DataMane.gd.skillLvs[(int)offered.skillType]);
        Assert.Equal(1, DataMane.gd.skillPoints[0]);
        // The shown level counts spent points only: one of the two was used, so it reads 2 and not
        // 3.
        Assert.Equal("Lv.2", w.Parts.Screen.LevelText.Text);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void With_the_panel_setting_a_second_level_waits_for_the_first_panel_to_close()
    {
        using var w = new DropsWorld();
        GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, true);
        var panel = w.Parts.Levels.Panel;
        // Enough for exactly two levels: 39 for the first, leaving the 55 that the second needs.
        XpManager.AddXp(39 + 55, false);
        w.Host.StepSeconds(1);
        Assert.True(panel.isShown);
        Assert.Equal(55, XpManager.currentXp, 3);
        // The open panel's level is kept as a banked point, not shown as one.
        Assert.Equal(1, DataMane.gd.skillPoints[0]);
        // The point held for the open panel is not offered on the button, or the same level could
        // be spent twice.
        Assert.False(w.Parts.Levels.PointButton.Object.ActiveInHierarchy);

        w.Host.Tap(Key.Digit1);
        // Long enough for the first panel to close and the waiting level to open the next one.
        w.Host.StepSeconds(1.5);
        Assert.True(panel.isShown);
        Assert.Equal("Lv.3", panel.lv_tmp!.Text);
        Assert.Equal(0, XpManager.currentXp, 3);
        w.Host.Tap(Key.Digit1);
        w.Host.StepSeconds(1.5);
        Assert.False(panel.isShown);
        Assert.Equal(3, GameDataServer.GetLvOn(SkillData.SkillPool.YellowBow, true));
        Assert.Equal(0, DataMane.gd.skillPoints[0]);
    }

    [Fact]
    public void Quitting_with_the_panel_open_brings_the_level_back_as_a_banked_point()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-lvup-").FullName;
        try
        {
            // The inner block disposes the first world before the second one loads the same
            // folder.
            using (var w = new DropsWorld(folder))
            {
                GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, true);
                XpManager.AddXp(39, false);
                w.Host.StepSeconds(1);
                Assert.True(w.Parts.Levels.Panel.isShown);
                // Quitting with no card chosen is the case under test; the pending level must
                // reach the save as a point.
                w.Scene.SendAppQuit();
            }
            using var again = new DropsWorld(folder);
            again.Host.StepSeconds(1);
            Assert.Equal(1, DataMane.gd.skillPoints[0]);
            // No skill was raised, yet the level is 2: called with true, GetLvOn includes the
            // banked point.
            Assert.Equal(2, GameDataServer.GetLvOn(SkillData.SkillPool.YellowBow, true));
            Assert.True(again.Parts.Levels.PointButton.Object.ActiveInHierarchy);
            Assert.False(again.Parts.Levels.Panel.isShown);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_offered_skills_come_in_descending_type_order_and_a_missing_third_card_hides()
    {
        using var w = new DropsWorld();
        var panel = w.Parts.Levels.Panel;
        // Two skills are open from the start.
        var two = LevelManager.PickSkills();
        Assert.Equal([SkillData.SkillType.Heart, SkillData.SkillType.SpeedBoost], two.Select(s => s.skillType));
        Unlock(SkillData.SkillType.Focus, SkillData.SkillType.Pierce, SkillData.SkillType.AirJump);
        // The pick is random, so the order is checked over many draws. Five skills are open by now
        // and three are offered each time.
        for (var i = 0; i < 20; i++)
        {
            var types = LevelManager.PickSkills().Select(s => (int)s.skillType).ToList();
            Assert.Equal(3, types.Distinct().Count());
            Assert.Equal(types.OrderByDescending(t => t), types);
        }

        LevelManager.ShowLvUpPanel(two);
        w.Host.StepSeconds(0.5);
        Assert.False(panel.skillCardCons[2]!.isContentActive);
        Assert.Contains("Lv.0", panel.skillCardCons[0]!.skillName!.Text);
        Assert.Contains("/10", panel.skillCardCons[0]!.skillName!.Text);
        // The card's name shows the present level, 0, while its description is that of level 1,
        // which the player would get.
        Assert.Equal(SkillData.GetSkillString(SkillData.SkillType.Heart, 1), panel.skillCardCons[0]!.skillDesc!.Text);
    }

    [Fact]
    public void A_rise_beyond_the_top_level_is_refused_and_logged()
    {
        using var w = new DropsWorld();
        var heart = SkillData.GetSkill(SkillData.SkillType.Heart);
        // Set directly to the top, so the next rise is the first one that must be refused, leaving
        // the level unchanged.
        DataMane.gd.skillLvs[(int)heart.skillType] = heart.MaxSkillLv;
        LevelManager.LvUpSkill(heart);
        Assert.Equal(heart.MaxSkillLv, DataMane.gd.skillLvs[(int)heart.skillType]);
        Assert.Contains(w.Host.LogEntries, e => e.Message.Contains("can't be any stronger", StringComparison.Ordinal));
    }
}
