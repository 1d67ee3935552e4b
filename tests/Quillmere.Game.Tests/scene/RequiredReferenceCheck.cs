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
    static readonly Dictionary<FieldInfo, NullabilityInfo> infos = [];

    public static List<string> Faults(IEnumerable<Component> components)
    {
        var faults = new List<string>();
        foreach (var slot in SceneValues.Slots(components))
        {
            var info = InfoOf(slot.Field);
            if (slot.Value is null)
            {
                if (info.ReadState == NullabilityState.NotNull)
                    faults.Add($"{slot.Path} is unset");
                continue;
            }
            var element = info.ElementType ?? (info.GenericTypeArguments.Length == 1 ? info.GenericTypeArguments[0] : null);
            if (slot.Value is IList list and not Component && element?.ReadState == NullabilityState.NotNull)
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is null)
                        faults.Add($"{slot.Path}[{i}] is unset");
        }
        return faults;
    }

    static NullabilityInfo InfoOf(FieldInfo f)
    {
        if (!infos.TryGetValue(f, out var info))
            infos[f] = info = nullability.Create(f);
        return info;
    }
}
