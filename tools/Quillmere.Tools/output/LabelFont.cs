/*
 * Draws short labels straight into a raw picture buffer, without any font file or graphics device.
 * Draw looks up each character's pattern and has Fill paint a square for each ink pixel; pixels
 * without ink keep what the picture already held.
 */
namespace Quillmere.Tools;

/// <summary>A 3×5 pixel font for labelling sheets: letters (as capitals), digits and a few marks.</summary>
static class LabelFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;
    /// <summary>
    /// One blank column separates neighbouring characters.
    /// </summary>
    public const int Advance = GlyphWidth + 1;

    // Five rows of three, top to bottom, split by '|'; '#' is ink.
    static readonly Dictionary<char, string> glyphs = new()
    {
        ['A'] = ".#.|#.#|###|#.#|#.#",
        ['B'] = "##.|#.#|##.|#.#|##.",
        ['C'] = ".##|#..|#..|#..|.##",
        ['D'] = "##.|#.#|#.#|#.#|##.",
        ['E'] = "###|#..|##.|#..|###",
        ['F'] = "###|#..|##.|#..|#..",
        ['G'] = ".##|#..|#.#|#.#|.##",
        ['H'] = "#.#|#.#|###|#.#|#.#",
        ['I'] = "###|.#.|.#.|.#.|###",
        ['J'] = "..#|..#|..#|#.#|.#.",
        ['K'] = "#.#|#.#|##.|#.#|#.#",
        ['L'] = "#..|#..|#..|#..|###",
        ['M'] = "#.#|###|###|#.#|#.#",
        ['N'] = "##.|#.#|#.#|#.#|#.#",
        ['O'] = ".#.|#.#|#.#|#.#|.#.",
        ['P'] = "##.|#.#|##.|#..|#..",
        ['Q'] = ".#.|#.#|#.#|##.|.##",
        ['R'] = "##.|#.#|##.|#.#|#.#",
        ['S'] = ".##|#..|.#.|..#|##.",
        ['T'] = "###|.#.|.#.|.#.|.#.",
        ['U'] = "#.#|#.#|#.#|#.#|###",
        ['V'] = "#.#|#.#|#.#|#.#|.#.",
        ['W'] = "#.#|#.#|###|###|#.#",
        ['X'] = "#.#|#.#|.#.|#.#|#.#",
        ['Y'] = "#.#|#.#|.#.|.#.|.#.",
        ['Z'] = "###|..#|.#.|#..|###",
        ['0'] = "###|#.#|#.#|#.#|###",
        ['1'] = ".#.|##.|.#.|.#.|###",
        ['2'] = "##.|..#|.#.|#..|###",
        ['3'] = "##.|..#|.#.|..#|##.",
        ['4'] = "#.#|#.#|###|..#|..#",
        ['5'] = "###|#..|##.|..#|##.",
        ['6'] = ".##|#..|###|#.#|###",
        ['7'] = "###|..#|.#.|.#.|.#.",
        ['8'] = "###|#.#|###|#.#|###",
        ['9'] = "###|#.#|###|..#|##.",
        ['-'] = "...|...|###|...|...",
        ['_'] = "...|...|...|...|###",
        ['.'] = "...|...|...|...|.#.",
        [':'] = "...|.#.|...|.#.|...",
        ['/'] = "..#|..#|.#.|#..|#..",
        ['×'] = "...|#.#|.#.|#.#|...",
        [' '] = "...|...|...|...|...",
    };

    /// <summary>
    /// Gives the width at scale 1, with the gap after the last character included: "AB" measures 8.
    /// A caller drawing larger multiplies by its scale.
    /// </summary>
    public static int Measure(string text) => text.Length * Advance;

    /// <summary>Writes text into an R, G, B, A picture at a pixel position, each font pixel drawn as scale×scale.</summary>
    public static void Draw(byte[] rgba, int width, int height, int x, int y, string text, uint colour, int scale = 1)
    {
        foreach (var raw in text)
        {
            var c = char.ToUpperInvariant(raw);
            // A character without a pattern is drawn as a dot, so it still takes up its place and
            // the text keeps its measured width.
            if (!glyphs.TryGetValue(c, out var g))
                g = glyphs['.'];
            // Rows lie four characters apart in the pattern because of the '|' after each, so row
            // 2, column 1 is at index 9.
            for (var row = 0; row < GlyphHeight; row++)
                for (var col = 0; col < GlyphWidth; col++)
                    if (g[row * (GlyphWidth + 1) + col] == '#')
                        Fill(rgba, width, height, x + col * scale, y + row * scale, scale, colour);
            x += Advance * scale;
        }
    }

    /// <summary>
    /// Clips pixel by pixel, so a label may hang over any edge. Cast to uint, a negative coordinate
    /// becomes huge and fails the same test as one too large.
    /// </summary>
    static void Fill(byte[] rgba, int width, int height, int x, int y, int size, uint colour)
    {
        // The colour's bytes are copied in the machine's order. On a little-endian machine red is
        // the lowest byte, so 0xFF0000FF is opaque red. The buffer must hold width * height * 4
        // bytes.
        for (var yy = y; yy < y + size; yy++)
            for (var xx = x; xx < x + size; xx++)
                if ((uint)xx < width && (uint)yy < height)
                    BitConverter.TryWriteBytes(rgba.AsSpan((yy * width + xx) * 4), colour);
    }
}
