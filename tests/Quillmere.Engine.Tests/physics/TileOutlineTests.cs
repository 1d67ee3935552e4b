using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Physics;

public class TileOutlineTests
{
    // Two blocks, one with a hole, and a cell touching another only at a corner:
    //   ##..#
    //   ##.#.
    //   #.#..
    //   ###..
    static readonly string[] Rows = ["##..#", "##.#.", "#.#..", "###.."];

    static bool[] Cells(string[] rows)
    {
        var h = rows.Length;
        var w = rows[0].Length;
        var cells = new bool[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                cells[(y * w) + x] = rows[h - 1 - y][x] == '#';
        return cells;
    }

    [Fact]
    public void TheRememberedOutlinesAreTheTracedOnesAndEachCallOwnsItsCopy()
    {
        var cells = Cells(Rows);
        var traced = TileOutline.Build(5, 4, (x, y) => cells[(y * 5) + x]);
        var first = TileOutline.Build(5, 4, cells);
        Assert.Equal(traced, first);
        foreach (var loop in first)
            loop[0] = new Vector2(-99, -99);
        Assert.Equal(traced, TileOutline.Build(5, 4, cells));
    }

    [Fact]
    public void AChangedGridIsTracedAgainAndTheOldOneStillRemembered()
    {
        var cells = Cells(Rows);
        var before = TileOutline.Build(5, 4, cells);
        // The caller's array changes after the first call: the memory kept a copy of the cells it was traced from.
        cells[(3 * 5) + 4] = false;
        var after = TileOutline.Build(5, 4, cells);
        Assert.Equal(TileOutline.Build(5, 4, (x, y) => cells[(y * 5) + x]), after);
        Assert.NotEqual(before.Count, after.Count);
        Assert.Equal(before, TileOutline.Build(5, 4, Cells(Rows)));
    }
}
