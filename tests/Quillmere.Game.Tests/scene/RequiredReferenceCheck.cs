using System.Collections;
using System.Reflection;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Finds references the scene must set and left unset. The game's nullable annotations say which: a public field of
/// reference type declared without <c>?</c> is required, and so is each entry of an array or list whose element
/// type is declared without one. Plain objects of the game's own types held by such fields are checked the same way.
/// </summary>
static class RequiredReferenceCheck
{
    static readonly NullabilityInfoContext nullability = new();
    static readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Info)[]> fieldsByType = [];

    public static List<string> Faults(IEnumerable<Component> components)
    {
        var faults = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var c in components)
            if (ScenePaths.IsGameType(c.GetType()))
                Check(c, ScenePaths.Of(c), faults, seen);
        return faults;
    }

    static void Check(object target, string path, List<string> faults, HashSet<object> seen)
    {
        if (!seen.Add(target))
            return;
        foreach (var (field, info) in FieldsOf(target.GetType()))
        {
            var value = field.GetValue(target);
            var at = $"{path}.{field.Name}";
            if (value is null)
            {
                if (info.ReadState == NullabilityState.NotNull)
                    faults.Add($"{at} is unset");
                continue;
            }
            if (value is Component)
                continue;
            if (value is IList list && !field.FieldType.IsValueType)
            {
                var element = info.ElementType ?? (info.GenericTypeArguments.Length == 1 ? info.GenericTypeArguments[0] : null);
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is null)
                    {
                        if (element?.ReadState == NullabilityState.NotNull)
                            faults.Add($"{at}[{i}] is unset");
                    }
                    else if (list[i] is { } item && IsPlainGameObject(item))
                        Check(item, $"{at}[{i}]", faults, seen);
                }
            }
            else if (IsPlainGameObject(value))
                Check(value, at, faults, seen);
        }
    }

    /// <summary>A class instance of the game's own types that is not a component (those are checked where they sit).</summary>
    static bool IsPlainGameObject(object o) => o is not Component && !o.GetType().IsValueType && ScenePaths.IsGameType(o.GetType());

    static (FieldInfo, NullabilityInfo)[] FieldsOf(Type type)
    {
        if (!fieldsByType.TryGetValue(type, out var fields))
            fieldsByType[type] = fields =
            [
                .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.FieldType.IsValueType && ScenePaths.IsGameType(f.DeclaringType!))
                    .Select(f => (f, nullability.Create(f))),
            ];
        return fields;
    }
}
