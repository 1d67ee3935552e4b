namespace Quillmere.Engine;

/// <summary>What one neighbour of a rule tile must be.</summary>
public enum NeighbourNeed : byte
{
    Any,
    /// <summary>A tile of the same kind.</summary>
    Same,
    /// <summary>Empty, or a tile of another kind.</summary>
    Other,
}

/// <summary>
/// What the eight neighbours of a cell must be, written as a 3×3 picture with rows top to bottom separated by
/// '/': '=' the same kind, '!' another kind or empty, '?' anything, and the middle always '#'.
/// "?!?/=#=/???" is a top edge: nothing above, the same kind left and right.
/// </summary>
public readonly struct NeighbourPattern
{
    // Neighbour offsets in pattern order: top row left to right, middle left and right, bottom row left to right.
    internal static readonly Vector2Int[] Offsets =
    [
        new(-1, 1), new(0, 1), new(1, 1),
        new(-1, 0), new(1, 0),
        new(-1, -1), new(0, -1), new(1, -1),
    ];

    readonly NeighbourNeed[] needs;

    NeighbourPattern(NeighbourNeed[] needs) => this.needs = needs;

    public NeighbourNeed this[int i] => needs[i];

    public static NeighbourPattern Parse(string text)
    {
        var rows = text.Split('/');
        if (rows.Length != 3 || rows.Any(r => r.Length != 3) || rows[1][1] != '#')
            throw new FormatException($"A neighbour pattern is three rows of three with '#' in the middle: \"{text}\"");
        var needs = new NeighbourNeed[8];
        var k = 0;
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1)
                    continue;
                needs[k++] = rows[y][x] switch
                {
                    '=' => NeighbourNeed.Same,
                    '!' => NeighbourNeed.Other,
                    '?' => NeighbourNeed.Any,
                    var c => throw new FormatException($"Unknown neighbour mark '{c}' in \"{text}\""),
                };
            }
        return new NeighbourPattern(needs);
    }
}
