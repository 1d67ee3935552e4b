using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// What the interface knows about one pointer (a finger or the mouse) as it reports an event. One object per
/// pointer, reused from event to event: copy what you keep. Positions are window pixels from the lower left.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }
    public bool IsTouch { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last frame, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Wheel turns of a scroll event; positive scrolls up.</summary>
    public float Wheel { get; internal set; }
    /// <summary>The element under the pointer now (the topmost that catches pointers), if any.</summary>
    public SceneObject? Hovered { get; internal set; }
    /// <summary>The object that took the press.</summary>
    public SceneObject? PressTarget { get; internal set; }
    /// <summary>The object being dragged, while a drag runs.</summary>
    public SceneObject? DragTarget { get; internal set; }
    public bool IsDragging { get; internal set; }
}

/// <summary>A pointer went down over the element.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
/// <summary>The pointer that went down over the element came up, wherever it is now.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
/// <summary>Down and up over the same element, without a drag taking the press elsewhere.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
/// <summary>A pressed pointer moved far enough to count as dragging.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
/// <summary>A dragged pointer was released over the element.</summary>
public interface IDropHandler { void OnDrop(PointerEventData e); }
/// <summary>The wheel turned over the element.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData e); }
