using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>How the scene check names an object in its messages: its path from the root, so the author can find it.</summary>
static class ScenePaths
{
    public static string Of(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent)
            names.Add(t.Object.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    public static string Of(Component c) => $"{Of(c.Object)} ({c.GetType().Name})";

    /// <summary>Every component of the scene, on active and inactive objects alike.</summary>
    public static IEnumerable<Component> Components(Scene scene) =>
        scene.Objects.Where(o => !o.IsDestroyed).SelectMany(o => o.Components);

    /// <summary>Whether a type is the game's own (its behaviour or its authored content), not the engine's or the runtime's.</summary>
    public static bool IsGameType(Type t) => t.Assembly == typeof(Quillmere.Game.Core).Assembly || t.Assembly == typeof(Quillmere.Content.GameScene).Assembly;
}
