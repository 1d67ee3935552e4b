/*
 * Checks the drawn map "dripping-gallery" as the stretch that follows the Cave Mouth. The seam is
 * tested by world position, and the walk by asking JumpRules which cells can be reached from
 * Entrance(), the cell where the Mouth's end row crosses this map's left edge. Tests that need
 * another jumper build a second JumpRules with different limits over the same map. The static maps
 * and rules are only read, so no test depends on another.
 */
using Quillmere.Content;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>The Dripping Gallery as drawn: it joins the Cave Mouth, keeps to the jump rules and spaces its torches.</summary>
public sealed class DrippingGalleryRouteTests
{
    static readonly TextMap map = TextMap.Load("dripping-gallery");
    static readonly TextMap mouth = TextMap.Load("cave-mouth");
    static readonly JumpRules rules = new(map);

    /// <summary>Where the Mouth's far end row meets this map's left edge.</summary>
    static (int X, int Y) Entrance()
    {
        var (ex, ey) = mouth.Find('>').Single();
        return (0, mouth.Origin.Y + ey - map.Origin.Y);
    }

    static (int X, int Y) End => map.Find('>').Single();

    [Fact]
    public void It_begins_on_the_Mouths_far_end_row_through_an_open_tunnel()
    {
        var (x, y) = Entrance();
        Assert.Equal(mouth.Origin.X + mouth.Width, map.Origin.X);
        Assert.True(rules.Stands(x, y), "the Gallery's first column stands level with the Mouth's far end");
        var (ex, ey) = mouth.Find('>').Single();
        var mouthRules = new JumpRules(mouth);
        // The range runs from the '>' to the Mouth's last column, so the walker has floor and
        // headroom right up to the seam.
        Assert.All(Enumerable.Range(ex, mouth.Width - ex), cx => Assert.True(mouthRules.Stands(cx, ey), $"the Mouth is open at column {cx}"));
    }

    [Fact]
    public void Its_far_end_is_reached_with_steps_of_3_and_gaps_of_2_and_no_reachable_place_is_a_pit()
    {
        var reached = rules.ReachableFrom(Entrance());
        Assert.Contains(End, reached);
        Assert.All(map.Find('T'), t => Assert.Contains(t, reached));
        var trapped = reached.Where(c => !rules.ReachableFrom(c).Contains(End)).ToList();
        Assert.Empty(trapped);
        // This guards the other side: with steps of 2 and gaps of 1 the end must stay out of
        // reach, so the route really asks for the full jump.
        Assert.DoesNotContain(End, new JumpRules(map, maxStep: 2, maxGap: 1).ReachableFrom(Entrance()));
    }

    [Fact]
    public void The_well_ledges_need_air_jumps_and_their_find_is_reached_with_them()
    {
        // Rows count upwards, so the largest Y is the highest find; only that one is held to need
        // air jumps.
        var high = map.Find('F').MaxBy(f => f.Y);
        Assert.DoesNotContain(high, rules.ReachableFrom(Entrance()));
        Assert.Contains(high, new JumpRules(map, maxStep: 5).ReachableFrom(Entrance()));
    }

    [Fact]
    public void Its_torches_3_to_5_lie_40_to_70_tiles_apart_from_the_Mouths_last_one_on()
    {
        var world = mouth.Find('T').Select(t => mouth.Origin.X + t.X).Order().TakeLast(1)
            .Concat(map.Find('T').Select(t => map.Origin.X + t.X).Order()).ToArray();
        Assert.Equal(4, world.Length);
        Assert.All(world.Zip(world.Skip(1)), p => Assert.InRange(p.Second - p.First, 40, 70));
        // Origin.Y is the map's bottom row, so this one comparison puts every row above -237.
        Assert.True(map.Origin.Y > -237, "the Gallery's rock is still the upper kind");
        Assert.NotEmpty(map.Find(AreaMap.Water));
        Assert.True(map.Find('E').Count() >= 12, "the Gallery is full of enemy places");
    }
}
