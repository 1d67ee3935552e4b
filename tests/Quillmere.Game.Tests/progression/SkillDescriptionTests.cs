/*
 * Checks the sentences that GetSkillString builds from the authored values, in English and
 * Japanese. One test sweeps every skill and level for malformed output, and the others compare
 * chosen texts word for word. SkillWorld.Start sets the mode and the language and returns the
 * saved data, whose levels must be set before a text is read because some texts depend on them.
 * GetSkillString takes a level outright, whereas GetNowSkillString takes a step that is counted
 * from the saved level.
 */
using System.Text.RegularExpressions;
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Progression;

public sealed partial class SkillDescriptionTests
{
    /// <summary>A brace left unfilled, an exponent, or more places than any authored number has.</summary>
    [GeneratedRegex(@"[{}]|\d[eE][+-]?\d|\d\.\d{5,}|NaN|∞")]
    private static partial Regex Noise();

    /// <summary>
    /// Blue appears twice because it is swept both before and after its clear.
    /// </summary>
    [Theory]
    [InlineData(Gamemode.Yellow, false)]
    [InlineData(Gamemode.Blue, false)]
    [InlineData(Gamemode.Blue, true)]
    [InlineData(Gamemode.YellowMelee, false)]
    public void Every_skill_reads_cleanly_at_every_level_in_both_languages(Gamemode mode, bool blueCleared)
    {
        // The world is started again for each language, so the saved levels have to be set inside
        // the loop.
        foreach (var jp in new[] { false, true })
        {
            var gd = SkillWorld.Start(mode, jp, blueCleared);
            gd.SetLv(SkillType.SpeedBoost, 3);
            gd.SetLv(SkillType.SupportSpeed, 1);
            gd.SetLv(SkillType.MeleeDamageBoost, 4);
            foreach (var skill in skills)
                for (var lv = 0; lv <= skill.MaxSkillLv; lv++)
                {
                    var text = GetSkillString(skill.skillType, lv);
                    Assert.False(string.IsNullOrWhiteSpace(text), $"{skill.skillType} {lv}");
                    Assert.DoesNotMatch(Noise(), text);
                    // English may use printable ASCII only, which catches Japanese left in a
                    // sentence as well as typographic signs; Japanese texts skip this check.
                    if (!jp)
                        Assert.DoesNotMatch(@"[^\x20-\x7e]", text);
                }
        }
    }

    /// <summary>
    /// The same number is worded by language: the arrow damage factor at level 2 is "15%" more in
    /// English and 1.15 times in Japanese. Singular and plural follow the count, as in "1 time" and
    /// "2 times". For skills that change at few levels the text names the next one that matters, so
    /// Heart at level 2 points to Lv.3 and at level 4 to Lv.10.
    /// </summary>
    [Theory]
    [InlineData(false, SkillType.SlowMotion, 3, "Slows down time  while aiming.")]
    [InlineData(true, SkillType.SlowMotion, 4, "弓をかまえている間、時間の流れがかなり遅くなる")]
    [InlineData(false, SkillType.ArrowDamageBoost, 2, "Increases arrow damage by 15%.")]
    [InlineData(true, SkillType.ArrowDamageBoost, 2, "矢で与えるダメージが<space=6>1.15倍<space=6>になる")]
    [InlineData(false, SkillType.Focus, 1, "Reduces shooting charge time to 94%.")]
    [InlineData(false, SkillType.Pierce, 5, "100% chance for arrows to pierce through enemies 1 time")]
    [InlineData(false, SkillType.Pierce, 9, "50% chance for arrows to pierce through enemies 3 times")]
    [InlineData(true, SkillType.Pierce, 7, "60%<space=6>の確率で矢が<space=6>2回<space=6>貫通するようになる")]
    [InlineData(false, SkillType.StackShot, 8, "30% chance to shoot 3 arrows in one shot.")]
    [InlineData(true, SkillType.StackShot, 1, "15%<space=6>の確率で<space=6>2<space=6>本目の矢を連ねて射つようになる")]
    [InlineData(false, SkillType.AirJump, 1, "Allows player to jump in the air 1 time.")]
    [InlineData(false, SkillType.AirJump, 2, "Allows player to jump in the air 2 times.")]
    [InlineData(false, SkillType.NoMass, 3, "Allows player to jump in the air 3 times.")]
    [InlineData(false, SkillType.NoFeet, 1, "Increases move speed by 22%.")]
    [InlineData(true, SkillType.NoPower, 1, "矢で与えるダメージが<space=6>1.07倍<space=6>になる")]
    [InlineData(false, SkillType.Heart, 2, "Adds one heart at Lv.3")]
    [InlineData(false, SkillType.Heart, 4, "Adds one heart at Lv.10")]
    [InlineData(false, SkillType.PierceSlash, 10, "100% chance for slash attacks to pierce through 4 enemies.")]
    [InlineData(false, SkillType.PierceSlash, 1, "25% chance for slash attacks to pierce through 1 enemy.")]
    [InlineData(false, SkillType.KnifeExplosion, 6, "30% chance to explode 2 times.")]
    [InlineData(false, SkillType.KnifeExplosionEx, 2, "Increases knife explosion damage by 14%.")]
    [InlineData(false, SkillType.SlashSpeed, 1, "Increases slash attack speed by 5%.")]
    [InlineData(true, SkillType.SlashSpeed, 1, "近接攻撃の速度が<space=6>1.05倍<space=6>になる")]
    [InlineData(false, SkillType.Ricochet, 5, "At Lv.6, makes thrown swords ricochet 2 times.")]
    [InlineData(false, SkillType.Drain, 1, "Slightly heals hp upon getting flesh drops.")]
    [InlineData(true, SkillType.Drain, 2, "肉片を得た時に体力が回復する")]
    [InlineData(false, SkillType.Fortify, 3, "Massively reduces damage taken while guarding")]
    [InlineData(false, SkillType.SlashBleeding, 1, "At Lv.1, slash attacks deal extra damage.")]
    [InlineData(false, SkillType.SlashBleeding, 2, "Increases knife extra damage by 15%.")]
    [InlineData(false, SkillType.Mastery, 2, "Opens more move buttons. (3)")]
    [InlineData(false, SkillType.SupportHp, 1, "Adds one heart.")]
    [InlineData(true, SkillType.SupportFocus, 1, "弓の溜め時間を80%に短縮する")]
    public void Descriptions_fill_in_the_authored_numbers(bool jp, SkillType type, int lv, string expected)
    {
        var gd = SkillWorld.Start(Gamemode.Yellow, jp);
        // This saved level applies to every row, so an expected text that builds on saved levels
        // has to be worked out with it.
        gd.SetLv(SkillType.SpeedBoost, 3);
        Assert.Equal(expected, GetSkillString(type, lv));
    }

    [Fact]
    public void Mode_dependent_texts_follow_the_mode()
    {
        // In the knife mode the aiming text speaks of a sword and health is multiplied by 1.3,
        // where the bow mode adds one heart.
        SkillWorld.Start(Gamemode.YellowMelee, jp: true);
        Assert.Equal("剣をかまえている間、時間の流れが0.8倍速になる", GetSkillString(SkillType.SupportShot, 1));
        Assert.Equal("体力が1.3倍になる", GetSkillString(SkillType.SupportHp, 1));
        // Switches the mode alone; the language and the saved data stay from the start above, so
        // the changed weapon word can only come from the mode.
        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.Blue);
        Assert.Equal("銃の溜め時間を80%に短縮する", GetSkillString(SkillType.SupportFocus, 1));
    }

    [Fact]
    public void Extra_melee_air_jumps_count_from_the_sword_jumps_not_the_bow_ones()
    {
        var gd = SkillWorld.Start(Gamemode.YellowMelee);
        // Both jump skills are at level 3 so that taking the wrong one would show. AirJumpForMelee
        // gives 1 jump at that level, and NoMass2 at level 1 brings the total to 3.
        gd.SetLv(SkillType.AirJump, 3);
        gd.SetLv(SkillType.AirJumpForMelee, 3);
        Assert.Equal("Allows player to jump in the air 3 times.", GetSkillString(SkillType.NoMass2, 1));
        gd.SetLv(SkillType.NoMass2, 1);
        // The text announced the total in advance; once the level is saved, the live count must
        // agree with it.
        Assert.Equal(3, GetNowMaxAirJumpableCount());
    }

    [Fact]
    public void The_next_level_text_reads_the_saved_level_even_in_blue()
    {
        var gd = SkillWorld.Start(Gamemode.Blue);
        // In blue the level in force comes from the mode's own table and is 4 here, although
        // nothing has been saved.
        Assert.Equal(4, GetNowSkillLv(SkillType.SlowMotion));
        // The text ignores that 4 and counts from the saved level: 0 + 1 reads as level 1, and
        // after saving level 1 the same call reads as level 2.
        Assert.Equal("Slows down time a little bit while aiming.", GetNowSkillString(SkillType.SlowMotion, 1));
        gd.SetLv(SkillType.SlowMotion, 1);
        Assert.Equal("Slows down time to some extent while aiming.", GetNowSkillString(SkillType.SlowMotion, 1));
    }
}
