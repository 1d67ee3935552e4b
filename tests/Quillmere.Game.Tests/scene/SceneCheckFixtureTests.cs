/*
 * Runs the scene checks against tiny scenes built in memory, each holding known faults beside
 * sound neighbours. A test hands Fixture a delegate that fills the scene, keeps the objects it
 * needs in captured locals, then calls one or more checks and compares their messages word for
 * word. Where the whole result is compared with Assert.Equal, the sound neighbours are proved to
 * pass as well; where Assert.Contains is used, further faults may be present. The expected strings
 * therefore fix the wording, the object paths and, in whole-list comparisons, the order of the
 * messages.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>Each part of the scene check on a small scene broken on purpose: it names the object and the field at fault, and lets the sound ones pass.</summary>
public sealed class SceneCheckFixtureTests
{
    /// <summary>
    /// The delegate has run by the time the host is returned: tests use the locals it assigns
    /// straight afterwards. The caller owns the host and disposes it with using.
    /// </summary>
    static HeadlessHost Fixture(Action<Scene> build) => new(new SceneDefinition("Fixture", build));

    [Fact]
    public void An_unset_required_reference_and_a_hole_in_a_required_list_are_named_and_optional_ones_pass()
    {
        using var host = Fixture(s =>
        {
            // The list itself is set, so only its null entry is at fault, and the message carries
            // the index [0].
            s.Create("Lift").Add(new ElevatorParent { elevatorPlatform_colls = [null!] });
            // Both fields are declared nullable, so null here must give no message.
            s.Create("Torch").Add(new Interactive_Torch { flame_ps = null, fire_loopSEPlayer = null });
            var set = s.Create("Light").Add(new LampLightSetter());
            // Filling light2d leaves waveringRef_tf as the one field of this component that the
            // test expects to be named.
            set.light2d = set.Object.Add<Light2D>();
        });
        var faults = RequiredReferenceCheck.Faults(ScenePaths.Components(host.Scene));
        Assert.Contains("Lift (ElevatorParent).elevatorPlatform_colls[0] is unset", faults);
        Assert.Contains("Light (LampLightSetter).waveringRef_tf is unset", faults);
        // A path begins with the root object's name, so the prefix covers any fault on the torch.
        Assert.DoesNotContain(faults, f => f.StartsWith("Torch", StringComparison.Ordinal) || f.Contains("light2d", StringComparison.Ordinal));
    }

    [Fact]
    public void Names_asked_in_vain_and_names_a_machine_lacks_itself_are_named_and_found_ones_pass()
    {
        // The machine declares only the parameter Open. The transition on Shut therefore names a
        // missing parameter, while the one on Open is sound.
        var machine = new AnimatorController("Fixture Machine").Bool("Open");
        var idle = machine.State("Idle", null);
        idle.To(machine.State("Shut", null)).When("Shut");
        idle.To(machine.State("Ajar", null)).When("Open");
        Animator ani = null!;
        using var host = Fixture(s => ani = s.Create("Door").Add(new Animator { Controller = machine }));
        ani.Play("Idle");
        ani.SetBool("Open", false);
        ani.Play("Swing");
        ani.SetTrigger("Slam");
        // Asked a second time on purpose: the expected list below holds Slam once, so repeated
        // requests must collapse into one message.
        ani.SetTrigger("Slam");

        Assert.Equal(["Door (Animator): machine Fixture Machine, transition Idle → Shut: its parameter Shut is not in the machine"],
            AnimatorNameCheck.MachineFaults(host.Scene.FindAll<Animator>()));
        // The comparison is ordered: Slam comes before Swing here although Swing was asked for
        // first.
        Assert.Equal(
        [
            "Door (Animator): code asked machine \"Fixture Machine\" for the parameter Slam, which it does not have",
            "Door (Animator): code asked machine \"Fixture Machine\" for the state Swing, which it does not have",
        ], AnimatorNameCheck.AskedFaults(host.Scene));
    }

    /// <summary>
    /// A null fault means nothing may be reported. The second row stays silent because the tag
    /// pattern needs a Latin letter after the bracket and allows no spaces in the name: "&lt;Please
    /// help me!&gt;" stops matching at its first space, and "&lt;3" has no letter at all.
    /// </summary>
    [Theory]
    [InlineData("<color=#35A3DB>blue</color> and <b>bold</b><space=10><size=+4>big</size>", null)]
    [InlineData("<Please help me!> <懇願> <!> <3", null)]
    [InlineData("an <i>italic</i> word", "\"<i>\"")]
    [InlineData("<sprite=999> is not drawn", "\"<sprite=999>\"")]
    [InlineData("<color=nocolour>grey</color>", "\"<color=nocolour>\"")]
    public void Markup_the_renderer_prints_as_it_stands_is_found(string text, string? fault)
    {
        using var host = Fixture(_ => { });
        // Only the first fault is compared, since a bad opening tag may be followed by its closing
        // tag: "<i>" is taken and "</i>" is never reached. Unshown puts quotes round each tag,
        // hence the escaped quotes in the rows.
        Assert.Equal(fault is null ? [] : [fault], MarkupCheck.Unshown(text).Take(1));
    }

    [Fact]
    public void A_text_missing_in_one_language_is_named_wherever_the_game_keeps_it()
    {
        using var host = Fixture(s =>
        {
            // A single space counts as missing, because the check tests for null or white space
            // rather than for an empty string.
            s.Create("Sign").Add(new PlaceNameSender { placeName_jp = "看板", placeName_en = " " });
            // Two texts against one gives a count fault on the list; the pair at index 0 is
            // complete and adds none.
            s.Create("Talker").Add(new Interactive_DialogPlayer { dialogTexts = [new DialogText { texts_jp = ["一", "二"], texts_en = ["one"] }] });
            var label = s.Create("Label").Add<TextLabel>();
            label.Text = "見出し";
            // The label must sit on the same object, as the check reads the Japanese from the
            // TextLabel beside this component. The message then has no field name in its path.
            label.Object.Add(new TextToEn { enText = "" });
        });
        // Run also walks the game's static tables, so its faults are not limited to this scene and
        // are searched with Contains.
        var faults = TextPairCheck.Run(host.Scene).Faults;
        Assert.Contains("Sign (PlaceNameSender).placeName_jp: no English text (the Japanese is \"看板\")", faults);
        Assert.Contains("Talker (Interactive_DialogPlayer).dialogTexts[0].texts_jp: 2 texts in Japanese, 1 in English", faults);
        Assert.Contains("Label (TextToEn): no English text (the Japanese is \"見出し\")", faults);
    }

    [Fact]
    public void A_thing_placed_inside_rock_is_named_and_one_standing_on_it_passes()
    {
        using var host = Fixture(s =>
        {
            var rock = s.Create("Rock");
            // Without this layer the check leaves the collider out of its rock, and the buried
            // torch would pass.
            rock.Layer = Quillmere.Game.Core.layerIndex_mapMass;
            // A floor row at y = 0 from x = 0 to 3.
            rock.Add<TileMapCollider>().SetCells(new Vector2Int(0, 0), 4, 1, [true, true, true, true]);
            // The check tests a point 0.05 above the position: y = 0.55 lies in the solid row 0,
            // while the torch at y = 1 is tested at 1.05, in the open row above.
            s.Create("Buried Torch", new Vector3(1.5f, 0.5f, 0)).Add<Interactive_Torch>();
            s.Create("Standing Torch", new Vector3(2.5f, 1, 0)).Add<Interactive_Torch>();
        });
        Assert.Equal(["Buried Torch (Interactive_Torch) at (1.5, 0.5) is inside rock"], RockPlacementCheck.Faults(host.Scene));
    }

    [Fact]
    public void Lists_that_break_a_fixed_index_are_named()
    {
        Interactive_Torch a = null!, b = null!;
        DecoMane decos = null!;
        ItemMane items = null!;
        using var host = Fixture(s =>
        {
            a = s.Create("Torch A").Add<Interactive_Torch>();
            b = s.Create("Torch B").Add<Interactive_Torch>();
            items = s.Create("Items").Add<ItemMane>();
            decos = s.Create("Decos").Add<DecoMane>();
        });
        // Torch A stands at both 0 and 2, which gives the duplicate message and also makes it
        // torch 0 for the next list.
        items.torches = [a, b, a];
        // Two faults in one list: it is one entry short of the three modes, and its first entry is
        // Torch B where torch 0 is Torch A.
        items._startingSpawnTorches = [b, a];
        items.blueNotes = new InteractiveCollection_Note[9];
        // The decoration claims index 3 but is placed at 0 below, so its own number disagrees with
        // its place in the list.
        var deco = decos.Object.CreateChild("Deco").Add(new Deco { decoIndex = 3, isArrowDeco = true });
        decos.decos = [deco];

        var torches = FixedIndexCheck.Torches(items);
        Assert.Contains("ItemMane.torches lists Torch A at 0, 2", torches);
        Assert.Contains("ItemMane._startingSpawnTorches has 2 entries, one per game mode is 3", torches);
        Assert.Contains("ItemMane._startingSpawnTorches[Yellow] is Torch B, not torch 0", torches);
        Assert.Contains("ItemMane.blueNotes has 9 notes, not 8", FixedIndexCheck.Notes(items));
        Assert.Equal(["DecoMane.decos has 1 decorations, fewer than the 24 arrows", "DecoMane.decos[0] (Deco) says it is decoration 3"],
            FixedIndexCheck.Decorations(decos));
        // The fixture shares no pictures with the text, so none of the fixed inline sprites is there.
        Assert.Equal(7, FixedIndexCheck.InlineSprites(Fonts.Current).Count);
    }

    /// <summary>An area's placements naming a kind that nothing describes.</summary>
    static class BrokenPlacements
    {
        /// <summary>
        /// C# lets an enum hold a number it does not define, so 999 compiles. The known kind before
        /// it shows that only entry 1 is named.
        /// </summary>
        public static readonly IReadOnlyList<Entity.EntityName> Hall = [Entity.EntityName.Slime, (Entity.EntityName)999];
    }

    [Fact]
    public void A_mode_mark_short_of_a_mode_a_placement_of_no_kind_and_light_rock_in_the_depths_are_named()
    {
        using var host = Fixture(s =>
        {
            s.Create("Flag").Add(new Flag_ToggleGO { gamemodeBools = new() { modes = [true, false] } });
            // An empty list is accepted, unlike one of the wrong length: the assertion below
            // expects a fault for Flag alone.
            s.Create("Every Mode Flag").Add(new Flag_ToggleGO { gamemodeBools = new() { modes = [] } });
            var rock = s.Create("Rock");
            rock.Layer = Quillmere.Game.Core.layerIndex_mapMass;
            var tiles = rock.Add<TileMap>();
            var white = Quillmere.Content.GameArt.Atlas.White;
            // The three tiles share one picture and differ in set name and row. Plain rock at
            // DarkRockTop is the fault; the dark set in that same row passes, and so does plain
            // rock one row higher, so the limit row itself belongs to the depths.
            tiles.SetTile(new Vector2Int(5, FixedIndexCheck.DarkRockTop), new PlainTile("rock", white));
            tiles.SetTile(new Vector2Int(6, FixedIndexCheck.DarkRockTop), new PlainTile(FixedIndexCheck.DarkRockSet, white));
            tiles.SetTile(new Vector2Int(5, FixedIndexCheck.DarkRockTop + 1), new PlainTile("rock", white));
        });
        Assert.Equal(["Flag (Flag_ToggleGO).gamemodeBools.modes has 2 entries, not one per game mode (3)"], FixedIndexCheck.ModeMarks(host.Scene));
        Assert.Equal(["BrokenPlacements.Hall[1] is 999, a kind with no description"], FixedIndexCheck.EnemyLists(host.Scene, typeof(BrokenPlacements)));
        Assert.Equal([$"Rock: the rock at (5, {FixedIndexCheck.DarkRockTop}) is not of the rockdark set"], FixedIndexCheck.DarkRock(host.Scene));
    }
}
