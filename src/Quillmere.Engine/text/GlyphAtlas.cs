namespace Quillmere.Engine;

/// <summary>
/// The growing texture that every glyph of the interface is drawn into: shelves of rows, the texture doubling in
/// height when they run out. Glyphs never move, so quads built earlier stay valid.
/// </summary>
public sealed class GlyphAtlas
{
    public const int DefaultWidth = 1024;
    public const int MaxHeight = 8192;
    const int Padding = 1;

    int shelfX, shelfY, shelfHeight;
    bool warnedFull;

    /// <summary>A texture of its own.</summary>
    public GlyphAtlas() : this(new Texture("glyphs", DefaultWidth, 256), 0) { }

    /// <summary>
    /// Glyphs below the given row of a texture that already holds pictures, so that text and images share one
    /// texture and the interface batches into few draw calls.
    /// </summary>
    public GlyphAtlas(Texture host, int firstFreeRow)
    {
        Texture = host;
        shelfY = firstFreeRow + Padding;
    }

    public Texture Texture { get; }
    int Width => Texture.Width;

    /// <summary>Finds room for a bitmap; false (and one warning) when the atlas is full.</summary>
    public bool TryAllocate(int w, int h, out RectInt at)
    {
        at = default;
        if (w <= 0 || h <= 0 || w + Padding > Width)
            return false;
        if (shelfX + w + Padding > Width)
        {
            shelfY += shelfHeight + Padding;
            shelfX = 0;
            shelfHeight = 0;
        }
        while (shelfY + h + Padding > Texture.Height)
        {
            if (Texture.Height * 2 > MaxHeight)
            {
                if (!warnedFull)
                    Log.Warning("The glyph texture is full; some text will not be drawn.");
                warnedFull = true;
                return false;
            }
            Texture.Resize(Width, Texture.Height * 2);
        }
        at = new RectInt(shelfX, shelfY, w, h);
        shelfX += w + Padding;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    /// <summary>Writes white pixels with the given coverage (0 to 255, rows from the top) into an allocated place.</summary>
    public void Write(RectInt at, ReadOnlySpan<byte> coverage)
    {
        var px = Texture.Pixels;
        var top = at.Y - Texture.FirstKeptRow;
        for (var y = 0; y < at.Height; y++)
            for (var x = 0; x < at.Width; x++)
            {
                uint a = coverage[y * at.Width + x];
                px[(top + y) * Width + at.X + x] = a == 0 ? 0u : (a << 24) | 0x00ffffffu;
            }
        Texture.MarkChanged(at.Y, at.Y + at.Height);
    }

    /// <summary>Texture coordinates of a place: u0, v0 (top left), u1, v1 (bottom right).</summary>
    public System.Numerics.Vector4 Uv(RectInt at) => new(
        at.X / (float)Width, at.Y / (float)Texture.Height,
        (at.X + at.Width) / (float)Width, (at.Y + at.Height) / (float)Texture.Height);
}
