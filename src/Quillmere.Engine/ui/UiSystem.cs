using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// The scene's canvases: lays them out for the window, draws them in sorting order after the world, and routes
/// every pointer to the elements under it (<see cref="ProcessPointers"/>, at the start of the frame).
/// </summary>
public sealed partial class UiSystem(Scene scene)
{
    /// <summary>One graphic to draw or hit this frame, with what its ancestors add to it.</summary>
    struct Item
    {
        public UiGraphic Graphic;
        public float Alpha;
        public bool Blocks;
        /// <summary>Clip in window pixels from the lower left; width 0 for none.</summary>
        public Rect Clip;
        public int Layer;
    }

    readonly List<Canvas> canvases = [];
    readonly List<Canvas> layers = [];
    // Held once: a method group would become a fresh delegate every frame.
    static readonly Comparison<Canvas> layerOrder = Canvas.CompareLayers;
    readonly List<bool> layerIsWorld = [];
    Item[] items = new Item[256];
    int itemCount;
    Vector2 screenSize = new(1920, 1080);

    public Scene Scene { get; } = scene;

    /// <summary>The camera's mapping from world units to window pixels (from the lower left), for world canvases.</summary>
    public Func<Vector2, Vector2>? WorldToScreen { get; set; }
    public Func<Vector2, Vector2>? ScreenToWorld { get; set; }

    /// <summary>The window's size in pixels, as the last draw saw it (or the host set it).</summary>
    public Vector2 ScreenSize
    {
        get => screenSize;
        set
        {
            if (value.X > 0 && value.Y > 0)
                screenSize = value;
        }
    }

    internal void Register(Canvas c)
    {
        if (!canvases.Contains(c))
            canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    internal void Clear()
    {
        canvases.Clear();
        layers.Clear();
        layerIsWorld.Clear();
        itemCount = 0;
        pointers.Clear();
        focused = null;
        focusEndedFrame = -1;
    }

    /// <summary>Draws every canvas after the world and its light.</summary>
    public void Draw(DrawList list)
    {
        ScreenSize = new Vector2(list.Width, list.Height);
        Collect();
        var previous = -1;
        Func<Vector2, Vector2>? map = null;
        for (var i = 0; i < itemCount; i++)
        {
            ref var it = ref items[i];
            if (it.Layer != previous)
            {
                previous = it.Layer;
                map = layerIsWorld[it.Layer] ? WorldToScreen : null;
            }
            if (layerIsWorld[it.Layer] && map is null)
                continue;
            // A picture faded all the way out (a bar's spent trail) draws nothing: skip building its quads.
            if (it.Alpha <= 0 || it.Graphic is Image { Color.A: <= 0 })
                continue;
            list.CurrentClip = ToWindowClip(it.Clip, list.Height);
            it.Graphic.EnsureMesh();
            it.Graphic.mesh.Emit(list, it.Alpha, map);
        }
        list.CurrentClip = default;
    }

    static RectInt ToWindowClip(Rect clip, int height)
    {
        if (clip.Width <= 0)
            return default;
        var x0 = (int)MathF.Floor(clip.X);
        var x1 = (int)MathF.Ceiling(clip.XMax);
        var top = (int)MathF.Floor(height - clip.YMax);
        var bottom = (int)MathF.Ceiling(height - clip.Y);
        return new RectInt(x0, top, Math.Max(1, x1 - x0), Math.Max(1, bottom - top));
    }

    /// <summary>Lays out every canvas and lists what it draws, in drawing order.</summary>
    void Collect()
    {
        itemCount = 0;
        layers.Clear();
        layerIsWorld.Clear();
        foreach (var c in canvases)
            if (c.IsActiveAndEnabled && c.IsLayer && !HiddenByAncestor(c))
            {
                c.inWorld = c.RootCanvas.Space == CanvasSpace.World;
                layers.Add(c);
            }
        // Canvases compare in a total order (their sequence breaks ties), so any sort gives the one drawing order.
        CollectionsMarshal.AsSpan(layers).Sort(layerOrder);
        for (var i = 0; i < layers.Count; i++)
        {
            var c = layers[i];
            layerIsWorld.Add(c.inWorld);
            EnsureLayout(c.Rect);
            InheritedGroups(c.Object, out var alpha, out var blocks);
            Visit(c.Rect, alpha, blocks, default, i, true);
        }
    }

    static bool HiddenByAncestor(Canvas c)
    {
        for (var t = c.Transform.Parent; t is not null; t = t.Parent)
            if (t.Object.Get<Canvas>() is { Enabled: false })
                return true;
        return false;
    }

    /// <summary>Lays out a rectangle after everything above it, for canvases nested in others.</summary>
    void EnsureLayout(UiRect r)
    {
        if (r.Object.Get<Canvas>() is { } c && c.ParentCanvas is null)
        {
            c.LayoutRoot(screenSize);
            return;
        }
        if (r.ParentRect is { } parent)
        {
            EnsureLayout(parent);
            r.Layout(parent);
        }
    }

    static void InheritedGroups(SceneObject o, out float alpha, out bool blocks)
    {
        alpha = 1;
        blocks = true;
        for (var t = o.Transform.Parent; t is not null; t = t.Parent)
            if (t.Object.Get<CanvasGroup>() is { IsActiveAndEnabled: true } g)
            {
                alpha *= g.Alpha;
                blocks &= g.BlocksPointers;
                if (g.IgnoreParentGroups)
                    return;
            }
    }

    void Visit(UiRect rect, float alpha, bool blocks, Rect clip, int layer, bool isLayerRoot)
    {
        var o = rect.Object;
        if (!isLayerRoot && o.Get<Canvas>() is { } nested && (!nested.Enabled || nested.OverrideSorting))
            return;
        if (o.Get<CanvasGroup>() is { IsActiveAndEnabled: true } g)
        {
            alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
            blocks = g.IgnoreParentGroups ? g.BlocksPointers : blocks && g.BlocksPointers;
        }
        if (o.Get<UiGraphic>() is { IsActiveAndEnabled: true } graphic)
            Add(new Item { Graphic = graphic, Alpha = alpha, Blocks = blocks, Clip = clip, Layer = layer });
        if (o.Get<Mask>() is { IsActiveAndEnabled: true } && !layerIsWorld[layer])
        {
            clip = clip.Width > 0 ? Intersect(clip, rect.ScreenRect) : rect.ScreenRect;
            if (clip.Width <= 0 || clip.Height <= 0)
                return;
        }
        var t = rect.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (!child.ActiveInHierarchy || child.Get<UiRect>() is not { } cr)
                continue;
            cr.Layout(rect);
            Visit(cr, alpha, blocks, clip, layer, false);
        }
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : new Rect(min.X, min.Y, 0, 0);
    }

    void Add(in Item item)
    {
        if (itemCount == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[itemCount++] = item;
    }

    /// <summary>The topmost element under a window position (pixels from the lower left) that catches pointers.</summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        for (var i = itemCount - 1; i >= 0; i--)
        {
            ref var it = ref items[i];
            if (!it.Blocks || !it.Graphic.RaycastTarget || !it.Graphic.IsAlive)
                continue;
            if (it.Clip.Width > 0 && !it.Clip.Contains(screen))
                continue;
            if (layerIsWorld[it.Layer] && ScreenToWorld is null)
                continue;
            if (it.Graphic.Rect.ContainsScreenPoint(screen))
                return it.Graphic.Object;
        }
        return null;
    }

    /// <summary>True when something of the interface catches pointers at a window position.</summary>
    public bool IsOverUi(Vector2 screen) => Raycast(screen) is not null;
}
