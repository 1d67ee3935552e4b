using Quillmere.Content;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>
/// The Pens and the Mire as drawn: they meet the Village, each other and the Altar at their fixed seams, keep to
/// the jump rules from each torch to the next, and mark what is built on them in their lists' order.
/// </summary>
public sealed class PensAndMireRouteTests
{
    static readonly TextMap pens = TextMap.Load("the-pens");
    static readonly TextMap mire = TextMap.Load("the-mire");

    static (int X, int Y) Cell(TextMap map, int worldX, int worldY) => (worldX - map.Origin.X, worldY - map.Origin.Y);

    /// <summary>Where the walker comes to stand falling straight down from a cell.</summary>
    static (int X, int Y) Landing(JumpRules rules, (int X, int Y) from)
    {
        var (x, y) = from;
        while (!rules.Stands(x, y))
            y--;
        return (x, y);
    }

    /// <summary>The world rectangles are fixed for the melee areas, and the seams lie on their shared edges.</summary>
    [Fact]
    public void They_fill_their_fixed_rectangles_and_meet_at_the_fixed_seams()
    {
        Assert.Equal((270, -190, 260, 65), (pens.Origin.X, pens.Origin.Y, pens.Width, pens.Height));
        Assert.Equal((0, -236, 270, 111), (mire.Origin.X, mire.Origin.Y, mire.Width, mire.Height));
        // The Village's far end lies on its bottom edge at (500, -125): the Pens' top row is open under it.
        var drop = Cell(pens, 500, -126);
        Assert.Equal(pens.Height - 1, drop.Y);
        Assert.False(AreaMap.IsSolid(pens[drop.X, drop.Y]));
        Assert.Equal(Cell(pens, 270, -175), pens.Find(AreaMap.FarEnd).Single());
        Assert.True(new JumpRules(mire).Stands(mire.Width - 1, -175 - mire.Origin.Y), "the Mire's east edge opens where the Pens end");
        Assert.Equal(Cell(mire, 20, -236), mire.Find(AreaMap.FarEnd).Single());
        Assert.True(mire.Origin.Y > -237 - 1 && mire.Origin.Y + mire.Height > -125 - 1, "the Mire is all light rock");
    }

    public static TheoryData<string> Areas => ["the-pens", "the-mire"];

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_torch_and_the_far_end_are_walked_to_and_back_with_no_pit_and_not_on_shorter_jumps(string name)
    {
        var map = name == "the-pens" ? pens : mire;
        var rules = new JumpRules(map);
        var entrance = map == pens ? Landing(rules, Cell(pens, 500, -126)) : (mire.Width - 1, -175 - mire.Origin.Y);
        var end = map.Find(AreaMap.FarEnd).Single();
        var reached = rules.ReachableFrom(entrance);
        Assert.Contains(end, reached);
        Assert.All(map.Find(AreaMap.Torch), t => Assert.Contains(t, reached));
        Assert.DoesNotContain(reached, c => !rules.ReachableFrom(c).Contains(end));
        Assert.DoesNotContain(end, new JumpRules(map, maxStep: 2, maxGap: 1).ReachableFrom(entrance));
        // Each torch is walked back to from the next one, so the anvil and a lit torch are never left behind for good.
        var torches = map.Find(AreaMap.Torch).OrderByDescending(t => t.X).ToArray();
        Assert.All(torches.Zip(torches.Skip(1)), p => Assert.Contains(p.First, rules.ReachableFrom(p.Second)));
        // Every find is reached, some of them only with an air jump.
        var withAirJumps = new JumpRules(map, maxStep: 5).ReachableFrom(entrance);
        Assert.All(map.Find(AreaMap.Find), f => Assert.Contains(f, withAirJumps));
    }

    [Fact]
    public void Torches_27_to_38_run_west_40_to_70_tiles_apart()
    {
        var world = AreaMap.Places(pens, AreaMap.Torch).Concat(AreaMap.Places(mire, AreaMap.Torch))
            .Select(p => (int)p.X).OrderDescending().ToArray();
        Assert.Equal(12, world.Length);
        Assert.All(world.Zip(world.Skip(1)), p => Assert.InRange(p.First - p.Second, 40, 70));
    }

    [Fact]
    public void The_lists_fill_every_mark_with_the_jaws_hidden_in_mud_and_the_anvil_by_torch_35_or_36()
    {
        Assert.Equal(AreaMap.Places(pens, AreaMap.Enemy).Count, EnemyPlacements.ThePens.Count);
        Assert.Equal(pens.Find(AreaMap.Find).Count(), FindPlacements.ThePens.Length);
        Assert.Equal(mire.Find(AreaMap.Find).Count(), FindPlacements.TheMire.Length);

        var marks = TheMire.Enemies(mire);
        Assert.Equal(marks.Count, EnemyPlacements.TheMire.Count);
        // Every trap of the Mire lies hidden in mud, and whatever stands in the mud leaves no gap in it.
        var inMud = AreaMap.Places(mire, TheMire.InMudMark);
        Assert.All(marks.Where((_, i) => EnemyPlacements.TheMire[i] == Entity.EntityName.Trap), t => Assert.Contains(t, inMud));
        Assert.All(mire.Find(AreaMap.Enemy), e => Assert.False(mire[e.X - 1, e.Y] == AreaMap.Mud && mire[e.X + 1, e.Y] == AreaMap.Mud, $"the enemy at {e} leaves a gap in the mud"));
        Assert.All(mire.Find(TheMire.InMudMark), j => Assert.True(mire[j.X - 1, j.Y] is AreaMap.Mud or TheMire.InMudMark || mire[j.X + 1, j.Y] is AreaMap.Mud or TheMire.InMudMark, $"the place at {j} lies in mud"));

        var (ax, ay) = mire.Find(TheMire.AnvilMark).Single();
        Assert.True(new JumpRules(mire).Stands(ax, ay), "the anvil stands on dry floor");
        var torches = mire.Find(AreaMap.Torch).OrderByDescending(t => t.X).ToArray();
        Assert.Contains(torches[2..4], t => t.Y == ay && Math.Abs(t.X - ax) <= 8);
        Assert.DoesNotContain(Enumerable.Range(ax - 3, 7), x => mire[x, ay] == AreaMap.Mud);
    }
}
