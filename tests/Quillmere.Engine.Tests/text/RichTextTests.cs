/*
 * Checks how RichText.Parse turns marked-up text into a flat list of TextChar, where tags vanish
 * into the style of the characters after them. The tests restart the process state, parse at a
 * base size of 40 in white, and look at the list: first the characters shown, then colour, weight,
 * size and spacing, then sprites. The sprite test also supplies the lookups on Fonts.Current that
 * the parser asks for pictures.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

public class RichTextTests
{
    /// <summary>
    /// Code points go through ConvertFromUtf32 because one above U+FFFF needs two chars in a
    /// string.
    /// </summary>
    static string Shown(List<TextChar> chars) => string.Concat(chars.Select(c => c.IsSprite ? "[S]" : char.ConvertFromUtf32(c.CodePoint)));

    /// <summary>
    /// Known tags disappear even when left open or closed without an opener. An unknown name, an
    /// unreadable value or a missing end bracket leaves the source text standing, brackets
    /// included.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>red</color> plain", "red plain")]
    [InlineData("<color=red>open to the end", "open to the end")]
    [InlineData("<color=\"green\">q</color>", "q")]
    [InlineData("<b>bold <size=+10>big", "bold big")]
    [InlineData("Help <!> me", "Help <!> me")]
    [InlineData("<Please help me!>", "<Please help me!>")]
    [InlineData("<i>not ours</i>", "<i>not ours</i>")]
    [InlineData("<color=#zz>x", "<color=#zz>x")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<color=red", "<color=red")]
    [InlineData("</b>stray closer", "stray closer")]
    [InlineData("x<space=20>y", "xy")]
    [InlineData("<line-height=50%>tall", "tall")]
    public void Markup_is_read_or_shown_as_it_stands(string source, string shown)
    {
        GameProcess.Restart();
        var chars = new List<TextChar>();
        RichText.Parse(source, Color.White, 40, false, chars);
        Assert.Equal(shown, Shown(chars));
    }

    [Fact]
    public void Tags_style_the_characters_they_cover()
    {
        GameProcess.Restart();
        var chars = new List<TextChar>();
        // The characters land at indices 0 to 7 as r, b, w, +, h, a, s, l. Sizes nest: +10 on 40
        // gives 50, and 50% is taken of that 50, giving 25 and not 20. The 1em space is measured
        // at the size then in force, 20, and is stored on the character after it.
        RichText.Parse("<color=#ff0000>r<b>b</b></color>w<size=+10>+<size=50%>h</size></size><size=20>a<space=1em>s<line-height=80>l", Color.White, 40, false, chars);
        Assert.Equal(Color.FromBytes(255, 0, 0), chars[0].Color);
        Assert.True(chars[1].Bold);
        Assert.False(chars[2].Bold);
        Assert.Equal(Color.White, chars[2].Color);
        Assert.Equal(50, chars[3].Size);
        Assert.Equal(25, chars[4].Size);
        Assert.Equal(20, chars[5].Size);
        Assert.Equal(20, chars[6].SpaceBefore);
        Assert.Equal(80, chars[7].LineHeight);
    }

    [Theory]
    [InlineData("<sprite=245>", "arrow", false)]
    [InlineData("<sprite=\"Muscle\">", "Muscle", false)]
    [InlineData("<sprite name=\"Bone\" tint>", "Bone", true)]
    [InlineData("<sprite name=String tint=1>", "String", true)]
    [InlineData("<sprite index=262>", "gear", false)]
    public void Sprite_tags_find_pictures_by_number_or_name(string source, string sprite, bool tint)
    {
        GameProcess.Restart();
        var tex = new Texture("t", 8, 8);
        Sprite Make(string n) => new(n, tex, new RectInt(0, 0, 8, 8), default);
        Fonts.Current.SpriteByNumber = n => n switch { 245 => Make("arrow"), 262 => Make("gear"), _ => null };
        Fonts.Current.SpriteByName = n => n is "Muscle" or "Bone" or "String" ? Make(n) : null;
        var chars = new List<TextChar>();
        RichText.Parse("a" + source + "b", Color.White, 40, false, chars);
        // A sprite takes one place in the list, between a and b.
        Assert.Equal(3, chars.Count);
        Assert.Equal(sprite, chars[1].Sprite!.Name);
        Assert.Equal(tint, chars[1].Tint);
    }
}
