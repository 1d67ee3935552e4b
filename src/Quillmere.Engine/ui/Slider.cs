using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A horizontal slider over its own rectangle: press or drag to set a value between <see cref="MinValue"/> and
/// <see cref="MaxValue"/> (whole numbers if asked). The fill stretches to the value and the handle sits on it.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler, IFrameUpdate
{
    float min, max = 1, value;
    bool wholeNumbers;
    PointerTracker tracker;

    /// <summary>Stretched from the left to the value (its right anchor follows it).</summary>
    public UiRect? FillRect { get; set; }
    /// <summary>Anchored at the value.</summary>
    public UiRect? HandleRect { get; set; }

    public event Action<float>? ValueChanged;

    public float MinValue { get => min; set => SetRange(value, max); }
    public float MaxValue { get => max; set => SetRange(min, value); }
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, true);
        }
    }

    public float Value { get => value; set => Set(value, true); }

    /// <summary>From 0 at <see cref="MinValue"/> to 1 at <see cref="MaxValue"/>.</summary>
    public float NormalizedValue
    {
        get => Mathx.InverseLerp(min, max, value);
        set => Set(Mathx.Lerp(min, max, value), true);
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>, as when loading settings into the menu.</summary>
    public void SetValueWithoutNotify(float v) => Set(v, false);

    void SetRange(float newMin, float newMax)
    {
        min = Mathx.Finite(newMin, min);
        max = Mathx.Finite(newMax, max);
        Set(value, true);
    }

    void Set(float v, bool notify)
    {
        v = Mathx.Finite(v, value);
        v = Mathx.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));
        if (wholeNumbers)
            v = MathF.Round(v);
        var changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify)
            ValueChanged?.Invoke(v);
    }

    protected internal override void OnStarted() => UpdateVisuals();

    void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }

    public void OnPointerDown(PointerEventData e)
    {
        tracker.Start(e);
        SetFrom(e.Position);
    }

    /// <summary>Claims the drag, so a list the slider sits in does not scroll instead.</summary>
    public void OnDrag(PointerEventData e) { }

    public void FrameUpdate()
    {
        if (tracker.TryPosition(out var p))
            SetFrom(p);
    }

    void SetFrom(Vector2 screen)
    {
        var rect = Object.Get<UiRect>();
        if (rect is null || !rect.ScreenToLocal(screen, out var local) || rect.LocalRect.Width <= 0)
            return;
        NormalizedValue = (local.X - rect.LocalRect.X) / rect.LocalRect.Width;
    }
}
