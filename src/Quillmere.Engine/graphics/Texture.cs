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
    /// <summary>
    /// 0xAABBGGRR per pixel, so the bytes in memory read R, G, B, A: the rows from <see cref="FirstKeptRow"/> down,
    /// so that row y starts at (y - FirstKeptRow) * Width.
    /// </summary>
    public uint[] Pixels { get; private set; }
    public int Version { get; private set; }

    /// <summary>
    /// Rows above this one live only where the renderer keeps them (see <see cref="DropRowsAbove"/>); 0 while the
    /// whole texture is in memory.
    /// </summary>
    public int FirstKeptRow { get; private set; }

    /// <summary>The rows the latest change touched, first and past the last: all of them unless a change said.</summary>
    public (int From, int To) LastChangedRows { get; private set; }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Only rows <paramref name="from"/> up to <paramref name="to"/> (not included) changed.</summary>
    public void MarkChanged(int from, int to)
    {
        LastChangedRows = (Math.Clamp(from, 0, Height), Math.Clamp(to, 0, Height));
        Version++;
    }

    /// <summary>
    /// Lets go of the rows above <paramref name="row"/>, once the renderer that keeps them has them: pictures
    /// that never change again, above rows that still will. The texture can still grow in height afterwards.
    /// </summary>
    public void DropRowsAbove(int row)
    {
        row = Math.Clamp(row, FirstKeptRow, Height);
        var kept = new uint[(Height - row) * Width];
        Array.Copy(Pixels, (row - FirstKeptRow) * Width, kept, 0, kept.Length);
        Pixels = kept;
        FirstKeptRow = row;
    }

    public void Resize(int width, int height)
    {
        if (FirstKeptRow > 0 && width != Width)
            throw new InvalidOperationException($"Texture '{Name}' has dropped rows and can only grow taller.");
        var old = Pixels;
        var oldW = Width;
        var oldH = Height;
        Pixels = new uint[width * Math.Max(0, height - FirstKeptRow)];
        for (var y = FirstKeptRow; y < Math.Min(oldH, height); y++)
            Array.Copy(old, (y - FirstKeptRow) * oldW, Pixels, (y - FirstKeptRow) * width, Math.Min(oldW, width));
        Width = width;
        Height = height;
        MarkChanged();
    }
}
