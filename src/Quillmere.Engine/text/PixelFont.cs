/*
 * Turns rows of text into bitmaps and serves them as glyphs. The constructor parses all the glyph
 * data into bit grids; Measure works from those grids alone, while TryGetBitmap copies a grid into
 * the shared atlas on first use and remembers its place.
 */
namespace Quillmere.Engine;

/// <summary>
/// The game's pixel font (glyphs in <see cref="PixelFontGlyphs"/>): ten pixels to the em, caps seven pixels tall,
/// a bold form one pixel heavier. Rasterised once into the glyph atlas and drawn scaled, nearest sampled.
/// </summary>
public sealed class PixelFont : IGlyphFont
{
    public const int PixelsPerEm = 10;
    public const int Rows = 9;
    /// <summary>Rows above the baseline.</summary>
    public const int CapRows = 7;

    /// <summary>
    /// Grids by code point, indexed by row from the top, then column.
    /// </summary>
    readonly Dictionary<int, bool[,]> glyphs = [];
    readonly Dictionary<(int, bool), RectInt> placed = [];
    readonly GlyphAtlas atlas;

    public PixelFont(GlyphAtlas atlas)
    {
        this.atlas = atlas;
        foreach (var line in PixelFontGlyphs.Data.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A key is a character or its hex code: "A" and "U+0041" both give 65. The length test
            // lets a bare "U+" fall to the other branch.
            var key = parts[0].StartsWith("U+", StringComparison.Ordinal) && parts[0].Length > 2
                ? Convert.ToInt32(parts[0][2..], 16)
                : char.ConvertToUtf32(parts[0], 0);
            // The first row sets the width; longer rows are cut, and shorter or missing ones stay
            // blank.
            var width = parts[1].Length;
            var bits = new bool[Rows, width];
            for (var r = 0; r < Rows && r + 1 < parts.Length; r++)
                for (var x = 0; x < width && x < parts[r + 1].Length; x++)
                    bits[r, x] = parts[r + 1][x] == '#';
            glyphs[key] = bits;
        }
    }

    public bool Has(int codePoint) => glyphs.ContainsKey(codePoint);

    public GlyphBox Measure(int codePoint, bool bold)
    {
        // Unknown characters borrow the glyph of U+FFFD, so the data must contain it or this
        // lookup throws.
        if (!glyphs.TryGetValue(codePoint, out var g))
            g = glyphs[0xFFFD];
        var w = g.GetLength(1) + (bold ? 1 : 0);
        // One blank column follows the ink: a glyph 5 wide advances 0.6 em, or 0.7 in bold.
        return new GlyphBox((w + 1) / (float)PixelsPerEm, 0, CapRows / (float)PixelsPerEm, w / (float)PixelsPerEm, Rows / (float)PixelsPerEm);
    }

    public bool TryGetBitmap(int codePoint, bool bold, int pixelsPerEm, out RectInt atlasRect, out GlyphBox box)
    {
        // Swapped before the cache is asked, so that unknown characters share one atlas place per
        // weight.
        if (!glyphs.ContainsKey(codePoint))
            codePoint = 0xFFFD;
        box = Measure(codePoint, bold);
        // The requested pixelsPerEm plays no part, as one bitmap serves all sizes.
        if (placed.TryGetValue((codePoint, bold), out atlasRect))
            return true;
        var g = glyphs[codePoint];
        var w = g.GetLength(1) + (bold ? 1 : 0);
        // A refusal is not remembered, so the next call tries again; box is already filled in.
        if (!atlas.TryAllocate(w, Rows, out atlasRect))
            return false;
        Span<byte> coverage = stackalloc byte[w * Rows];
        for (var r = 0; r < Rows; r++)
            for (var x = 0; x < w; x++)
            {
                // Bold smears each stroke one pixel to the right.
                var ink = (x < g.GetLength(1) && g[r, x]) || (bold && x > 0 && g[r, x - 1]);
                coverage[r * w + x] = ink ? (byte)255 : (byte)0;
            }
        atlas.Write(atlasRect, coverage);
        placed[(codePoint, bold)] = atlasRect;
        return true;
    }
}
