/*
 * Feeds small maps as text to TextMap.Parse, checking the position reported for broken ones and
 * the cell coordinates of a good one.
 */
using Quillmere.Content;

namespace Quillmere.Game.Tests.Content;

public sealed class TextMapTests
{
    /// <summary>
    /// Lines and columns count from one: the stray 'x' is the second character of the text's third
    /// line.
    /// </summary>
    [Theory]
    [InlineData("legend # .\n###\n#.\n###\n", 3, "wide")]
    [InlineData("legend # .\n###\n#x#\n", 3, "'x' at column 2")]
    [InlineData("###\n#.#\n", 1, "legend")]
    [InlineData("legend # .\n", 1, "no rows")]
    public void A_broken_map_names_its_file_and_line(string text, int line, string problem)
    {
        var e = Assert.Throws<TextMapException>(() => TextMap.Parse("maps/broken.txt", text));
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"maps/broken.txt:{line}: ", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void Cells_count_up_from_the_bottom_row()
    {
        // The note and the legend are not rows, so the height is 2 and the upper row, holding P,
        // is y = 1.
        var map = TextMap.Parse("m", "// a note\nlegend # . P\n#P.\n###\n");
        Assert.Equal((3, 2), (map.Width, map.Height));
        Assert.Equal('P', map[1, 1]);
        Assert.Equal('#', map[1, 0]);
        Assert.Equal([(1, 1)], map.Find('P'));
    }
}
