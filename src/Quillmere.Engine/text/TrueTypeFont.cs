using StbTrueTypeSharp;

namespace Quillmere.Engine;

/// <summary>
/// An installed font file (TrueType, OpenType outlines, or a collection's first face), rasterised on demand into the
/// glyph atlas. Fonts drawn on a pixel grid are kept sharp at whole multiples of it.
/// </summary>
public sealed unsafe class TrueTypeFont : IGlyphFont
{
    readonly StbTrueType.stbtt_fontinfo info;
    readonly GlyphAtlas atlas;
    readonly float unitsToEm;
    readonly Dictionary<(int, bool, int), (RectInt Rect, GlyphBox Box)> placed = [];
    readonly Dictionary<int, float> advances = [];

    TrueTypeFont(StbTrueType.stbtt_fontinfo info, GlyphAtlas atlas, string path, int gridPixels)
    {
        this.info = info;
        this.atlas = atlas;
        Path = path;
        GridPixels = gridPixels;
        // The em is the font's own units per em, as the pixel font's is its ten pixels: so a Japanese character
        // stands as tall beside the pixel font's letters as its designer meant, not shrunk to fit ascent to descent.
        var perEm = StbTrueType.stbtt_ScaleForMappingEmToPixels(info, 1);
        unitsToEm = perEm > 0 ? perEm : 1f / 1000;
    }

    public string Path { get; }
    /// <summary>The pixel size a pixel-drawn font was designed at; 0 for an outline font.</summary>
    public int GridPixels { get; }

    /// <summary>Opens a font file; null (and the reason) when it cannot be read or has no glyph for a test character.</summary>
    public static TrueTypeFont? Open(string path, GlyphAtlas atlas, int mustHave, out string? problem)
    {
        problem = null;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
        int offset;
        fixed (byte* p = data)
            offset = StbTrueType.stbtt_GetFontOffsetForIndex(p, 0);
        var info = offset < 0 ? null : StbTrueType.CreateFont(data, offset);
        if (info is null)
        {
            problem = "not a font file that can be read";
            return null;
        }
        if (StbTrueType.stbtt_FindGlyphIndex(info, mustHave) == 0)
        {
            problem = "it has no Japanese glyphs";
            return null;
        }
        var grid = System.IO.Path.GetFileName(path).Contains("DotGothic16", StringComparison.OrdinalIgnoreCase) ? 16 : 0;
        return new TrueTypeFont(info, atlas, path, grid);
    }

    public bool Has(int codePoint) => StbTrueType.stbtt_FindGlyphIndex(info, codePoint) != 0;

    public GlyphBox Measure(int codePoint, bool bold)
    {
        if (!advances.TryGetValue(codePoint, out var adv))
        {
            int a, lsb;
            StbTrueType.stbtt_GetCodepointHMetrics(info, codePoint, &a, &lsb);
            advances[codePoint] = adv = a * unitsToEm;
        }
        return new GlyphBox(adv + (bold ? BoldExtra : 0), 0, 0, 0, 0);
    }

    /// <summary>Bold adds this much (in ems) to each glyph, drawn twice a little apart.</summary>
    const float BoldExtra = 0.06f;

    public bool TryGetBitmap(int codePoint, bool bold, int pixelsPerEm, out RectInt atlasRect, out GlyphBox box)
    {
        var px = RasterSize(pixelsPerEm);
        if (placed.TryGetValue((codePoint, bold, px), out var hit))
        {
            (atlasRect, box) = hit;
            return true;
        }
        var scale = px * unitsToEm;
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetCodepointBitmapBox(info, codePoint, scale, scale, &x0, &y0, &x1, &y1);
        var extra = bold ? Math.Max(1, (int)MathF.Round(px * BoldExtra)) : 0;
        var w = x1 - x0 + extra;
        var h = y1 - y0;
        box = Measure(codePoint, bold) with { Left = x0 / (float)px, Top = -y0 / (float)px, Width = w / (float)px, Height = h / (float)px };
        atlasRect = default;
        if (w <= 0 || h <= 0)
        {
            placed[(codePoint, bold, px)] = (atlasRect, box);
            return true;
        }
        if (!atlas.TryAllocate(w, h, out atlasRect))
            return false;
        var plain = new byte[(x1 - x0) * h];
        fixed (byte* p = plain)
            StbTrueType.stbtt_MakeCodepointBitmap(info, p, x1 - x0, h, x1 - x0, scale, scale, codePoint);
        var coverage = new byte[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < x1 - x0; x++)
            {
                var c = plain[y * (x1 - x0) + x];
                if (GridPixels > 0 && px % GridPixels == 0)
                    c = c >= 128 ? (byte)255 : (byte)0;
                for (var k = 0; k <= extra; k++)
                {
                    ref var o = ref coverage[y * w + x + k];
                    o = Math.Max(o, c);
                }
            }
        atlas.Write(atlasRect, coverage);
        placed[(codePoint, bold, px)] = (atlasRect, box);
        return true;
    }

    /// <summary>
    /// The size to rasterise at: the exact size, except that a pixel-drawn font within a pixel of a whole multiple of
    /// its grid snaps to it, where it is drawn sharp.
    /// </summary>
    int RasterSize(int pixelsPerEm)
    {
        pixelsPerEm = Math.Clamp(pixelsPerEm, 4, 256);
        if (GridPixels > 0)
        {
            var snapped = Math.Max(1, (int)MathF.Round(pixelsPerEm / (float)GridPixels)) * GridPixels;
            if (Math.Abs(snapped - pixelsPerEm) <= 1)
                return snapped;
        }
        return pixelsPerEm;
    }
}
