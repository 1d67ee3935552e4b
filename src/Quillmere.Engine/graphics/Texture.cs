namespace Quillmere.Engine;

/// <summary>
/// Pixels in memory (RGBA, 8 bits a channel, rows from the top) that the renderer uploads when
/// <see cref="Version"/> changes. The game draws from one atlas and a glyph page.
/// </summary>
public sealed class Texture
{
    static int nextId;

    public Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>0xAABBGGRR per pixel, so the bytes in memory read R, G, B, A.</summary>
    public uint[] Pixels { get; private set; }
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void Resize(int width, int height)
    {
        var old = Pixels;
        var oldW = Width;
        var oldH = Height;
        Pixels = new uint[width * height];
        for (var y = 0; y < Math.Min(oldH, height); y++)
            Array.Copy(old, y * oldW, Pixels, y * width, Math.Min(oldW, width));
        Width = width;
        Height = height;
        MarkChanged();
    }
}
