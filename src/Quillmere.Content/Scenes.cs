using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>The scenes the game can load.</summary>
public static class Scenes
{
    /// <summary>The one game scene.</summary>
    public static SceneDefinition Main { get; } = new("Main", BuildMain);

    static void BuildMain(Scene scene) => GameScene.Build(scene);
}
