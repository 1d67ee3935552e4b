/*
 * Turns a DrawList into an array of float pixels on the CPU. Render makes a raster of the list's
 * size and calls Draw, which clears the picture and runs the commands in order, handing each
 * triple of indices to Triangle. Triangle writes to whichever buffer target points at: the light
 * commands switch it from the picture to the light buffer and back. The indexer and SavePng read
 * the finished Pixels, with row 0 at the top.
 */
using System.IO.Compression;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

/// <summary>
/// Rasterises a draw list the way the desktop renderer does (nearest sampling, top-left fill rule, alpha,
/// additive and the multiplied light buffer), so tests can look at pixels and write PNGs.
/// </summary>
internal sealed class SoftwareRaster
{
    public readonly int Width, Height;
    /// <summary>
    /// Row by row from the top. Colours may rise above 1 through additive drawing and are clamped
    /// only in SavePng; W stays 1 once the picture is cleared.
    /// </summary>
    public readonly Vector4[] Pixels;
    /// <summary>
    /// Either Pixels or light, never a third buffer. BeginLight and EndLight must come in pairs, or
    /// later triangles land in the wrong one.
    /// </summary>
    Vector4[] target;
    readonly Vector4[] light;

    public SoftwareRaster(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new Vector4[width * height];
        light = new Vector4[width * height];
        target = Pixels;
    }

    public static SoftwareRaster Render(DrawList list)
    {
        var r = new SoftwareRaster(list.Width, list.Height);
        r.Draw(list);
        return r;
    }

    /// <summary>
    /// Only the index as a whole is bounds-checked, so x must stay below Width: x = Width reads the
    /// first pixel of the next row.
    /// </summary>
    public Color this[int x, int y] => new(Pixels[y * Width + x].X, Pixels[y * Width + x].Y, Pixels[y * Width + x].Z, 1);

    public void Draw(DrawList list)
    {
        var c = list.ClearColor;
        Array.Fill(Pixels, new Vector4(c.R, c.G, c.B, 1));
        var v = list.Vertices;
        var ix = list.Indices;
        foreach (var cmd in list.Commands)
            switch (cmd.Kind)
            {
                case DrawCommandKind.BeginLight:
                    Array.Fill(light, new Vector4(cmd.Ambient.R, cmd.Ambient.G, cmd.Ambient.B, 1));
                    target = light;
                    break;
                case DrawCommandKind.EndLight:
                    // Light is capped at 1, so it can only darken: a channel of 0.5 under light
                    // 0.3 becomes 0.15, and under light 1.4 it stays 0.5.
                    for (var i = 0; i < Pixels.Length; i++)
                        Pixels[i] *= Vector4.Min(light[i], Vector4.One) with { W = 1 };
                    target = Pixels;
                    break;
                default:
                    // Indices left over after the last full triple are ignored: a count of 7 draws
                    // two triangles.
                    for (var i = cmd.IndexStart; i + 2 < cmd.IndexStart + cmd.IndexCount; i += 3)
                        Triangle(v[ix[i]], v[ix[i + 1]], v[ix[i + 2]], cmd.Texture, cmd.Blend);
                    break;
            }
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p, and zero when p is on the line. For (0,0),
    /// (4,0) and (0,4) it is 16.
    /// </summary>
    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    // Top-left rule: a pixel centre exactly on an edge belongs to one of the two triangles that share it.
    static bool TopLeft(Vector2 a, Vector2 b) => (a.Y == b.Y && b.X < a.X) || b.Y < a.Y;

    void Triangle(Vertex a, Vertex b, Vertex c, Texture? tex, BlendMode blend)
    {
        var area = Edge(a.Position, b.Position, c.Position);
        // A triangle without area covers nothing, and its area would be a zero divisor below.
        if (area == 0)
            return;
        // Swapping two corners makes the area positive, so mirrored quads are drawn as well and
        // one sign test serves both windings. Colour and Uv move with their corner.
        if (area < 0)
        {
            (b, c) = (c, b);
            area = -area;
        }
        var min = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
        var max = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
        // The box is cut to the picture. For a triangle wholly outside, the start passes the end
        // and the loops do not run.
        int x0 = Math.Max(0, (int)MathF.Floor(min.X)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y));
        // With equal winding, two neighbours walk their shared edge in opposite directions, and
        // TopLeft holds for just one of them. A pixel centre on that edge is thus drawn once,
        // neither missed nor blended twice.
        bool ta = TopLeft(b.Position, c.Position), tb = TopLeft(c.Position, a.Position), tc = TopLeft(a.Position, b.Position);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight belongs to the corner opposite its edge, w0 to a. The three add up
                // to area, so after the division they add up to 1.
                float w0 = Edge(b.Position, c.Position, p), w1 = Edge(c.Position, a.Position, p), w2 = Edge(a.Position, b.Position, p);
                if (w0 < 0 || w1 < 0 || w2 < 0 || (w0 == 0 && !ta) || (w1 == 0 && !tb) || (w2 == 0 && !tc))
                    continue;
                w0 /= area;
                w1 /= area;
                w2 /= area;
                var col = ToV(a.Color) * w0 + ToV(b.Color) * w1 + ToV(c.Color) * w2;
                if (tex is not null)
                {
                    var uv = a.Uv * w0 + b.Uv * w1 + c.Uv * w2;
                    // A u of 0.5 on a texture 32 wide picks texel 16; a u of 1 would give 32 and
                    // is clamped to 31.
                    var tx = Math.Clamp((int)MathF.Floor(uv.X * tex.Width), 0, tex.Width - 1);
                    var ty = Math.Clamp((int)MathF.Floor(uv.Y * tex.Height), 0, tex.Height - 1);
                    var t = Color.FromRgba32(tex.Pixels[ty * tex.Width + tx]);
                    col *= ToV(t);
                }
                ref var d = ref target[y * Width + x];
                // With alpha 0.5, a channel of 1 over 0.2 gives 0.7 when added and 0.6 when
                // blended.
                d = blend == BlendMode.Additive
                    ? d + new Vector4(col.X, col.Y, col.Z, 0) * col.W
                    : new Vector4(Vector3.Lerp(new Vector3(d.X, d.Y, d.Z), new Vector3(col.X, col.Y, col.Z), col.W), 1);
            }
    }

    static Vector4 ToV(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Writes the picture as an 8-bit RGB PNG.</summary>
    public void SavePng(string path)
    {
        // Each row starts with a filter byte, left at 0 for no filter. A picture 3 wide and 2 high
        // takes 2 × 10 bytes, and pixel (1, 1) starts at 14.
        var raw = new byte[(Width * 3 + 1) * Height];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var p = Vector4.Clamp(Pixels[y * Width + x], Vector4.Zero, Vector4.One);
                var o = y * (Width * 3 + 1) + 1 + x * 3;
                raw[o] = (byte)(p.X * 255 + 0.5f);
                raw[o + 1] = (byte)(p.Y * 255 + 0.5f);
                raw[o + 2] = (byte)(p.Z * 255 + 0.5f);
            }
        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        WriteBig(header, 0, (uint)Width);
        WriteBig(header, 4, (uint)Height);
        header[8] = 8;
        header[9] = 2;
        Chunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // The stream must be closed before ToArray, since closing writes the end of the
            // compressed data; the last argument keeps packed open.
            using (var z = new ZLibStream(packed, CompressionLevel.Optimal, true))
                z.Write(raw);
            Chunk(file, "IDAT", packed.ToArray());
        }
        Chunk(file, "IEND", []);
    }

    static void WriteBig(byte[] b, int o, uint v)
    {
        b[o] = (byte)(v >> 24);
        b[o + 1] = (byte)(v >> 16);
        b[o + 2] = (byte)(v >> 8);
        b[o + 3] = (byte)v;
    }

    /// <summary>
    /// The length counts only the data, while the checksum covers the type and the data together.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBig(len, 0, (uint)data.Length);
        s.Write(len);
        var body = new byte[4 + data.Length];
        for (var i = 0; i < 4; i++)
            body[i] = (byte)type[i];
        data.CopyTo(body, 4);
        s.Write(body);
        var crc = new byte[4];
        WriteBig(crc, 0, Crc32(body));
        s.Write(crc);
    }

    /// <summary>
    /// Works bit by bit without a table, which is slow but enough for test pictures.
    /// </summary>
    static uint Crc32(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            c ^= b;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
