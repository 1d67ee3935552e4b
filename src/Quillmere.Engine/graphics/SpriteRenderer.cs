using System.Numerics;

namespace Quillmere.Engine;

/// <summary>How a sprite fills its renderer.</summary>
public enum SpriteDrawMode : byte
{
    /// <summary>The picture at its own size.</summary>
    Simple,
    /// <summary>Stretched to <see cref="SpriteRenderer.Size"/> with its nine-slice borders kept at their size.</summary>
    Sliced,
    /// <summary>Repeated over <see cref="SpriteRenderer.Size"/>, cut at the far edges.</summary>
    Tiled,
}

/// <summary>Draws one sprite at its object, tinted, mirrored and sorted.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Size in world units for sliced and tiled drawing; simple drawing uses the sprite's size.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// For simple drawing: how much of the picture shows, swept clockwise from its right-hand middle;
    /// 1 shows it whole.
    /// </summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>The sprite's rectangle in the object's space, in world units.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite is not { } s)
                return default;
            var size = DrawMode == SpriteDrawMode.Simple ? s.WorldSize : Size;
            return new Rect(-s.Pivot.X * size.X, -s.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Rect WorldBounds => WorldPass.Bounds(Transform.World, LocalBounds);

    internal override void Collect(RenderQueue queue, Rect view)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        if (WorldBounds.Overlaps(view))
            queue.Add(this, 0, SortZ);
    }

    internal override void Draw(int part, in WorldPass pass)
    {
        var s = Sprite!;
        var world = Transform.World;
        var local = LocalBounds;
        var color = DrawColor;
        var blend = Material.Blend;
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                SpriteShapes.Sliced(pass, s, world, local, color, blend, FlipX, FlipY);
                break;
            case SpriteDrawMode.Tiled:
                SpriteShapes.Tiled(pass, s, world, local, color, blend, FlipX, FlipY);
                break;
            default:
                if (FillAmount < 1f)
                    SpriteShapes.Radial(pass, s, world, local, color, blend, SpriteShapes.Flip(s.Uv, FlipX, FlipY), FillAmount);
                else
                    pass.Quad(s.Texture, blend, world, local, color, SpriteShapes.Flip(s.Uv, FlipX, FlipY));
                break;
        }
    }
}
