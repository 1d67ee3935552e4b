using System.CommandLine;
using System.CommandLine.Help;

namespace Quillmere.Desktop;

/// <summary>What the command line asked for. Null fields fall back to the device's own choice.</summary>
sealed record LaunchOptions(string? DataFolder, string? Language, bool Editor, string? Probe = null)
{
    public static readonly string[] Languages = ["ja", "en"];

    /// <summary>
    /// Reads the command line. Exactly one of the result's options, help text or error is set;
    /// the error is a single line that names the problem.
    /// </summary>
    public static LaunchParse Parse(IReadOnlyList<string> args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save, settings.json and log.txt", HelpName = "DIR" };
        var language = new Option<string?>("--language") { Description = "Language of the game's text (default: the device's)", HelpName = "ja|en" };
        language.AcceptOnlyFromAmong(Languages);
        var editor = new Option<bool>("--editor") { Description = "Run as in the editor, with the developer's tools" };
        var probe = new Option<string?>("--probe")
        {
            Description = "Developer option: time the start (title), measure memory in play (play), or open a bare window (bare), then quit",
            HelpName = "title|play|bare",
        };
        probe.AcceptOnlyFromAmong(StartProbe.Kinds);
        var root = new RootCommand("Quillmere, a cave action platformer") { dataDir, language, editor, probe };

        var result = root.Parse(args);
        if (result.Errors.Count > 0)
            return new LaunchParse(null, null, OneLine(result.Errors[0].Message) + " (see --help)");
        if (result.Action is HelpAction)
        {
            using var text = new StringWriter();
            result.Invoke(new InvocationConfiguration { Output = text, Error = text });
            return new LaunchParse(null, text.ToString(), null);
        }
        var folder = result.GetValue(dataDir);
        if (folder is { Length: 0 })
            return new LaunchParse(null, null, "--data-dir needs a folder");
        return new LaunchParse(new LaunchOptions(folder, result.GetValue(language), result.GetValue(editor), result.GetValue(probe)), null, null);
    }

    static string OneLine(string s) => s.ReplaceLineEndings(" ").Trim();
}

/// <summary>The outcome of reading the command line.</summary>
sealed record LaunchParse(LaunchOptions? Options, string? HelpText, string? Error);
