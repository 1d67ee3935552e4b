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

    [Fact]
    public void At_the_anvil_the_forger_takes_one_paid_step_and_closes_every_panel()
    {
        using var w = new Part2Save(gd => gd.materialCounts[0] = FirstStepCost[0] + 2);
        WalkToTheAnvil(w);
        Assert.True(BotForger.CanForge());
        var forger = new BotForger(w.Host, w.Hands);
        w.Host.Tap(Key.E);
        Assert.True(w.RunUntilIdle(forger.Think, 20), "the forger never finished");

        Assert.Equal(1, forger.Forged);
        Assert.Equal(1, SwordPropManager.GetSwordPropTotalDegree());
        Assert.Equal(2, DataMane.gd.materialCounts[0]);
        var anvil = AnvilManager.I;
        Assert.False(anvil.panel_Anvil!.isShown);
        Assert.False(anvil.panel_ForgeConfirm!.isShown);
        Assert.False(NoticeReservationManager.I.notice_panel!.isShown);
        Assert.Empty(NoticeReservationManager.reservations_notices);
        // Two Muscle pay for nothing more: the bot would not be sent back.
        Assert.False(BotForger.CanForge());
    }

    [Fact]
    public void With_a_bag_too_light_the_forger_only_closes_the_anvil()
    {
        using var w = new Part2Save(gd => gd.materialCounts[0] = FirstStepCost[0] - 1);
        WalkToTheAnvil(w);
        Assert.False(BotForger.CanForge());
        var forger = new BotForger(w.Host, w.Hands);
        w.Host.Tap(Key.E);
        Assert.True(w.RunUntilIdle(forger.Think, 10), "the forger never closed the anvil");
        Assert.Equal(0, forger.Forged);
        Assert.Equal(0, SwordPropManager.GetSwordPropTotalDegree());
        Assert.Equal(FirstStepCost[0] - 1, DataMane.gd.materialCounts[0]);
        Assert.False(AnvilManager.I.panel_Anvil!.isShown);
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
