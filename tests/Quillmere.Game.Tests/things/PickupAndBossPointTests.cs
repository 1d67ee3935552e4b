/*
 * Uses the melee pickups, the boss's summon point and the way back from the boss directly through
 * Interact, inside a ThingsWorld. The world has already finished the first tutorial, so a tutorial
 * seen here comes from the pickup. Objects are created bare in the running scene, and results are
 * read from the saved flags, the overlay and the torches.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Things;

/// <summary>The melee mode's shield and knife, the boss's summon point and the way back after it.</summary>
public sealed class PickupAndBossPointTests
{
    public static TheoryData<string, DataBool, DataBool> Pickups => new()
    {
        { nameof(Interactive_Shield), DataBool.YellowMelee_ObtainedShield, DataBool.TutorialFinished_Shield },
        { nameof(Interactive_Sword), DataBool.YellowMelee_ObtainedKnife, DataBool.TutorialFinished_Knife },
    };

    [Theory]
    [MemberData(nameof(Pickups))]
    public void A_pickup_sets_its_flag_and_shows_its_tutorial_and_answers_only_while_it_lies_there(string kind, DataBool flag, DataBool tutorialDone)
    {
        using var w = new ThingsWorld();
        var o = w.Host.Scene.Create(kind);
        // The row carries the type's name because the component type has to be chosen at compile
        // time for Add.
        AbsInteractive pickup = kind == nameof(Interactive_Shield) ? o.Add<Interactive_Shield>() : o.Add<Interactive_Sword>();
        Assert.True(pickup.CanInteract());
        pickup.Interact();
        w.Host.Step(2);
        Assert.True(GameDataServer.GD_Bool(flag));
        Assert.True(TutorialMane.I.isShowing);
        // Showing the tutorial is not enough to mark it seen; the flag is set when it finishes.
        Assert.False(GameDataServer.GD_Bool(tutorialDone));
        TutorialMane.FinishTutorial();
        Assert.True(GameDataServer.GD_Bool(tutorialDone), "the tutorial shown is the one paired with this pickup");
        o.SetActive(false);
        Assert.False(pickup.CanInteract());
    }

    [Fact]
    public void Calling_the_boss_blacks_out_the_screen_while_the_fight_appears()
    {
        using var w = new ThingsWorld();
        var fight = w.Host.Scene.Create("Fight");
        fight.SetActive(false);
        var point = w.Host.Scene.Create("Summon Point").Add(new Interactive_CallMother { mother_gos = [fight] });
        var overlay = OverlayMane.I.overlay_img!;
        point.Interact();
        w.Host.Step();
        // The point switches itself off at once, yet the blackout it began must still run to its
        // end.
        Assert.False(point.Object.ActiveSelf);
        Assert.Equal(1, overlay.Color.A, 2);
        Assert.False(fight.ActiveSelf);
        // The blackout has two stretches of blackSec. The fight appears after the first, while the
        // overlay is still opaque, and the overlay has cleared after the second. The extra 0.05 s
        // steps past the boundary.
        w.Host.StepSeconds(Interactive_CallMother.blackSec + 0.05);
        Assert.True(fight.ActiveSelf);
        Assert.Equal(1, overlay.Color.A, 2);
        w.Host.StepSeconds(Interactive_CallMother.blackSec + 0.05);
        Assert.Equal(0, overlay.Color.A, 2);
    }

    [Fact]
    public void Coming_back_from_the_boss_makes_the_entrance_torch_the_blue_one_and_starts_there()
    {
        using var w = new ThingsWorld();
        var items = ItemMane.I;
        items.caveEntrance_torch = items.torches[2];
        // Another torch is made blue beforehand, so the test also shows that the old blue torch
        // loses its state.
        items.torches[1]!.SetTorchState(Interactive_Torch.TorchState.BlueFire);
        w.Host.Scene.Create("Way Back").Add<Interactive_ReturnFromMother>().Interact();
        Assert.Equal(Interactive_Torch.TorchState.BlueFire, items.torches[2]!.torchState);
        // OfType skips empty torch slots as well as fixing the type.
        Assert.All(items.torches.Where((_, i) => i != 2).OfType<Interactive_Torch>(), t => Assert.NotEqual(Interactive_Torch.TorchState.BlueFire, t.torchState));
        w.Host.Step(5);
        // A different ItemMane means the scene was reloaded, so torches must be read from the new
        // instance from here on.
        Assert.NotSame(items, ItemMane.I);
        w.Host.Step(30);
        Assert.Equal(ItemMane.I.torches[2]!.Transform.Position.X, CharaDataServer.cTf.Position.X, 1);
    }
}
