using System.Collections;
using System.Reflection;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Walks what the scene's components hold in their public fields (the fields the scene sets), and what the game's
/// own plain objects held there hold in turn, list entries included. Components met in a field are not entered:
/// each is walked where it sits.
/// </summary>
static class SceneValues
{
    /// <summary>One public field of reference type met on the walk, with the value it holds (null when unset).</summary>
    public readonly record struct Slot(string Path, FieldInfo Field, object? Value);

    public static IEnumerable<Slot> Slots(IEnumerable<Component> components)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<(object Owner, string Path)>();
        foreach (var c in components)
        {
            if (!ScenePaths.IsGameType(c.GetType()) || !seen.Add(c))
                continue;
            pending.Push((c, ScenePaths.Of(c)));
            while (pending.TryPop(out var at))
                foreach (var f in FieldsOf(at.Owner.GetType()))
                {
                    var value = f.GetValue(at.Owner);
                    var path = $"{at.Path}.{f.Name}";
                    yield return new Slot(path, f, value);
                    if (value is IList list and not Component)
                    {
                        for (var i = 0; i < list.Count; i++)
                            if (list[i] is { } item && IsPlainGameObject(item) && seen.Add(item))
                                pending.Push((item, $"{path}[{i}]"));
                    }
                    else if (value is not null && IsPlainGameObject(value) && seen.Add(value))
                        pending.Push((value, path));
                }
        }
    }

    /// <summary>Every value of type <typeparamref name="T"/> held on the walk, with where it is held.</summary>
    public static List<(string Path, T Value)> Of<T>(IEnumerable<Component> components) where T : class =>
    [
        .. Slots(components).SelectMany(s => s.Value is IList list && s.Value is not T
            ? list.OfType<T>().Select((v, i) => ($"{s.Path}[{i}]", v))
            : s.Value is T v ? [(s.Path, v)] : []),
    ];

    /// <summary>A class instance of the game's own types that is no component.</summary>
    static bool IsPlainGameObject(object o) => o is not Component && !o.GetType().IsValueType && ScenePaths.IsGameType(o.GetType());

    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    static FieldInfo[] FieldsOf(Type type)
    {
        if (!fieldsByType.TryGetValue(type, out var fields))
            fieldsByType[type] = fields =
            [
                .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.FieldType.IsValueType && ScenePaths.IsGameType(f.DeclaringType!)),
            ];
        return fields;
    }
}
