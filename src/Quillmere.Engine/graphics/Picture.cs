using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A picture read from a text grid: one or more frames of the same size, in 0xAABBGGRR pixels with rows from
/// the top, with the point it hangs from (pixels from the lower left) and its nine-slice borders.
/// </summary>
public sealed class Picture(string name, int width, int height, string source)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    /// <summary>"file:line" of the picture's header, for messages.</summary>
    public string Source { get; } = source;
    public List<uint[]> Frames { get; } = [];
    /// <summary>In pixels from the lower left; the middle unless the file says otherwise.</summary>
    public Vector2 Pivot { get; set; } = new(width / 2f, height / 2f);
    /// <summary>Left, bottom, right, top in pixels.</summary>
    public Vector4 Border { get; set; }
}

/// <summary>A named set of colours, each written as one character in the grids.</summary>
public sealed class Palette(string name)
{
    public string Name { get; } = name;
    public Dictionary<char, uint> Colors { get; } = [];
}

/// <summary>A mistake in a picture file, with the file and line it was found on.</summary>
public sealed class PictureFormatException(string file, int line, string problem)
    : FormatException($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
