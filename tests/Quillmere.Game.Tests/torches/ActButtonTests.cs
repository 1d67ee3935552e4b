/*
 * Drives the act button in a full play scene with two Lever objects whose usability and use count
 * the test controls. Start() builds the scene, the levers and one trigger area for each; the tests
 * then call the areas' enter and exit handlers directly with the player's collider, so nobody has
 * to walk there. Presses go through ItemMane.I.Interact() or a tapped key, and the results are
 * read from the lever's counter and from the button itself. The helpers read the running scene
 * through static instances, so Start() must come first, and each test disposes its own host.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Torches;

/// <summary>The act button and the interactives' areas, in the game scene as built, with interactives of the test's own.</summary>
public sealed class ActButtonTests
{
    /// <summary>Counts its uses; its answer to "can it be used" is the test's to set.</summary>
    sealed class Lever : AbsInteractive
    {
        public bool usable = true;
        public int used;
        public override bool CanInteract() => usable;
        public override void Interact() => used++;
    }

    static (HeadlessHost Host, Lever A, Lever B, InteractiveTrigger AreaA, InteractiveTrigger AreaB) Start(bool hideOnUse = true)
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step(5);
        // The area goes on the lever's own object and points back at that lever, which is how
        // entering it leads to this interactive.
        InteractiveTrigger Area(Lever lever) => lever.Object.Add(new InteractiveTrigger { interactive = lever });
        var a = host.Scene.Create("Lever A").Add(new Lever { interactTextId = TextData.InteractTextId.Open, hideActBtnOnInteract = hideOnUse });
        var b = host.Scene.Create("Lever B").Add(new Lever { interactTextId = TextData.InteractTextId.Talk, hideActBtnOnInteract = hideOnUse });
        host.Step();
        return (host, a, b, Area(a), Area(b));
    }

    static Collider Player => CharaDataServer.cRb.Get<Collider>()!;
    /// <summary>
    /// Both conditions are needed: the button's object must be active and its canvas group must
    /// accept input.
    /// </summary>
    static bool Shown(HeadlessHost host) => host.Scene.FindByName("Act Button")!.ActiveSelf && ItemMane.I.actBtnCg!.Interactable;
    static string Verb => ItemMane.I.actBtnTmp!.Text;

    [Fact]
    public void A_press_is_refused_in_the_air_and_during_a_move_and_works_after_landing()
    {
        var (host, a, _, areaA, _) = Start();
        using var _h = host;
        areaA.OnTriggerEnter(Player);
        host.StepSeconds(0.4);
        Assert.True(Shown(host));
        Assert.Equal("Open", Verb);

        // The flag is cleared and set back with no step between, so the scene gets no chance to
        // overwrite it before the press is judged.
        CharaGroundChecker.I.isGround = false;
        ItemMane.I.Interact();
        CharaGroundChecker.I.isGround = true;
        var motioner = CharaDataServer.I._cMotioner!;
        // Which motion is found does not matter; it only has to make isMotioning true, which the
        // next assertion confirms before the press relies on it.
        motioner.currentMotion = host.Scene.FindFirst<Motion>();
        Assert.True(CharaDataServer.isMotioning);
        ItemMane.I.Interact();
        motioner.currentMotion = null;
        Assert.Equal(0, a.used);
        Assert.True(Shown(host), "a refused press leaves the button up");

        host.Tap(Key.E);
        host.Step(2);
        Assert.Equal(1, a.used);
        Assert.DoesNotContain(host.LogEntries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Two_quick_presses_use_a_hiding_interactive_once_and_a_staying_one_twice(bool hideOnUse, int uses)
    {
        var (host, a, _, areaA, _) = Start(hideOnUse);
        using var _h = host;
        areaA.OnTriggerEnter(Player);
        host.Step();
        // No step runs between the two presses, so a hiding interactive must refuse the second one
        // at once and not only when the button has gone from view.
        ItemMane.I.Interact();
        ItemMane.I.Interact();
        Assert.Equal(uses, a.used);
        host.StepSeconds(0.5);
        Assert.Equal(!hideOnUse, Shown(host));
    }

    [Fact]
    public void The_area_entered_last_owns_the_button_and_one_not_usable_on_entry_shows_none()
    {
        var (host, a, b, areaA, areaB) = Start();
        using var _h = host;
        areaA.OnTriggerEnter(Player);
        areaB.OnTriggerEnter(Player);
        host.StepSeconds(0.4);
        Assert.Equal("Talk", Verb);
        // Area B was entered later and owns the button, so leaving A must change nothing; only B's
        // exit hides it.
        areaA.OnTriggerExit(Player);
        host.StepSeconds(0.4);
        Assert.True(Shown(host), "leaving the other area leaves the button up");
        areaB.OnTriggerExit(Player);
        host.StepSeconds(0.4);
        Assert.False(Shown(host));

        a.usable = false;
        areaA.OnTriggerEnter(Player);
        // The lever becomes usable before the next step, so the whole 0.4 seconds pass with a
        // usable lever inside the area and the button must still stay away.
        a.usable = true;
        host.StepSeconds(0.4);
        Assert.False(Shown(host), "the answer is read only on entry");
        // Leaving B hid the button but kept B as the last shown interactive, and the refused entry
        // into A must not replace it.
        Assert.Same(b, ItemMane.I.showingInteractive);
    }
}
