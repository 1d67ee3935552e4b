/*
 * Tests the skill boxes of the melee mode from opening to reward. A box is built near the player,
 * Interact opens the one shared panel, and a choice there unlocks a skill, marks the box's slot in
 * the save data and shows the announcement; experience drops later, once the game runs again. The
 * panel and the save data outlive a single box, so several tests look for traces of an earlier
 * one. Mode starts also compare the record of boxes with the unlocked skills and repair it.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Drops;

namespace Quillmere.Game.Tests.Finds;

/// <summary>The melee mode's skill boxes: the panel's choice, its other ways out, the experience, and the record's repair.</summary>
public sealed class SkillBoxTests
{
    /// <summary>
    /// Sets the mode alone, without StartGamemode, so the check of the record does not run until a
    /// test starts the mode itself.
    /// </summary>
    static DropsWorld MeleeWorld()
    {
        var w = new DropsWorld();
        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        return w;
    }

    /// <summary>
    /// The content selects the set of skills and may be shared by several boxes; the index is the
    /// box's own slot in the save data. The full name is needed because Finds alone would mean this
    /// namespace.
    /// </summary>
    static InteractiveCollection_SkillBox Box(DropsWorld w, int content, int index, float x = 1.5f) =>
        Quillmere.Content.Finds.Box(w.Scene.Create("Boxes"), w.PlayerAt + new Vector3(x, 0, 0), content, index);

    static Panel_SkillBox Panel(DropsWorld w) => w.Parts.Finds.Panels.SkillBox;

    static void Open(DropsWorld w, InteractiveCollection_SkillBox box)
    {
        box.Interact();
        w.Host.StepSeconds(1);
        Assert.True(Panel(w).isShown);
    }

    /// <summary>
    /// Reads the global unlocks, so a skill gained from another box counts too; boxes compared in
    /// one test need separate skills.
    /// </summary>
    static bool AnyUnlocked(InteractiveCollection_SkillBox box) => box.skills.Any(s => DataMane.gd.skillUnlocks[(int)s.skillType]);

    public enum WayOut { Back, Esc, Dim }

    [Theory]
    [InlineData(WayOut.Back)]
    [InlineData(WayOut.Esc)]
    [InlineData(WayOut.Dim)]
    public void Leaving_without_a_choice_unlocks_nothing_even_after_an_earlier_choice_and_the_lid_falls_shut(WayOut way)
    {
        using var w = MeleeWorld();
        // A first box is opened and chosen from only to leave a selection behind in the shared
        // panel.
        var first = Box(w, 0, 0);
        Open(w, first);
        Panel(w).OnChildBtnActed(CommonUtility.BtnAction.Click, Panel_SkillBox.selectBtnId, 1);
        w.Host.StepSeconds(0.5);
        // The announcement has to be gone before the second box opens, or the later check that it
        // is not shown would mean nothing.
        w.Parts.Finds.Panels.SkillUnlocked.Hide();
        w.Host.StepSeconds(0.5);

        var second = Box(w, 1, 1, -1.5f);
        Open(w, second);
        // Opening must forget card 1 from the first box; otherwise leaving could grant a skill
        // nobody chose.
        Assert.Null(Panel(w).selectedCardIndex);
        switch (way)
        {
            case WayOut.Back:
                // Back goes straight to the button handler, while the other two ways go through
                // real input.
                Panel(w).OnChildBtnActed(CommonUtility.BtnAction.Click, Panel_SkillBox.backBtnId, 0);
                break;
            case WayOut.Esc:
                w.Host.Tap(Key.Escape);
                break;
            default:
                w.Host.PointerDown(new Vector2(60, 540));
                w.Host.Step();
                w.Host.PointerUp(new Vector2(60, 540));
                break;
        }
        // Leaves time for the panel to close and the lid to come down to its resting height of
        // zero.
        w.Host.StepSeconds(1);
        Assert.False(Panel(w).isShown);
        Assert.False(w.Parts.Finds.Panels.SkillUnlocked.isShown);
        Assert.False(AnyUnlocked(second));
        Assert.False(DataMane.gd.skillBoxObtained_YellowMelee[1]);
        Assert.True(second.lid_tf!.Object.ActiveSelf);
        Assert.Equal(0, second.lid_tf.LocalPosition.Y, 3);
        Assert.True(second.CanInteract());
    }

    [Fact]
    public void Choosing_keeps_the_skill_marks_the_box_taken_and_drops_experience_after_the_game_resumes()
    {
        using var w = MeleeWorld();
        var box = Box(w, 3, 4);
        // Known before the box opens, so its card is dimmed to 0.3 and refuses to be chosen.
        DataMane.gd.skillUnlocks[(int)box.skills[0].skillType] = true;
        Open(w, box);
        var cards = Panel(w).sbccards;
        Assert.Equal(0.3f, cards[0].card_cg!.Alpha);
        Assert.True(cards[3].Object.ActiveSelf);

        // A known skill's card refuses even its key.
        w.Host.Tap(Key.Digit1);
        w.Host.StepSeconds(0.5);
        Assert.True(Panel(w).isShown);

        // Keys count from one and skills from zero, so the third key must unlock skills[2] and
        // leave skills[1] alone.
        w.Host.Tap(Key.Digit3);
        w.Host.StepSeconds(0.5);
        // Slot 4 is the box's index, not its content, which is 3.
        Assert.True(DataMane.gd.skillBoxObtained_YellowMelee[4]);
        var unlocked = w.Parts.Finds.Panels.SkillUnlocked;
        Assert.True(unlocked.isShown);
        Assert.True(DataMane.gd.skillUnlocks[(int)box.skills[2].skillType]);
        Assert.False(DataMane.gd.skillUnlocks[(int)box.skills[1].skillType]);
        Assert.False(box.lid_tf!.Object.ActiveSelf);
        Assert.False(box.CanInteract());

        // The game stands still under the announcement; the experience waits for it.
        w.Host.StepSeconds(3);
        Assert.Empty(w.Active<Pickable_Xp>());
        unlocked.Hide();
        // The half second closes the announcement and lets time resume; the next 1.6 s are for the
        // orbs to appear.
        w.Host.StepSeconds(0.5);
        w.Host.StepSeconds(1.6);
        Assert.InRange(w.Active<Pickable_Xp>().Count, 1, 3);
    }

    [Fact]
    public void Random_experience_comes_one_to_three_orbs_a_fifth_of_a_second_apart_and_none_at_once()
    {
        using var w = MeleeWorld();
        var box = Box(w, 0, 0);
        var counts = new HashSet<int>();
        // Eight rounds make a chance failure unlikely: if one, two and three orbs were equally
        // likely, the same count each time would come up about once in 2187 runs.
        for (var round = 0; round < 8; round++)
        {
            // Orbs of the last round go back to the pool, so each round counts from zero.
            foreach (var orb in w.Active<Pickable_Xp>())
                ObjectPool.I.ReturnObject(orb.Object, ObjectPool.PoolingObject.Xp);
            box.DropRandomXp();
            w.Host.Step();
            Assert.Empty(w.Active<Pickable_Xp>());
            // Just past the first fifth of a second: one orb is out and a second is not due before
            // 0.4 s. The following 0.6 s pass the third one's time as well.
            w.Host.StepSeconds(0.21);
            Assert.Single(w.Active<Pickable_Xp>());
            w.Host.StepSeconds(0.6);
            var n = w.Active<Pickable_Xp>().Count;
            Assert.InRange(n, 1, 3);
            counts.Add(n);
        }
        Assert.True(counts.Count > 1, "the count varies");
    }

    [Fact]
    public void An_inconsistent_record_reopens_every_box_of_the_content_and_keeps_consistent_ones()
    {
        using var w = MeleeWorld();
        var a = Box(w, 2, 10);
        var b = Box(w, 2, 11);
        var c = Box(w, 4, 12);
        // The check at the mode's start goes through this list, so boxes built by hand must be
        // entered in it.
        w.Parts.Finds.Boxes.skillBoxes = [a, b, c];
        var gd = DataMane.gd;
        gd.skillBoxObtained_YellowMelee[10] = gd.skillBoxObtained_YellowMelee[11] = gd.skillBoxObtained_YellowMelee[12] = true;
        // Content 2 has two boxes marked taken but one skill unlocked, which cannot be right, so
        // both reopen. Content 4 has one of each and stays as it is.
        gd.skillUnlocks[(int)a.skills[0].skillType] = true;
        gd.skillUnlocks[(int)c.skills[1].skillType] = true;

        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        w.Host.Step();
        Assert.False(gd.skillBoxObtained_YellowMelee[10]);
        Assert.False(gd.skillBoxObtained_YellowMelee[11]);
        Assert.True(gd.skillBoxObtained_YellowMelee[12]);
        Assert.True(a.lid_tf!.Object.ActiveSelf);
        Assert.False(c.lid_tf!.Object.ActiveSelf);
        // The log names the slot that was reopened, here 11.
        Assert.Contains(w.Host.LogEntries, e => e.Message.Contains("set 11 false", StringComparison.Ordinal));
    }

    [Fact]
    public void In_the_bow_modes_a_box_never_counts_as_taken()
    {
        using var w = new DropsWorld();
        var box = Box(w, 0, 3);
        // The slot is marked taken on purpose: outside the melee mode the mark must be ignored.
        DataMane.gd.skillBoxObtained_YellowMelee[3] = true;
        Assert.False(box.HasCollected());
        Assert.True(box.CanInteract());
    }
}
