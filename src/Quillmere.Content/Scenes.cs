using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The scenes the game can load.</summary>
public static class Scenes
{
    /// <summary>The one game scene.</summary>
    public static SceneDefinition Main { get; } = new("Main", BuildMain);

    static void BuildMain(Scene scene)
    {
        SkillData.Install(GameSkills.Set);
        FirstRoom.Build(scene);
    }
}
