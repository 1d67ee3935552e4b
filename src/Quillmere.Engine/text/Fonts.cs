namespace Quillmere.Engine;

/// <summary>
/// The interface's fonts for this process: the pixel font for Latin text and symbols, and an installed font for
/// Japanese, found on first need (so English never touches the disk). Both draw into one glyph atlas.
/// </summary>
public sealed class Fonts
{
    /// <summary>A character every Japanese font must have to be taken.</summary>
    const int JapaneseProbe = 'あ';

    static readonly ProcessStatic<(Texture Texture, int FirstFreeRow)?> shared = new(static () => null);
    static readonly ProcessStatic<Fonts> current = new(static () => new Fonts(shared.Value));

    public static Fonts Current => current.Value;

    /// <summary>
    /// Puts this process's glyphs into a texture of pictures, below the given row. Call it before any text is laid out.
    /// </summary>
    public static void ShareTexture(Texture texture, int firstFreeRow)
    {
        if (shared.Value is { } s && s.Texture == texture)
            return;
        shared.Value = (texture, firstFreeRow);
    }

    string? fontPath;
    bool searched;
    TrueTypeFont? japanese;

    Fonts((Texture Texture, int FirstFreeRow)? host)
    {
        Atlas = host is { } h ? new GlyphAtlas(h.Texture, h.FirstFreeRow) : new GlyphAtlas();
        Pixel = new PixelFont(Atlas);
    }

    public GlyphAtlas Atlas { get; }
    public PixelFont Pixel { get; }

    /// <summary>Inline pictures of text, by number and by name; the content sets them.</summary>
    public Func<int, Sprite?>? SpriteByNumber { get; set; }
    public Func<string, Sprite?>? SpriteByName { get; set; }

    /// <summary>Bumped when the fonts change, so text lays itself out again.</summary>
    public int Version { get; private set; }

    /// <summary>The font file the settings name (<c>fontPath</c>); tried before any installed font.</summary>
    public string? FontPath
    {
        get => fontPath;
        set
        {
            if (value == fontPath)
                return;
            fontPath = string.IsNullOrWhiteSpace(value) ? null : value;
            searched = false;
            japanese = null;
            Version++;
        }
    }

    /// <summary>The font that draws what the pixel font has not, or null when none is installed.</summary>
    public TrueTypeFont? Japanese
    {
        get
        {
            if (!searched)
                Search();
            return japanese;
        }
    }

    /// <summary>The font that draws a character: the pixel font when it has it, else the Japanese font if that has it.</summary>
    public IGlyphFont FontFor(int codePoint)
    {
        if (Pixel.Has(codePoint))
            return Pixel;
        return Japanese is { } j && j.Has(codePoint) ? j : Pixel;
    }

    void Search()
    {
        searched = true;
        Version++;
        // A font named by the code wins; otherwise the one the data folder's settings name.
        if (fontPath is null && Platform.HasServices && !string.IsNullOrWhiteSpace(Platform.Services.Settings.fontPath))
            fontPath = Platform.Services.Settings.fontPath;
        if (fontPath is not null)
        {
            japanese = TrueTypeFont.Open(fontPath, Atlas, JapaneseProbe, out var problem);
            if (japanese is not null)
                return;
            Log.Warning($"The font in fontPath ({fontPath}) cannot be used: {problem}. Looking for an installed one.");
        }
        foreach (var path in FontLocator.Candidates())
            if (File.Exists(path) && (japanese = TrueTypeFont.Open(path, Atlas, JapaneseProbe, out _)) is not null)
                return;
        Log.Warning("No Japanese font was found, so Japanese text cannot be shown: " + FontLocator.InstallHint + ".");
    }
}
