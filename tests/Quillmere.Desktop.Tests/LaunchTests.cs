using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random name gives each its own
    /// folder.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "quillmere-launch-" + Guid.NewGuid().ToString("N"));

    public LaunchTests() => Directory.CreateDirectory(root);

    public void Dispose() => Directory.Delete(root, true);

    (LaunchPlan? Plan, string? Help, string? Error) Make(params string[] args) =>
        LaunchPlan.Make(args, () => Path.Combine(root, "preferred"), () => "ja");

    [Fact]
    public void Options_are_read_and_defaults_come_from_the_device()
    {
        var (plan, _, error) = Make();
        Assert.Null(error);
        Assert.Equal(Path.Combine(root, "preferred"), plan!.DataFolder);
        // The planner itself creates the folder; the constructor made only its parent.
        Assert.True(Directory.Exists(plan.DataFolder));
        Assert.Equal("ja", plan.Language);
        Assert.False(plan.Editor);
        // With no settings file in the folder, the shared None instance comes back.
        Assert.Same(HostSettings.None, plan.Settings);

        var dir = Path.Combine(root, "chosen");
        (plan, _, error) = Make("--data-dir", dir, "--language", "en", "--editor");
        Assert.Null(error);
        Assert.Equal((dir, "en", true), (plan!.DataFolder, plan.Language, plan.Editor));

        var (none, help, _) = Make("--help");
        // Help gives text in place of a plan, so a caller must look for it before using the plan.
        Assert.Null(none);
        Assert.Contains("--data-dir", help);
        Assert.Contains("--language", help);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--language", "fr")]
    [InlineData("--data-dir")]
    [InlineData("stray")]
    public void A_bad_command_line_gives_one_line_that_names_it(params string[] args)
    {
        var (plan, help, error) = Make(args);
        Assert.Null(plan);
        Assert.Null(help);
        Assert.NotNull(error);
        Assert.DoesNotContain('\n', error);
        // The message must name the last argument: for "--language fr" that is the refused value,
        // for a bare "--data-dir" the option lacking its value.
        Assert.Contains(args[^1] == "--data-dir" ? "--data-dir" : args[^1], error);
    }

    /// <summary>
    /// In order: cut-off JSON, an array where an object belongs, a number for a text field, a
    /// misspelt key, and an address whose scheme is refused.
    /// </summary>
    [Theory]
    [InlineData("{ \"serverBaseAddress\": ", "not valid settings")]
    [InlineData("[1, 2]", "not valid settings")]
    [InlineData("{ \"fontPath\": 3 }", "not valid settings")]
    [InlineData("{ \"serverBaseAdress\": \"https://example.test\" }", "serverBaseAdress")]
    [InlineData("{ \"officialPageAddress\": \"javascript:alert(1)\" }", "officialPageAddress")]
    public void Unreadable_settings_give_one_line_that_names_the_problem(string json, string named)
    {
        var dir = Path.Combine(root, "data");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, HostSettings.FileName), json);
        var (plan, _, error) = Make("--data-dir", dir);
        Assert.Null(plan);
        Assert.NotNull(error);
        Assert.DoesNotContain('\n', error);
        // The line names the file as well as the problem, so a player knows what to open.
        Assert.Contains(HostSettings.FileName, error);
        Assert.Contains(named, error);
    }

    [Fact]
    public void A_non_ascii_data_folder_and_a_decimal_comma_locale_change_nothing()
    {
        // Culture belongs to the whole test thread, so it is saved here and put back in finally.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
            // Proves the decimal comma is really in force; otherwise the number checks below would
            // show nothing.
            Assert.Equal("1,5", 1.5.ToString(CultureInfo.CurrentCulture));

            var dir = Path.Combine(root, "セーブ Ünïcode");
            Directory.CreateDirectory(dir);
            // The comment and the trailing comma are part of the test: the settings reader must
            // accept both.
            File.WriteAllText(Path.Combine(dir, HostSettings.FileName), """
                {
                  // the maker's own test server
                  "serverBaseAddress": "https://example.test/ゲーム",
                  "adUnits": { "interstitial": "unit-1" },
                  "codes": { "spring": "ハル" },
                  "fontPath": "/fonts/ドット.ttf",
                }
                """);
            var (plan, _, error) = Make("--data-dir", dir);
            Assert.Null(error);
            Assert.Equal(dir, plan!.DataFolder);
            Assert.Equal("https://example.test/ゲーム", plan.Settings.serverBaseAddress);
            Assert.Equal("ハル", plan.Settings.codes!["spring"]);
            Assert.Equal("/fonts/ドット.ttf", plan.Settings.fontPath);

            // Restarts the process clock so that the line logged next is stamped 0.000.
            GameProcess.Restart();
            // Leaving the using block closes the log before the file is read back.
            using (DesktopLog.Open(dir))
                Log.Info("灯りをともした");
            var line = File.ReadAllLines(Path.Combine(dir, DesktopLog.FileName)).Single();
            Assert.Contains("灯りをともした", line);
            Assert.StartsWith("[    0.000]", line);
            // 1.5 seconds prints with a point even under the German culture, padded to the same
            // width as the stamp above.
            Assert.Equal("[    1.500] Warning   x", DesktopLog.Format(new LogEntry(LogLevel.Warning, "x", null), 1.5));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
            GameProcess.Restart();
        }
    }

    /// <summary>
    /// Region suffixes are ignored after either "_" or "-", and an unsupported or missing language
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ja", "ja")]
    [InlineData("ja_JP", "ja")]
    [InlineData("en-GB", "en")]
    [InlineData("de", "en")]
    [InlineData(null, "en")]
    public void The_device_language_picks_japanese_or_else_english(string? device, string game) =>
        Assert.Equal(game, DesktopDevice.PickLanguage(device));
}
