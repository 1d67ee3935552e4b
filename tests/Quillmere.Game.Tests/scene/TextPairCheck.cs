using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Finds texts written in one language and not the other, and markup the text renderer would show as it stands.
/// A text in both languages is found by how the game writes one: fields named <c>x_jp</c> and <c>x_en</c> (or
/// <c>xJp</c> and <c>xEn</c>), strings or lists of them; tuples whose elements are named <c>jp</c> and <c>en</c>; and
/// a label with its English form beside it. They are looked for in every component of the scene and every static
/// table of the game, and in the game's own objects and lists those hold.
/// </summary>
public static class TextPairCheck
{
    const BindingFlags Instance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
    const BindingFlags Static = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
    /// <summary>How deep the walk follows tables of tables; the game's deepest (tutorial pages of bubbles of pairs) is four.</summary>
    const int MaxDepth = 8;

    public sealed class Walk
    {
        public readonly List<string> Faults = [];
        /// <summary>Every text pair seen, for the markup check and for knowing the walk found what it should.</summary>
        public int Pairs;
        readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        public void Object(object target, string path, int depth = 0)
        {
            if (depth > MaxDepth || (!target.GetType().IsValueType && !seen.Add(target)))
                return;
            if (target is TextToEn toEn)
            {
                Pair(path, toEn.Get<TextLabel>()?.Text, toEn.enText);
                return;
            }
            Fields(target.GetType().GetFields(Instance), target, path, depth);
        }

        public void Statics(Type type)
        {
            if (type.ContainsGenericParameters)
                return;
            Fields(type.GetFields(Static), null, type.Name, 0);
        }

        void Fields(FieldInfo[] fields, object? owner, string path, int depth)
        {
            foreach (var f in fields)
            {
                var name = Shown(f);
                if (TryPartner(name, out var enName) && Array.Find(fields, g => Shown(g) == enName) is { } en)
                {
                    Texts($"{path}.{name}", f.GetValue(owner), en.GetValue(owner));
                    continue;
                }
                if (IsEnglish(name))
                    continue;
                if (f.GetValue(owner) is not { } value || value is string || value is Component && owner is not null)
                    continue;
                var names = (f.GetCustomAttribute<TupleElementNamesAttribute>() ?? Property(f)?.GetCustomAttribute<TupleElementNamesAttribute>())?.TransformNames;
                Value(value, $"{path}.{name}", names, depth + 1);
            }
        }

        void Value(object value, string path, IList<string?>? tupleNames, int depth)
        {
            if (value is ITuple tuple && tupleNames is not null && PairIn(tuple, tupleNames) is var (j, e) && j >= 0)
            {
                Pair(path, tuple[j] as string, tuple[e] as string);
                return;
            }
            if (value is IDictionary dictionary)
                value = dictionary.Values;
            if (value is ICollection list)
            {
                var i = 0;
                foreach (var item in list)
                {
                    if (item is not null)
                        Value(item, $"{path}[{i}]", tupleNames, depth);
                    i++;
                }
                return;
            }
            if (ScenePaths.IsGameType(value.GetType()) && value is not Component)
                Object(value, path, depth);
        }

        void Texts(string path, object? jp, object? en)
        {
            if (jp is string || en is string)
            {
                Pair(path, jp as string, en as string);
                return;
            }
            var jps = (jp as IList)?.Cast<object?>().ToList() ?? [];
            var ens = (en as IList)?.Cast<object?>().ToList() ?? [];
            if (jps.Count != ens.Count)
                Faults.Add($"{path}: {jps.Count} texts in Japanese, {ens.Count} in English");
            for (var i = 0; i < Math.Min(jps.Count, ens.Count); i++)
                Pair($"{path}[{i}]", jps[i] as string, ens[i] as string);
        }

        void Pair(string path, string? jp, string? en)
        {
            Pairs++;
            if (string.IsNullOrWhiteSpace(jp))
                Faults.Add($"{path}: no Japanese text (the English is \"{en}\")");
            if (string.IsNullOrWhiteSpace(en))
                Faults.Add($"{path}: no English text (the Japanese is \"{jp}\")");
            foreach (var (language, text) in new[] { ("Japanese", jp), ("English", en) })
                foreach (var tag in MarkupCheck.Unshown(text ?? ""))
                    Faults.Add($"{path}: the {language} text holds {tag}, which the text renderer cannot show");
        }
    }

    /// <summary>Checks the scene's components and the game's static tables.</summary>
    public static Walk Run(Scene scene)
    {
        var walk = new Walk();
        foreach (var c in ScenePaths.Components(scene))
            if (ScenePaths.IsGameType(c.GetType()) || c is TextToEn)
                walk.Object(c, ScenePaths.Of(c));
        foreach (var assembly in new[] { typeof(Quillmere.Game.Core).Assembly, typeof(Quillmere.Content.GameScene).Assembly })
            foreach (var type in assembly.GetTypes())
                walk.Statics(type);
        return walk;
    }

    /// <summary>A field's name as written (a record's or property's backing field shows the property's).</summary>
    static string Shown(FieldInfo f) => f.Name.StartsWith('<') && f.Name.IndexOf('>') is var end and > 1 ? f.Name[1..end] : f.Name;

    static PropertyInfo? Property(FieldInfo f) =>
        f.Name.StartsWith('<') ? f.DeclaringType?.GetProperty(Shown(f), Instance | BindingFlags.Static) : null;

    static readonly (string Jp, string En)[] suffixes = [("_jp", "_en"), ("Jp", "En")];

    static bool TryPartner(string name, out string en)
    {
        foreach (var (j, e) in suffixes)
            if (name.EndsWith(j, StringComparison.Ordinal) && name.Length > j.Length)
            {
                en = name[..^j.Length] + e;
                return true;
            }
        en = "";
        return false;
    }

    static bool IsEnglish(string name) => suffixes.Any(s => name.EndsWith(s.En, StringComparison.Ordinal) && name.Length > s.En.Length);

    /// <summary>Where a tuple keeps its Japanese and its English, by its elements' names; (-1, -1) when it is no pair.</summary>
    static (int Jp, int En) PairIn(ITuple tuple, IList<string?> names)
    {
        if (names.Count != tuple.Length)
            return (-1, -1);
        int jp = -1, en = -1;
        for (var i = 0; i < names.Count; i++)
            if (string.Equals(names[i], "jp", StringComparison.OrdinalIgnoreCase))
                jp = i;
            else if (string.Equals(names[i], "en", StringComparison.OrdinalIgnoreCase))
                en = i;
        return jp >= 0 && en >= 0 ? (jp, en) : (-1, -1);
    }
}
