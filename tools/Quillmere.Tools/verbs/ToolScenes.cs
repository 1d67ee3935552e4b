using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>The screens and areas the tools visit, each a scene and the frames to run before looking.</summary>
static class ToolScenes
{
    public sealed record View(string Name, SceneDefinition Scene, int SettleFrames);

    /// <summary>Every screen and area a player can reach. For now the game has the one scene.</summary>
    public static readonly View[] All = [new("main", Content.Scenes.Main, 240), new("drops", LevelUpView.Burst, 150), new("levelup", LevelUpView.Panel, 420)];

    public static readonly string[] Languages = ["ja", "en"];
}
