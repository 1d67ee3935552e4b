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
        // Only the tiles that reach the window are drawn: a long wall of them mostly lies out of sight.
        var cull = pass.TryLocalView(world, out var seen);
        for (var y = local.Y; y < local.YMax - 1e-4f; y += size.Y)
        {
            var h = MathF.Min(size.Y, local.YMax - y);
            if (cull && (y > seen.YMax || y + h < seen.Y))
                continue;
            var fy = h / size.Y;
            for (var x = local.X; x < local.XMax - 1e-4f; x += size.X)
            {
                var w = MathF.Min(size.X, local.XMax - x);
                if (cull && (x > seen.XMax || x + w < seen.X))
                    continue;
                var fx = w / size.X;
                // A cut tile keeps its lower left part.
                var piece = new Vector4(uv.X, uv.W - (uv.W - uv.Y) * fy, uv.X + (uv.Z - uv.X) * fx, uv.W);
                pass.Quad(s.Texture, blend, world, new Rect(x, y, w, h), color, Flip(piece, flipX, flipY));
            }
        }
    }

    /// <summary>
    /// Part of the picture, swept clockwise from its right-hand middle (the way it points) by
    /// <paramref name="fill"/> of a full turn, as a ring sight fills while charging.
    /// </summary>
    public static void Radial(in WorldPass pass, Sprite s, in Matrix4x4 world, Rect local, Color color, BlendMode blend, Vector4 uv, float fill)
    {
        fill = Mathx.Clamp01(fill);
        if (fill <= 0)
            return;
        var centre = local.Center;
        var half = local.Size * 0.5f;
        Span<float> angles = stackalloc float[7];
        var n = 0;
        var sweep = fill * 360f;
        angles[n++] = 0;
        // The rectangle's corners that fall inside the sweep, going clockwise (negative angles).
        var corner = MathF.Atan2(half.Y, half.X) * Mathx.Rad2Deg;
        foreach (var c in (ReadOnlySpan<float>)[corner, 180 - corner, 180 + corner, 360 - corner])
            if (c < sweep)
                angles[n++] = c;
        angles[n++] = sweep;
        var list = pass.List;
        var start = list.Reserve(s.Texture, blend, n + 1, 3 * (n - 1));
        list.AddVertex(Corner(pass, world, local, uv, centre, color));
        for (var i = 0; i < n; i++)
        {
            var d = Mathx.FromAngle(-angles[i]);
            var t = MathF.Min(MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue, MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue);
            list.AddVertex(Corner(pass, world, local, uv, centre + d * t, color));
        }
        for (var i = 1; i < n; i++)
        {
            list.AddIndex(start);
            list.AddIndex(start + i);
            list.AddIndex(start + i + 1);
        }
    }

    static Vertex Corner(in WorldPass pass, in Matrix4x4 world, Rect local, Vector4 uv, Vector2 p, Color color)
    {
        var f = (p - local.Min) / local.Size;
        var texel = new Vector2(Mathx.LerpUnclamped(uv.X, uv.Z, f.X), Mathx.LerpUnclamped(uv.W, uv.Y, f.Y));
        return new Vertex(pass.ToPixels(Vector2.Transform(p, world)), color, texel);
    }
}
