/*
 * Pins the numbers the skill calculations give for known levels, across the Yellow, Blue and
 * YellowMelee modes. Each test first calls SkillWorld.Start, which replaces the static record and
 * mode, then writes levels into the returned record and reads results through SkillData and
 * GameDataServer. Those readers work from the current static state, so a test can switch mode or
 * raise a level midway and assert again on the same record.
 */
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Progression;

public sealed class SkillValueTests
{
    [Fact]
    public void The_blue_mode_plays_its_fixed_levels_for_its_clear_state_whatever_was_learned()
    {
        var gd = SkillWorld.Start(Gamemode.Blue);
        gd.SetLvs((SkillType.AirJump, 3), (SkillType.NoMass, 2), (SkillType.SpeedBoost, 6));
        // The saved 3 and 6 are ignored: Blue reads AirJump as 1 and SpeedBoost as 0.
        Assert.Equal((1, 11, 4, 0), (GetNowSkillLv(SkillType.AirJump), GetNowSkillLv(SkillType.NoFeet),
            GetNowSkillLv(SkillType.SlowMotion), GetNowSkillLv(SkillType.SpeedBoost)));
        Assert.Equal(1, GetNowMaxAirJumpableCount());
        // NoFeet adds 0.07 a level, so level 11 gives 1 + 0.77; at level 20 below it gives 1 +
        // 1.4.
        Assert.Equal(1.77f, GetNowSpeedBoost());

        GameDataServer.GD_Bool(DataBool.Cleared_Blue, true);
        Assert.Equal((0, 15, 20), (GetNowSkillLv(SkillType.AirJump), GetNowSkillLv(SkillType.NoMass), GetNowSkillLv(SkillType.NoFeet)));
        Assert.Equal(15, GetNowMaxAirJumpableCount());
        Assert.Equal(2.4f, GetNowSpeedBoost());

        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.Yellow);
        // Blue left the saved levels untouched, so Yellow finds AirJump 3 and NoMass 2 again.
        Assert.Equal(3 + 2, GetNowMaxAirJumpableCount());
    }

    [Fact]
    public void Arrow_damage_in_blue_mixes_the_fixed_table_with_the_saved_no_power_level()
    {
        var gd = SkillWorld.Start(Gamemode.Blue);
        gd.SetLv(SkillType.ArrowDamageBoost, 5);
        gd.SetLv(SkillType.NoPower, 3);
        // The same two saved levels give 1.21 here and 1.58 in Yellow, where the learned arrow
        // level counts too.
        Assert.Equal(1.21f, GetNowArrowDamageBoost());
        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.Yellow);
        Assert.Equal(1.58f, GetNowArrowDamageBoost());
        gd.SetLv(SkillType.SupportAttack, 1);
        Assert.Equal(1.89f, GetNowArrowDamageBoost()); // 1.2 × 1.58 = 1.896, rounded down
        // SupportAttack's factor of 1.2 stands alone here: the arrow levels set above must not
        // leak into melee or knife damage.
        Assert.Equal(1.2f, GetNowMeleeDamageBoost());
        Assert.Equal(1.2f, GetNowKnifeDamageBoost());
    }

    /// <summary>
    /// Bonuses are added first and the support factor multiplies the sum: (1 + 0.15 + 0.07) × 1.2 =
    /// 1.464. The float nearest 1.15 lies just under it, so a bare floor to hundredths would lose a
    /// step.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 1.15f)] // authored 1.15 stays 1.15, not 1.14
    [InlineData(3, 0, 1, 1.38f)]
    [InlineData(3, 1, 1, 1.46f)] // 1.2 × 1.22 = 1.464, rounded down
    [InlineData(0, 0, 0, 1f)]
    public void The_bow_speed_multiplier_is_rounded_down_to_hundredths(int speedLv, int noFeetLv, int supportLv, float expected)
    {
        var gd = SkillWorld.Start(Gamemode.Yellow);
        gd.SetLv(SkillType.SpeedBoost, speedLv);
        gd.SetLv(SkillType.NoFeet, noFeetLv);
        gd.SetLv(SkillType.SupportSpeed, supportLv);
        Assert.Equal(expected, GetNowSpeedBoost());
    }

    [Fact]
    public void The_melee_mode_grows_speed_and_health_with_its_pool_level_and_does_not_round()
    {
        var gd = SkillWorld.Start(Gamemode.YellowMelee);
        // Nothing learned is pool level 1, which already carries one speed step of 0.03. Unrounded
        // results need a tolerance here, unlike the bow's.
        Assert.Equal(1.03f, GetNowSpeedBoost(), 5);
        Assert.Equal(100f, GetNowMaxHealth(), 4);
        gd.SetLv(SkillType.MeleeDamageBoost, 3);
        gd.SetLv(SkillType.NoFeet2, 1);
        gd.SetLv(SkillType.SpeedBoost, 6); // a bow skill: neither counts in the pool nor speeds the sword
        gd.SetLv(SkillType.SupportSpeed, 1);
        // 1 to start with, plus 3 and 1 from the two melee skills.
        Assert.Equal(5, GameDataServer.GetLvOn(SkillPool.YellowMelee, false));
        // Pool level 5 gives two speed steps: (1 + 0.06 + 0.07) × 1.2 = 1.356.
        Assert.Equal(1.356f, GetNowSpeedBoost(), 5);
        Assert.Equal(108f, GetNowMaxHealth(), 4);
        gd.SetLv(SkillType.SupportHp, 1);
        // SupportHp multiplies health in this mode: 108 × 1.3.
        Assert.Equal(140.4f, GetNowMaxHealth(), 3);
    }

    [Fact]
    public void Hearts_and_air_jumps_follow_the_levels_and_the_support_slots()
    {
        var gd = SkillWorld.Start(Gamemode.Yellow);
        Assert.Equal(3f, GetNowMaxHealth());
        gd.SetLv(SkillType.Heart, 3);
        gd.SetLv(SkillType.SupportHp, 1);
        // Three Heart levels and the support slot together add only two hearts to the base of
        // three.
        Assert.Equal(5f, GetNowMaxHealth());

        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        // Melee starts with one air jump; three AirJumpForMelee levels add one more, and two
        // NoMass2 levels add two.
        Assert.Equal(1, GetNowMaxAirJumpableCount());
        gd.SetLv(SkillType.AirJumpForMelee, 3);
        Assert.Equal(2, GetNowMaxAirJumpableCount());
        gd.SetLv(SkillType.NoMass2, 2);
        Assert.Equal(4, GetNowMaxAirJumpableCount());
    }

    [Fact]
    public void The_load_check_brings_levels_within_each_skill_and_clears_the_unused_tail()
    {
        SkillWorld.Start(Gamemode.Yellow);
        var saved = new int[128];
        saved[(int)SkillType.Focus] = -3;
        saved[(int)SkillType.Heart] = 999;
        saved[(int)SkillType.Mastery] = 2;
        saved[(int)SkillType.SupportAttack] = 7;
        // Index 50 belongs to no skill, so any level there must come back as 0.
        saved[50] = 5;
        var checkedLvs = ValidateSkillLvs(saved);
        Assert.NotSame(saved, checkedLvs);
        Assert.Equal(128, checkedLvs.Length);
        Assert.Equal((0, 10, 2, 1, 0), (checkedLvs[0], checkedLvs[(int)SkillType.Heart], checkedLvs[(int)SkillType.Mastery],
            checkedLvs[(int)SkillType.SupportAttack], checkedLvs[50]));
        // The check works on a copy, so the caller's array keeps its bad value.
        Assert.Equal(-3, saved[0]);
    }

    [Fact]
    public void Only_unlocked_skills_of_the_current_pool_below_their_top_are_offered()
    {
        var gd = SkillWorld.Start(Gamemode.Yellow);
        foreach (var t in new[] { SkillType.Focus, SkillType.SlowMotion, SkillType.Artery, SkillType.SupportHp, SkillType.SupportAttack })
            gd.skillUnlocks[(int)t] = true;
        // 4 is SlowMotion's top, so it drops out although unlocked.
        gd.SetLv(SkillType.SlowMotion, 4);
        var chances = GetSkillChances();
        // The list has an entry for every skill, indexed by type, with 0 for those not offered.
        Assert.Equal(SkillTypeCount, chances.Count);
        var offered = Enumerable.Range(0, SkillTypeCount).Where(i => chances[i] > 0).Select(i => (SkillType)i);
        Assert.Equal([SkillType.Focus], offered);
        Assert.Equal(GetSkill(SkillType.Focus).chance, chances[(int)SkillType.Focus]);

        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        // Chances are asked for again because the list above still holds the bow pool's.
        offered = Enumerable.Range(0, SkillTypeCount).Where(i => GetSkillChances()[i] > 0).Select(i => (SkillType)i);
        Assert.Equal([SkillType.Artery], offered);
    }

    [Fact]
    public void Pool_levels_count_learned_skills_and_banked_points_but_never_support_skills()
    {
        var gd = SkillWorld.Start(Gamemode.Yellow);
        gd.SetLvs((SkillType.Focus, 2), (SkillType.Heart, 3), (SkillType.Artery, 4));
        for (var t = SkillType.SupportHp; t <= SkillType.SupportAttack; t++)
            gd.SetLv(t, 1);
        gd.skillPoints[(int)SkillPool.YellowBow] = 2;
        Assert.Equal(6, GameDataServer.GetLvOn(SkillPool.YellowBow, false));
        Assert.Equal(8, GameDataServer.GetLvOn(SkillPool.YellowBow, true));
        Assert.Equal(5, GameDataServer.GetLvOn(SkillPool.YellowMelee, false));

        // The first 12 skills form the bow pool, and the 1 is the starting level.
        var bowMax = 1 + skills.Take(12).Sum(s => s.MaxSkillLv);
        Assert.Equal(bowMax, GameDataServer.GetMaxLvOnCurrentSkillPool());
        Assert.True(GameDataServer.IsThereRoomToLvUpOnCurrentSkillPool());
        // Banked points alone now reach the top, so they must count as used room.
        gd.skillPoints[(int)SkillPool.YellowBow] = bowMax;
        Assert.False(GameDataServer.IsThereRoomToLvUpOnCurrentSkillPool());

        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        Assert.Equal((2, 2), (GameDataServer.GetNowSpeedLvOnYellowMelee(), GameDataServer.GetNowHpLvOnYellowMelee()));
    }
}
