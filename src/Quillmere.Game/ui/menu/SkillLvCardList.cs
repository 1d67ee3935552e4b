/*
 * Copies skill state from the record and the current game mode into views laid out in the scene.
 * Panel_Menu calls UpdateSlcsOnCurrentSkillPool as it starts to show, which refreshes the built-in
 * levels, the normal cards and the support skills in turn. The views are parallel arrays matched
 * by position, either to a support skill or to a slot. The public Update_SupportSkills animates
 * the bars, while the opening path sets them at once.
 */
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The menu's skill list: the melee mode's automatic health and speed levels, a card for every unlocked skill of
/// the current pool, and the support skills with their three slots.
/// </summary>
public sealed class SkillLvCardList : Component
{
    /// <summary>Particles each slot emits as its bar fills.</summary>
    const int slotFilledParticles = 6;

    public SceneObject? buildInLvUp_go;
    public SkillCard? buildLvUpHp_slc, buildLvUpSpeed_slc;
    /// <summary>
    /// The array's length caps how many unlocked skills can be shown.
    /// </summary>
    public SkillCard[] normal_slcs = [];

    /// <summary>
    /// Entry i here, and in the two arrays below, belongs to SupportSkillManager.supportSkills[i].
    /// </summary>
    public SkillCard[] support_slcs = [];
    public SceneObject[] supportSkillCardBackOnActive_gos = [];
    public AbsBtn[] supportSkillActivateBtn_Btns = [];
    /// <summary>
    /// From here on the arrays go by slot number, not by support skill.
    /// </summary>
    public SkillCard[] effectingSupportSkill_skillCards = [];
    public CanvasGroup[] effectingSupportSkill_cgs = [];
    public AbsUIBar[] supportSkillSec_bars = [];
    public ParticleSystem[] supportSkillLvUp_pss = [];

    /// <summary>Called as the menu opens.</summary>
    public void UpdateSlcsOnCurrentSkillPool()
    {
        Update_BuildInLv();
        Update_NormalSkills();
        Update_SupportSkills(null, animate: false);
    }

    /// <summary>
    /// Both conditions must hold: an unlocked skill that does not count in the current pool gets no
    /// card.
    /// </summary>
    public static bool GetSkillUnlocked(Skill skill) =>
        SkillData.CountsInPool(skill, GamemodeManager.GetCurrentSkillPool()) && DataMane.gd.skillUnlocks[(int)skill.skillType];

    public void Update_BuildInLv()
    {
        var melee = GamemodeManager.GetCurrentSkillPool() == SkillData.SkillPool.YellowMelee;
        // Switched before the early return, so the group also disappears when the pool is no
        // longer the melee one.
        buildInLvUp_go?.SetActive(melee);
        if (!melee)
            return;
        // One pool level is the source of both numbers; GameDataServer derives the health and
        // speed levels from it.
        var lv = GameDataServer.GetLvOn(SkillData.SkillPool.YellowMelee, false);
        SetLv(buildLvUpHp_slc, GameDataServer.GetHpLvOnYellowMelee(lv), SkillData.maxHpLvOnYellowMelee);
        SetLv(buildLvUpSpeed_slc, GameDataServer.GetSpeedLvOnYellowMelee(lv), SkillData.maxSpeedLvOnYellowMelee);
    }

    /// <summary>
    /// Writes the level label directly, since these levels come as plain numbers and not as a Skill
    /// that SetSkill could take.
    /// </summary>
    static void SetLv(SkillCard? card, int lv, int max)
    {
        if (card?.skillLv_tmp is { } t)
            t.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0} /{1}", lv, max);
    }

    public void Update_NormalSkills()
    {
        // Counts the cards filled so far and is also the next free position, so skipped skills
        // leave no gaps.
        var shown = 0;
        foreach (var skill in SkillData.skills)
        {
            if (shown >= normal_slcs.Length)
                break;
            if (!GetSkillUnlocked(skill))
                continue;
            // The card may have been switched off by an earlier update that had fewer skills to
            // show.
            normal_slcs[shown].Object.SetActive(true);
            normal_slcs[shown].SetSkill(skill);
            shown++;
        }
        // Hides the leftovers: with 3 unlocked skills and 5 cards, cards 0 to 2 are filled and 3
        // and 4 go off.
        for (var i = shown; i < normal_slcs.Length; i++)
            normal_slcs[i].Object.SetActive(false);
    }

    /// <param name="fillingSlot">The slot just filled: it bursts and pops as its bar arrives.</param>
    public void Update_SupportSkills(int? fillingSlot = null) => Update_SupportSkills(fillingSlot, animate: true);

    void Update_SupportSkills(int? fillingSlot, bool animate)
    {
        var types = SupportSkillManager.supportSkills;
        for (var i = 0; i < types.Length && i < support_slcs.Length; i++)
        {
            support_slcs[i].SetSkill(SkillData.GetSkill(types[i]));
            if (i < supportSkillActivateBtn_Btns.Length)
                supportSkillActivateBtn_Btns[i].Object.SetActive(true);
            if (i < supportSkillCardBackOnActive_gos.Length)
                supportSkillCardBackOnActive_gos[i].SetActive(SupportSkillManager.IsSupportSkillActive(types[i]));
        }
        var indexes = GameDataServer.ActiveSupportSkillIndexesOnCurrentGamemode;
        var secs = GameDataServer.SupportSkillSecsOnCurrentGamemode;
        var maxSecs = GameDataServer.SupportSkillMaxSecsOnCurrentGamemode;
        for (var i = 0; i < SupportSkillManager.supportSkillSlotCount; i++)
        {
            // An index of 0 means the slot is empty, so it is never looked up as a skill.
            var filled = SkillData.IsSupportSkillSlotUsedOnCurrentGamemode(i) && indexes[i] != 0;
            if (filled && i < effectingSupportSkill_skillCards.Length)
                effectingSupportSkill_skillCards[i].SetSkill(SkillData.GetSkill(indexes[i]));
            if (i < effectingSupportSkill_cgs.Length)
            {
                // An empty slot keeps its last card contents but turns transparent and stops
                // taking pointer input, so the unseen card cannot block what lies behind it.
                effectingSupportSkill_cgs[i].Alpha = filled ? 1 : 0;
                effectingSupportSkill_cgs[i].BlocksPointers = filled;
                effectingSupportSkill_cgs[i].Interactable = filled;
            }
            if (i >= supportSkillSec_bars.Length)
                continue;
            var bar = supportSkillSec_bars[i];
            // On opening, the bars take their values without running there from old ones, and no
            // slot callback is passed.
            if (!animate)
            {
                bar.SetValueInstantly(secs[i], maxSecs[i]);
                continue;
            }
            // A for loop has one i for all its passes; the callback runs later and would see its
            // final value, so each pass keeps its own copy.
            var slot = i;
            // With a null fillingSlot the comparison is false for every slot, so the bars move
            // without a burst.
            bar.SetValue(secs[i], maxSecs[i], slot == fillingSlot ? () => OnSlotFilled(slot) : null);
        }
    }

    /// <summary>
    /// Handed to the bar as its callback; a slot without a particle system still plays the sound.
    /// </summary>
    void OnSlotFilled(int slot)
    {
        if (slot < supportSkillLvUp_pss.Length)
            supportSkillLvUp_pss[slot].Emit(slotFilledParticles);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.pop, 1, 0.1f);
    }
}
