using System.Numerics;

namespace Quillmere.Engine;

/// <summary>Where a canvas lies: over the window, or in the world seen through the scene's camera.</summary>
public enum CanvasSpace { Screen, World }

/// <summary>How a screen canvas turns its reference size into window pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>The whole reference area fits in the window; the longer side gains room.</summary>
    Expand,
    /// <summary>Blends between fitting the width (<see cref="Canvas.Match"/> 0) and the height (1).</summary>
    MatchWidthOrHeight,
}

/// <summary>
/// The root of a tree of interface elements, or a nested canvas that sorts on its own. Screen canvases are laid out
/// for <see cref="ReferenceSize"/> and scaled to the window; world canvases live at their transform in world units.
/// Disabling the component hides everything under it.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceSize = new(1920, 1080);

    static int nextSequence;
    internal int sequence;
    UiRect? rect;

    public CanvasSpace Space { get; set; }
    /// <summary>Higher layers draw over lower ones; then higher orders over lower.</summary>
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    /// <summary>For a nested canvas: sort by its own layer and order instead of drawing with its parent.</summary>
    public bool OverrideSorting { get; set; }
    public Vector2 ReferenceSize { get; set; } = DefaultReferenceSize;
    public CanvasScaleMode ScaleMode { get; set; }
    public float Match { get; set; } = 0.5f;

    /// <summary>Window pixels per reference pixel, for screen canvases.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public UiRect Rect => rect ??= Object.Get<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>The canvas this one is nested in, if any.</summary>
    public Canvas? ParentCanvas => Transform.Parent?.Object.GetInParent<Canvas>();

    /// <summary>True when this canvas draws as its own layer: a root canvas or one that overrides sorting.</summary>
    public bool IsLayer => OverrideSorting || ParentCanvas is null;

    protected internal override void OnCreated() => _ = Rect;

    protected internal override void OnEnabled()
    {
        sequence = ++nextSequence;
        Scene.Ui.Register(this);
    }

    protected internal override void OnDisabled() => Scene.Ui.Unregister(this);

    /// <summary>From root space (window pixels from the lower left, or world units) to window pixels.</summary>
    public Vector2 RootToScreen(Vector2 root) =>
        RootCanvas is { Space: CanvasSpace.World } && Scene.Ui.WorldToScreen is { } toScreen ? toScreen(root) : root;

    public bool ScreenToRoot(Vector2 screen, out Vector2 root)
    {
        root = screen;
        if (RootCanvas is not { Space: CanvasSpace.World })
            return true;
        if (Scene.Ui.ScreenToWorld is not { } toWorld)
            return false;
        root = toWorld(screen);
        return true;
    }

    /// <summary>The outermost canvas above (or this one), whose space the tree's root space is.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p)
                c = p;
            return c;
        }
    }

    /// <summary>Lays out the root rectangle for a window of the given size; true when it changed.</summary>
    internal bool LayoutRoot(Vector2 window)
    {
        var r = Rect;
        if (Space == CanvasSpace.World)
        {
            var w = Transform.World;
            return r.LayoutRoot(r.Size, new Matrix3x2(w.M11, w.M12, w.M21, w.M22, w.M41, w.M42));
        }
        ScaleFactor = ComputeScale(window);
        var size = window / ScaleFactor;
        return r.LayoutRoot(size, Matrix3x2.CreateTranslation(r.Pivot * size) * Matrix3x2.CreateScale(ScaleFactor));
    }

    float ComputeScale(Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0 || ReferenceSize.X <= 0 || ReferenceSize.Y <= 0)
            return 1;
        var sx = window.X / ReferenceSize.X;
        var sy = window.Y / ReferenceSize.Y;
        if (ScaleMode == CanvasScaleMode.Expand)
            return MathF.Min(sx, sy);
        var t = Mathx.Clamp01(Match);
        return MathF.Pow(2, Mathx.LerpUnclamped(MathF.Log2(sx), MathF.Log2(sy), t));
    }

    /// <summary>Whether the tree's root is a world canvas; noted once a frame before the layers are sorted.</summary>
    internal bool inWorld;

    internal static int CompareLayers(Canvas a, Canvas b)
    {
        var wa = a.inWorld ? 0 : 1;
        var wb = b.inWorld ? 0 : 1;
        if (wa != wb)
            return wa.CompareTo(wb);
        if (a.SortingLayer != b.SortingLayer)
            return a.SortingLayer.CompareTo(b.SortingLayer);
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.sequence.CompareTo(b.sequence);
    }
}
