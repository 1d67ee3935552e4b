using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// Every picture of the game, packed once into one atlas from the text files in art/. The texture keeps room below
/// the pictures for the glyphs of text, so the world and the interface draw from one texture.
/// </summary>
public static class GameArt
{
    /// <summary>Rows kept for glyphs; the texture grows if text ever needs more.</summary>
    const int GlyphRows = 1024;
    /// <summary>
    /// The atlas is packed this wide: with the knife mode's areas and Mother the pictures fill about a square of
    /// this side, and with the glyph rows the texture stays within 4096 on a side.
    /// </summary>
    const int AtlasWidth = 2048;

    static readonly Lazy<(SpriteAtlas Atlas, int FirstGlyphRow)> packed = new(Pack);

    public static SpriteAtlas Atlas => packed.Value.Atlas;

    public static Sprite Get(string name) => Atlas[name];

    /// <summary>How many rows of the texture the pictures take; glyphs go below.</summary>
    public static int PicturesHeight => packed.Value.FirstGlyphRow;

    /// <summary>The pictures text shows inline, by the numbers and names its texts use.</summary>
    static readonly Dictionary<int, string> inlineByNumber = new() { [245] = "ui/arrow", [262] = "ui/gear" };
    static readonly Dictionary<string, string> inlineByName = new(StringComparer.Ordinal)
    {
        ["Muscle"] = "mat/muscle",
        ["Bone"] = "mat/bone",
        ["String"] = "mat/string",
        ["DirPower"] = "ui/dir/power",
        ["DirSpeed"] = "ui/dir/speed",
    };

    /// <summary>
    /// Sends this process's text to the atlas texture, with the pictures it shows inline; the scene calls it before
    /// any text is laid out.
    /// </summary>
    public static void ShareWithText()
    {
        Fonts.ShareTexture(Atlas.Texture, packed.Value.FirstGlyphRow);
        var fonts = Fonts.Current;
        fonts.SpriteByNumber = n => inlineByNumber.TryGetValue(n, out var name) ? Get(name) : null;
        fonts.SpriteByName = n => inlineByName.TryGetValue(n, out var name) ? Get(name) : null;
    }

    static (SpriteAtlas, int) Pack()
    {
        var atlas = AtlasPacker.Pack(PictureParser.ParseAll(ContentFiles.Read("art")), width: AtlasWidth, spareRows: GlyphRows);
        return (atlas, atlas.Texture.Height - GlyphRows);
    }
}
