/*
 * Checks the text format for pictures and palettes, both what a correct file yields and how
 * mistakes are reported. Tests pass named texts to the parser and look at the pictures or the
 * exception. Errors must carry the file name and a line number counted from one, since that is how
 * an artist finds the mistake.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class PictureParserTests
{
    /// <summary>
    /// The palette is its own file, so line numbers reported for pics.txt count from the first line
    /// of each test's text.
    /// </summary>
    const string Palette = """
        palette p
        color . transparent
        color k #000000
        color w #ffffff
        """;

    static List<Picture> Parse(string text) => PictureParser.ParseAll([("pal.txt", Palette), ("pics.txt", text)]);

    [Fact]
    public void ReadsPicturesWithFramesPivotAndBorderUsingAPaletteFromAnotherFile()
    {
        var pics = Parse("""
            # a comment
            use p
            picture box pivot 1 0 border 1 1 1 1
                kkk
                kwk
            frame
                www
                w.w
            picture dot
                w
            """);
        Assert.Equal(["box", "dot"], pics.Select(p => p.Name));
        var box = pics[0];
        Assert.Equal((3, 2, 2), (box.Width, box.Height, box.Frames.Count));
        Assert.Equal(new Vector2(1, 0), box.Pivot);
        Assert.Equal(new Vector4(1, 1, 1, 1), box.Border);
        // Pixels are stored row by row: index 4 in a picture 3 wide is row 1, column 1, the w in
        // the middle of kwk.
        Assert.Equal(0xFFFFFFFFu, box.Frames[0][4]);
        Assert.Equal(0u, box.Frames[1][4]);
        Assert.Equal(new Vector2(0.5f, 0.5f), pics[1].Pivot);
    }

    /// <summary>
    /// A row that is too wide or has an unknown letter is reported at that row. A frame of the
    /// wrong height is reported at its frame line, and borders that do not fit the grid at the
    /// picture line.
    /// </summary>
    [Theory]
    [InlineData("use p\npicture a\n    kk\n    k\n", 4, "wide")]
    [InlineData("use p\npicture a\n    kz\n", 3, "'z'")]
    [InlineData("picture a\n    kk\n", 1, "use PALETTE")]
    [InlineData("use nope\n", 1, "nope")]
    [InlineData("use p\n\n\npicture a pivot 1\n    k\n", 4, "pivot")]
    [InlineData("use p\npicture a\n    kk\nframe\n    kk\n    kk\n", 4, "high")]
    [InlineData("use p\npicture a\n    k\npicture a\n    k\n", 4, "already")]
    [InlineData("use p\nbogus\n", 2, "bogus")]
    [InlineData("    kk\n", 1, "grid row")]
    [InlineData("use p\npicture a border 2 0 2 0\n    kkk\n", 2, "borders")]
    public void EveryMistakeNamesItsFileAndLine(string text, int line, string hint)
    {
        var e = Assert.Throws<PictureFormatException>(() => Parse(text));
        Assert.Equal(("pics.txt", line), (e.File, e.Line));
        Assert.StartsWith($"pics.txt:{line}: ", e.Message);
        Assert.Contains(hint, e.Message);
    }

    /// <summary>
    /// The cases are a missing colour, a colour with two digits, a letter defined twice, reported
    /// at the second definition, and a colour before any palette line.
    /// </summary>
    [Theory]
    [InlineData("palette q\ncolor k\n", 2)]
    [InlineData("palette q\ncolor k #12\n", 2)]
    [InlineData("palette q\ncolor k #000\ncolor k #fff\n", 3)]
    [InlineData("color k #000\n", 1)]
    public void PaletteMistakesNameTheirLineToo(string text, int line)
    {
        var e = Assert.Throws<PictureFormatException>(() => PictureParser.ParseAll([("bad.txt", text)]));
        Assert.Equal(("bad.txt", line), (e.File, e.Line));
    }

    [Fact]
    public void OfSeveralFilesWithMistakesTheFirstInFileOrderIsReported()
    {
        // Files are read side by side: the later file's own mistake must not win over the earlier duplicate.
        const string picture = "use p\npicture a\n    k\n";
        var files = new List<(string, string)> { ("pal.txt", Palette), ("one.txt", picture), ("two.txt", picture) };
        for (var i = 0; i < 30; i++)
            files.Add(($"later{i}.txt", "use p\nframe\n"));
        var e = Assert.Throws<PictureFormatException>(() => PictureParser.ParseAll(files));
        Assert.Equal(("two.txt", 2), (e.File, e.Line));
        Assert.Contains("already drawn", e.Message);
    }
}
