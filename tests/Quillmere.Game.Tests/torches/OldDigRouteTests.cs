/*
 * Checks the drawn map "old-dig" from the digger's place at DigSite to its far end, riding lifts
 * on the way. World positions tie its edges to the Cave Mouth and to the Village seam, and
 * JumpRules tells which marks can be walked to, which need air jumps and what the unbroken plug
 * shuts off. The enemy and find lists are matched with the marks by count, and the finds also by
 * order. All shared state is static and only read.
 */
using Quillmere.Content;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>The Old Dig as drawn: it meets its neighbours at their seams, keeps to the jump rules, and marks what is built on it.</summary>
public sealed class OldDigRouteTests
{
    static readonly TextMap map = TextMap.Load("old-dig");
    static readonly TextMap mouth = TextMap.Load("cave-mouth");
    static readonly JumpRules rules = new(map, rideLifts: true);

    static (int X, int Y) DigSite => map.Find(OldDig.DigSiteMark).Single();
    static (int X, int Y) End => map.Find(AreaMap.FarEnd).Single();

    /// <summary>The world y of the top of the rock in a map's column.</summary>
    static int GroundTop(TextMap m, int x)
    {
        // The scan goes down from the top row and stops at the first solid cell, so it needs rock
        // somewhere in the column.
        var y = m.Height - 1;
        while (!AreaMap.IsSolid(m[x, y]))
            y--;
        return m.Origin.Y + y;
    }

    [Fact]
    public void It_fills_its_rectangle_runs_the_Cave_Mouths_ground_on_west_and_ends_at_the_Village_seam()
    {
        Assert.Equal((-220, -120, 220, 140), (map.Origin.X, map.Origin.Y, map.Width, map.Height));
        // The right edge is -220 + 220 = 0, so the Cave Mouth has to begin at world x 0.
        Assert.Equal(mouth.Origin.X, map.Origin.X + map.Width);
        Assert.Equal(GroundTop(mouth, 0), GroundTop(map, map.Width - 1));
        var (ex, ey) = End;
        // The end lies in the last column, 219, and world y -100 is row 20 of a map whose bottom
        // row is at -120.
        Assert.Equal((map.Width - 1, -100), (ex, map.Origin.Y + ey));
        Assert.True(rules.Stands(ex, ey), "the far end's tunnel is open");
    }

    [Fact]
    public void From_the_digger_it_is_walked_to_its_far_end_past_every_torch_the_knife_and_the_shield_with_no_pit()
    {
        var reached = rules.ReachableFrom(DigSite);
        Assert.Contains(End, reached);
        Assert.All(map.Find(AreaMap.Torch).Concat(map.Find(OldDig.KnifeMark)).Concat(map.Find(OldDig.ShieldMark)), c => Assert.Contains(c, reached));
        // ThatReach is asked once for the whole reached set; a reached cell missing from its
        // answer is a pit.
        var leading = rules.ThatReach(End, reached);
        Assert.DoesNotContain(reached, c => !leading.Contains(c));
        Assert.DoesNotContain(End, new JumpRules(map, maxStep: 2, maxGap: 1, rideLifts: true).ReachableFrom(DigSite));
    }

    [Fact]
    public void Until_the_plug_is_broken_the_mouth_is_shut_and_the_digger_stands_beside_it()
    {
        // Counting the plug's mark as solid gives the map as it is before digging; the shared
        // rules treat that mark as open.
        var shut = new JumpRules(map, isSolid: c => AreaMap.IsSolid(c) || c == OldDig.DigRockMark);
        Assert.DoesNotContain(map.Find(AreaMap.Torch).First(), shut.ReachableFrom(DigSite));
        var plug = map.Find(OldDig.DigRockMark).ToList();
        Assert.NotEmpty(plug);
        Assert.InRange(DigSite.X - plug.Max(c => c.X), 1, 6);
        // The digger's row is one above the plug's highest cell: a plug topping out at row 10 puts
        // him at row 11.
        Assert.Equal(plug.Max(c => c.Y) + 1, DigSite.Y);
    }

    [Fact]
    public void Torches_16_to_20_lie_40_to_70_tiles_apart_with_the_knife_before_18_and_the_shield_before_20()
    {
        var route = OldDig.Torches(map).ToArray();
        Assert.Equal(5, route.Length);
        // The distance is taken without sign because the route turns: the ranges below need torch
        // 18 west of 16, but 20 east of 19.
        Assert.All(route.Zip(route.Skip(1)), p => Assert.InRange(Math.Abs(p.Second.X - p.First.X), 40, 70));
        var knife = AreaMap.Places(map, OldDig.KnifeMark).Single();
        var shield = AreaMap.Places(map, OldDig.ShieldMark).Single();
        Assert.InRange(knife.X, route[2].X, route[0].X);
        Assert.InRange(shield.X, route[3].X, route[4].X);
        // The lower bound is torch 20's height, so the way from 19 to 20 leads down and the shield
        // lies between the two.
        Assert.InRange(shield.Y, route[4].Y, route[3].Y);
    }

    [Fact]
    public void Its_lists_fill_its_marks_and_the_moves_and_box_lie_up_air_jumps()
    {
        Assert.Equal(map.Find(AreaMap.Enemy).Count(), EnemyPlacements.OldDig.Count);
        Assert.Equal(map.Find(AreaMap.Find).Count(), FindPlacements.OldDig.Length);
        // List entry i belongs to the i-th mark counted from the west, and from the bottom up
        // within a column. Reordering FindPlacements.OldDig or moving a mark past another changes
        // which find lies where.
        var marks = map.Find(AreaMap.Find).OrderBy(c => c.X).ThenBy(c => c.Y).ToArray();
        var reached = rules.ReachableFrom(DigSite);
        var withAirJumps = new JumpRules(map, maxStep: 5, rideLifts: true).ReachableFrom(DigSite);
        for (var i = 0; i < marks.Length; i++)
        {
            Assert.Contains(marks[i], withAirJumps);
            // It works in both directions: a move or a box must be out of walking reach, and any
            // other find must be within it.
            Assert.Equal(FindPlacements.OldDig[i] is MoveFind or BoxFind, !reached.Contains(marks[i]));
        }
        var stops = map.Find(AreaMap.LiftStop).ToArray();
        Assert.Equal(2, stops.Length);
        Assert.Equal(stops[0].X, stops[1].X);
    }
}
