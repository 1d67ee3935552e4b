using Quillmere.Engine;
namespace Quillmere.Desktop;

/// <summary>Everything settled before the window opens: the data folder, the language, editor mode and the settings.</summary>
sealed record LaunchPlan(string DataFolder, string Language, bool Editor, HostSettings Settings, string? Probe = null)
{
    /// <summary>
    /// Reads the command line and the data folder's settings. Exactly one of plan, help text and error is set;
    /// an error is one line naming the problem.
    /// </summary>
    public static (LaunchPlan? Plan, string? HelpText, string? Error) Make(
        IReadOnlyList<string> args, Func<string?> preferenceFolder, Func<string> deviceLanguage)
    {
        var parsed = LaunchOptions.Parse(args);
        if (parsed.Options is not { } options)
            return (null, parsed.HelpText, parsed.Error);

        var folder = options.DataFolder ?? preferenceFolder();
        if (string.IsNullOrEmpty(folder))
            return (null, null, "the device has no folder for the game's data; choose one with --data-dir");
        try
        {
            folder = Path.GetFullPath(folder);
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, null, $"the data folder {folder} cannot be used ({e.Message.ReplaceLineEndings(" ")})");
        }

        var (settings, error) = HostSettings.Load(folder);
        if (settings is null)
            return (null, null, error);
        return (new LaunchPlan(folder, options.Language ?? deviceLanguage(), options.Editor, settings, options.Probe), null, null);
    }
}
