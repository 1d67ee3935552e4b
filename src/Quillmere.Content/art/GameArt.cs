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

    static readonly Lazy<(SpriteAtlas Atlas, int FirstGlyphRow)> packed = new(Pack);

    public static SpriteAtlas Atlas => packed.Value.Atlas;

    public static Sprite Get(string name) => Atlas[name];

    /// <summary>How many rows of the texture the pictures take; glyphs go below.</summary>
    public static int PicturesHeight => packed.Value.FirstGlyphRow;

    /// <summary>Sends this process's text to the atlas texture; the scene calls it before any text is laid out.</summary>
    public static void ShareWithText() => Fonts.ShareTexture(Atlas.Texture, packed.Value.FirstGlyphRow);

    static (SpriteAtlas, int) Pack()
    {
        var atlas = AtlasPacker.Pack(PictureParser.ParseAll(ContentFiles.Read("art")));
        var used = atlas.Texture.Height;
        atlas.Texture.Resize(atlas.Texture.Width, used + GlyphRows);
        return (atlas, used);
    }
}
