using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// The rectangle of an interface element inside its parent's: anchors (0 to 1 of the parent), a pivot (0 to 1 of
/// itself), a size added to the anchored span, and the object's transform for the rest. The transform's local
/// position is the pivot's offset from the anchor point, its scale and rotation turn the rectangle about its pivot.
/// Units are reference pixels of a 1920×1080 canvas (or world units on a world canvas); y points up.
/// </summary>
public sealed class UiRect : Component
{
    static int nextStamp;

    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), size = new(100, 100);
    int version;

    // What the last layout was computed from, and its result.
    int seenVersion = -1, seenTransformVersion = -1, seenParentStamp = -1;
    Rect localRect;
    Matrix3x2 toRoot = Matrix3x2.Identity;

    /// <summary>Changes whenever this rectangle's layout changes, so dependants can tell they must rebuild.</summary>
    internal int Stamp { get; private set; }

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    /// <summary>Added to the span between the anchors: the whole size when both anchors meet.</summary>
    public Vector2 Size { get => size; set => Set(ref size, value); }

    /// <summary>The pivot's offset from the anchor point: the transform's local x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY();
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Sets both anchors to one point.</summary>
    public void Anchor(Vector2 at) => (AnchorMin, AnchorMax) = (at, at);

    /// <summary>Stretches over the parent with the given margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = new Vector2(-left - right, -bottom - top);
        Pivot = new Vector2(0.5f);
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>The rectangle in its own space, with the pivot at the origin. Valid after layout.</summary>
    public Rect LocalRect => localRect;
    /// <summary>From this rectangle's space to its canvas root's: window pixels (from the lower left) or world units.</summary>
    public Matrix3x2 ToRoot => toRoot;

    /// <summary>The canvas that draws this element: the nearest at or above it.</summary>
    public Canvas? Canvas => Object.Get<Canvas>() ?? GetInParent<Canvas>();

    /// <summary>The four corners in root space, counter-clockwise from the lower left.</summary>
    public void GetRootCorners(Span<Vector2> corners)
    {
        var r = localRect;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), toRoot);
        corners[1] = Vector2.Transform(new Vector2(r.XMax, r.Y), toRoot);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), toRoot);
        corners[3] = Vector2.Transform(new Vector2(r.X, r.YMax), toRoot);
    }

    /// <summary>The four corners in window pixels from the lower left, counter-clockwise from the lower left.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        GetRootCorners(corners);
        var canvas = Canvas;
        if (canvas is null)
            return;
        for (var i = 0; i < 4; i++)
            corners[i] = canvas.RootToScreen(corners[i]);
    }

    /// <summary>The bounding box of the element in window pixels from the lower left.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The point of this rectangle's space under a window position (pixels from the lower left); false when it has no inverse.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = Canvas;
        if (canvas is null || !canvas.ScreenToRoot(screen, out var root) || !Matrix3x2.Invert(toRoot, out var inv))
            return false;
        local = Vector2.Transform(root, inv);
        return true;
    }

    /// <summary>True when a window position falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var p) && localRect.Contains(p);

    /// <summary>Where a point of this rectangle's space lies in the parent rectangle's space.</summary>
    public Vector2 LocalToParent(Vector2 local) => Vector2.Transform(local, LocalMatrix(ParentRect?.localRect ?? default));

    void Set(ref Vector2 field, Vector2 value)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || field == value)
            return;
        field = value;
        version++;
    }

    internal UiRect? ParentRect => Transform.Parent?.Object.Get<UiRect>();

    /// <summary>Brings the layout up to date under a parent that already is; true when it changed.</summary>
    internal bool Layout(UiRect parent)
    {
        if (seenVersion == version && seenTransformVersion == Transform.Version && seenParentStamp == parent.Stamp)
            return false;
        seenVersion = version;
        seenTransformVersion = Transform.Version;
        seenParentStamp = parent.Stamp;
        var p = parent.localRect;
        var span = (anchorMax - anchorMin) * p.Size;
        var w = span + size;
        localRect = new Rect(-pivot.X * w.X, -pivot.Y * w.Y, w.X, w.Y);
        toRoot = LocalMatrix(p) * parent.toRoot;
        Stamp = ++nextStamp;
        return true;
    }

    /// <summary>Lays out a canvas root from the size and mapping its canvas gives; true when it changed.</summary>
    internal bool LayoutRoot(Vector2 rootSize, Matrix3x2 pivotToRoot)
    {
        var r = new Rect(-pivot.X * rootSize.X, -pivot.Y * rootSize.Y, rootSize.X, rootSize.Y);
        if (r == localRect && pivotToRoot == toRoot && seenVersion == version && Stamp != 0)
            return false;
        seenVersion = version;
        localRect = r;
        toRoot = pivotToRoot;
        Stamp = ++nextStamp;
        return true;
    }

    /// <summary>Forces the next layout to recompute, as after the parent changed its kind.</summary>
    internal void Invalidate() => version++;

    Matrix3x2 LocalMatrix(Rect parent)
    {
        var anchorPoint = parent.Min + Vector2.Lerp(anchorMin, anchorMax, pivot) * parent.Size;
        var t = Transform;
        var m = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation);
        var at = anchorPoint + t.LocalPosition.XY();
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, at.X, at.Y);
    }
}
