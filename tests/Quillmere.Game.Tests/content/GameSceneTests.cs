/*
 * Runs the play scene headlessly from key press to drawn frame and sound, then from quitting to
 * the next start. The save test runs two hosts one after the other on the same data folder, and
 * compares what the second loads into the static DataMane.gd with where the first left the player.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Content;

public sealed class GameSceneTests
{
    [Fact]
    public void The_scene_draws_lit_and_batched_and_the_player_answers_the_keys()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        var walker = host.Scene.FindByName("Chara")!;
        host.Step(60);
        var rest = walker.Transform.Position.X;
        host.KeyDown(Key.D);
        host.Step(30);
        host.KeyUp(Key.D);
        Assert.True(walker.Transform.Position.X > rest + 0.5f, $"walked from {rest} to {walker.Transform.Position.X}");

        var frame = host.LastFrame;
        Assert.Contains(frame.Commands, c => c.Kind == DrawCommandKind.BeginLight);
        // At least one batch shows that something was drawn; 24 is the batching limit.
        Assert.InRange(frame.TriangleBatches, 1, 24);
        Assert.Contains(host.Sound, s => MathF.Abs(s) > 1e-4f);
    }
}

public sealed class GameSceneSaveTests
{
    [Fact]
    public void Quitting_writes_the_save_with_the_players_place_and_the_next_start_reads_it()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-scene-").FullName;
        try
        {
            float x;
            // The first host is disposed before the second is built on its folder.
            using (var first = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { DataFolder = folder }))
            {
                first.KeyDown(Key.D);
                first.Step(45);
                first.KeyUp(Key.D);
                first.Step(5);
                // Read with no step before the quit, so it is the place the save should hold.
                x = first.Scene.FindByName("Chara")!.Transform.Position.X;
                first.Scene.SendAppQuit();
            }
            Assert.True(File.Exists(Path.Combine(folder, SaveFile.FileName)));
            using var second = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { DataFolder = folder });
            Assert.Equal(x, DataMane.gd.charaPosOnLastSession.x, 3);
            // The first run lasted 45 + 5 frames, about 0.83 seconds.
            Assert.True(DataMane.gd.playTime[0] > 0.5f);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
