using Quillmere.Game;
using static Quillmere.Game.SkillData;

namespace Quillmere.Content;

/// <summary>
/// The five skills switched on from the menu's support slots. They are never learned or offered, so they count in
/// no pool; the bow pool is only where their records sit. Level 0 is off, level 1 on.
/// </summary>
static class SupportSkills
{
    const SkillPool pool = SkillPool.YellowBow;

    public static readonly Skill[] All =
    [
        new(SkillType.SupportHp, pool, "命の加護", "Blessing of Life",
            "体力が増える", "Raises your health.", 0, [0f, 1f]),
        new(SkillType.SupportSpeed, pool, "疾さの加護", "Blessing of Speed",
            "移動が速くなる", "You move faster.", 0, [1f, 1.2f]),
        new(SkillType.SupportShot, pool, "静寂の加護", "Blessing of Stillness",
            "かまえている間、時間がゆっくり流れる", "Time runs slower while you aim.", 0, [1f, 0.8f]),
        new(SkillType.SupportFocus, pool, "集中の加護", "Blessing of Focus",
            "溜め時間が短くなる", "You charge faster.", 0, [1f, 0.8f]),
        new(SkillType.SupportAttack, pool, "力の加護", "Blessing of Might",
            "与えるダメージが増える", "You deal more damage.", 0, [1f, 1.2f]),
    ];
}
