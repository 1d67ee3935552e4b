using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class SpriteAndLineTests
{
    static readonly Texture Tex = new("t", 32, 32);

    static Sprite Framed => new("frame", Tex, new RectInt(8, 8, 8, 8), new(0.5f, 0.5f)) { Border = new(2, 2, 2, 2) };

    /// <summary>One renderer at the origin, drawn through a camera that shows 16 pixels to the unit.</summary>
    static DrawList DrawOne<T>(Action<T> setup) where T : Renderer, new()
    {
        var scene = GraphicsWorld.Build(s =>
        {
            GraphicsWorld.AddCamera(s, Vector2.Zero, 8);
            setup(s.Create("Thing").Add<T>());
        });
        return GraphicsWorld.Draw(scene, 256, 256);
    }

    static List<(float X0, float Y0, float X1, float Y1)> Quads(DrawList list) =>
        Enumerable.Range(0, list.VertexCount / 4).Select(i =>
        {
            var v = list.Vertices.Slice(i * 4, 4);
            float x0 = 999, y0 = 999, x1 = -999, y1 = -999;
            foreach (var p in v)
                (x0, y0, x1, y1) = (MathF.Min(x0, p.Position.X), MathF.Min(y0, p.Position.Y), MathF.Max(x1, p.Position.X), MathF.Max(y1, p.Position.Y));
            return (x0, y0, x1, y1);
        }).ToList();

    [Fact]
    public void ASlicedSpriteKeepsItsCornersAndStretchesTheRest()
    {
        var quads = Quads(DrawOne<SpriteRenderer>(r =>
        {
            r.Sprite = Framed;
            r.DrawMode = SpriteDrawMode.Sliced;
            r.Size = new Vector2(4, 2);
        }));
        Assert.Equal(9, quads.Count);
        // 4 × 2 units is 64 × 32 pixels round the middle of the 256-pixel window; corners stay 2 pixels.
        Assert.Equal((96f, 112f, 98f, 114f), quads[6]);
        Assert.Equal((98f, 114f, 158f, 142f), quads[4]);
        Assert.Equal((158f, 142f, 160f, 144f), quads[2]);
    }

    [Fact]
    public void ATiledSpriteRepeatsAndCutsTheLastTile()
    {
        var list = DrawOne<SpriteRenderer>(r =>
        {
            r.Sprite = Framed;
            r.DrawMode = SpriteDrawMode.Tiled;
            r.Size = new Vector2(1.25f, 0.5f);
        });
        var quads = Quads(list);
        // Half-unit tiles: two whole and a half one across, one row.
        Assert.Equal(3, quads.Count);
        Assert.Equal(4f, quads[2].X1 - quads[2].X0);
        var uv = list.Vertices[9].Uv.X - list.Vertices[8].Uv.X;
        Assert.Equal(4f / 32, uv, 5);
    }

    // The window shows 16 × 16 units round the origin; the wall is 200 × 100 units of half-unit tiles.
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(30f, 1f)]
    [InlineData(90f, -1f)]
    public void OnlyTheTilesOfAWideWallThatReachTheWindowAreDrawnAndTheyCoverIt(float degrees, float mirror)
    {
        var list = DrawOne<SpriteRenderer>(r =>
        {
            r.Sprite = Framed;
            r.DrawMode = SpriteDrawMode.Tiled;
            r.Size = new Vector2(200, 100);
            r.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
            r.Transform.LocalScale = new Vector3(mirror, 1, 1);
        });
        // Square to the window, 32 × 32 tiles fill it (and a row and a column round it may be touched);
        // turned, the band of tiles crossing it is a little wider.
        Assert.InRange(Quads(list).Count, 32 * 32, 60 * 60);
        var quads = Enumerable.Range(0, list.VertexCount / 4).Select(i => list.Vertices.Slice(i * 4, 4).ToArray()).ToList();
        for (var y = 0.5f; y < 256; y += 5)
            for (var x = 0.5f; x < 256; x += 5)
                Assert.Contains(quads, q => Inside(q, new Vector2(x, y)));
    }

    /// <summary>Whether a point lies in a quad, its corners wound either way.</summary>
    static bool Inside(Vertex[] q, Vector2 p)
    {
        int pos = 0, neg = 0;
        for (var i = 0; i < 4; i++)
        {
            var a = q[i].Position;
            var b = q[(i + 1) % 4].Position;
            var cross = ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
            if (cross > 0) pos++;
            if (cross < 0) neg++;
        }
        return pos == 0 || neg == 0;
    }

    [Fact]
    public void FlippingSwapsTheTextureNotThePlace()
    {
        var plain = DrawOne<SpriteRenderer>(r => r.Sprite = Framed);
        var flipped = DrawOne<SpriteRenderer>(r =>
        {
            r.Sprite = Framed;
            r.FlipX = true;
        });
        Assert.Equal(Quads(plain), Quads(flipped));
        Assert.Equal(plain.Vertices[0].Uv.X, flipped.Vertices[1].Uv.X);
        Assert.Equal(plain.Vertices[1].Uv.X, flipped.Vertices[0].Uv.X);
    }

    [Fact]
    public void ALineRunsFromItsStartWidthAndColourToItsEnd()
    {
        var list = DrawOne<LineRenderer>(l =>
        {
            l.UseWorldSpace = false;
            l.Transform.Position = new Vector3(1, 0, 0);
            l.SetPositions([new(0, 0, 0), new(2, 0, 0), new(2, 2, 0)]);
            l.StartWidth = 0.5f;
            l.EndWidth = 0.25f;
            l.StartColor = Color.White;
            l.EndColor = Color.Black.WithAlpha(0);
        });
        var v = list.Vertices;
        Assert.Equal(6, v.Length);
        Assert.Equal(12, list.Indices.Length);
        // Local points follow the object: the start is 1 unit right of the middle, 8 pixels across.
        Assert.Equal(new Vector2(144, 124), v[0].Position);
        Assert.Equal(new Vector2(144, 132), v[1].Position);
        Assert.Equal(0.5f, v[2].Color.A, 3);
        // The last point is 2 pixels to either side of the line, fully faded.
        Assert.Equal(4f, Vector2.Distance(v[4].Position, v[5].Position), 3);
        Assert.Equal(0f, v[5].Color.A);
    }

    [Theory]
    [InlineData(0.25f, "...#")]
    [InlineData(0.5f, "..##")]
    [InlineData(0.75f, "#.##")]
    [InlineData(0f, "....")]
    [InlineData(1f, "####")]
    public void ARadialFillSweepsClockwiseFromTheRight(float fill, string quarters)
    {
        var white = new Texture("w", 4, 4);
        Array.Fill(white.Pixels, 0xFFFFFFFFu);
        var list = DrawOne<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("ring", white, new RectInt(0, 0, 4, 4), new(0.5f, 0.5f), pixelsPerUnit: 1);
            r.FillAmount = fill;
        });
        list.ClearColor = Color.Black;
        var raster = SoftwareRaster.Render(list);
        // The middles of the upper left, upper right, lower left and lower right quarters (pixels from the top left).
        (int X, int Y)[] middles = [(112, 112), (144, 112), (112, 144), (144, 144)];
        Assert.Equal(quarters, string.Concat(middles.Select(m => raster[m.X, m.Y].R > 0.5f ? '#' : '.')));
    }
}
