using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Drawing the world into a draw list through one camera: world units in, window pixels (from the top left) out.
/// The view's centre is snapped to whole pixels, so that still things do not shimmer while the camera glides.
/// </summary>
public readonly struct WorldPass
{
    public WorldPass(DrawList list, Vector2 center, float pixelsPerUnit, int width, int height)
    {
        List = list;
        PixelsPerUnit = pixelsPerUnit;
        Center = SnapToPixels(center, pixelsPerUnit);
        Width = width;
        Height = height;
    }

    public DrawList List { get; }
    /// <summary>The world point at the middle of the window, snapped to the pixel grid.</summary>
    public Vector2 Center { get; }
    public float PixelsPerUnit { get; }
    public int Width { get; }
    public int Height { get; }

    public static Vector2 SnapToPixels(Vector2 p, float pixelsPerUnit) =>
        pixelsPerUnit > 0 ? new(MathF.Round(p.X * pixelsPerUnit) / pixelsPerUnit, MathF.Round(p.Y * pixelsPerUnit) / pixelsPerUnit) : p;

    public Vector2 ToPixels(Vector2 world) =>
        new((world.X - Center.X) * PixelsPerUnit + Width * 0.5f, Height * 0.5f - (world.Y - Center.Y) * PixelsPerUnit);

    /// <summary>A quad from four world corners: top left, top right, bottom right, bottom left as the picture stands.</summary>
    public void Quad(Texture? texture, BlendMode blend, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color color, Vector4 uv) =>
        List.Quad(texture, blend, ToPixels(tl), ToPixels(tr), ToPixels(br), ToPixels(bl), color, uv);

    /// <summary>
    /// A quad whose corners land on whole pixels, for tiles that meet edge to edge: every renderer then fills the
    /// shared edge exactly once, so no hairline of background shows between them.
    /// </summary>
    public void SnappedQuad(Texture? texture, BlendMode blend, in Matrix4x4 world, Rect local, Color color, Vector4 uv)
    {
        static Vector2 R(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));
        var tl = R(ToPixels(Vector2.Transform(new Vector2(local.X, local.YMax), world)));
        var tr = R(ToPixels(Vector2.Transform(new Vector2(local.XMax, local.YMax), world)));
        var br = R(ToPixels(Vector2.Transform(new Vector2(local.XMax, local.Y), world)));
        var bl = R(ToPixels(Vector2.Transform(new Vector2(local.X, local.Y), world)));
        List.Quad(texture, blend, tl, tr, br, bl, color, uv);
    }

    /// <summary>A local rectangle (lower left x, y, width, height) placed by a world matrix.</summary>
    public void Quad(Texture? texture, BlendMode blend, in Matrix4x4 world, Rect local, Color color, Vector4 uv)
    {
        var tl = Vector2.Transform(new Vector2(local.X, local.YMax), world);
        var tr = Vector2.Transform(new Vector2(local.XMax, local.YMax), world);
        var br = Vector2.Transform(new Vector2(local.XMax, local.Y), world);
        var bl = Vector2.Transform(new Vector2(local.X, local.Y), world);
        Quad(texture, blend, tl, tr, br, bl, color, uv);
    }

    /// <summary>
    /// A box in the space that a matrix places, holding all of the window (with a pixel to spare) that lies in
    /// that space; false when the matrix flattens its space and every part of it may show.
    /// </summary>
    public bool TryLocalView(in Matrix4x4 world, out Rect box)
    {
        box = default;
        var m = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        if (PixelsPerUnit <= 0 || !Matrix3x2.Invert(m, out var back))
            return false;
        var half = (new Vector2(Width, Height) * 0.5f + Vector2.One) / PixelsPerUnit;
        Vector2 min = Center - half, max = Center + half;
        var a = Vector2.Transform(min, back);
        var b = Vector2.Transform(max, back);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), back);
        var d = Vector2.Transform(new Vector2(max.X, min.Y), back);
        box = Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return float.IsFinite(box.X) && float.IsFinite(box.Y) && float.IsFinite(box.Width) && float.IsFinite(box.Height);
    }

    /// <summary>The world box that holds a local rectangle once placed by a matrix.</summary>
    public static Rect Bounds(in Matrix4x4 world, Rect local)
    {
        var a = Vector2.Transform(local.Min, world);
        var b = Vector2.Transform(local.Max, world);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), world);
        var d = Vector2.Transform(new Vector2(local.XMax, local.Y), world);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
