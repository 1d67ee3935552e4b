using System.Numerics;

namespace Quillmere.Engine;

public sealed partial class UiSystem
{
    /// <summary>How far (window pixels) a pressed pointer must move before it drags.</summary>
    public const float DragThresholdPixels = 10;

    /// <summary>The press, hover and drag of one pointer across frames.</summary>
    sealed class PointerState(int id)
    {
        public readonly PointerEventData Data = new() { PointerId = id };
        public readonly List<SceneObject> Hovered = [];
        public SceneObject? Hit, PressHit, Press, ClickTarget, Drag;
        public bool Down, PressedOnUi, ClickEligible;
        public long SeenFrame = -1;
    }

    readonly Dictionary<int, PointerState> pointers = [];
    readonly List<SceneObject> hoverScratch = [];

    static readonly Action<IPointerDownHandler, PointerEventData> down = static (h, e) => h.OnPointerDown(e);
    static readonly Action<IPointerUpHandler, PointerEventData> up = static (h, e) => h.OnPointerUp(e);
    static readonly Action<IPointerClickHandler, PointerEventData> click = static (h, e) => h.OnPointerClick(e);
    static readonly Action<IPointerEnterHandler, PointerEventData> enter = static (h, e) => h.OnPointerEnter(e);
    static readonly Action<IPointerExitHandler, PointerEventData> exit = static (h, e) => h.OnPointerExit(e);
    static readonly Action<IBeginDragHandler, PointerEventData> beginDrag = static (h, e) => h.OnBeginDrag(e);
    static readonly Action<IDragHandler, PointerEventData> drag = static (h, e) => h.OnDrag(e);
    static readonly Action<IEndDragHandler, PointerEventData> endDrag = static (h, e) => h.OnEndDrag(e);
    static readonly Action<IDropHandler, PointerEventData> drop = static (h, e) => h.OnDrop(e);
    static readonly Action<IScrollHandler, PointerEventData> scroll = static (h, e) => h.OnScroll(e);

    /// <summary>True while the pointer with this id is over an element that catches pointers.</summary>
    public bool IsPointerOverUi(int pointerId) => pointers.TryGetValue(pointerId, out var s) && s.Hit is not null;

    /// <summary>True when the current press of this pointer went down on the interface, not in the open play area.</summary>
    public bool PointerPressedOnUi(int pointerId) => pointers.TryGetValue(pointerId, out var s) && s.Down && s.PressedOnUi;

    /// <summary>Turns this frame's pointers into interface events: enter and exit, down, drag, up, click, drop, scroll.</summary>
    internal void ProcessPointers()
    {
        Collect();
        var frame = Time.Frame;
        var pointerList = Input.Pointers;
        for (var i = 0; i < pointerList.Count; i++)
        {
            var p = pointerList[i];
            var s = State(p.Id);
            s.SeenFrame = frame;
            var d = s.Data;
            d.IsTouch = p.IsTouch;
            d.Position = p.Position;
            d.Delta = p.Delta;
            s.Hit = Raycast(p.Position);
            d.Hovered = s.Hit;
            UpdateHover(s, s.Hit);
            if (p.Phase == PointerPhase.Began)
                Press(s, p);
            if (s.Down && p.Delta != Vector2.Zero)
                Move(s);
            if (p.Phase == PointerPhase.Ended && s.Down)
                Release(s);
            if (p.Phase == PointerPhase.Ended && p.IsTouch)
            {
                UpdateHover(s, null);
                s.Hit = null;
            }
        }
        if (!Input.TryGetPointer(Input.MouseId, out _))
        {
            // The mouse hovers with no button held.
            var s = State(Input.MouseId);
            s.SeenFrame = frame;
            s.Data.Position = Input.MousePosition;
            s.Data.IsTouch = false;
            s.Hit = Raycast(Input.MousePosition);
            s.Data.Hovered = s.Hit;
            UpdateHover(s, s.Hit);
        }
        ForgetLostPointers(frame);
        if (Input.Wheel != 0)
        {
            var s = State(Input.MouseId);
            s.Data.Wheel = Input.Wheel;
            Deliver(Raycast(Input.MousePosition), scroll, s.Data);
            s.Data.Wheel = 0;
        }
        ProcessTextInput();
    }

    PointerState State(int id)
    {
        if (!pointers.TryGetValue(id, out var s))
            pointers[id] = s = new PointerState(id);
        return s;
    }

    void ForgetLostPointers(long frame)
    {
        foreach (var s in pointers.Values)
            if (s.SeenFrame != frame && (s.Down || s.Hovered.Count > 0))
            {
                // The pointer vanished without an end (the window lost it): finish what it started.
                if (s.Down)
                    Release(s);
                UpdateHover(s, null);
                s.Hit = null;
            }
    }

    void Press(PointerState s, in Pointer p)
    {
        var d = s.Data;
        d.PressPosition = p.Position;
        d.IsDragging = false;
        d.DragTarget = null;
        s.Down = true;
        s.PressHit = s.Hit;
        s.PressedOnUi = s.Hit is not null;
        if (focused is not null && (s.Hit is null || !s.Hit.Transform.IsChildOf(focused.Transform)))
            Focus(null);
        s.Press = Deliver(s.Hit, down, d);
        s.ClickTarget = FindHandler<IPointerClickHandler>(s.Hit);
        s.Press ??= s.ClickTarget;
        s.Drag = FindHandler<IDragHandler>(s.Hit);
        s.ClickEligible = true;
        d.PressTarget = s.Press;
    }

    void Move(PointerState s)
    {
        var d = s.Data;
        if (!d.IsDragging && s.Drag is not null && Vector2.Distance(d.Position, d.PressPosition) >= DragThresholdPixels)
        {
            d.IsDragging = true;
            d.DragTarget = s.Drag;
            DeliverTo(s.Drag, beginDrag, d);
            if (s.Press is not null && s.Press != s.Drag)
            {
                // The drag takes the press away from what was pressed, as a list takes it from a button on it.
                DeliverTo(s.Press, up, d);
                s.Press = null;
                s.ClickEligible = false;
                d.PressTarget = null;
            }
        }
        if (d.IsDragging && s.Drag is not null)
            DeliverTo(s.Drag, drag, d);
    }

    void Release(PointerState s)
    {
        var d = s.Data;
        s.Down = false;
        if (s.Press is not null)
            DeliverTo(s.Press, up, d);
        if (s.ClickEligible && s.ClickTarget is not null && FindHandler<IPointerClickHandler>(s.Hit) == s.ClickTarget)
            DeliverTo(s.ClickTarget, click, d);
        if (d.IsDragging)
        {
            Deliver(s.Hit, drop, d);
            if (s.Drag is not null)
                DeliverTo(s.Drag, endDrag, d);
        }
        d.IsDragging = false;
        d.DragTarget = d.PressTarget = null;
        s.Press = s.ClickTarget = s.Drag = s.PressHit = null;
    }

    /// <summary>Sends exit to what the pointer left and enter to what it reached, leaf first for exits.</summary>
    void UpdateHover(PointerState s, SceneObject? hit)
    {
        var old = s.Hovered;
        if (old.Count > 0 ? old[0] == hit : hit is null)
            return;
        hoverScratch.Clear();
        for (var t = hit?.Transform; t is not null && t.Object.Get<UiRect>() is not null; t = t.Parent)
            hoverScratch.Add(t.Object);
        for (var i = 0; i < old.Count; i++)
            if (!hoverScratch.Contains(old[i]) && old[i].IsAlive())
                DeliverTo(old[i], exit, s.Data);
        for (var i = 0; i < hoverScratch.Count; i++)
            if (!old.Contains(hoverScratch[i]))
                DeliverTo(hoverScratch[i], enter, s.Data);
        old.Clear();
        old.AddRange(hoverScratch);
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with a live, interactable handler of the kind.</summary>
    static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasHandler<T>(t.Object))
                return CanvasGroup.IsInteractable(t.Object) ? t.Object : null;
        return null;
    }

    static bool HasHandler<T>(SceneObject o) where T : class
    {
        var cs = o.Components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is T && cs[i].IsActiveAndEnabled)
                return true;
        return false;
    }

    /// <summary>Delivers to the nearest handler at or above the start; returns the object that took it.</summary>
    static SceneObject? Deliver<T>(SceneObject? start, Action<T, PointerEventData> call, PointerEventData e) where T : class
    {
        var target = FindHandler<T>(start);
        if (target is not null)
            DeliverTo(target, call, e);
        return target;
    }

    /// <summary>Calls every live handler of the kind on one object; an exception is logged and the rest still run.</summary>
    static void DeliverTo<T>(SceneObject target, Action<T, PointerEventData> call, PointerEventData e) where T : class
    {
        if (target.IsDestroyed)
            return;
        var cs = target.Components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is T h && cs[i].IsActiveAndEnabled)
            {
                try { call(h, e); }
                catch (Exception ex) { Log.Exception(ex, cs[i]); }
            }
    }
}
