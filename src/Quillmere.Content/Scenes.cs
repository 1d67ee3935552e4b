using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The scenes the game can load.</summary>
public static class Scenes
{
    /// <summary>The one game scene.</summary>
    public static SceneDefinition Main { get; } = new("Main", BuildMain);

    /// <summary>The game scene entered past the title, as when the title has chosen the mode: for tests and tools that play.</summary>
    public static SceneDefinition Play { get; } = new("Main", scene =>
    {
        Core.playTitle = false;
        GameScene.Build(scene);
    });

    static void BuildMain(Scene scene) => GameScene.Build(scene);

    /// <summary>
    /// Starts packing the pictures, rendering the sounds, parsing the maps and readying the save's form on other
    /// threads, for a host to call while its window and sound device open; the game scene's build takes them as they
    /// are, waiting for whatever is not finished. A mistake in the content still fails the build, as it would have
    /// unprepared.
    /// </summary>
    public static Task PrepareInBackground()
    {
        var art = Task.Run(() => GameArt.Atlas);
        var sounds = Task.Run(() => GameSounds.Clips);
        var data = Task.Run(() =>
        {
            TextMap.LoadAll();
            // The first save read and written pays for readying the save's JSON form: paid here, not in the build.
            SaveFile.FromJson(SaveFile.ToJson(new GameData()));
        });
        return Task.WhenAll(art, sounds, data);
    }
}
