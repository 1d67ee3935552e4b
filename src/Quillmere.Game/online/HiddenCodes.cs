using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The words of the menu's code field, from the settings' <c>codes</c>, each with its own default.</summary>
public static class HiddenCodes
{
    public const string KillAuraKey = "killAura", DeveloperModeKey = "developerMode", FreshRecordKey = "freshRecord";

    static readonly (string key, string word)[] defaults =
    [
        (KillAuraKey, "plumwexor"),
        (DeveloperModeKey, "brightcanyonfox"),
        (FreshRecordKey, "marbleskip"),
    ];

    /// <summary>The word that runs the command of <paramref name="key"/>; an empty setting turns the command off.</summary>
    public static string? Word(string key)
    {
        var codes = Platform.HasServices ? Platform.Services.Settings.codes : null;
        if (codes is not null && codes.TryGetValue(key, out var set))
            return set.Length > 0 ? set : null;
        foreach (var (k, word) in defaults)
            if (k == key)
                return word;
        return null;
    }

    /// <summary>Whether the typed text is exactly (case and all) the word of <paramref name="key"/>.</summary>
    public static bool Is(string typed, string key) => Word(key) is { } word && string.Equals(typed, word, StringComparison.Ordinal);
}
