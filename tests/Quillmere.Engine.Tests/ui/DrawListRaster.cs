/*
 * Draws a draw list into a pixel array and writes such an array as a PNG. Render fills the
 * background, then hands each group of three indices to Triangle, which blends over what is
 * already there, so commands must be taken in order. Triangle uses Edge both to test whether a
 * pixel is inside and to weight the texture coordinates. SavePng packs the rows, compresses them
 * and writes the blocks through Chunk, which relies on BigEndian and Crc.
 */
using System.IO.Compression;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

/// <summary>A tiny software rasteriser of a draw list (nearest sampling, alpha blending, scissor), for looking at the interface in tests.</summary>
static class DrawListRaster
{
    /// <summary>
    /// The result is row by row, width × height long, with red in the lowest byte, which is the
    /// layout SavePng reads.
    /// </summary>
    public static uint[] Render(DrawList list, Color background)
    {
        var w = list.Width;
        var h = list.Height;
        var px = new uint[w * h];
        Array.Fill(px, background.ToRgba32());
        var v = list.Vertices;
        var idx = list.Indices;
        foreach (var c in list.Commands)
        {
            if (c.Kind != DrawCommandKind.Triangles)
                continue;
            for (var i = c.IndexStart; i < c.IndexStart + c.IndexCount; i += 3)
                Triangle(px, w, h, v[idx[i]], v[idx[i + 1]], v[idx[i + 2]], c.Texture, c.Clip);
        }
        return px;
    }

    static void Triangle(uint[] px, int w, int h, Vertex a, Vertex b, Vertex c, Texture? tex, RectInt clip)
    {
        var min = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
        var max = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
        int x0 = Math.Max(0, (int)MathF.Floor(min.X)), x1 = Math.Min(w - 1, (int)MathF.Ceiling(max.X));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y)), y1 = Math.Min(h - 1, (int)MathF.Ceiling(max.Y));
        // An empty clip means no clipping. Otherwise its far edges are exclusive, hence the -1
        // against the inclusive loop bounds.
        if (!clip.IsEmpty)
        {
            x0 = Math.Max(x0, clip.X);
            y0 = Math.Max(y0, clip.Y);
            x1 = Math.Min(x1, clip.X + clip.Width - 1);
            y1 = Math.Min(y1, clip.Y + clip.Height - 1);
        }
        var area = Edge(a.Position, b.Position, c.Position);
        // A triangle with no area covers nothing, and dividing by its area below would give
        // infinities or NaN.
        if (MathF.Abs(area) < 1e-6f)
            return;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Dividing by the signed area makes the weights positive inside for either
                // winding, so triangles facing both ways are drawn. Each weight is 1 at its own
                // corner and 0 along the opposite side.
                var wa = Edge(b.Position, c.Position, p) / area;
                var wb = Edge(c.Position, a.Position, p) / area;
                var wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;
                // Colour is flat: the first corner's colour serves the whole triangle, unlike the
                // coordinates, which are weighted.
                var col = a.Color;
                if (tex is not null)
                {
                    var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
                    // A coordinate of exactly 1 would index one past the last texel, so it is
                    // clamped back.
                    var tx = Math.Clamp((int)(uv.X * tex.Width), 0, tex.Width - 1);
                    var ty = Math.Clamp((int)(uv.Y * tex.Height), 0, tex.Height - 1);
                    col *= Color.FromRgba32(tex.Pixels[ty * tex.Width + tx]);
                }
                if (col.A <= 0)
                    continue;
                var dst = Color.FromRgba32(px[y * w + x]);
                // The colour is made opaque and its alpha used as the share: at 0.25 the pixel
                // keeps three quarters of what was there. An opaque background therefore stays
                // opaque.
                px[y * w + x] = Color.Lerp(dst, col.WithAlpha(1), col.A).ToRgba32();
            }
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p; its sign tells the side of the line a–b on
    /// which p lies. For (0,0), (4,0), (0,3) it gives 4 × 3 = 12.
    /// </summary>
    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    public static void SavePng(string path, uint[] rgba, int w, int h)
    {
        using var raw = new MemoryStream();
        for (var y = 0; y < h; y++)
        {
            // PNG puts a filter byte before every row; 0 means the bytes follow unfiltered.
            raw.WriteByte(0);
            for (var x = 0; x < w; x++)
            {
                var p = rgba[y * w + x];
                raw.WriteByte((byte)p);
                raw.WriteByte((byte)(p >> 8));
                raw.WriteByte((byte)(p >> 16));
                raw.WriteByte((byte)(p >> 24));
            }
        }
        using var z = new MemoryStream();
        // The compressor must be disposed before z is read, since that writes its last bytes; the
        // true keeps z open afterwards.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, true))
            raw.WriteTo(zs);
        using var f = File.Create(path);
        f.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BigEndian(ihdr, 0, w);
        BigEndian(ihdr, 4, h);
        // Eight bits a channel, then colour type 6, which is red, green, blue and alpha. The
        // remaining bytes stay 0: standard compression and filtering, no interlacing.
        ihdr[8] = 8;
        ihdr[9] = 6;
        Chunk(f, "IHDR", ihdr);
        Chunk(f, "IDAT", z.ToArray());
        Chunk(f, "IEND", []);
    }

    /// <summary>
    /// Highest byte first, as PNG stores its numbers: 800 becomes 0, 0, 3, 32.
    /// </summary>
    static void BigEndian(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type and the data, so the
    /// four type bytes are copied in front of the data first.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, data.Length);
        for (var i = 0; i < 4; i++)
            head[4 + i] = (byte)type[i];
        s.Write(head);
        s.Write(data);
        var crcInput = new byte[4 + data.Length];
        Array.Copy(head, 4, crcInput, 0, 4);
        Array.Copy(data, 0, crcInput, 4, data.Length);
        var crc = new byte[4];
        // The cast to int may turn the number negative but keeps its bits, and BigEndian writes
        // only those.
        BigEndian(crc, 0, (int)Crc(crcInput));
        s.Write(crc);
    }

    /// <summary>
    /// The bitwise CRC-32 that PNG readers check: it starts with all bits set, works from the
    /// lowest bit up, and inverts the result. Changing either step would make the blocks invalid.
    /// </summary>
    static uint Crc(byte[] data)
    {
        var c = 0xffffffffu;
        foreach (var b in data)
        {
            c ^= b;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xedb88320u ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xffffffffu;
    }
}
