using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class ContentArtTests
{
    [Fact]
    public void TheGamesPicturesPackIntoOneSmallAtlasWithEveryPieceTheirRulesNeed()
    {
        var atlas = GraphicsWorld.ContentAtlas;
        // One 2048 square at most: with the glyph rows below, the game's texture stays within 4096 on a side.
        Assert.InRange(atlas.Texture.Width * atlas.Texture.Height, 1, 2048 * 2048);
        foreach (var (piece, _) in RuleTile.TerrainPieces)
            Assert.True(atlas.Contains($"rock/{piece}"), $"rock/{piece} is missing");
        Assert.Equal(3, atlas.Variants("rock/fill").Length);
        Assert.Equal(3, atlas.Frames("fx/spark").Count);
        Assert.True(atlas.Contains("light/lamp") && atlas.Contains("prop/lantern"));
        // One shared palette of about 32 colours.
        var colours = new HashSet<uint>();
        for (var i = 0; i < atlas.Texture.Pixels.Length; i++)
            if (atlas.Texture.Pixels[i] >> 24 != 0)
                colours.Add(atlas.Texture.Pixels[i]);
        Assert.InRange(colours.Count, 10, 34);
    }
}
