/*
 * Checks the drawn map "abandoned-camp" against the jump rules and against the marks and lists
 * built on it. Both maps and the default JumpRules are static and only read, so the tests can run
 * in any order. Most tests ask ReachableFrom for the cells walked to from Entrance() and compare
 * them with marks found in the map; further JumpRules with smaller or larger limits show which
 * places depend on how far one can jump. Cells are local to a map, so positions compared across
 * the two maps are shifted by Origin first.
 */
using Quillmere.Content;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>The Abandoned Camp as drawn: it joins the Gallery, keeps to the jump rules, and marks what is built on it.</summary>
public sealed class AbandonedCampRouteTests
{
    static readonly TextMap map = TextMap.Load("abandoned-camp");
    static readonly TextMap gallery = TextMap.Load("dripping-gallery");
    static readonly JumpRules rules = new(map);

    static (int X, int Y) Entrance()
    {
        // The Gallery's row becomes a world row through its own origin, then a row of this map.
        // Column 0 is the right one only while this map's left edge touches the Gallery's right
        // edge, which the first test pins.
        var (_, ey) = gallery.Find('>').Single();
        return (0, gallery.Origin.Y + ey - map.Origin.Y);
    }

    static (int X, int Y) End => map.Find('>').Single();

    [Fact]
    public void It_begins_where_the_Gallerys_tunnel_ends_and_is_walked_to_its_far_end_with_no_pit()
    {
        Assert.Equal(gallery.Origin.X + gallery.Width, map.Origin.X);
        var (gx, gy) = gallery.Find('>').Single();
        var galleryRules = new JumpRules(gallery);
        Assert.All(Enumerable.Range(gx, gallery.Width - gx), x => Assert.True(galleryRules.Stands(x, gy), $"the Gallery's tunnel is open at column {x}"));
        // The gate stands open and the lift is not yet running: the way must still be walkable without them.
        var reached = rules.ReachableFrom(Entrance());
        Assert.Contains(End, reached);
        Assert.All(map.Find('T'), t => Assert.Contains(t, reached));
        // A pit is a cell that can be walked into but from which End is out of reach, so the
        // search is run again from each reached cell.
        Assert.DoesNotContain(reached, c => !rules.ReachableFrom(c).Contains(End));
        Assert.DoesNotContain(End, new JumpRules(map, maxStep: 2, maxGap: 1).ReachableFrom(Entrance()));
    }

    [Fact]
    public void Torches_6_to_8_follow_the_Gallerys_40_to_70_tiles_apart_and_the_finds_need_air_jumps()
    {
        // After sorting, TakeLast(1) keeps the Gallery's easternmost torch, so the 4 expected
        // below are that one and the Camp's three. The Camp's are not sorted here: if Places gave
        // them out of order, a distance would turn negative and fail the range.
        var world = gallery.Find('T').Select(t => gallery.Origin.X + t.X).Order().TakeLast(1)
            .Concat(AreaMap.Places(map, AreaMap.Torch).Select(p => (int)p.X)).ToArray();
        Assert.Equal(4, world.Length);
        Assert.All(world.Zip(world.Skip(1)), p => Assert.InRange(p.Second - p.First, 40, 70));
        var finds = map.Find(AreaMap.Find).ToList();
        Assert.Equal(4, finds.Count);
        var reached = rules.ReachableFrom(Entrance());
        var withAirJumps = new JumpRules(map, maxStep: 5).ReachableFrom(Entrance());
        Assert.All(finds, f => Assert.DoesNotContain(f, reached));
        Assert.All(finds, f => Assert.Contains(f, withAirJumps));
    }

    [Fact]
    public void It_marks_one_gate_in_a_three_tall_passage_one_lift_of_8_to_14_tiles_and_one_talker_by_a_torch()
    {
        var (gx, gy) = map.Find(AreaMap.Gate).Single();
        // Rows count upwards: the mark and the two cells above it are open, with rock at gy + 3
        // and gy - 1, so a gate three tall leaves no gap.
        Assert.True(!rules.Solid(gx, gy) && !rules.Solid(gx, gy + 1) && !rules.Solid(gx, gy + 2) && AreaMap.IsSolid(map[gx, gy + 3]) && AreaMap.IsSolid(map[gx, gy - 1]), "the gate fills its passage");
        var torches = map.Find(AreaMap.Torch).Select(t => t.X).Order().ToArray();
        Assert.InRange(gx, torches[0], torches[2]);

        var stops = map.Find(AreaMap.LiftStop).OrderBy(s => s.Y).ToArray();
        Assert.Equal(2, stops.Length);
        Assert.Equal(stops[0].X, stops[1].X);
        Assert.InRange(stops[1].Y - stops[0].Y, 8, 14);
        Assert.True(rules.Stands(stops[0].X, stops[0].Y), "the lower landing has a floor");
        // The range starts at the lower stop and ends one short of the upper: stops at rows 10 and
        // 20 would check rows 10 to 19.
        Assert.All(Enumerable.Range(stops[0].Y, stops[1].Y - stops[0].Y), y => Assert.False(rules.Solid(stops[0].X, y), $"the shaft is open at {y}"));

        var (kx, ky) = map.Find(AreaMap.Talker).Single();
        Assert.True(rules.Stands(kx, ky));
        Assert.Contains(map.Find(AreaMap.Torch), t => t.Y == ky && Math.Abs(t.X - kx) <= 6);
    }

    [Fact]
    public void Its_enemy_list_fills_every_mark_and_starts_with_the_sandbag_by_torch_6()
    {
        var marks = AreaMap.Places(map, AreaMap.Enemy);
        Assert.Equal(marks.Count, EnemyPlacements.AbandonedCamp.Count);
        Assert.Equal(Entity.EntityName.Sandbag, EnemyPlacements.AbandonedCamp[0]);
        // List entry 0 belongs to mark 0, so the sandbag's distance is measured from the first
        // enemy mark to the first torch.
        Assert.InRange(marks[0].X - AreaMap.Places(map, AreaMap.Torch)[0].X, -15, 15);
    }
}
