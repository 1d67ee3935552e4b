namespace Quillmere.Engine;

/// <summary>
/// A glyph's box and advance in ems (1 em = the font size), measured from the pen on the baseline, y up.
/// </summary>
public readonly record struct GlyphBox(float Advance, float Left, float Top, float Width, float Height);

/// <summary>A source of glyphs: the pixel font or an installed font file.</summary>
public interface IGlyphFont
{
    bool Has(int codePoint);
    /// <summary>Advance and box in ems, without rasterising.</summary>
    GlyphBox Measure(int codePoint, bool bold);
    /// <summary>The glyph's bitmap in the atlas, rasterised for about <paramref name="pixelsPerEm"/> window pixels to the em.</summary>
    bool TryGetBitmap(int codePoint, bool bold, int pixelsPerEm, out RectInt atlasRect, out GlyphBox box);
}
