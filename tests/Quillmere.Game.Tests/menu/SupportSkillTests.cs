/*
 * Exercises the support skill slots: filling them, repeating a skill, refusing one when three are
 * taken, keeping slots apart by game mode, and emptying one after a confirmation. SkillWorld.Start
 * sets up a mode and returns the data record; activation then writes both the slot array and the
 * skill's level, and the tests check that the two agree. Refusals and confirmations show up as
 * entries in the static notice queue.
 */
using Quillmere.Game.Tests.Progression;
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Menu;

public sealed class SupportSkillTests
{
    /// <summary>
    /// Read through a property so that a change of game mode or of the slots is seen at the next
    /// use.
    /// </summary>
    static int[] Slots => GameDataServer.ActiveSupportSkillIndexesOnCurrentGamemode;

    [Fact]
    public void Switching_on_fills_slots_in_order_redraws_a_repeat_and_refuses_a_fourth()
    {
        var gd = SkillWorld.Start(Gamemode.Yellow);
        SupportSkillManager.ActivateSupportSkill(SkillType.SupportHp);
        SupportSkillManager.ActivateSupportSkill(SkillType.SupportSpeed);
        // The duration is not a fixed number, so a range is checked; the remaining time starts
        // equal to that maximum.
        var first = GameDataServer.SupportSkillMaxSecsOnCurrentGamemode[0];
        Assert.InRange(first, 560, 660);
        Assert.Equal(first, GameDataServer.SupportSkillSecsOnCurrentGamemode[0]);

        // A skill that already has a slot stays in it: the third slot is still 0, the value of an
        // empty slot.
        SupportSkillManager.ActivateSupportSkill(SkillType.SupportHp);
        Assert.Equal([(int)SkillType.SupportHp, (int)SkillType.SupportSpeed, 0], Slots[..3]);

        SupportSkillManager.ActivateSupportSkill(SkillType.SupportShot);
        // Counted beforehand because the refusal is recognised by exactly one additional notice.
        var notices = NoticeReservationManager.reservations_notices.Count;
        SupportSkillManager.ActivateSupportSkill(SkillType.SupportFocus);
        Assert.Equal(notices + 1, NoticeReservationManager.reservations_notices.Count);
        Assert.False(SupportSkillManager.IsSupportSkillActive(SkillType.SupportFocus));
        Assert.Equal(1, gd.skillLvs[(int)SkillType.SupportShot]);
        Assert.Equal(0, gd.skillLvs[(int)SkillType.SupportFocus]);
    }

    [Fact]
    public void A_slotted_skill_counts_in_Blue_s_fixed_tables_and_the_melee_mode_keeps_its_own_slots()
    {
        SkillWorld.Start(Gamemode.Blue);
        SupportSkillManager.ActivateSupportSkill(SkillType.SupportHp);
        Assert.Equal(1, GetNowSkillLv(SkillType.SupportHp));

        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        // Called after each switch of mode and before levels are read, so that the levels follow
        // the slots of the mode now current. SupportHp drops to 0 in YellowMelee and returns to 1
        // in Yellow, whose slots still hold it.
        SupportSkillManager.UpdateSupportSkillLvToData();
        Assert.False(SupportSkillManager.IsSupportSkillActive(SkillType.SupportHp));
        Assert.Equal(0, GetNowSkillLv(SkillType.SupportHp));

        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.Yellow);
        SupportSkillManager.UpdateSupportSkillLvToData();
        Assert.True(SupportSkillManager.IsSupportSkillActive(SkillType.SupportHp));
        Assert.Equal(1, GetNowSkillLv(SkillType.SupportHp));
    }

    [Fact]
    public void Switching_off_asks_first_then_empties_the_slot_and_its_level()
    {
        var gd = SkillWorld.Start(Gamemode.Yellow);
        var mane = new SupportSkillManager();
        // Slot 0 is empty here, so there is nothing to confirm and no notice is queued.
        mane.DeactivateSupportSkillWithConfirm(0);
        Assert.Empty(NoticeReservationManager.reservations_notices);

        SupportSkillManager.ActivateSupportSkill(SkillType.SupportAttack);
        // The click just queues the question: the level stays 1 until the notice's OnConfirmed
        // runs, which clears slot and level together.
        mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "DeactivateSupportSkillWithComfirm", 0);
        var notice = Assert.Single(NoticeReservationManager.reservations_notices);
        Assert.Equal(1, gd.skillLvs[(int)SkillType.SupportAttack]);

        notice.OnConfirmed!();
        Assert.Equal(0, Slots[0]);
        Assert.Equal(0, gd.skillLvs[(int)SkillType.SupportAttack]);
        Assert.Equal(0, SupportSkillManager.GetEmptySupportSkillSlotIndex());
    }
}
