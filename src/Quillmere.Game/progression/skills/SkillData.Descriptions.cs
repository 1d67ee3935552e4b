/*
 * Builds the sentence that tells the player what a skill does at a given level, in Japanese or
 * English. The saved level plus an offset becomes a level, the level becomes an authored value,
 * and one switch arm per kind of skill turns either of them into words through the small
 * formatting helpers below it. Some arms also read the current game mode and the player's present
 * boosts, so the same type and level can read differently from one moment to the next. A skill set
 * must be installed before any text is asked for.
 */
using System.Globalization;

namespace Quillmere.Game;

public static partial class SkillData
{
    /// <summary>The description at the saved level plus <paramref name="adding"/> (the saved level also in the blue mode).</summary>
    public static string GetNowSkillString(SkillType type, int adding) => GetSkillString(type, DataMane.gd.skillLvs[(int)type] + adding);

    /// <summary>What a skill does at a level, in the current language.</summary>
    public static string GetSkillString(SkillType type, int lv)
    {
        // Read once, so the sentence and the numbers formatted for it stay in one language.
        var jp = Core.isJp;
        // This lookup runs before any arm is chosen, so a level below 0 or above the skill's top
        // throws even for skills whose text ignores the value. Working in decimals matters for the
        // percentages: 1.15 as a float lies just under 1.15, and rounding down the part it adds
        // would give 14 instead of 15.
        var v = SkillNumber.Exact(GetSkillValue(type, lv));
        // Arms differ in what they treat as the level's effect. Most format the authored value;
        // Heart, OverCharge and similar skills name the next level that brings a gain, so levels 0
        // to 3 show the Lv.3 text and level 4 onward the next one. NoPower, NoFeet and NoFeet2
        // ignore the level passed in and start from the boost in force now. NoMass and NoMass2 add
        // the level to the jumps their base skill gives now. Types without an arm fall back to
        // their first description with the value in brackets.
        return type switch
        {
            SkillType.Focus => Fill(jp, "弓矢の溜め時間が<space=6>{0}%<space=6>に短縮される", "Reduces shooting charge time to {0}%.", v * 100),
            SkillType.SlowMotion => jp
                ? "弓をかまえている間、時間の流れが" + Word(lv, "", "ほんの少し", "少し", "", "かなり") + "遅くなる"
                : "Slows down time " + Word(lv, "", "a little bit", "to some extent", "", "hugely") + " while aiming.",
            SkillType.ArrowDamageBoost or SkillType.NoPower => Mult(jp, type == SkillType.NoPower ? NextEndless(GetNowArrowDamageBoost()) : v,
                "矢で与えるダメージが<space=6>{0}倍<space=6>になる", "Increases arrow damage by {0}%."),
            SkillType.SpeedBoost or SkillType.NoFeet or SkillType.NoFeet2 => Mult(jp, type == SkillType.SpeedBoost ? v : NextEndless(GetNowSpeedBoost()),
                "移動速度が<space=6>{0}倍<space=6>になる", "Increases move speed by {0}%."),
            SkillType.Heart => lv <= 3
                ? Pick(jp, "Lv.3になるとハートが<space=6>1つ<space=6>増える", "Adds one heart at Lv.3")
                : Pick(jp, "Lv.10になるとハートが<space=6>1つ<space=6>増える", "Adds one heart at Lv.10"),
            SkillType.Pierce => Tiered(jp, v, 3, 1, "{0}%<space=6>の確率で矢が<space=6>{1}回<space=6>貫通するようになる",
                "{0}% chance for arrows to pierce through enemies {1}", "time", "times"),
            SkillType.OverCharge => lv <= 3
                ? Pick(jp, "Lv.3になると弓をより強く引き絞れるようになる", "Increases max bow charge level by 1 at Lv.3")
                : Pick(jp, "Lv.10になると弓をさらに強く引き絞れるようになる", "Increases max bow charge level by 2 at Lv.10"),
            SkillType.AirJump => jp
                ? Fill("空中で<space=6>{0}回<space=6>ジャンプできるようになる", v)
                : Fill("Allows player to jump in the air {0} " + (v == 1 ? "time." : "times."), v),
            SkillType.StackShot => Tiered(jp, v, 2, 2, "{0}%<space=6>の確率で<space=6>{1}<space=6>本目の矢を連ねて射つようになる",
                "{0}% chance to shoot {1} in one shot.", "arrow", "arrows"),
            SkillType.NoMass => AirJumps(jp, SkillNumber.Exact(GetNowSkillValue(SkillType.AirJump)) + lv, "空中で"),
            SkillType.NoMass2 => AirJumps(jp, Math.Truncate(SkillNumber.Exact(GetNowSkillValue(SkillType.AirJumpForMelee))) + 1 + lv, "空中でさらに"),
            SkillType.MeleeDamageBoost => Mult(jp, v, "近接攻撃で与えるダメージが<space=6>{0}倍<space=6>になる", "Increases slash damage by {0}%."),
            SkillType.Drain => jp
                ? "肉片を得た時に体力が" + Word(lv, "", "わずかに", "", "大きく") + "回復する"
                : Word(lv, "", "Slightly h", "H", "Greatly h") + "eals hp upon getting flesh drops.",
            SkillType.PierceSlash => Tiered(jp, v, 4, 1, "{0}%<space=6>の確率で近接攻撃が<space=6>{1}体<space=6>の敵を貫通するようになる",
                "{0}% chance for slash attacks to pierce through {1}.", "enemy", "enemies"),
            SkillType.KnifeFocus => Fill(jp, "剣の溜め時間が<space=6>{0}%<space=6>に短縮される", "Increases charge speed of throwing by {0}%.", v * 100),
            SkillType.KnifeOverCharge => lv <= 3
                ? Pick(jp, "Lv.3になると剣をより長く溜めて連続で放てるようになる", "Increases max knife charge level by 1 at Lv.3")
                : Pick(jp, "Lv.10になると剣をさらに長く溜めて連続で放てるようになる", "Increases max knife charge level by 2 at Lv.10"),
            SkillType.Ricochet => lv <= 3 ? Pick(jp, "Lv.3になると投げた剣が<space=6>1回<space=6>反射するようになる", "At Lv.3, makes thrown swords ricochet once.")
                : lv <= 6 ? Pick(jp, "Lv.6になると投げた剣が<space=6>2回<space=6>反射するようになる", "At Lv.6, makes thrown swords ricochet 2 times.")
                : Pick(jp, "Lv.10になると投げた剣が<space=6>3回<space=6>反射するようになる", "At Lv.10, makes thrown swords ricochet 3 times."),
            SkillType.StackThrow => Tiered(jp, v > 100 && !jp ? Math.Floor(v) : v, 2, 2, "{0}%<space=6>の確率で<space=6>{1}<space=6>本目の剣を連ねて投げるようになる",
                "{0}% chance to shoot {1} in one shot.", "knife", "knives"),
            SkillType.SlashSpeed => Mult(jp, SkillNumber.FloorToHundredths(v / baseSlashSpeed),
                "近接攻撃の速度が<space=6>{0}倍<space=6>になる", "Increases slash attack speed by {0}%."),
            SkillType.Fortify => jp
                ? "ガードした時のダメージを" + Word(lv, "", "少し", "大きく", "とても大きく") + "軽減する"
                : Word(lv, "", "Slightly", "Greatly", "Massively") + " reduces damage taken while guarding",
            SkillType.KnifeExplosion => Tiered(jp, v, 3, 1, "{0}%<space=6>の確率で刺さった剣が<space=6>{1}回<space=6>追加でダメージを与える",
                "{0}% chance to explode {1}.", "time", "times"),
            SkillType.SpeedGuard => Mult(jp, v, "盾を構える速度が<space=6>{0}倍<space=6>になる", "Increases speed of guarding by {0}%."),
            SkillType.AirJumpForMelee => lv <= 3
                ? Pick(jp, "Lv.3になると空中で<space=6>2回<space=6>ジャンプできるようになる", "Allows player to jump in the air 2 times at Lv.3")
                : Pick(jp, "Lv.6になると空中で<space=6>3回<space=6>ジャンプできるようになる", "Allows player to jump in the air 3 times at Lv.6"),
            SkillType.SlashBleeding => lv <= 1
                ? Pick(jp, "Lv.1になると近接攻撃が追加でダメージを与えるようになる", "At Lv.1, slash attacks deal extra damage.")
                : Mult(jp, v, "近接攻撃の追加ダメージが<space=6>{0}倍<space=6>になる", "Increases knife extra damage by {0}%."),
            SkillType.KnifeExplosionEx => Mult(jp, 1 + lv * endlessStep, "剣の炸裂ダメージが<space=6>{0}倍<space=6>になる", "Increases knife explosion damage by {0}%."),
            SkillType.SlashBleedingEx => Mult(jp, 1 + lv * endlessStep, "近接攻撃の追加ダメージがさらに<space=6>{0}倍<space=6>になる", "Increases knife extra damage by {0}%."),
            SkillType.SupportHp => GamemodeManager.currentGamemode == Gamemode.YellowMelee
                ? Pick(jp, "体力が1.3倍になる", "Increases hp by 30%.")
                : Pick(jp, "ハートが1つ増える", "Adds one heart."),
            SkillType.SupportSpeed => Pick(jp, "移動速度が1.2倍になる", "Increases move speed by 20%."),
            SkillType.SupportShot => Pick(jp, "をかまえている間、時間の流れが0.8倍速になる", "Slows down time to 80% while aiming.", weaponFirst: true),
            SkillType.SupportFocus => Pick(jp, "の溜め時間を80%に短縮する", "Reduces shooting charge time to 80%.", weaponFirst: true),
            SkillType.SupportAttack => Pick(jp, "与えるダメージが1.2倍になる", "Increases damage dealt by 20%."),
            _ => string.Format(CultureInfo.InvariantCulture, "{0} ({1})", GetSkill(type).FirstDesc, SkillNumber.Text(v)),
        };
    }

    /// <summary>Slash speed is authored as an animation speed; its level 0 counts as "1×".</summary>
    const decimal baseSlashSpeed = 0.6m;

    /// <summary>An endless skill's text shows the value its next level gives.</summary>
    static decimal NextEndless(float now) => SkillNumber.Exact(now) + endlessStep;

    /// <summary>
    /// The weapon word goes only before Japanese text, because the texts that ask for it begin with
    /// a particle and need a noun in front; English ignores the flag.
    /// </summary>
    static string Pick(bool jp, string jpText, string enText, bool weaponFirst = false) =>
        !jp ? enText : weaponFirst ? WeaponWord() + jpText : jpText;

    /// <summary>The mode's weapon, as the Japanese support texts name it.</summary>
    static string WeaponWord() => GamemodeManager.currentGamemode switch
    {
        Gamemode.Blue => "銃",
        Gamemode.YellowMelee => "剣",
        _ => "弓",
    };

    /// <summary>
    /// Levels outside the list give an empty word instead of throwing, and the sentence is then
    /// built without it. The words may carry part of the next one: Drain at level 2 supplies "H" to
    /// complete "Heals".
    /// </summary>
    static string Word(int lv, params string[] byLv) => lv >= 0 && lv < byLv.Length ? byLv[lv] : "";

    /// <summary>
    /// Numbers become text first, with at most four decimals and no trailing zeros, so 80.00 shows
    /// as 80. The conversion also yields an object array, which the formatter spreads over {0}, {1}
    /// and so on; a decimal array would count as one single argument.
    /// </summary>
    static string Fill(string text, params decimal[] numbers) =>
        string.Format(CultureInfo.InvariantCulture, text, Array.ConvertAll(numbers, n => (object)SkillNumber.Text(n)));

    /// <summary>
    /// Both languages receive the same number, so this suits only texts that state it in the same
    /// unit; Mult is for those that don't.
    /// </summary>
    static string Fill(bool jp, string jpText, string enText, decimal number) => Fill(jp ? jpText : enText, number);

    /// <summary>Japanese shows the multiplier ("1.15倍"), English the percentage it adds ("15%").</summary>
    static string Mult(bool jp, decimal mult, string jpText, string enText) =>
        jp ? Fill(jpText, mult) : Fill(enText, SkillNumber.PercentAdded(mult));

    /// <summary>
    /// The count is the total number of jumps, already summed by the caller: a base of 2 and level
    /// 3 give 5. Only the Japanese text uses the lead.
    /// </summary>
    static string AirJumps(bool jp, decimal count, string jpLead) =>
        jp ? Fill(jpLead + "<space=6>{0}回<space=6>ジャンプできるようになる", count) : Fill("Allows player to jump in the air {0} times.", count);

    /// <summary>
    /// Chances above 100 per hundred: each full hundred is one more sure count, and the rest is the chance of the
    /// next. The text gives that chance and the count it leads to, counting from <paramref name="firstCount"/>.
    /// </summary>
    static string Tiered(bool jp, decimal v, int tiers, int firstCount, string jpText, string enText, string enOne, string enMany)
    {
        // The tier being described, from 1. A value of 250 with three tiers climbs to tier 3,
        // leaving a 50% chance of the third count.
        var n = 1;
        // The comparison is strict, so exactly 100 stays in tier 1 and reads as 100% rather than
        // as 0% of the next count. The climb stops at the last tier, so a value above tiers times
        // 100 shows a chance over 100.
        while (n < tiers && v > n * 100)
            n++;
        // Takes off the hundreds that earlier tiers used up: 130 in tier 2 leaves 30.
        var chance = SkillNumber.Text(v - (n - 1) * 100);
        // Skills that add to an existing single shot start from 2, so StackShot at 130 reads as
        // 30% for 3 arrows, while Pierce at 130 reads as 30% for 2 times.
        var count = firstCount + n - 1;
        // The Japanese texts hold their own counter word and take the bare number; English needs
        // the noun joined on, singular only for 1.
        var counted = jp ? count.ToString(CultureInfo.InvariantCulture) : count + " " + (count == 1 ? enOne : enMany);
        // Both parts are finished strings here, so each language's text may place them freely as
        // long as {0} is the chance and {1} the count.
        return string.Format(CultureInfo.InvariantCulture, jp ? jpText : enText, chance, counted);
    }
}
