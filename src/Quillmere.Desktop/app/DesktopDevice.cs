using SDL;

namespace Quillmere.Desktop;

/// <summary>What the device prefers when the command line says nothing: its language and its folder for our files.</summary>
static unsafe class DesktopDevice
{
    public const string AppFolderName = "Quillmere";

    /// <summary>"ja" when the user's first preferred language is Japanese, else "en".</summary>
    public static string Language()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        if (locales == null)
            return "en";
        try
        {
            return count > 0 && locales[0] != null ? PickLanguage(SDL3.PtrToStringUTF8(locales[0]->language)) : "en";
        }
        finally
        {
            SDL3.SDL_free(locales);
        }
    }

    /// <summary>The game's language for a device language code such as "ja", "ja_JP" or "en-GB".</summary>
    public static string PickLanguage(string? deviceLanguage) =>
        deviceLanguage is not null && deviceLanguage.StartsWith("ja", StringComparison.OrdinalIgnoreCase) ? "ja" : "en";

    /// <summary>SDL's preference folder for the game (created if missing), or null when the device has none.</summary>
    public static string? PreferenceFolder() => SDL3.SDL_GetPrefPath((string?)null, AppFolderName);
}
