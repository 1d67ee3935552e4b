/*
 * Lists the paths where a usable font file may lie, for Linux, Windows and macOS together and
 * without asking which system is running. Fonts.Search walks the list, skips paths that do not
 * exist and stops at the first font that opens and has its probe character, so the order here
 * decides which font is drawn.
 */
namespace Quillmere.Engine;

/// <summary>Where a Japanese font may be installed: DotGothic16 first, then the usual fonts of each system.</summary>
public static class FontLocator
{
    public const string InstallHint = "install the DotGothic16 font (Debian and Ubuntu: the package fonts-dotgothic16) or set fontPath in settings.json";

    /// <summary>Candidate files in order of preference; only existing files are tried.</summary>
    public static IEnumerable<string> Candidates()
    {
        // As this is an iterator, these lookups and both arrays wait until the caller takes the
        // first path, not the call to Candidates.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Windows);
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        const string dot = "DotGothic16-Regular.ttf";
        string[] dotGothic =
        [
            "/usr/share/fonts/truetype/dotgothic16/" + dot,
            "/usr/share/fonts/opentype/dotgothic16/" + dot,
            "/usr/local/share/fonts/" + dot,
            Path.Combine(home, ".local/share/fonts", dot),
            Path.Combine(home, ".fonts", dot),
            Path.Combine(windows, "Fonts", dot),
            Path.Combine(local, "Microsoft/Windows/Fonts", dot),
            Path.Combine(home, "Library/Fonts", dot),
            "/Library/Fonts/" + dot,
        ];
        // Fallbacks, reached only after each DotGothic16 place was refused. Within one system, an
        // earlier entry beats a later one when both are installed.
        string[] system =
        [
            // Linux
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/truetype/noto/NotoSansJP-Regular.ttf",
            "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf",
            "/usr/share/fonts/truetype/takao-gothic/TakaoGothic.ttf",
            "/usr/share/fonts/truetype/vlgothic/VL-Gothic-Regular.ttf",
            "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
            // Windows
            Path.Combine(windows, "Fonts", "YuGothM.ttc"),
            Path.Combine(windows, "Fonts", "meiryo.ttc"),
            Path.Combine(windows, "Fonts", "msgothic.ttc"),
            // macOS
            "/System/Library/Fonts/ヒラギノ角ゴシック W3.ttc",
            "/System/Library/Fonts/Hiragino Sans GB.ttc",
            "/Library/Fonts/Arial Unicode.ttf",
        ];
        // Paths are handed out one at a time, so a caller that stops early never reaches the rest.
        foreach (var p in dotGothic)
            yield return p;
        foreach (var p in system)
            yield return p;
    }
}
