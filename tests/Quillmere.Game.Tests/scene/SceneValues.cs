using System.Collections;
using System.Reflection;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>Finds every value of a game type that the scene's components hold in their public fields, in lists and in the game's own objects they hold.</summary>
static class SceneValues
{
    public static List<(string Path, T Value)> Of<T>(IEnumerable<Component> components) where T : class
    {
        var found = new List<(string, T)>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void Visit(object o, string path)
        {
            if (!seen.Add(o))
                return;
            if (o is T t)
                found.Add((path, t));
            foreach (var f in o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (f.FieldType.IsValueType || f.GetValue(o) is not { } v || v is Component || v is string)
                    continue;
                if (v is IList list)
                {
                    for (var i = 0; i < list.Count; i++)
                        if (list[i] is { } item and not Component && ScenePaths.IsGameType(item.GetType()))
                            Visit(item, $"{path}.{f.Name}[{i}]");
                }
                else if (ScenePaths.IsGameType(v.GetType()))
                    Visit(v, $"{path}.{f.Name}");
            }
        }
        foreach (var c in components)
            if (ScenePaths.IsGameType(c.GetType()))
                Visit(c, ScenePaths.Of(c));
        return found;
    }
}
