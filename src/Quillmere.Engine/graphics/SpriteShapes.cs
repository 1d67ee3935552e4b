using System.Numerics;

namespace Quillmere.Engine;

/// <summary>Sprites cut into pieces: nine-slice stretching and tiling, in a local rectangle placed by a matrix.</summary>
public static class SpriteShapes
{
    /// <summary>Mirrors a UV rectangle (u0, v0, u1, v1).</summary>
    public static Vector4 Flip(Vector4 uv, bool x, bool y) =>
        new(x ? uv.Z : uv.X, y ? uv.W : uv.Y, x ? uv.X : uv.Z, y ? uv.Y : uv.W);

    /// <summary>
    /// Nine pieces: the corners keep their size in world units, the edges stretch one way and the middle both.
    /// When the rectangle is smaller than its borders, the borders shrink in proportion.
    /// </summary>
    public static void Sliced(in WorldPass pass, Sprite s, in Matrix4x4 world, Rect local, Color color, BlendMode blend, bool flipX, bool flipY)
    {
        var ppu = s.PixelsPerUnit;
        var b = s.Border;
        // Borders in world units: left, bottom, right, top.
        float l = b.X / ppu, bo = b.Y / ppu, r = b.Z / ppu, t = b.W / ppu;
        var kx = l + r > local.Width && l + r > 0 ? local.Width / (l + r) : 1f;
        var ky = bo + t > local.Height && bo + t > 0 ? local.Height / (bo + t) : 1f;
        Span<float> xs = [local.X, local.X + l * kx, local.XMax - r * kx, local.XMax];
        Span<float> ys = [local.Y, local.Y + bo * ky, local.YMax - t * ky, local.YMax];
        // Texture coordinates run from the top left, so v goes down as y goes up.
        var uv = s.Uv;
        var du = 1f / s.Texture.Width;
        var dv = 1f / s.Texture.Height;
        Span<float> us = [uv.X, uv.X + b.X * du, uv.Z - b.Z * du, uv.Z];
        Span<float> vs = [uv.W, uv.W - b.Y * dv, uv.Y + b.W * dv, uv.Y];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j])
                    continue;
                // A mirrored sprite shows each piece mirrored, at the mirrored place.
                var piece = new Vector4(us[i], vs[j + 1], us[i + 1], vs[j]);
                var x0 = flipX ? local.X + local.XMax - xs[i + 1] : xs[i];
                var y0 = flipY ? local.Y + local.YMax - ys[j + 1] : ys[j];
                pass.Quad(s.Texture, blend, world, new Rect(x0, y0, xs[i + 1] - xs[i], ys[j + 1] - ys[j]), color, Flip(piece, flipX, flipY));
            }
    }

    /// <summary>The whole picture repeated from the lower left; the last column and row show only what fits.</summary>
    public static void Tiled(in WorldPass pass, Sprite s, in Matrix4x4 world, Rect local, Color color, BlendMode blend, bool flipX, bool flipY)
    {
        var size = s.WorldSize;
        if (size.X <= 0 || size.Y <= 0)
            return;
        var uv = s.Uv;
        for (var y = local.Y; y < local.YMax - 1e-4f; y += size.Y)
        {
            var h = MathF.Min(size.Y, local.YMax - y);
            var fy = h / size.Y;
            for (var x = local.X; x < local.XMax - 1e-4f; x += size.X)
            {
                var w = MathF.Min(size.X, local.XMax - x);
                var fx = w / size.X;
                // A cut tile keeps its lower left part.
                var piece = new Vector4(uv.X, uv.W - (uv.W - uv.Y) * fy, uv.X + (uv.Z - uv.X) * fx, uv.W);
                pass.Quad(s.Texture, blend, world, new Rect(x, y, w, h), color, Flip(piece, flipX, flipY));
            }
        }
    }
}
