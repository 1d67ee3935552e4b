using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>
/// The Altar as drawn: it begins under the Mire's floor, keeps to the jump rules with the gate of flesh open and
/// cannot be left while the gate is shut, marks what is built on it, and in the scene the altar torch's flag opens
/// the gate for good.
/// </summary>
public sealed class TheAltarRouteTests
{
    static readonly TextMap map = TextMap.Load("the-altar");

    static bool GateShut(char c) => AreaMap.IsSolid(c) || c == TheAltar.GateMark;

    /// <summary>The Mire's far end is fixed at world (20, −236); the Altar's well opens under it.</summary>
    static readonly (int X, int Y) Well = (20 - map.Origin.X, map.Height - 1);

    /// <summary>Where a walker dropping down the well first stands.</summary>
    static (int X, int Y) Entrance()
    {
        var rules = new JumpRules(map);
        var y = Well.Y;
        while (!rules.Stands(Well.X, y))
            y--;
        return (Well.X, y);
    }

    static (int X, int Y) End => map.Find(AreaMap.FarEnd).Single();

    [Fact]
    public void It_fills_its_fixed_place_in_the_dark_rock_from_the_Mires_floor_to_the_Hearts_seam()
    {
        Assert.Equal((0, -330), (map.Origin.X, map.Origin.Y));
        Assert.Equal((530, 94), (map.Width, map.Height));
        Assert.True(map.Origin.Y + map.Height - 1 <= -237, "all of it lies in the black rock");
        Assert.Equal('.', map[Well.X, Well.Y]);
        Assert.Equal((529, -300 - map.Origin.Y), End);
        Assert.True(new JumpRules(map).Stands(End.X, End.Y), "the seam has a floor and room to stand");
    }

    [Fact]
    public void With_the_gate_open_every_torch_and_the_Heart_are_walked_to_with_no_pit_and_while_shut_the_Heart_is_not()
    {
        var rules = new JumpRules(map);
        var reached = rules.ReachableFrom(Entrance());
        Assert.Contains(End, reached);
        Assert.All(map.Find(AreaMap.Torch), t => Assert.Contains(t, reached));
        Assert.DoesNotContain(reached, c => !rules.ReachableFrom(c).Contains(End));
        Assert.DoesNotContain(End, new JumpRules(map, maxStep: 2, maxGap: 1).ReachableFrom(Entrance()));

        var shut = new JumpRules(map, maxStep: 5, isSolid: GateShut).ReachableFrom(Entrance());
        Assert.DoesNotContain(End, shut);
        var altar = AreaMap.Places(map, AreaMap.Torch)[^1];
        Assert.Contains(((int)altar.X - map.Origin.X, (int)altar.Y - map.Origin.Y), shut);
    }

    [Fact]
    public void Its_five_torches_lie_in_order_with_the_altar_last_and_its_marks_match_its_lists()
    {
        var torches = AreaMap.Places(map, AreaMap.Torch);
        Assert.Equal(TheAltar.AltarTorchIndex - TheAltar.FirstTorchIndex + 1, torches.Count);
        Assert.All(torches.Zip(torches.Skip(1)), p => Assert.InRange(p.Second.X - p.First.X, 40, 120));

        Assert.Equal(FindPlacements.TheAltar.Length, map.Find(AreaMap.Find).Count());
        Assert.Contains(new MoveFind(MoveItem.Lunge), FindPlacements.TheAltar);
        var reached = new JumpRules(map).ReachableFrom(Entrance());
        var withAirJumps = new JumpRules(map, maxStep: 5).ReachableFrom(Entrance());
        var finds = map.Find(AreaMap.Find).ToList();
        Assert.All(finds, f => Assert.Contains(f, withAirJumps));
        // The page over the steps and the box on the hall's shelf are the secrets; the rest lie on the way.
        Assert.Equal(2, finds.Count(f => !reached.Contains(f)));

        Assert.Equal(AreaMap.Places(map, AreaMap.Enemy).Count, EnemyPlacements.TheAltar.Count);
        Assert.Empty(map.Find(AreaMap.LiftStop));
    }

    [Fact]
    public void In_the_scene_the_altar_torch_is_43_and_its_flag_opens_the_gate_for_good_in_the_knife_mode_only()
    {
        GameScene.Parts parts = null!;
        using var host = new HeadlessHost(new SceneDefinition("Main", s =>
        {
            Quillmere.Game.Core.playTitle = false;
            parts = GameScene.Build(s);
        }));
        host.Step(2);
        var altar = parts.KnifeCave.Altar;
        Assert.Equal(altar.Places.Torches, parts.Items.torches[39..44].Select(t => t!.Transform.Position));
        Assert.IsType<Interactive_Torch_Alter>(parts.Items.torches[TheAltar.AltarTorchIndex]);

        GamemodeManager.I.StartGamemode(Gamemode.Yellow);
        host.Step(2);
        Assert.False(altar.Gate.IsActiveAndEnabled);

        GameDataServer.GD_Bool(DataBool.AlterTorchLit, false);
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        host.Step(2);
        Assert.True(altar.Gate.IsActiveAndEnabled);
        GameDataServer.GD_Bool(DataBool.AlterTorchLit, true);
        Assert.False(altar.Gate.IsActiveAndEnabled);

        // After a reload the saved flag alone keeps it open (the torch saves as its lighting ends).
        DataMane.SaveAll();
        host.Scene.RequestReload();
        host.Step(3);
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        host.Step(2);
        Assert.False(parts.KnifeCave.Altar.Gate.IsActiveAndEnabled);
        Assert.True(parts.KnifeCave.Altar.MeleeOnly.ActiveInHierarchy);
    }
}
