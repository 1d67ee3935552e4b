/*
 * Holds the game's art to the names and limits its code relies on, with no scene or host.
 * Required() puts together the expected names from fixed lists, the terrain pieces and the skill
 * enum; one test looks them all up in the shared GameArt.Atlas, and another compares the placement
 * of the player layers among them. The remaining tests check frame counts, fill variants, and the
 * source text's palette and size.
 */
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Content;

/// <summary>The pictures the game's code asks for by name, and the limits the whole atlas keeps.</summary>
public sealed class GameArtTests
{
    /// <summary>
    /// Required() joins each look with head, body and eye, so these eight entries demand 24
    /// pictures.
    /// </summary>
    static readonly string[] Looks =
        ["YellowBow", "YellowBowDead", "BlueGun", "BlueGunDead", "YellowMelee", "YellowPickaxer", "YellowMeleeDead", "YellowMeleeDeadButFeetOn"];

    /// <summary>
    /// Entries that start with "player/" are also held to the shared hip point, since that test
    /// filters Required() by prefix.
    /// </summary>
    static readonly string[] Named =
    [
        "player/feet/idle", "player/feet/jump", "player/feet/onwall",
        "held/bow", "held/gun", "held/knife", "held/shield", "held/pickaxe",
        "bg/mouth/far", "bg/mouth/mid", "bg/mouth/near",
        "prop/stalactite", "prop/roots", "prop/mushroom", "prop/sign", "prop/torch/unlit", "prop/beam", "prop/lantern",
        "ui/panel", "ui/button", "ui/button/round", "ui/keycap", "ui/icon/left", "ui/icon/right", "ui/icon/jump",
        "ui/icon/act", "ui/icon/menu", "ui/pad/ring", "ui/pad/stick", "ui/icon/aim", "ui/icon/ready",
        "ui/heart/full", "ui/heart/empty", "ui/bar/frame", "ui/bar/fill", "ui/gear", "ui/arrow",
        "mat/muscle", "mat/bone", "mat/string", "ui/dir/power", "ui/dir/speed",
        "fx/dust", "fx/spark", "fx/mudsplash", "fx/step", "light/lamp",
    ];

    static IEnumerable<string> Required()
    {
        foreach (var look in Looks)
            foreach (var part in new[] { "head", "body", "eye" })
                yield return $"player/{look}/{part}";
        foreach (var name in Named)
            yield return name;
        // The pieces come from RuleTile itself, so one added there is at once demanded of all four
        // sets.
        foreach (var set in new[] { "rock", "rockdark", "mud", "timber" })
        {
            yield return $"{set}/fill";
            foreach (var (piece, _) in RuleTile.TerrainPieces)
                yield return $"{set}/{piece}";
        }
        // Driven by the enum: a new skill type without a picture fails the test.
        foreach (var skill in Enum.GetNames<SkillData.SkillType>())
            yield return $"skill/{skill}";
    }

    [Fact]
    public void Every_picture_the_game_names_is_drawn()
    {
        var atlas = GameArt.Atlas;
        // Gathered before asserting, so one failure lists every missing name.
        var missing = Required().Where(n => !atlas.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
    }

    /// <summary>
    /// The number is the least frame count allowed; 8 is the ceiling for every row.
    /// </summary>
    [Theory]
    [InlineData("player/feet/run", 4)]
    [InlineData("player/feet/runback", 4)]
    [InlineData("prop/torch/green", 2)]
    [InlineData("prop/torch/blue", 2)]
    [InlineData("fx/mudsplash", 2)]
    [InlineData("fx/step", 2)]
    public void Animated_pictures_have_their_frames(string name, int least) =>
        Assert.InRange(GameArt.Atlas.Frames(name).Count, least, 8);

    [Theory]
    [InlineData("rock")]
    [InlineData("rockdark")]
    [InlineData("mud")]
    public void Stone_and_mud_fills_have_variants(string set) =>
        Assert.Equal(3, GameArt.Atlas.Variants($"{set}/fill").Length);

    [Fact]
    public void Every_player_layer_hangs_from_the_same_hip_point()
    {
        var atlas = GameArt.Atlas;
        var first = atlas["player/feet/idle"];
        // The run and runback frames are not in Required(), so they are not compared here.
        foreach (var name in Required().Where(n => n.StartsWith("player/", StringComparison.Ordinal)))
        {
            var s = atlas[name];
            Assert.True((s.Width, s.Height, s.Pivot) == (first.Width, first.Height, first.Pivot), $"{name} is placed differently");
        }
    }

    [Fact]
    public void The_pictures_parse_and_keep_to_the_palette_and_a_sensible_texture()
    {
        var files = ContentFiles.Read("art");
        var pictures = PictureParser.ParseAll(files);
        // A set of values, so two colour names with the same value count once towards the 24 to 36
        // allowed.
        var palette = new HashSet<uint>();
        // The third word of a "color " line is its value; a line whose value does not parse is
        // skipped.
        foreach (var (_, text) in files)
            foreach (var line in text.Split('\n'))
                if (line.StartsWith("color ", StringComparison.Ordinal) && Color.TryParseHex(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[2], out var c))
                    palette.Add(c.ToRgba32());
        Assert.InRange(palette.Count, 24, 36);
        // The top byte is alpha: a fully transparent pixel passes whatever its other bits, while a
        // half-transparent one must match a palette entry exactly, alpha included.
        foreach (var p in pictures)
            foreach (var frame in p.Frames)
                Assert.All(frame, px => Assert.True(px >> 24 == 0 || palette.Contains(px), $"{p.Name} ({p.Source}) has a colour outside the palette"));

        // The pictures themselves fit 2048 wide and 2048 tall; the rows below them are kept for text.
        Assert.InRange(GameArt.Atlas.Texture.Width, 1, 2048);
        Assert.InRange(GameArt.PicturesHeight, 1, 2048);
    }
}
