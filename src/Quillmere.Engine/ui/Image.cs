using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A picture on the interface: a sprite (or a plain rectangle without one), drawn simple, nine-sliced or filled
/// horizontally, vertically or radially by <see cref="FillAmount"/>.
/// </summary>
public sealed class Image : UiGraphic
{
    static readonly Vector4 FullUv = new(0, 0, 1, 1);

    Sprite? sprite;
    ImageKind kind;
    FillMethod fillMethod = FillMethod.Radial360;
    FillOrigin fillOrigin = FillOrigin.Bottom;
    float fillAmount = 1, pixelScale = 1;
    bool clockwise = true, preserveAspect;

    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }
    public ImageKind Kind { get => kind; set => Set(ref kind, value); }
    public FillMethod FillMethod { get => fillMethod; set => Set(ref fillMethod, value); }
    public FillOrigin FillOrigin { get => fillOrigin; set => Set(ref fillOrigin, value); }
    /// <summary>From 0 (nothing) to 1 (all) of a filled image.</summary>
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, Mathx.Clamp01(Mathx.Finite(value))); }
    /// <summary>For a dial: fill clockwise from the origin (else counter-clockwise).</summary>
    public bool Clockwise { get => clockwise; set => Set(ref clockwise, value); }
    /// <summary>Fits the picture inside the rectangle with its own proportions.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }
    /// <summary>Reference pixels per sprite pixel, for nine-slice borders and the natural size.</summary>
    public float PixelScale { get => pixelScale; set => Set(ref pixelScale, value > 0 ? value : 1); }

    /// <summary>Sizes the rectangle to the sprite's pixels times <see cref="PixelScale"/>.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
            Rect.Size = new Vector2(sprite.Width, sprite.Height) * pixelScale;
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetDirty();
    }

    protected override void Build(UiMesh mesh)
    {
        var r = Rect.LocalRect;
        if (preserveAspect && sprite is { Width: > 0, Height: > 0 } && kind != ImageKind.Sliced)
            r = Fit(r, sprite.Width / (float)sprite.Height);
        var tex = sprite?.Texture;
        var uv = sprite?.Uv ?? FullUv;
        var m = Rect.ToRoot;
        switch (kind)
        {
            case ImageKind.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                BuildSliced(mesh, r, m, sprite);
                break;
            case ImageKind.Filled when fillAmount <= 0:
                break;
            case ImageKind.Filled when fillAmount < 1 && fillMethod == FillMethod.Radial360:
                BuildRadial(mesh, r, m, tex, uv);
                break;
            case ImageKind.Filled when fillAmount < 1:
                BuildBar(mesh, r, m, tex, uv);
                break;
            default:
                mesh.Rect(tex, r, m, Color, uv);
                break;
        }
    }

    static Rect Fit(Rect r, float aspect)
    {
        if (r.Width <= 0 || r.Height <= 0)
            return r;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }

    void BuildBar(UiMesh mesh, Rect r, Matrix3x2 m, Texture? tex, Vector4 uv)
    {
        var a = fillAmount;
        // uv.Y is the top row, uv.W the bottom row of the picture.
        var (x0, x1, y0, y1) = (0f, 1f, 0f, 1f);
        if (fillMethod == FillMethod.Horizontal)
        {
            if (fillOrigin == FillOrigin.Right)
                x0 = 1 - a;
            else
                x1 = a;
        }
        else if (fillOrigin == FillOrigin.Top)
            y0 = 1 - a;
        else
            y1 = a;
        var part = new Rect(r.X + x0 * r.Width, r.Y + y0 * r.Height, (x1 - x0) * r.Width, (y1 - y0) * r.Height);
        var partUv = new Vector4(
            Mathx.LerpUnclamped(uv.X, uv.Z, x0), Mathx.LerpUnclamped(uv.W, uv.Y, y1),
            Mathx.LerpUnclamped(uv.X, uv.Z, x1), Mathx.LerpUnclamped(uv.W, uv.Y, y0));
        mesh.Rect(tex, part, m, Color, partUv);
    }

    /// <summary>
    /// A dial: the swept sector, cut into triangles that never cross an octant of the rectangle, so each one's
    /// outer edge lies on one side of the rectangle.
    /// </summary>
    void BuildRadial(UiMesh mesh, Rect r, Matrix3x2 m, Texture? tex, Vector4 uv)
    {
        var start = fillOrigin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        var sweep = fillAmount * 360f;
        var from = clockwise ? start - sweep : start;
        var to = from + sweep;
        var centre = Point(r, m, uv, Vector2.Zero, out var centreUv);
        var a = from;
        while (a < to - 1e-4f)
        {
            var b = MathF.Min(to, (MathF.Floor(a / 45f + 1e-4f) + 1) * 45f);
            var pa = Point(r, m, uv, OnSquare(a), out var uvA);
            var pb = Point(r, m, uv, OnSquare(b), out var uvB);
            mesh.Quad(tex, centre, pa, pb, pb, Color, centreUv, uvA, uvB, uvB);
            a = b;
        }
    }

    /// <summary>Where a ray from the centre at an angle (degrees) leaves the square from -1 to 1.</summary>
    static Vector2 OnSquare(float degrees)
    {
        var d = Mathx.FromAngle(degrees);
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    static Vector2 Point(Rect r, Matrix3x2 m, Vector4 uv, Vector2 square, out Vector2 texel)
    {
        var t = (square + Vector2.One) / 2;
        texel = new Vector2(Mathx.LerpUnclamped(uv.X, uv.Z, t.X), Mathx.LerpUnclamped(uv.W, uv.Y, t.Y));
        return Vector2.Transform(new Vector2(r.X + t.X * r.Width, r.Y + t.Y * r.Height), m);
    }

    void BuildSliced(UiMesh mesh, Rect r, Matrix3x2 m, Sprite s)
    {
        // Borders: left, bottom, right, top in sprite pixels; shrunk together when the rectangle is too small.
        var b = s.Border * pixelScale;
        var shrinkX = b.X + b.Z > r.Width && b.X + b.Z > 0 ? r.Width / (b.X + b.Z) : 1;
        var shrinkY = b.Y + b.W > r.Height && b.Y + b.W > 0 ? r.Height / (b.Y + b.W) : 1;
        Span<float> xs = [r.X, r.X + b.X * shrinkX, r.XMax - b.Z * shrinkX, r.XMax];
        Span<float> ys = [r.Y, r.Y + b.Y * shrinkY, r.YMax - b.W * shrinkY, r.YMax];
        var uv = s.Uv;
        var tw = (float)s.Texture.Width;
        var th = (float)s.Texture.Height;
        Span<float> us = [uv.X, uv.X + s.Border.X / tw, uv.Z - s.Border.Z / tw, uv.Z];
        // v grows downward in the texture, y upward on screen.
        Span<float> vs = [uv.W, uv.W - s.Border.Y / th, uv.Y + s.Border.W / th, uv.Y];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0)
                    continue;
                var cell = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                mesh.Rect(s.Texture, cell, m, Color, new Vector4(us[i], vs[j + 1], us[i + 1], vs[j]));
            }
    }
}
