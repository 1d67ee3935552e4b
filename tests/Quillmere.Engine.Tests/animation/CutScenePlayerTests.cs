/*
 * Plays one cut scene with an activation track, a float tween and signals, and checks each against
 * a clock that ignores Time.Scale. The test subscribes to Finished before calling Play, so the log
 * holds signals and completion in one sequence.
 */
namespace Quillmere.Engine.Tests;

public class CutScenePlayerTests
{
    [Fact]
    public void Plays_its_tracks_on_real_time_and_finishes_once()
    {
        var log = new List<string>();
        CutScenePlayer player = null!;
        SceneObject door = null!;
        var alpha = 0f;
        var t = new TestScene(s =>
        {
            door = s.Create("door");
            var cut = new CutScene("open cave");
            cut.Activation(door).Active(0.2f, 0.6f);
            cut.Add(CutSceneTracks.Float(v => alpha = v)).Tween(0, 0.4f, 0, 1, Ease.Linear);
            cut.Signals().At(0.5f, () => log.Add("shake")).At(0.1f, () => log.Add("start")).At(1f, () => log.Add("end"));
            door.Add(new Animator());
            player = s.Create("director").Add(new CutScenePlayer { CutScene = cut, UpdateMode = AnimatorUpdateMode.Unscaled });
        });
        player.Finished += _ => log.Add("finished");
        Time.Scale = 0;
        player.Play();
        // At 0.2 the tween is half through its 0.4 seconds, and the door is already on because its
        // span includes its start.
        t.Scene.RunFrame(0.2f);
        Assert.Equal(0.5f, alpha, 4);
        Assert.True(door.ActiveSelf);
        Assert.Equal(["start"], log);
        t.Scene.RunFrame(0.25f);
        t.Scene.RunFrame(0.25f);
        Assert.False(door.ActiveSelf);
        Assert.Equal(1f, alpha);
        t.Run(60);
        Assert.Equal(["start", "shake", "end", "finished"], log);
        Assert.False(player.IsPlaying);
        Assert.Equal(player.Duration, player.Time);

        player.Play(); // from the start again
        t.Run(70);
        // The second play adds the same four entries, "finished" included.
        Assert.Equal(8, log.Count);
    }
}
