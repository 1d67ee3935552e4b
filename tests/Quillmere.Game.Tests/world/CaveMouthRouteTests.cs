/*
 * Proves on the shipped map text that the cave mouth can be played through, by searching it with
 * JumpRules from the start 'P' to the far end '>'. Tightening or loosening the step and gap limits
 * shows which places need which jumps.
 */
using Quillmere.Content;

namespace Quillmere.Game.Tests.World;

public sealed class CaveMouthRouteTests
{
    static readonly TextMap map = TextMap.Load("cave-mouth");
    /// <summary>
    /// Throws unless the character occurs exactly once, so a missing or doubled marker fails the
    /// test.
    /// </summary>
    static (int X, int Y) Only(char c) => map.Find(c).Single();

    [Fact]
    public void The_far_end_is_reachable_from_the_start_with_steps_of_3_and_gaps_of_2()
    {
        var rules = new JumpRules(map);
        Assert.True(rules.Stands(Only('P').X, Only('P').Y), "the start stands on rock");
        Assert.Contains(Only('>'), rules.ReachableFrom(Only('P')));
        // With steps and gaps of 1 the end is out of reach, so the route really asks for jumps.
        Assert.DoesNotContain(Only('>'), new JumpRules(map, maxStep: 1, maxGap: 1).ReachableFrom(Only('P')));
    }

    [Fact]
    public void No_place_a_walker_can_reach_is_a_pit_without_a_way_on()
    {
        var rules = new JumpRules(map);
        var goal = Only('>');
        // Searches again from each reachable cell; any that cannot get to the goal is a trap.
        var trapped = rules.ReachableFrom(Only('P')).Where(c => !rules.ReachableFrom(c).Contains(goal)).ToList();
        Assert.Empty(trapped);
    }

    [Fact]
    public void The_ledges_over_the_chamber_need_an_air_jump_and_their_find_is_reachable_with_one()
    {
        var high = map.Find('F').MaxBy(f => f.Y);
        Assert.DoesNotContain(high, new JumpRules(map).ReachableFrom(Only('P')));
        // A held jump and one air jump rise past 5 tiles.
        Assert.Contains(high, new JumpRules(map, maxStep: 5).ReachableFrom(Only('P')));
        Assert.All(map.Find('E').Concat(map.Find('T')), p => Assert.Contains(p, new JumpRules(map).ReachableFrom(Only('P'))));
    }

    [Fact]
    public void Its_three_torches_lie_40_to_70_tiles_apart_and_its_rock_is_the_upper_kind()
    {
        var torches = map.Find('T').Select(t => t.X).Order().ToArray();
        Assert.Equal(3, torches.Length);
        // Pairs each torch with its right-hand neighbour, so three torches give two distances.
        Assert.All(torches.Zip(torches.Skip(1)), p => Assert.InRange(p.Second - p.First, 40, 70));
        Assert.True(map.Origin.Y > -237, "the upper cave's rock lies above y -237");
        Assert.NotEmpty(map.Find('~'));
    }
}
