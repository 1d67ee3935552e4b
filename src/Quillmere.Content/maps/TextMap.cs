using System.Collections.Concurrent;
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>A problem in a map file, with the file and line it was found on.</summary>
public sealed class TextMapException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
}

/// <summary>
/// A room drawn as text: one character a tile, rows from the top. Lines starting with "#" before the grid are
/// comments; a "legend" line lists the characters the grid may use, and an optional "origin X Y" line places
/// the map in the cave. Cell (0, 0) is the lower-left corner, at <see cref="Origin"/> in the world.
/// </summary>
public sealed class TextMap
{
    readonly string[] rows;

    TextMap(string name, string[] rows, Vector2Int origin)
    {
        Name = name;
        this.rows = rows;
        Origin = origin;
    }

    public string Name { get; }
    /// <summary>The world cell of the map's lower-left corner.</summary>
    public Vector2Int Origin { get; }
    public int Width => rows[0].Length;
    public int Height => rows.Length;

    /// <summary>The character at a cell, with y counted up from the bottom row.</summary>
    public char this[int x, int y] => rows[Height - 1 - y][x];

    /// <summary>Every cell holding <paramref name="c"/>, row by row from the bottom, each row from the left.</summary>
    public IEnumerable<(int X, int Y)> Find(char c) => found.GetOrAdd(c, Scan).AsReadOnly();

    /// <summary>Cells by character, found once: a map never changes, and every build of the scene asks again.</summary>
    readonly ConcurrentDictionary<char, (int X, int Y)[]> found = new();

    (int X, int Y)[] Scan(char c)
    {
        var count = 0;
        foreach (var row in rows)
            count += row.AsSpan().Count(c);
        var cells = new (int X, int Y)[count];
        var i = 0;
        for (var y = 0; y < Height && i < count; y++)
        {
            var row = rows[Height - 1 - y];
            for (var x = row.IndexOf(c); x >= 0; x = row.IndexOf(c, x + 1))
                cells[i++] = (x, y);
        }
        return cells;
    }

    public static TextMap Parse(string file, string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        string? legend = null;
        var origin = new Vector2Int(0, 0);
        var rows = new List<string>();
        var firstRowLine = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd();
            if (rows.Count == 0 && (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal)))
                continue;
            if (rows.Count == 0 && line.StartsWith("legend ", StringComparison.Ordinal))
            {
                legend = line["legend ".Length..].Replace(" ", "", StringComparison.Ordinal);
                continue;
            }
            if (rows.Count == 0 && line.StartsWith("origin ", StringComparison.Ordinal))
            {
                origin = ParseOrigin(file, i + 1, line["origin ".Length..]);
                continue;
            }
            if (line.Length == 0)
                break;
            if (legend is null)
                throw new TextMapException(file, i + 1, "the grid must follow a legend line");
            if (rows.Count == 0)
                firstRowLine = i + 1;
            else if (line.Length != rows[0].Length)
                throw new TextMapException(file, i + 1, $"the row is {line.Length} wide, the first row {rows[0].Length}");
            for (var x = 0; x < line.Length; x++)
                if (!legend.Contains(line[x], StringComparison.Ordinal))
                    throw new TextMapException(file, i + 1, $"'{line[x]}' at column {x + 1} is not in the legend");
            rows.Add(line);
        }
        if (rows.Count == 0)
            throw new TextMapException(file, Math.Max(firstRowLine, 1), "the map has no rows");
        return new TextMap(file, [.. rows], origin);
    }

    static Vector2Int ParseOrigin(string file, int line, string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var y))
            return new Vector2Int(x, y);
        throw new TextMapException(file, line, $"an origin is two whole numbers, not \"{text}\"");
    }

    /// <summary>The map file of that name in maps/.</summary>
    public static TextMap Load(string name) => loaded.GetOrAdd(name, ReadAndParse);

    /// <summary>Maps by name, parsed once a process: the files are embedded and a map never changes.</summary>
    static readonly ConcurrentDictionary<string, TextMap> loaded = new(StringComparer.Ordinal);

    static TextMap ReadAndParse(string name)
    {
        var path = $"{Folder}/{name}{Suffix}";
        return ContentFiles.ReadFile(path) is { } text ? Parse(path, text) : throw new FileNotFoundException($"No map file {path}");
    }

    const string Folder = "maps", Suffix = ".txt";

    /// <summary>
    /// Parses every map file ahead of the scene's build, for a host to call on another thread while its window
    /// opens; the build then finds them parsed.
    /// </summary>
    public static void LoadAll()
    {
        foreach (var path in ContentFiles.Paths(Folder))
            if (path.EndsWith(Suffix, StringComparison.Ordinal))
                Load(path[(Folder.Length + 1)..^Suffix.Length]);
    }
}
