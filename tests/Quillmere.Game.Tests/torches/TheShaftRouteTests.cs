/*
 * Checks the Shaft's drawn map against the camp's map, the placement lists and the jump rules,
 * without starting a game. Both maps and the lift-riding rules are loaded once into static fields
 * that the tests share. The route tests turn the camp's far end into a local start cell with
 * Entrance, collect what can be reached from it, and ask which marks lie in that set. Rules with a
 * smaller or larger step, built inside a test, show how much jumping a place demands.
 */
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>
/// The Shaft as drawn: it joins the camp, rides its lifts down to the fixed point where the Gullet begins, keeps
/// to the jump rules, and marks what is built on it.
/// </summary>
public sealed class TheShaftRouteTests
{
    static readonly TextMap map = TextMap.Load("the-shaft");
    static readonly TextMap camp = TextMap.Load("abandoned-camp");
    static readonly JumpRules rules = new(map, rideLifts: true);

    /// <summary>
    /// The camp's row is lifted to world height by the camp's origin, then lowered by this map's
    /// origin. Column 0 is right only while this map's left edge touches the camp's right edge,
    /// which the first test pins.
    /// </summary>
    static (int X, int Y) Entrance()
    {
        var (_, cy) = camp.Find(AreaMap.FarEnd).Single();
        return (0, camp.Origin.Y + cy - map.Origin.Y);
    }

    static (int X, int Y) End => map.Find(AreaMap.FarEnd).Single();

    [Fact]
    public void It_begins_where_the_camps_tunnel_ends_and_rides_down_to_the_Gullet_at_660_minus_246_with_no_pit()
    {
        Assert.Equal(camp.Origin.X + camp.Width, map.Origin.X);
        var (cx, cy) = camp.Find(AreaMap.FarEnd).Single();
        var campRules = new JumpRules(camp);
        // Range takes a count, not an end: with a width of 50 and cx at 47 it checks columns 47,
        // 48 and 49.
        Assert.All(Enumerable.Range(cx, camp.Width - cx), x => Assert.True(campRules.Stands(x, cy), $"the camp's tunnel is open at column {x}"));
        Assert.True(rules.Stands(Entrance().X, Entrance().Y), "the tunnel comes in at the left column");

        Assert.Equal(new Vector2Int(660, -246), AreaMap.Cell(map, End.X, End.Y));
        Assert.All(Enumerable.Range(End.X, map.Width - End.X), x => Assert.True(rules.Stands(x, End.Y), $"the way on is open at column {x}"));

        var reached = rules.ReachableFrom(Entrance());
        Assert.Contains(End, reached);
        Assert.All(map.Find(AreaMap.Torch), t => Assert.Contains(t, reached));
        // A drop can be one-way, so being reached is not enough: a new search runs from each
        // reached cell, and one that cannot get to End is a pit.
        Assert.DoesNotContain(reached, c => !rules.ReachableFrom(c).Contains(End));
        // With a step of 2 and a gap of 1 the end must stay out of reach, so the test fails if the
        // route is redrawn too gentle to need a proper jump.
        Assert.DoesNotContain(End, new JumpRules(map, maxStep: 2, maxGap: 1, rideLifts: true).ReachableFrom(Entrance()));
    }

    [Fact]
    public void Torches_9_to_11_follow_the_camps_in_cave_order_down_into_the_black_rock()
    {
        var campLast = AreaMap.Places(camp, AreaMap.Torch)[^1];
        var torches = AreaMap.Places(map, AreaMap.Torch);
        Assert.Equal(3, torches.Count);
        // Torches are numbered left to right, so along the route each stands right of the last; down here each is
        // lower too.
        Assert.All(torches.Prepend(campLast).Zip(torches), p => Assert.True(p.Second.X > p.First.X));
        // Zip stops at the shorter sequence, so three torches give two pairs; the camp's last
        // torch is compared by X only.
        Assert.All(torches.Zip(torches.Skip(1)), p => Assert.True(p.Second.Y < p.First.Y));
        Assert.False(TheShaft.IsDark(AreaMap.Cell(map, map.Find(AreaMap.Torch).First().X, map.Find(AreaMap.Torch).First().Y - 1)));
        Assert.True(TheShaft.IsDark(AreaMap.Cell(map, End.X, End.Y - 1)), "the Gullet begins on black rock");
    }

    [Theory]
    [InlineData(-236, false)]
    [InlineData(-237, true)]
    [InlineData(-300, true)]
    public void Rock_is_black_from_the_row_at_minus_237_down(int y, bool dark) =>
        Assert.Equal(dark, TheShaft.IsDark(new Vector2Int(600, y)));

    [Fact]
    public void Its_lifts_are_pairs_in_one_open_column_with_a_floor_under_the_lower_stop_and_a_way_off_each()
    {
        // These rules are not told to ride lifts, so the lower landing must have a floor of its
        // own.
        var plain = new JumpRules(map);
        var columns = map.Find(AreaMap.LiftStop).GroupBy(s => s.X).ToList();
        Assert.Equal(3, columns.Count);
        foreach (var column in columns)
        {
            var stops = column.OrderBy(s => s.Y).ToArray();
            Assert.Equal(2, stops.Length);
            var (x, low) = stops[0];
            var high = stops[1].Y;
            Assert.InRange(high - low, 20, 60);
            Assert.True(plain.Stands(x, low), "the lower landing has a floor");
            // The count runs to three rows above the upper stop: stops at 10 and 40 give 34 rows,
            // 10 to 43. The column must be open three cells wide over that height.
            Assert.All(Enumerable.Range(low, high - low + 4), y =>
                Assert.All([x - 1, x, x + 1], cx => Assert.False(plain.Solid(cx, y), $"the shaft is open at ({cx}, {y})")));
            // The open shaft covers x - 1 to x + 1, so x - 2 and x + 2 are the first cells beside
            // it; a landing on either side is enough.
            foreach (var y in (int[])[low, high])
                Assert.True(rules.Stands(x - 2, y) || rules.Stands(x + 2, y), $"a landing at {y} has a way off");
        }
    }

    [Fact]
    public void Its_finds_and_enemies_fill_their_lists_and_the_secrets_ask_for_an_air_jump()
    {
        var finds = map.Find(AreaMap.Find).ToList();
        Assert.Equal(FindPlacements.TheShaft.Length, finds.Count);
        Assert.Equal(AreaMap.Places(map, AreaMap.Enemy).Count, EnemyPlacements.TheShaft.Count);

        var reached = rules.ReachableFrom(Entrance());
        // A step of 5 models the air jump. A find in this set but not in the plain one is a
        // secret.
        var withAirJumps = new JumpRules(map, maxStep: 5, rideLifts: true).ReachableFrom(Entrance());
        Assert.All(finds, f => Assert.Contains(f, withAirJumps));
        // One secret find in each of the three stretches.
        Assert.Equal(3, finds.Count(f => !reached.Contains(f)));
        // The enemy list runs parallel to the marks sorted by X, then Y, so the bomb's index in
        // the list picks its mark. Reordering either one makes this look at the wrong cell.
        var bomb = map.Find(AreaMap.Enemy).OrderBy(p => p.X).ThenBy(p => p.Y)
            .ElementAt(EnemyPlacements.TheShaft.ToList().IndexOf(Entity.EntityName.XpBomb));
        Assert.DoesNotContain(bomb, reached);
        Assert.Contains(bomb, withAirJumps);
    }
}
