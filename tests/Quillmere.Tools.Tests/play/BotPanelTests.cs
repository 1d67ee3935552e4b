using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools.Tests.Play;

/// <summary>
/// The bot's hands at the anvil and in the move editor, in the real game from the title: only keys and the pointer
/// reach the game, and the save shows what they did.
/// </summary>
public sealed class BotPanelTests
{
    static readonly int[] FirstStepCost = AnvilManager.materialsRequirementOnForge[0];

    /// <summary>
    /// Opened by E with enough Muscle for the first step (and two over), the forger takes one step, paid, and clicks
    /// every panel and notice away; with one Muscle short it only closes the anvil.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(-1, 0)]
    public void At_the_anvil_the_forger_takes_one_paid_step_when_it_can_and_closes_every_panel(int over, int steps)
    {
        var muscle = FirstStepCost[0] + over;
        using var w = new Part2Save(gd => gd.materialCounts[0] = muscle);
        WalkToTheAnvil(w);
        Assert.Equal(steps > 0, BotForger.CanForge());
        var forger = new BotForger(w.Host, w.Hands);
        w.Host.Tap(Key.E);
        Assert.True(w.RunUntilIdle(forger.Think, 20), "the forger never finished");

        Assert.Equal(steps, forger.Forged);
        Assert.Equal(steps, SwordPropManager.GetSwordPropTotalDegree());
        Assert.Equal(muscle - (steps * FirstStepCost[0]), DataMane.gd.materialCounts[0]);
        var anvil = AnvilManager.I;
        Assert.False(anvil.panel_Anvil!.isShown);
        Assert.False(anvil.panel_ForgeConfirm!.isShown);
        Assert.False(NoticeReservationManager.I.notice_panel!.isShown);
        Assert.Empty(NoticeReservationManager.reservations_notices);
        // What is left pays for nothing more: the bot would not be sent back.
        Assert.False(BotForger.CanForge());
    }

    [Fact]
    public void The_slotter_drags_a_stored_move_onto_button_1_closes_the_editor_and_1_starts_it()
    {
        using var w = new Part2Save(gd =>
        {
            // The heavy slam wants a stronger sword than the first: it must stay in storage.
            gd.slotsData_motion[4] = (int)MoveItem.HeavySlam;
            gd.slotsData_motion[5] = (int)MoveItem.ChargedDash;
        });
        Assert.Equal(MoveItem.ChargedDash, BotSlotter.Unplaced());
        var slotter = new BotSlotter(w.Host, w.Hands);
        Assert.True(w.RunUntilIdle(slotter.Think, 10), "the slotter never finished");

        Assert.Equal([MoveItem.ChargedDash], slotter.Placed);
        Assert.Null(BotSlotter.Unplaced());
        Assert.Equal((int)MoveItem.ChargedDash, DataMane.gd.slotsData_motion[0]);
        Assert.Equal((int)MoveItem.HeavySlam, DataMane.gd.slotsData_motion[4]);
        Assert.Equal(-1, DataMane.gd.slotsData_motion[5]);
        Assert.False(w.Host.Scene.FindFirst<PanelSlotEditor_Motion>(includeInactive: true)!.isShown);

        w.Step(0.5);
        w.Host.KeyDown(Key.Digit1);
        w.Step(0.1);
        var dash = SlotItemServer.GetSlotItem(Slot.SlotPoolId.Motion, (int)MoveItem.ChargedDash) as SlotItem_Motion;
        Assert.Same(dash!.motion, CharaMotioner.I.currentMotion);
        w.Host.KeyUp(Key.Digit1);
    }

    [Fact]
    public void With_every_button_taken_only_a_new_move_takes_button_1_and_the_old_one_is_left_in_storage()
    {
        using var w = new Part2Save(gd =>
        {
            gd.slotsData_motion[0] = (int)MoveItem.Lunge;
            gd.slotsData_motion[4] = (int)MoveItem.Boomerang;
            gd.slotsData_motion[5] = (int)MoveItem.Whirl;
            gd.motionUsed[(int)MoveItem.Lunge] = gd.motionUsed[(int)MoveItem.Boomerang] = true;
        });
        Assert.Equal(MoveItem.Whirl, BotSlotter.Unplaced());
        var slotter = new BotSlotter(w.Host, w.Hands);
        Assert.True(w.RunUntilIdle(slotter.Think, 10), "the slotter never finished");
        Assert.Equal([MoveItem.Whirl], slotter.Placed);
        Assert.Equal((int)MoveItem.Whirl, DataMane.gd.slotsData_motion[0]);
        // The lunge went where the whirl lay; it and the boomerang have had their turn, so the bot is done.
        Assert.Equal((int)MoveItem.Lunge, DataMane.gd.slotsData_motion[5]);
        Assert.Null(BotSlotter.Unplaced());
        Assert.False(slotter.Think(w.Now));
    }

    [Fact]
    public void In_part_2_the_bag_button_stands_clear_of_the_move_editors_and_a_click_opens_the_bag()
    {
        using var w = new Part2Save(_ => { });
        var bag = w.Host.Scene.FindByName("Bag Button")!.Get<UiRect>()!.ScreenRect;
        var editor = w.Host.Scene.FindByName("Slot Editor Button")!.Get<UiRect>()!.ScreenRect;
        Assert.False(bag.Overlaps(editor), $"bag {bag} over the editor's {editor}");
        // The first start's lessons are read and closed first, as a player does.
        while (TutorialMane.I.isShowing)
        {
            w.Host.Tap(Key.Enter);
            w.Step(0.5);
        }
        var clicks = new BotPointer(w.Hands);
        clicks.Click(bag.Center);
        w.Step(0.1);
        clicks.FinishClick();
        Assert.True(w.StepUntil(() => w.Host.Scene.FindFirst<Panel_Bag>()?.isShown == true, 1), "the bag never opened");
    }

    /// <summary>Walks right from the torch by the D key until the act button offers the anvil.</summary>
    static void WalkToTheAnvil(Part2Save w)
    {
        w.Host.KeyDown(Key.D);
        var there = w.StepUntil(() => ItemMane.I.showingInteractive is Interactive_Anvil, 6);
        w.Host.KeyUp(Key.D);
        Assert.True(there, "never reached the anvil");
        w.Step(0.5);
    }
}
