/*
 * Guards the numbers and texts of GameSkills.Set, where a skill is found by its type's number and
 * its value by its level. The step table, the pool ranges and the caps are written out here
 * independently, so a change to the authored data must be repeated in them on purpose. The last
 * test covers the constructor's refusal of a badly ordered set, on which every lookup by type
 * number relies.
 */
using Quillmere.Content;
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Progression;

/// <summary>The shipped skill set against the values its descriptions and the modes promise.</summary>
public sealed class AuthoredSkillSetTests
{
    /// <summary>
    /// Index 0 holds the value at level 0, so the highest level is the array length minus one.
    /// </summary>
    static float[] Values(SkillType type) => GameSkills.Set.skills[(int)type].values;

    /// <summary>The value a skill must have at each level, from level 0, given as (first level, value) steps.</summary>
    public static TheoryData<SkillType, int, float[]> Steps => new()
    {
        { SkillType.Heart, 10, [0, 3, 3, 4, 10, 5] },
        { SkillType.OverCharge, 10, [0, 0, 3, 1, 10, 2] },
        { SkillType.KnifeOverCharge, 10, [0, 0, 3, 1, 10, 2] },
        { SkillType.Ricochet, 10, [0, 0, 3, 1, 6, 2, 10, 3] },
        { SkillType.AirJumpForMelee, 6, [0, 0, 3, 1, 6, 2] },
        { SkillType.Mastery, 3, [0, 1, 1, 2, 2, 3, 3, 4] },
        { SkillType.SupportHp, 1, [0, 0, 1, 1] },
        { SkillType.SupportSpeed, 1, [0, 1, 1, 1.2f] },
        { SkillType.SupportAttack, 1, [0, 1, 1, 1.2f] },
        { SkillType.SupportShot, 1, [0, 1, 1, 0.8f] },
        { SkillType.SupportFocus, 1, [0, 1, 1, 0.8f] },
    };

    /// <summary>
    /// The float array is read in pairs. For Heart, [0, 3, 3, 4, 10, 5] means 3 for levels 0 to 2,
    /// 4 for levels 3 to 9, and 5 at level 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Step_skills_change_exactly_at_the_levels_their_texts_name(SkillType type, int maxLv, float[] steps)
    {
        var values = Values(type);
        Assert.Equal(maxLv, values.Length - 1);
        for (var lv = 0; lv <= maxLv; lv++)
        {
            var expected = 0f;
            // The last pair whose level has been reached wins, so the pairs must be listed in
            // rising order of level.
            for (var i = 0; i < steps.Length; i += 2)
                if (lv >= steps[i])
                    expected = steps[i + 1];
            Assert.True(expected == values[lv], $"{type} at level {lv}: {values[lv]}, expected {expected}");
        }
    }

    [Fact]
    public void Pools_tops_and_caps_match_the_design()
    {
        // Position decides the pool: 0 to 11 are bow skills, 12 to 35 knife skills, and everything
        // from 36 on is support. Inserting a skill shifts these borders.
        var set = GameSkills.Set.skills;
        Assert.All(set.Take(12), s => Assert.Equal(SkillPool.YellowBow, s.skillPool));
        Assert.All(set.Skip(12).Take(24), s => Assert.Equal(SkillPool.YellowMelee, s.skillPool));
        // Support skills have a chance of 0 and all others a positive one, so the two groups are
        // told apart by chance as well as by flag.
        Assert.All(set.Skip(36), s => Assert.True(s.IsSupportSkill && s.chance == 0, s.skillType.ToString()));
        Assert.All(set.Take(36), s => Assert.True(!s.IsSupportSkill && s.chance > 0, s.skillType.ToString()));

        Assert.Equal(4, Values(SkillType.SlowMotion).Length - 1);
        Assert.Equal(3, Values(SkillType.Drain).Length - 1);
        Assert.Equal(3, Values(SkillType.Fortify).Length - 1);
        Assert.True(Values(SkillType.NoFeet).Length - 1 >= 20);
        Assert.True(Values(SkillType.NoMass).Length - 1 >= 15);
        Assert.Equal(0.6f, Values(SkillType.SlashSpeed)[0]);
        foreach (var (type, cap) in new[] { (SkillType.StackShot, 200f), (SkillType.StackThrow, 200f), (SkillType.Pierce, 300f),
            (SkillType.KnifeExplosion, 300f), (SkillType.PierceSlash, 400f) })
            Assert.True(Values(type).Max() <= cap, $"{type} goes past {cap}");
        // Only the whole part of an AirJump value is compared. Distinct keeps first appearances in
        // order, so the sequence also shows that no count is skipped or comes too early.
        Assert.Equal([0f, 1f, 2f, 3f], Values(SkillType.AirJump).Select(MathF.Truncate).Distinct());
    }

    [Fact]
    public void The_blue_tables_fit_within_every_skill()
    {
        // Both tables give a level per skill type, and a level past the end of a skill's values
        // would have no entry to read.
        SkillWorld.Start(Gamemode.Blue);
        foreach (var table in new[] { blueSkillLvs_beforeClear, blueSkillLvs_afterClear })
            for (var t = 0; t < SkillTypeCount; t++)
                Assert.InRange(table[t], 0, GameSkills.Set.skills[t].MaxSkillLv);
    }

    [Fact]
    public void Every_skill_is_named_and_introduced_in_both_languages()
    {
        foreach (var s in GameSkills.Set.skills)
        {
            Assert.All(new[] { s.skillName_jp, s.skillName_en, s.firstDesc_jp, s.firstDesc_en },
                text => Assert.False(string.IsNullOrWhiteSpace(text), s.skillType.ToString()));
            // One kana or kanji in the name and description together is enough; this catches
            // English text left in the Japanese fields.
            Assert.Matches(@"\p{IsHiragana}|\p{IsKatakana}|\p{IsCJKUnifiedIdeographs}", s.skillName_jp + s.firstDesc_jp);
            Assert.Equal($"{(int)s.skillPool}: {s.skillName_jp}", s.nameForList);
        }
    }

    [Fact]
    public void A_set_out_of_type_order_is_refused()
    {
        // The clone gets its own array, so the swap does not disturb the shared set that other
        // tests read.
        var skills = (Skill[])GameSkills.Set.skills.Clone();
        (skills[3], skills[4]) = (skills[4], skills[3]);
        Assert.Throws<ArgumentException>(() => new SkillSet(skills));
        Assert.Throws<ArgumentException>(() => new SkillSet(skills[..40]));
    }
}
