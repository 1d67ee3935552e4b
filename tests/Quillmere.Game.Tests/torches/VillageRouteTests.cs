/*
 * Checks the Village's drawn map against the Old Dig's map, the jump rules and the lists of
 * enemies, finds and villagers, without starting a game. The maps and rules are static and shared.
 * Entrance is worked out from the Old Dig's far end, and the route tests search from there to see
 * which marks can be reached. Enemy and find lists match the marks by position once these are
 * sorted by X, then Y, so a mark and its list entry must move together.
 */
using Quillmere.Content;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>The Village as drawn: it meets the Old Dig and the Pens at their seams, keeps to the jump rules, and marks what is built on it.</summary>
public sealed class VillageRouteTests
{
    static readonly TextMap map = TextMap.Load("village");
    static readonly TextMap dig = TextMap.Load("old-dig");
    static readonly JumpRules rules = new(map);

    /// <summary>
    /// Takes the Old Dig's far-end row to world height and back into this map's rows. World row
    /// -100 with this map's origin at -125 gives local row 25.
    /// </summary>
    static (int X, int Y) Entrance
    {
        get
        {
            var (_, y) = dig.Find(AreaMap.FarEnd).Single();
            return (0, dig.Origin.Y + y - map.Origin.Y);
        }
    }

    static (int X, int Y) End => map.Find(AreaMap.FarEnd).Single();

    [Fact]
    public void It_fills_its_rectangle_from_the_Old_Digs_tunnel_to_the_hole_down_into_the_Pens()
    {
        Assert.Equal((0, -125, 530, 75), (map.Origin.X, map.Origin.Y, map.Width, map.Height));
        Assert.Equal(dig.Origin.X + dig.Width, map.Origin.X);
        Assert.Equal(-100, map.Origin.Y + Entrance.Y);
        Assert.True(rules.Stands(Entrance.X, Entrance.Y), "the entrance is open");
        // X needs no shift because the origin's X is 0. World row -125 equals the origin's Y, so
        // the end lies in local row 0.
        Assert.Equal((500, -125), (End.X, map.Origin.Y + End.Y));
    }

    [Fact]
    public void It_is_walked_past_every_torch_villager_the_anvil_and_the_toy_to_its_far_end_with_no_pit()
    {
        var reached = rules.ReachableFrom(Entrance);
        Assert.Contains(End, reached);
        Assert.All(map.Find(AreaMap.Torch).Concat(map.Find(AreaMap.Talker)).Concat(map.Find(Village.AnvilMark)).Concat(map.Find(Village.ToyMark)),
            c => Assert.Contains(c, reached));
        // Gives the reached cells from which End can be reached; any cell left out would be a pit.
        var leading = rules.ThatReach(End, reached);
        Assert.DoesNotContain(reached, c => !leading.Contains(c));
    }

    [Fact]
    public void Six_torches_lie_along_it_with_the_anvil_by_torch_22_and_four_villagers_in_the_town()
    {
        var torches = AreaMap.Places(map, AreaMap.Torch);
        Assert.Equal(6, torches.Count);
        Assert.All(torches.Zip(torches.Skip(1)), p => Assert.InRange(p.Second.X - p.First.X, 40, 80));
        var anvil = AreaMap.Places(map, Village.AnvilMark).Single();
        // Torches are ordered left to right, so index 1 is the second along the route, and the
        // anvil stands 2 to 10 cells to its right.
        Assert.InRange(anvil.X - torches[1].X, 2, 10);
        var talkers = AreaMap.Places(map, AreaMap.Talker);
        Assert.Equal(Villagers.All.Length, talkers.Count);
        Assert.True(talkers.Count >= 4);
        Assert.All(talkers, k => Assert.InRange(k.X, torches[0].X, torches[3].X));
        Assert.All(Villagers.All, v => Assert.InRange(v.Visits.Length, 2, 3));
        // The two languages' texts must have equal counts, so that no line lacks its counterpart.
        Assert.All(Villagers.All.SelectMany(v => v.Visits), d => Assert.Equal(d.texts_jp.Length, d.texts_en.Length));
    }

    [Fact]
    public void The_wall_of_flesh_fills_a_passage_the_way_must_cross()
    {
        var marks = map.Find(AreaMap.Enemy).OrderBy(c => c.X).ThenBy(c => c.Y).ToArray();
        Assert.Equal(marks.Length, EnemyPlacements.Village.Count);
        var (wx, wy) = marks[EnemyPlacements.Village.ToList().IndexOf(Entity.EntityName.Wall)];
        // Rows wy to wy + 2 are the passage and wy + 3 is its roof; a higher roof would leave room
        // above the wall.
        Assert.True(rules.Stands(wx, wy) && !rules.Solid(wx, wy + 2) && rules.Solid(wx, wy + 3), "the wall stands in a passage three tall");
        var torches = AreaMap.Places(map, AreaMap.Torch);
        Assert.InRange(map.Origin.X + wx, torches[^1].X, map.Origin.X + End.X);
    }

    [Fact]
    public void Its_finds_fill_its_marks_and_the_move_and_boxes_lie_up_air_jumps()
    {
        var marks = map.Find(AreaMap.Find).OrderBy(c => c.X).ThenBy(c => c.Y).ToArray();
        Assert.Equal(marks.Length, FindPlacements.Village.Length);
        var reached = rules.ReachableFrom(Entrance);
        // A step of 5 models the air jump, as against the default step used for the plain search.
        var withAirJumps = new JumpRules(map, maxStep: 5).ReachableFrom(Entrance);
        for (var i = 0; i < marks.Length; i++)
        {
            Assert.Contains(marks[i], withAirJumps);
            // The equality works both ways: a move or a box must be out of plain reach, and any
            // other find must be within it.
            Assert.Equal(FindPlacements.Village[i] is MoveFind or BoxFind, !reached.Contains(marks[i]));
        }
    }
}
