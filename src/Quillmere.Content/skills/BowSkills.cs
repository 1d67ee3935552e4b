/*
 * Fixed data for the bow's skills: one record per skill, pairing Japanese and English wording with
 * a list of values by level. GameSkills.Set spreads this table first, ahead of the melee and
 * support ones, so the order here carries into the full set. The open-ended entries get their
 * lists from GameSkills.Endless, which must not rely on Set, since Set may still be under
 * construction then.
 */
using Quillmere.Game;
using static Quillmere.Game.SkillData;

namespace Quillmere.Content;

/// <summary>The skills of the bow modes, learned over a first run of about half an hour.</summary>
static class BowSkills
{
    /// <summary>
    /// SupportSkills files its records under this same pool, so the pool value alone does not tell
    /// a bow skill from a support one.
    /// </summary>
    const SkillPool pool = SkillPool.YellowBow;

    /// <summary>
    /// A value's index is its level, starting at level 0, so a list's length fixes the top level:
    /// Heart has 11 values, staying at 3 through level 2, 4 from level 3 and 5 at level 10.
    /// Endless(30, 0.07m) gives 31 values, from 0 to 2.1.
    /// </summary>
    public static readonly Skill[] All =
    [
        new(SkillType.Focus, pool, "集中", "Focus",
            "弓を引き絞る時間が短くなる", "Draw your bow faster.",
            10, [1f, 0.94f, 0.89f, 0.84f, 0.8f, 0.76f, 0.72f, 0.69f, 0.66f, 0.63f, 0.6f]),
        new(SkillType.SlowMotion, pool, "見切り", "Slow Motion",
            "弓をかまえている間、時間がゆっくり流れる", "Time slows down while you aim.",
            8, [0.5f, 0.4f, 0.3f, 0.22f, 0.15f]),
        new(SkillType.ArrowDamageBoost, pool, "鋭い矢", "Sharp Arrows",
            "矢の威力が上がる", "Your arrows hit harder.",
            10, [1f, 1.08f, 1.15f, 1.22f, 1.3f, 1.37f, 1.45f, 1.52f, 1.6f, 1.7f, 1.8f]),
        new(SkillType.SpeedBoost, pool, "俊足", "Swift Feet",
            "走るのが速くなる", "You run faster.",
            10, [1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.3f]),
        new(SkillType.Heart, pool, "心臓", "Heart",
            "ハートが増えて、倒れにくくなる", "More hearts, so you last longer.",
            8, [3f, 3f, 3f, 4f, 4f, 4f, 4f, 4f, 4f, 4f, 5f]),
        new(SkillType.Pierce, pool, "貫通", "Pierce",
            "矢が敵を貫いて、後ろの敵にも届くことがある", "Arrows may pass through one enemy to the next.",
            8, [0f, 20f, 40f, 60f, 80f, 100f, 130f, 160f, 200f, 250f, 300f]),
        new(SkillType.OverCharge, pool, "強弓", "Overdraw",
            "弓をさらに強く引き絞れるようになる", "Draw your bow further for stronger shots.",
            8, [0f, 0f, 0f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 2f]),
        new(SkillType.AirJump, pool, "空中ジャンプ", "Air Jump",
            "空中でもう一度跳べるようになる", "Jump again in midair.",
            6, [0f, 1f, 2f, 3f]),
        new(SkillType.StackShot, pool, "連ね射ち", "Stacked Shot",
            "ときどき矢を連ねて、一度に何本も射つ", "Sometimes loose extra arrows with a shot.",
            8, [0f, 15f, 30f, 45f, 60f, 75f, 90f, 110f, 130f, 160f, 200f]),
        new(SkillType.NoMass, pool, "羽の身", "Featherweight",
            "レベルを上げるほど、空中で跳べる回数が増えていく", "Each level adds one more jump in midair.",
            4, GameSkills.Endless(30, 1)),
        new(SkillType.NoFeet, pool, "風の足", "Wind Feet",
            "レベルを上げるほど、どこまでも速くなる", "Each level makes you a little faster, without end.",
            4, GameSkills.Endless(30, 0.07m)),
        new(SkillType.NoPower, pool, "底なしの力", "Bottomless Might",
            "レベルを上げるほど、矢の威力がどこまでも上がる", "Each level makes your arrows a little stronger, without end.",
            4, GameSkills.Endless(30, 0.07m)),
    ];
}
