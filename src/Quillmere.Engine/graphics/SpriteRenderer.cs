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
    /// <summary>Frames a sprite's box stays the same before it is filed with the still sprites.</summary>
    const int StillFramesToFile = 30;

    Sprite? sprite;
    SpriteDrawMode drawMode;
    Vector2 size = Vector2.One;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (ReferenceEquals(sprite, value))
                return;
            sprite = value;
            Unfile();
        }
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode
    {
        get => drawMode;
        set
        {
            drawMode = value;
            Unfile();
        }
    }

    /// <summary>Size in world units for sliced and tiled drawing; simple drawing uses the sprite's size.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Unfile();
        }
    }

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

    /// <summary>The sprite's rectangle placed in the world; worked out again only once the object, sprite or size changed.</summary>
    public Rect WorldBounds
    {
        get
        {
            RefreshBounds();
            return bounds;
        }
    }

    Rect bounds;
    int boundsVersion = -1;
    Sprite? boundsSprite;
    SpriteDrawMode boundsMode;
    Vector2 boundsSize;
    int stillFrames;

    // Where the still sprites keep it, while filed there.
    internal bool filed;
    internal (int X, int Y) fileMin, fileMax;
    internal int collectStamp;

    /// <summary>Brings the world box up to date; true when it had to be worked out again.</summary>
    bool RefreshBounds()
    {
        // Most sprites stand still, so the cull reads their box back instead of placing its corners each frame.
        var version = Transform.WorldVersion;
        if (version == boundsVersion && ReferenceEquals(sprite, boundsSprite) && drawMode == boundsMode && size == boundsSize)
            return false;
        bounds = WorldPass.Bounds(Transform.World, LocalBounds);
        (boundsVersion, boundsSprite, boundsMode, boundsSize) = (version, sprite, drawMode, size);
        return true;
    }

    internal override void Collect(RenderQueue queue, Rect view)
    {
        if (!filed)
        {
            if (RefreshBounds())
                stillFrames = 0;
            else if (++stillFrames == StillFramesToFile)
                SceneGraphics.Of(Scene).ToFile.Add(this);
        }
        if (Sprite is null || Color.A <= 0)
            return;
        if (WorldBounds.Overlaps(view))
            queue.Add(this, 0, SortZ);
    }

    /// <summary>Files the sprite with the still ones, out of the renderers walked every frame, where its box allows.</summary>
    internal void File(SceneGraphics graphics)
    {
        if (filed || !IsActiveAndEnabled || ((ISlotted)this).Slot < 0)
            return;
        RefreshBounds();
        if (!graphics.StillSprites.File(this, bounds))
            return;
        graphics.Renderers.Remove(this);
        filed = true;
        Transform.filedSprites++;
    }

    /// <summary>Its object, picture or size changed: back to the renderers walked every frame, to settle again.</summary>
    internal void Unfile()
    {
        stillFrames = 0;
        if (!filed)
            return;
        var graphics = SceneGraphics.Of(Scene);
        graphics.StillSprites.Unfile(this);
        filed = false;
        Transform.filedSprites--;
        graphics.Renderers.Add(this);
    }

    /// <summary>Unfiles the filed sprites of an object whose place in the world is about to change.</summary>
    internal static void UnfileAll(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is SpriteRenderer { filed: true } s)
                s.Unfile();
    }

    protected internal override void OnDisabled()
    {
        Unfile();
        base.OnDisabled();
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
