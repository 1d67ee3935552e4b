using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A picture: a rectangle of a texture (in pixels, from the top left), the point it hangs from and its
/// nine-slice borders. The world draws sprites at 16 pixels to the unit.
/// </summary>
public sealed class Sprite(string name, Texture texture, RectInt pixels, Vector2 pivot, int pixelsPerUnit = 16)
{
    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    /// <summary>Where the picture lies in the texture, in pixels from the top left.</summary>
    public RectInt Pixels { get; } = pixels;
    /// <summary>From 0,0 (lower left) to 1,1 (upper right) of the picture.</summary>
    public Vector2 Pivot { get; } = pivot;
    public int PixelsPerUnit { get; } = pixelsPerUnit;
    /// <summary>Nine-slice borders in pixels: left, bottom, right, top. Zero when the picture does not stretch.</summary>
    public Vector4 Border { get; init; }
    /// <summary>
    /// The highest and lowest rows (from the top) with a pixel drawn, found when the picture was packed, since the
    /// texture may not keep its pixels in memory; the whole height when nothing is drawn.
    /// </summary>
    public (int Top, int Bottom) InkRows { get; init; } = (0, pixels.Height - 1);

    public int Width => Pixels.Width;
    public int Height => Pixels.Height;
    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Pixels.Width / (float)PixelsPerUnit, Pixels.Height / (float)PixelsPerUnit);

    /// <summary>Texture coordinates: u0, v0 (top left), u1, v1 (bottom right).</summary>
    public Vector4 Uv => new(
        Pixels.X / (float)Texture.Width,
        Pixels.Y / (float)Texture.Height,
        (Pixels.X + Pixels.Width) / (float)Texture.Width,
        (Pixels.Y + Pixels.Height) / (float)Texture.Height);

    public override string ToString() => Name;
}
