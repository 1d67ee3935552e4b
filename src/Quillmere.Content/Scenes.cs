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
}
