using static Quillmere.Game.SwordPropManager;

namespace Quillmere.Game.Tests.Forge;

/// <summary>The anvil's cost table and the refund of a reset, on a bare save record.</summary>
public class ForgeRulesTests
{
    static void Sword(int length, int thickness, int hilt)
    {
        DataMane.gd = new GameData();
        DataMane.gd.swordPropIndexes = [length, thickness, hilt];
    }

    [Theory]
    [InlineData(0, 3, 0, 0)]
    [InlineData(6, 32, 2, 0)]
    [InlineData(14, 112, 30, 8)]
    public void The_cost_of_a_step_follows_the_steps_taken_so_far(int total, int muscle, int bone, int str)
    {
        Assert.Equal([muscle, bone, str], AnvilManager.GetMaterialRequirementOnForge(total)!);
        Assert.Null(AnvilManager.GetMaterialRequirementOnForge(15));
        Assert.Null(AnvilManager.GetMaterialRequirementOnForge(-1));
    }

    [Fact]
    public void A_fully_forged_sword_costs_what_the_cave_is_tuned_for()
    {
        var sum = new int[3];
        for (var t = 0; t < 15; t++)
            AnvilManager.SumArray(sum, AnvilManager.GetMaterialRequirementOnForge(t)!);
        Assert.Equal([640, 113, 14], sum);
    }

    [Theory]
    // Three Power steps from a new sword: row 2 halved, row 1 halved, row 0 whole.
    [InlineData(8, 5, 5, SwordProp.Length, 15, 0, 0)]
    // The same on the Speed side.
    [InlineData(5, 2, 5, SwordProp.Thickness, 15, 0, 0)]
    // The property's steps count as the sword's last ones: with 10 steps elsewhere, rows 13 to 10 come back halved.
    [InlineData(10, 0, 9, SwordProp.HiltLength, 148, 30, 3)]
    // A property at its default refunds nothing.
    [InlineData(10, 5, 5, SwordProp.Thickness, 0, 0, 0)]
    public void A_reset_refunds_the_property_steps_as_the_last_taken(int l, int t, int h, SwordProp prop, int muscle, int bone, int str)
    {
        Sword(l, t, h);
        Assert.Equal([muscle, bone, str], AnvilManager.GetReturningMaterialsCountOnReset(prop));
    }

    [Fact]
    public void The_cost_line_names_each_needed_material_by_its_picture()
    {
        Assert.Equal("<sprite name=\"Muscle\">32   <sprite name=\"Bone\">2", Panel_ForgeConfirm.CostText([32, 2, 0]));
        Assert.Equal("", Panel_ForgeConfirm.CostText(null));
    }
}
