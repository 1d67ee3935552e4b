/*
 * Checks line breaking, paging, fitting and alignment of text. Lines drives the parser and
 * TextLayout directly and returns the wrapped lines as strings, while the label tests go through
 * UiFixture, whose Frame lays out the interface before the label is read. After that first frame,
 * changes to a label's text, page or visible count show up in its mesh and sizes with no further
 * frame. Tests that need a Japanese font return early when none is loaded.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

public class TextLayoutTests
{
    static List<string> Lines(string text, float width, float size = 10)
    {
        GameProcess.Restart();
        var chars = new List<TextChar>();
        RichText.Parse(text, Color.White, size, false, chars);
        var layout = new TextLayout();
        layout.Run(chars, new TextLayoutSettings { Width = width, Height = 1000, Wrap = true });
        // End is exclusive. A line's range may still hold the space or newline it broke at, so
        // these are trimmed before comparing.
        return layout.Lines.Select(l => string.Concat(chars.Skip(l.First).Take(l.End - l.First).Select(c => char.ConvertFromUtf32(c.CodePoint))).TrimEnd(' ', '\n')).ToList();
    }

    [Fact]
    public void English_wraps_at_spaces_and_breaks_long_words()
    {
        // At size 10 a pixel-font letter is about 6 units: "aaa bbb" fits 45 units but not "aaa bbb ccc".
        Assert.Equal(["aaa bbb", "ccc"], Lines("aaa bbb ccc", 45));
        Assert.Equal(["one", "two"], Lines("one\ntwo", 1000));
        // Twelve letters of about 6 units need some 72, so a width of 30 forces breaks inside the
        // word; joining the pieces shows that no letter was lost.
        var broken = Lines("abcdefghijkl", 30);
        Assert.True(broken.Count > 1);
        Assert.Equal("abcdefghijkl", string.Concat(broken));
    }

    [Fact]
    public void Japanese_wraps_between_characters_but_keeps_closing_marks_off_line_starts()
    {
        GameProcess.Restart();
        if (Fonts.Current.Japanese is null)
            return;
        var adv = TextLayout.AdvanceOf(new TextChar { CodePoint = 'あ', Size = 10 }, 0);
        // Five characters fit, and the extra 0.01 absorbs rounding. The full stop would then open
        // the second line, so お is taken down with it and the first line keeps four.
        var lines = Lines("あいうえお。かきく", adv * 5 + 0.01f);
        Assert.Equal("あいうえ", lines[0]);
        Assert.StartsWith("お。", lines[1]);
        Assert.All(lines.Skip(1), l => Assert.False(LineBreaking.CannotStartLine(l[0])));
        // The bracket would fit as the fourth character, but an opening mark may not end a line,
        // so it moves down with the text it opens.
        var opening = Lines("あいう「えお", adv * 4 + 0.01f);
        Assert.Equal("あいう", opening[0]);
    }

    [Fact]
    public void A_Japanese_character_takes_a_full_em_of_its_size_as_the_pixel_letters_do()
    {
        GameProcess.Restart();
        if (Fonts.Current.Japanese is null)
            return;
        // A full-width character is one em wide; measured against ascent to descent instead, it came out near 0.7.
        Assert.InRange(TextLayout.AdvanceOf(new TextChar { CodePoint = 'あ', Size = 10 }, 0), 9.5f, 10.5f);
        Assert.InRange(TextLayout.AdvanceOf(new TextChar { CodePoint = '漢', Size = 40 }, 0), 38f, 42f);
    }

    [Fact]
    public void Pages_split_at_the_box_height_and_visible_count_stops_the_typewriter()
    {
        var f = new UiFixture();
        var label = f.Box("Text", 0, 0, 400, 100).Object.Add<TextLabel>();
        label.FontSize = 40;
        label.Overflow = TextOverflow.Page;
        label.Text = "one\ntwo\nthree\nfour";
        f.Frame();
        // 48 units a line: two lines to a 100-unit page.
        Assert.Equal(2, label.PageCount);
        // Placed counts newlines too: index 4 is the t of "two" and index 8 the t of "three". Page
        // is zero-based here, whereas PageToDisplay counts from 1.
        Assert.Equal(0, label.Layout.Placed[4].Page);
        Assert.Equal(1, label.Layout.Placed[8].Page);
        var allQuads = label.Mesh.QuadCount;
        // Newlines draw no quad, so page one has 3 + 3 and page two 5 + 4.
        Assert.Equal(6, allQuads);
        label.PageToDisplay = 2;
        Assert.Equal(9, label.Mesh.QuadCount);
        label.PageToDisplay = 1;
        label.MaxVisibleCharacters = 5;
        // The newline does use up the visible count: five characters are o, n, e, newline and t,
        // which leaves four quads.
        Assert.Equal(4, label.Mesh.QuadCount);
        label.MaxVisibleCharacters = 0;
        Assert.Equal(0, label.Mesh.QuadCount);
    }

    [Fact]
    public void Auto_size_shrinks_until_the_text_fits()
    {
        var f = new UiFixture();
        var label = f.Box("Text", 0, 0, 300, 60).Object.Add<TextLabel>();
        label.AutoSize = true;
        label.MinSize = 10;
        label.MaxSize = 60;
        label.Text = "a long line that must wrap a few times";
        f.Frame();
        Assert.InRange(label.UsedSize, 10, 59);
        Assert.True(label.PreferredSize.Y <= 60.01f);
        label.Text = "hi";
        // Height sets the limit, not MaxSize: at 1.2 units of line per unit of size, 50 fills the
        // 60-unit box exactly.
        Assert.Equal(50, label.UsedSize);
    }

    [Theory]
    [InlineData(TextAlignX.Left, 0)]
    [InlineData(TextAlignX.Center, 0.5f)]
    [InlineData(TextAlignX.Right, 1)]
    public void Lines_align_in_their_box(TextAlignX align, float share)
    {
        var f = new UiFixture();
        var label = f.Box("Text", 0, 0, 400, 100).Object.Add<TextLabel>();
        label.AlignX = align;
        label.Text = "ab";
        f.Frame();
        var line = label.Layout.Lines[0];
        // The slack beside the line is shared out: none to the left, half, or all of it.
        Assert.Equal((400 - line.Width) * share, label.Layout.Placed[0].X, 3);
        Assert.Equal(new Vector2(line.Width, 48), label.PreferredSize);
    }
}
