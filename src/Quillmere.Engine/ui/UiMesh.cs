using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// The quads of one interface graphic in its canvas's root space, kept between frames and rebuilt only when the
/// graphic or its layout changes. Each quad has its own texture so text can mix glyphs with inline pictures.
/// </summary>
public sealed class UiMesh
{
    Vertex[] vertices = new Vertex[16];
    Texture?[] textures = new Texture?[4];

    public int QuadCount { get; private set; }

    public void Clear() => QuadCount = 0;

    /// <summary>Adds a quad from four corners, counter-clockwise from the lower left, and a UV rectangle (u0, v0 top left; u1, v1 bottom right).</summary>
    public void Quad(Texture? texture, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color color, Vector4 uv) =>
        Quad(texture, bl, br, tr, tl, color, new Vector2(uv.X, uv.W), new Vector2(uv.Z, uv.W), new Vector2(uv.Z, uv.Y), new Vector2(uv.X, uv.Y));

    public void Quad(Texture? texture, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color color, Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Vector2 uvTl)
    {
        if (QuadCount == textures.Length)
        {
            Array.Resize(ref textures, textures.Length * 2);
            Array.Resize(ref vertices, textures.Length * 4);
        }
        var v = QuadCount * 4;
        vertices[v] = new Vertex(bl, color, uvBl);
        vertices[v + 1] = new Vertex(br, color, uvBr);
        vertices[v + 2] = new Vertex(tr, color, uvTr);
        vertices[v + 3] = new Vertex(tl, color, uvTl);
        textures[QuadCount++] = texture;
    }

    /// <summary>An axis-aligned rectangle of this graphic's own space, carried into root space.</summary>
    public void Rect(Texture? texture, Rect r, Matrix3x2 toRoot, Color color, Vector4 uv) =>
        Quad(texture,
            Vector2.Transform(new Vector2(r.X, r.Y), toRoot), Vector2.Transform(new Vector2(r.XMax, r.Y), toRoot),
            Vector2.Transform(new Vector2(r.XMax, r.YMax), toRoot), Vector2.Transform(new Vector2(r.X, r.YMax), toRoot),
            color, uv);

    /// <summary>Appends the quads to a draw list: root space to window pixels, alpha multiplied in.</summary>
    internal void Emit(DrawList list, float alpha, Func<Vector2, Vector2>? rootToScreen)
    {
        var height = list.Height;
        for (var q = 0; q < QuadCount; q++)
        {
            var b = list.Reserve(textures[q], BlendMode.Alpha, 4, 6);
            for (var i = 0; i < 4; i++)
            {
                var v = vertices[q * 4 + i];
                var p = rootToScreen is null ? v.Position : rootToScreen(v.Position);
                v.Position = new Vector2(p.X, height - p.Y);
                v.Color.A *= alpha;
                list.AddVertex(v);
            }
            list.AddIndex(b);
            list.AddIndex(b + 1);
            list.AddIndex(b + 2);
            list.AddIndex(b);
            list.AddIndex(b + 2);
            list.AddIndex(b + 3);
        }
    }

    /// <summary>The quads' vertices, for tests and tools.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);
    public Texture? TextureOf(int quad) => textures[quad];
}
