/*
 * Checks that the packer places pictures in one texture without overlap, repeats their edge pixels
 * around them, and carries names, pivots, borders and inked rows over to the sprites. The tests
 * build pictures in memory, pack them, and compare the atlas with the pictures they came from.
 */
using CsCheck;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class AtlasPackerTests
{
    static Picture Solid(string name, int w, int h, int frames = 1)
    {
        var p = new Picture(name, w, h, "test:1");
        for (var f = 0; f < frames; f++)
        {
            // The pixel index takes the low 12 bits and the frame number the bits above. The
            // largest random picture, 40 by 40, has 1600 pixels, below 4096, so the two do not
            // collide.
            var px = new uint[w * h];
            // Every pixel its own colour, so a copy from the wrong place shows.
            for (var i = 0; i < px.Length; i++)
                px[i] = 0xFF000000u | (uint)(name.GetHashCode() & 0xFF) << 16 | (uint)(f << 12) | (uint)i;
            p.Frames.Add(px);
        }
        return p;
    }

    [Theory]
    [InlineData(new[] { 0, 0, 1, 1, 0 }, 2, 3)]
    [InlineData(new[] { 1, 0, 0, 0, 1 }, 0, 4)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0, 4)]
    public void A_sprite_knows_its_inked_rows_after_its_texture_lets_go_of_them(int[] inkedRows, int top, int bottom)
    {
        var p = new Picture("p", 3, inkedRows.Length, "test:1");
        p.Frames.Add([.. inkedRows.SelectMany(inked => Enumerable.Repeat(inked == 1 ? 0xFF0000FFu : 0u, 3))]);
        var atlas = AtlasPacker.Pack([p], width: 16, spareRows: 4);
        atlas.Texture.DropRowsAbove(atlas.Texture.Height - 4);
        // Rows count from the picture's first row and both ends are inclusive: ink in rows 2 and 3
        // gives (2, 3). A picture without ink reports its full height, here 0 to 4.
        Assert.Equal((top, bottom), atlas["p"].InkRows);
    }

    [Fact]
    public void PicturesNeverOverlapAndEveryEdgeIsExtruded()
    {
        Gen.Int[1, 40].Select(Gen.Int[1, 40], Gen.Int[1, 3]).Array[1, 40].Sample(sizes =>
        {
            var pics = sizes.Select((s, i) => Solid($"p{i}", s.Item1, s.Item2, s.Item3)).ToList();
            var atlas = AtlasPacker.Pack(pics, width: 64);
            var t = atlas.Texture;
            // The white sprite has no source picture, so it takes part in the overlap check but is
            // left out of the pixel comparison.
            var sprites = pics.SelectMany(p => atlas.Frames(p.Name).Select((s, f) => (p, f, s))).Append((null!, 0, atlas.White)).ToList();
            var owner = new int[t.Width * t.Height];
            for (var k = 0; k < sprites.Count; k++)
            {
                var r = sprites[k].s.Pixels;
                // The one-pixel rim is claimed along with the sprite, so two rims may not share a
                // pixel either. Zero in owner means free, hence k + 1.
                for (var y = r.Y - 1; y < r.Y + r.Height + 1; y++)
                    for (var x = r.X - 1; x < r.X + r.Width + 1; x++)
                    {
                        Assert.InRange(x, 0, t.Width - 1);
                        Assert.InRange(y, 0, t.Height - 1);
                        Assert.Equal(0, owner[y * t.Width + x]);
                        owner[y * t.Width + x] = k + 1;
                    }
            }
            foreach (var (p, f, s) in sprites.Where(e => e.p is not null))
            {
                var r = s.Pixels;
                for (var y = -1; y <= p.Height; y++)
                    for (var x = -1; x <= p.Width; x++)
                    {
                        // Clamping turns a rim position into the nearest picture pixel: (-1, -1)
                        // expects the colour of (0, 0).
                        var want = p.Frames[f][Math.Clamp(y, 0, p.Height - 1) * p.Width + Math.Clamp(x, 0, p.Width - 1)];
                        Assert.Equal(want, t.Pixels[(r.Y + y) * t.Width + r.X + x]);
                    }
            }
        }, iter: 60);
    }

    [Fact]
    public void SpritesCarryPivotBorderAndFramesByName()
    {
        var tile = Solid("rock/fill", 16, 16);
        tile.Pivot = new(8, 0);
        tile.Border = new(2, 3, 4, 5);
        var atlas = AtlasPacker.Pack([tile, Solid("rock/fill.2", 16, 16), Solid("rock/fill.3", 16, 16), Solid("spark", 5, 5, 3)]);
        var s = atlas["rock/fill"];
        // The picture's pivot is in pixels and the sprite's is a fraction of its size: 8 of 16 is
        // 0.5.
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0), s.Pivot);
        Assert.Equal(tile.Border, s.Border);
        Assert.Same(atlas.Texture, s.Texture);
        Assert.Equal(3, atlas.Variants("rock/fill").Length);
        Assert.Equal(3, atlas.Frames("spark").Count);
        Assert.Throws<KeyNotFoundException>(() => atlas["nothing"]);
    }
}
