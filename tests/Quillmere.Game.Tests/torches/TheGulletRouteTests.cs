/*
 * Checks the drawn map "the-gullet" once for each of two modes, then in a built scene. The map
 * holds two kinds of wall mark, and InYellow and InBlue each count one of them as rock, so the
 * same drawing gives JumpRules two different caves. The map tests search from Entrance and compare
 * the reached cells with torches, finds and single marks; the last test builds the game scene and
 * checks that switching modes turns on the matching wall. Limits of maxStep 5 stand for air jumps,
 * and smaller limits prove that the full jump is needed.
 */
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.World;

namespace Quillmere.Game.Tests.Torches;

/// <summary>
/// The Gullet as drawn: it begins where the Shaft ends, keeps to the jump rules in each mode (Part 1 walks on to
/// Mother's Mouth, Part 1+ can only turn off into the phantom room), and marks what is built on it.
/// </summary>
public sealed class TheGulletRouteTests
{
    static readonly TextMap map = TextMap.Load("the-gullet");

    /// <summary>
    /// Only the yellow wall is solid here; a blue wall's mark counts as open, and InBlue does the
    /// reverse. Rules built without either predicate would let a walker through both.
    /// </summary>
    static bool InYellow(char c) => AreaMap.IsSolid(c) || c == TheGullet.YellowWallMark;
    static bool InBlue(char c) => AreaMap.IsSolid(c) || c == TheGullet.BlueWallMark;

    /// <summary>The Shaft's far end, fixed: the Gullet's entrance is the map cell there.</summary>
    static readonly (int X, int Y) Entrance = (660 - map.Origin.X, -246 - map.Origin.Y);

    /// <summary>
    /// For marks that occur exactly once: Single() throws when the mark is missing or drawn twice.
    /// </summary>
    static (int X, int Y) Mark(char c) => map.Find(c).Single();

    [Fact]
    public void It_begins_at_the_Shafts_far_end_in_the_dark_rock_and_keeps_to_the_cave_of_this_depth()
    {
        // Entrance.X is 660 minus the map's origin, so zero means that the map's left edge lies at
        // world x 660.
        Assert.Equal(0, Entrance.X);
        Assert.True(new JumpRules(map).Stands(Entrance.X, Entrance.Y), "the entrance has a floor and room to stand");
        // Origin.Y + Height - 1 is the top row, so if it is at or below -237, every other row is
        // too.
        Assert.True(map.Origin.Y + map.Height - 1 <= -237, "all of it lies in the black rock");
        Assert.InRange(map.Origin.X + map.Width, 661, 1000);
        Assert.InRange(map.Origin.Y, -330, -200);
    }

    [Fact]
    public void Part_1_walks_every_torch_to_Mothers_Mouth_with_no_pit_and_never_into_the_phantom_room()
    {
        var rules = new JumpRules(map, isSolid: InYellow);
        var reached = rules.ReachableFrom(Entrance);
        var mouth = Mark(TheGullet.MotherTorchMark);
        Assert.Contains(mouth, reached);
        Assert.All(map.Find(AreaMap.Torch), t => Assert.Contains(t, reached));
        // Each reached cell is searched from again, so a place that can be entered but no longer
        // leads to the mouth fails here.
        Assert.DoesNotContain(reached, c => !rules.ReachableFrom(c).Contains(mouth));
        // Tried with air jumps as well, since a wall that stops only a walker would still let a
        // stronger jumper into the phantom room.
        Assert.DoesNotContain(Mark(TheGullet.PhantomTorchMark), new JumpRules(map, maxStep: 5, isSolid: InYellow).ReachableFrom(Entrance));
        Assert.DoesNotContain(mouth, new JumpRules(map, maxStep: 2, maxGap: 1, isSolid: InYellow).ReachableFrom(Entrance));
    }

    [Fact]
    public void Part_1_plus_reaches_torch_14_and_the_phantom_rooms_doorway_but_not_Mothers_Mouth()
    {
        var rules = new JumpRules(map, isSolid: InBlue);
        var reached = rules.ReachableFrom(Entrance);
        Assert.All(map.Find(AreaMap.Torch), t => Assert.Contains(t, reached));
        Assert.Contains(Mark(TheGullet.PhantomTorchMark), reached);
        var doorway = map.Find(TheGullet.PhantomTriggerMark).ToList();
        // The doorway's marks must share one column: Distinct leaves a single X, and Assert.Single
        // fails if there are more.
        Assert.Equal(doorway[0].X, Assert.Single(doorway.Select(d => d.X).Distinct()));
        Assert.Contains(reached, c => c.X == doorway[0].X && doorway.Contains(c));
        // The blue wall has to hold against air jumps too, so maxStep is 5 here while the torches
        // above are reached by walking.
        Assert.DoesNotContain(Mark(TheGullet.MotherTorchMark), new JumpRules(map, maxStep: 5, isSolid: InBlue).ReachableFrom(Entrance));
        Assert.InRange(map.Find(TheGullet.PhantomMark).Count(), 6, 10);
    }

    [Fact]
    public void Torches_lie_40_to_70_tiles_apart_and_the_books_need_air_jumps_while_both_notes_lie_where_Part_1_plus_goes()
    {
        int[] xs = [.. map.Find(AreaMap.Torch).Select(t => t.X).Order()];
        Assert.Equal(3, xs.Length);
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.InRange(p.Second - p.First, 40, 70));
        // The boss torch stands in the middle of its chamber, a little further on.
        Assert.InRange(Mark(TheGullet.MotherTorchMark).X - xs[^1], 40, 80);

        // Sorted from west to east, because entry i of FindPlacements.TheGullet is taken as the
        // i-th find; the equal counts make the shared index valid in the loop below.
        var finds = map.Find(AreaMap.Find).OrderBy(f => f.X).ToList();
        Assert.Equal(FindPlacements.TheGullet.Length, finds.Count);
        var walked = new JumpRules(map, isSolid: InYellow).ReachableFrom(Entrance);
        var airJumps = new JumpRules(map, maxStep: 5, isSolid: InYellow).ReachableFrom(Entrance);
        var blue = new JumpRules(map, isSolid: InBlue).ReachableFrom(Entrance);
        for (var i = 0; i < finds.Count; i++)
        {
            // Notes must be walkable with the blue wall up. Any other find must be missed by a
            // walker and reached with air jumps while the yellow wall stands.
            if (FindPlacements.TheGullet[i] is NoteFind)
                Assert.Contains(finds[i], blue);
            else
            {
                Assert.DoesNotContain(finds[i], walked);
                Assert.Contains(finds[i], airJumps);
            }
        }
    }

    [Fact]
    public void Its_enemy_list_fills_every_mark_with_one_blue_figure_out_of_reach_and_none_near_the_boss_torch()
    {
        var marks = AreaMap.Places(map, AreaMap.Enemy);
        Assert.Equal(marks.Count, EnemyPlacements.TheGullet.Count);
        // Assert.Single returns the one index whose list entry is Blue, and the same index picks
        // its mark, so the list and the marks must keep the same order.
        var blue = Assert.Single(Enumerable.Range(0, marks.Count), i => EnemyPlacements.TheGullet[i] == Entity.EntityName.Blue);
        // The mark's world position is brought back to a map cell by taking off the origin; the
        // cast drops any fraction.
        var at = ((int)(marks[blue].X - map.Origin.X), (int)(marks[blue].Y - map.Origin.Y));
        Assert.DoesNotContain(at, new JumpRules(map, maxStep: 5, isSolid: InBlue).ReachableFrom(Entrance));
        // Foot puts the boss torch's cell in the same world coordinates as the marks, so the 25
        // tiles are measured sideways between like values.
        var mouth = AreaMap.Foot(map, Mark(TheGullet.MotherTorchMark).X, Mark(TheGullet.MotherTorchMark).Y);
        Assert.All(marks, m => Assert.True(Math.Abs(m.X - mouth.X) > 25, $"an enemy at {m} is too close to the boss torch"));
    }

    [Fact]
    public void In_the_scene_its_torches_come_last_and_each_mode_walls_off_its_own_way()
    {
        GameScene.Parts parts = null!;
        using var host = new HeadlessHost(new SceneDefinition("Main", s =>
        {
            Quillmere.Game.Core.playTitle = false;
            // The host runs this builder, which is what fills parts; it must not be read before
            // the host exists.
            parts = GameScene.Build(s);
        }));
        var gullet = parts.Gullet;
        // The slice 12..15 takes indexes 12, 13 and 14, which are the Gullet's three torches in
        // the order of its places.
        Assert.Equal(gullet.Places.Torches, parts.Items.torches[12..15].Select(t => t!.Transform.Position));
        var modes = host.Scene.FindAll<GamemodeManager>().Single();
        // The mode's objects are switched directly and no step runs before the checks, so the
        // walls must change within the call itself.
        modes.ActivateGamemodeGOs(Gamemode.Yellow);
        Assert.True(gullet.YellowWall.IsActiveAndEnabled);
        Assert.False(gullet.BlueWall.IsActiveAndEnabled);
        modes.ActivateGamemodeGOs(Gamemode.Blue);
        Assert.False(gullet.YellowWall.IsActiveAndEnabled);
        Assert.True(gullet.BlueWall.IsActiveAndEnabled);
        // The point tested is half a unit above the phantom torch's height in the middle of the
        // trigger, so the doorway must cover someone coming in at that level.
        Assert.True(gullet.PhantomTrigger.Contains(new System.Numerics.Vector2(gullet.PhantomTrigger.Center.X, gullet.PhantomTorch.Y + 0.5f)));
        Assert.InRange(gullet.Phantoms.Count, 6, 10);
    }
}
