/*
 * Checks the conversions behind the menu's settings and texts: slider positions to decibels and
 * greys, sprite tags to pictures, and sponsor names to markup that displays them literally. Shown
 * parses marked-up text and joins the characters that come out, so the sponsor tests can compare
 * what a player would read, while colour is checked on the raw string.
 */
using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Menu;

public sealed class MenuSettingTests
{
    /// <summary>
    /// Above zero the scale is linear, -30 + 30 * slider, so 0.001 gives -29.97. Zero itself is a
    /// separate case that drops to -100 instead of -30.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f)]
    [InlineData(0.5f, -15f)]
    [InlineData(1f, 0f)]
    [InlineData(0.001f, -29.97f)]
    public void Volume_runs_from_silence_through_minus_30_dB_to_full(float slider, float db) =>
        Assert.Equal(db, SettingEffects.VolumeDb(slider), 2);

    /// <summary>
    /// The grey is 0.4 + 0.6 * slider, so 0.5 gives 0.7; alpha stays 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.5f, 0.7f)]
    [InlineData(1f, 1f)]
    public void Brightness_greys_the_dark_look_from_04_to_white(float slider, float grey)
    {
        var c = SettingEffects.BrightnessColor(slider);
        Assert.Equal(grey, c.R, 4);
        Assert.Equal(grey, c.B, 4);
        Assert.Equal(1f, c.A);
    }

    [Fact]
    public void The_texts_inline_pictures_are_the_games_own()
    {
        using var w = new Ui.UiWorld();
        var chars = new List<TextChar>();
        // Covers a picture picked by number, with or without extra attributes and spaces, by bare
        // name and by a name attribute. Ordinary characters have a null Sprite and drop out of the
        // comparison, which leaves four pictures in text order.
        RichText.Parse("Lv.1<sprite=245 tint=1 >2 <sprite=262> <sprite=Muscle><sprite name=DirSpeed>", Color.White, 32, false, chars);
        Assert.Equal(
            [Quillmere.Content.GameArt.Get("ui/arrow"), Quillmere.Content.GameArt.Get("ui/gear"), Quillmere.Content.GameArt.Get("mat/muscle"), Quillmere.Content.GameArt.Get("ui/dir/speed")],
            chars.Where(c => c.Sprite is not null).Select(c => c.Sprite!));
    }

    static string Shown(string marked)
    {
        var chars = new List<TextChar>();
        RichText.Parse(marked, Color.White, 32, false, chars);
        var sb = new StringBuilder();
        foreach (var c in chars)
            if (c.Sprite is null)
                sb.Append(char.ConvertFromUtf32(c.CodePoint));
        return sb.ToString();
    }

    [Theory]
    [InlineData("<color=red>Tess</color>")]
    [InlineData("<size=200>Big")]
    [InlineData("<sprite=0><b>x</b>")]
    [InlineData("a<<space=40>b>")]
    [InlineData("plain")]
    public void A_sponsor_name_is_shown_as_typed_whatever_markup_it_holds(string name) =>
        Assert.Equal(name, Shown(SponsorList.Plain(name)));

    [Fact]
    public void The_sponsor_list_numbers_non_empty_names_and_picks_out_the_saved_id()
    {
        // The empty name takes no number: Cy is the fourth element but is listed as 3.
        var text = SponsorList.Build(["Guild", ""], ["Ann", "", "Bo", "<b>Cy</b>"], 3);
        Assert.Equal("* Guild\n\n1. Ann\n2. Bo\n3. <b>Cy</b>", Shown(text));
        // Shown would lose the colour, so the raw text is checked. A zero-width space tag after
        // each "<" of the name keeps "<b>" from being read as a tag.
        Assert.Contains("<color=#ECA271><<space=0>b>Cy<<space=0>/b></color>", text);
        Assert.DoesNotContain("#ECA271>Ann", text);
    }
}
