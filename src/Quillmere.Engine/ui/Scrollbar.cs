using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A vertical scroll bar over its own rectangle: the handle covers <see cref="Size"/> of it and sits at
/// <see cref="Value"/>, where 1 is the top. Drag the handle, or press the track to bring the handle there.
/// </summary>
public sealed class Scrollbar : Component, IPointerDownHandler, IDragHandler, IFrameUpdate
{
    float value = 1, size = 0.2f, grabOffset;
    PointerTracker tracker;

    public UiRect? HandleRect { get; set; }
    public event Action<float>? ValueChanged;

    /// <summary>From 0 (bottom) to 1 (top).</summary>
    public float Value { get => value; set => Set(value, true); }

    /// <summary>The share of the track the handle covers, from 0 to 1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Mathx.Clamp01(Mathx.Finite(value, size));
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        v = Mathx.Clamp01(Mathx.Finite(v, value));
        var changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify)
            ValueChanged?.Invoke(v);
    }

    protected internal override void OnStarted() => UpdateVisuals();

    void UpdateVisuals()
    {
        if (HandleRect is null)
            return;
        var bottom = value * (1 - size);
        HandleRect.AnchorMin = new Vector2(0, bottom);
        HandleRect.AnchorMax = new Vector2(1, bottom + size);
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (!TrackPoint(e.Position, out var t))
            return;
        var bottom = value * (1 - size);
        // Grabbing the handle keeps the point held under the pointer; pressing the track brings the handle's middle there.
        grabOffset = t >= bottom && t <= bottom + size ? t - bottom : size / 2;
        tracker.Start(e);
        MoveTo(t);
    }

    public void OnDrag(PointerEventData e) { }

    public void FrameUpdate()
    {
        if (tracker.TryPosition(out var p) && TrackPoint(p, out var t))
            MoveTo(t);
    }

    void MoveTo(float t)
    {
        if (size < 1)
            Value = (t - grabOffset) / (1 - size);
    }

    bool TrackPoint(Vector2 screen, out float t)
    {
        t = 0;
        var rect = Object.Get<UiRect>();
        if (rect is null || !rect.ScreenToLocal(screen, out var local) || rect.LocalRect.Height <= 0)
            return false;
        t = (local.Y - rect.LocalRect.Y) / rect.LocalRect.Height;
        return true;
    }
}
