using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A list that scrolls: <see cref="Content"/> (a child of the viewport) moves inside <see cref="Viewport"/>, which
/// should carry a <see cref="Mask"/>. Drag it (it glides on and slows after letting go), turn the wheel over it,
/// or use its vertical scroll bar. Runs on unscaled time, so menus scroll while the game is paused.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IFrameUpdate
{
    /// <summary>Below this speed (units a second) a glide stops.</summary>
    const float StopSpeed = 1;

    Vector2 velocity;
    bool dragging, syncing;
    Scrollbar? scrollbar;

    public UiRect? Content { get; set; }
    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public UiRect? Viewport { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    public bool Inertia { get; set; } = true;
    /// <summary>The share of the glide's speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Interface units moved by one turn of the wheel.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    public Scrollbar? VerticalScrollbar
    {
        get => scrollbar;
        set
        {
            if (scrollbar is not null)
                scrollbar.ValueChanged -= OnScrollbar;
            scrollbar = value;
            if (scrollbar is not null)
                scrollbar.ValueChanged += OnScrollbar;
            SyncScrollbar();
        }
    }

    UiRect View => Viewport ?? Object.Get<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>1 with the content's top at the viewport's top, 0 with its bottom at the viewport's bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Bounds(out var content, out var view) || content.Height <= view.Height)
                return 1;
            return Mathx.Clamp01((view.Y - content.Y) / (content.Height - view.Height));
        }
        set
        {
            if (!Bounds(out var content, out var view))
                return;
            var hidden = MathF.Max(0, content.Height - view.Height);
            var wantedY = view.Y - Mathx.Clamp01(value) * hidden;
            if (hidden <= 0)
                wantedY = view.YMax - content.Height;
            MoveBy(new Vector2(0, wantedY - content.Y));
        }
    }

    /// <summary>0 with the content's left at the viewport's left, 1 with its right at the viewport's right.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            if (!Bounds(out var content, out var view) || content.Width <= view.Width)
                return 0;
            return Mathx.Clamp01((view.X - content.X) / (content.Width - view.Width));
        }
        set
        {
            if (!Bounds(out var content, out var view))
                return;
            var hidden = MathF.Max(0, content.Width - view.Width);
            MoveBy(new Vector2(view.X - Mathx.Clamp01(value) * hidden - content.X, 0));
        }
    }

    /// <summary>Stops a glide, as when a list is shown again.</summary>
    public void StopMovement() => velocity = default;

    public void OnBeginDrag(PointerEventData e)
    {
        dragging = true;
        velocity = default;
    }

    public void OnDrag(PointerEventData e)
    {
        var d = ToUnits(e.Delta);
        var moved = Scroll(d);
        var dt = Time.UnscaledDelta;
        if (dt > 0)
            velocity = Vector2.Lerp(velocity, moved / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    public void OnScroll(PointerEventData e)
    {
        velocity = default;
        Scroll(new Vector2(0, -e.Wheel * WheelStep));
    }

    public void FrameUpdate()
    {
        if (dragging || !Inertia || velocity.LengthSquared() < StopSpeed * StopSpeed)
        {
            if (!dragging)
                velocity = default;
            return;
        }
        var dt = Time.UnscaledDelta;
        var moved = Scroll(velocity * dt);
        // A glide that hits an end stops on that axis.
        if (MathF.Abs(moved.X) < MathF.Abs(velocity.X * dt) * 0.5f)
            velocity.X = 0;
        if (MathF.Abs(moved.Y) < MathF.Abs(velocity.Y * dt) * 0.5f)
            velocity.Y = 0;
        velocity *= MathF.Pow(Mathx.Clamp01(DecelerationRate), dt);
    }

    /// <summary>Moves the content by up to <paramref name="delta"/> (units, y up), kept inside its ends; returns the move made.</summary>
    Vector2 Scroll(Vector2 delta)
    {
        if (!Bounds(out var content, out var view))
            return default;
        if (!Horizontal)
            delta.X = 0;
        if (!Vertical)
            delta.Y = 0;
        var move = new Vector2(Clamp(delta.X, content.X, content.XMax, view.X, view.XMax, false), Clamp(delta.Y, content.Y, content.YMax, view.Y, view.YMax, true));
        MoveBy(move);
        return move;
    }

    /// <summary>The allowed part of a move along one axis: the content may not leave a gap at either end.</summary>
    static float Clamp(float d, float min, float max, float viewMin, float viewMax, bool topFirst)
    {
        var size = max - min;
        var viewSize = viewMax - viewMin;
        if (size <= viewSize)
        {
            // Shorter than the view: it rests at the top (or the left).
            return topFirst ? viewMax - max : viewMin - min;
        }
        var lowest = viewMax - max;   // the move that puts its far end at the view's far end
        var highest = viewMin - min;
        return Mathx.Clamp(d, MathF.Min(lowest, highest), MathF.Max(lowest, highest));
    }

    void MoveBy(Vector2 move)
    {
        if (Content is null || move == Vector2.Zero)
            return;
        Content.AnchoredPosition += move;
        SyncScrollbar();
        ValueChanged?.Invoke(new Vector2(HorizontalNormalizedPosition, VerticalNormalizedPosition));
    }

    /// <summary>The content's and the viewport's rectangles in the viewport's space (the content is its child).</summary>
    bool Bounds(out Rect content, out Rect view)
    {
        content = view = default;
        if (Content is null)
            return false;
        view = View.LocalRect;
        var c = Content;
        var anchor = view.Min + Vector2.Lerp(c.AnchorMin, c.AnchorMax, c.Pivot) * view.Size;
        var size = (c.AnchorMax - c.AnchorMin) * view.Size + c.Size;
        var min = anchor + c.AnchoredPosition - c.Pivot * size;
        content = new Rect(min.X, min.Y, size.X, size.Y);
        return true;
    }

    Vector2 ToUnits(Vector2 screenDelta)
    {
        var s = MathF.Sqrt(MathF.Abs(View.ToRoot.GetDeterminant()));
        return s > 0 ? screenDelta / s : screenDelta;
    }

    void SyncScrollbar()
    {
        if (scrollbar is null || syncing || !Bounds(out var content, out var view))
            return;
        syncing = true;
        scrollbar.Size = content.Height > 0 ? Mathx.Clamp01(view.Height / content.Height) : 1;
        scrollbar.SetValueWithoutNotify(VerticalNormalizedPosition);
        syncing = false;
    }

    void OnScrollbar(float v)
    {
        if (syncing)
            return;
        syncing = true;
        velocity = default;
        VerticalNormalizedPosition = v;
        syncing = false;
    }
}
