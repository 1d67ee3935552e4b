using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>
/// The Heart as drawn: it fills its fixed place, meets the Altar's far end, keeps to the jump rules from the way in
/// to every place of the fight and back out, and marks what is built on it.
/// </summary>
public sealed class TheHeartRouteTests
{
    static readonly TextMap map = TextMap.Load("the-heart");

    /// <summary>The Altar's far end is fixed at world (530, −300); the Heart's way in is the cell beside it.</summary>
    static readonly (int X, int Y) Entrance = (530 - map.Origin.X, -300 - map.Origin.Y);

    static (int X, int Y) Local(System.Numerics.Vector3 foot) => ((int)foot.X - map.Origin.X, (int)foot.Y - map.Origin.Y);

    [Fact]
    public void It_fills_its_fixed_place_and_its_way_in_meets_the_Altars_far_end()
    {
        Assert.Equal((530, -345, 130, 83), (map.Origin.X, map.Origin.Y, map.Width, map.Height));
        var rules = new JumpRules(map);
        Assert.Equal(0, Entrance.X);
        Assert.True(rules.Stands(Entrance.X, Entrance.Y), "the seam has a floor and room to stand");
        var altar = TextMap.Load("the-altar");
        var end = altar.Find(AreaMap.FarEnd).Single();
        Assert.Equal((530, -300), (altar.Origin.X + end.X + 1, altar.Origin.Y + end.Y));
    }

    [Fact]
    public void From_the_way_in_torch_44_her_floor_her_ledges_and_her_box_are_walked_to_and_nowhere_is_a_pit()
    {
        var rules = new JumpRules(map);
        var reached = rules.ReachableFrom(Entrance);
        Assert.Single(map.Find(AreaMap.Torch));
        Assert.Contains(map.Find(AreaMap.Torch).Single(), reached);
        Assert.All(map.Find(AreaMap.Find), f => Assert.Contains(f, reached));
        Assert.All(map.Find(TheHeart.CallMark).Concat(map.Find(TheHeart.ReturnMark)), p => Assert.Contains(p, reached));
        // Every whip's root and the floor before her: the fight is walked to, not fallen into.
        Assert.All(AreaMap.Places(map, AreaMap.Enemy), e => Assert.Contains(Local(e), reached));
        Assert.DoesNotContain(reached, c => !rules.ReachableFrom(c).Contains(Entrance));
    }

    [Fact]
    public void Its_marks_match_its_lists_and_the_mounds_stand_clear_of_her_mist()
    {
        Assert.Equal(FindPlacements.TheHeart.Length, map.Find(AreaMap.Find).Count());
        Assert.Equal(new BoxFind(SkillBoxContents.MotherContent, IsMotherBox: true), FindPlacements.TheHeart.Single());
        var enemies = AreaMap.Places(map, AreaMap.Enemy);
        Assert.Equal(enemies.Count, EnemyPlacements.TheHeart.Count);
        Assert.Equal(Entity.EntityName.Mother, EnemyPlacements.TheHeart[^1]);
        Assert.Empty(map.Find(AreaMap.LiftStop));

        // Somewhere on the floor under the mist there is ground to stand on above it.
        var ends = map.Find(TheHeart.MistEndMark).OrderBy(c => c.X).ToList();
        Assert.Equal(2, ends.Count);
        var rules = new JumpRules(map);
        var floorY = ends[0].Y;
        var above = Enumerable.Range(ends[0].X, ends[1].X - ends[0].X + 1)
            .Count(x => Enumerable.Range(floorY + (int)TheHeart.MistHeight, 3).Any(y => rules.Stands(x, y)));
        Assert.InRange(above, 12, int.MaxValue);
    }
}
