/*
 * Runs the real play scene to check how walking enemies meet the ground. One theory drops each
 * kind that has gravity near the player and measures where its feet come to rest; the other test
 * follows a slime already placed in the scene and records the extremes of its path.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Content;

/// <summary>Walking kinds stand on the rock as soon as they are seen, and a walker keeps to its ledge.</summary>
public sealed class EnemyGroundTests
{
    /// <summary>
    /// Chosen by gravity, so a new kind that falls joins the theory without being listed.
    /// </summary>
    public static TheoryData<string> Walkers => [.. EnemyKinds.All.Where(k => k.Body.Gravity > 0).Select(k => k.Name.ToString())];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_kind_dropped_above_the_floor_falls_onto_it_while_close_but_not_yet_in_range(string name)
    {
        using var host = new HeadlessHost(Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var start = CharaDataServer.cTf.Position;
        var kind = EnemyKinds.All.Single(k => k.Name.ToString() == name);
        // Between the range and close radii of the player, on the open floor of the entrance; a tile above it.
        var enemy = EnemyBuilder.Spawn(host.Scene, kind, new Vector3(start.X + 12.5f, start.Y + 1, 0));
        var actioner = enemy.GetInChildren<EntityDistanceActioner>()!;
        host.StepSeconds(1);
        // Guards the premise: 12.5 units away must lie between the two radii, or the landing would
        // prove nothing about this state.
        Assert.True(actioner.isClose && !actioner.isInRange, $"{name} is close but not in range");
        var feet = actioner.e.mapWalker_tf.Position.Y;
        Assert.InRange(feet - start.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_slime_walks_its_ledge_to_and_fro_without_walking_off()
    {
        using var host = new HeadlessHost(Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var first = host.Scene.FindByName("Enemies Cave Mouth")!.GetAllInChildren<EntityDistanceActioner>()
            .MinBy(a => a.e.mapWalker_tf.Position.X)!;
        var home = first.e.mapWalker_tf.Position;
        first.OnDamaged();
        // The lowest point is kept over all 1200 frames, so a single fall fails the test even if
        // the slime climbs back.
        var (minX, maxX, minY) = (home.X, home.X, home.Y);
        for (var f = 0; f < 60 * 20; f++)
        {
            host.Step();
            var p = first.e.mapWalker_tf.Position;
            (minX, maxX, minY) = (MathF.Min(minX, p.X), MathF.Max(maxX, p.X), MathF.Min(minY, p.Y));
        }
        Assert.True(minY > home.Y - 0.05f, $"the slime stayed on its ledge (lowest {minY}, home {home.Y})");
        // Without this, a slime that stood still would pass the ledge check.
        Assert.True(maxX - minX > 2, $"it walked to and fro ({minX} to {maxX})");
    }
}
