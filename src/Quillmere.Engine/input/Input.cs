using System.Numerics;

namespace Quillmere.Engine;

public enum PointerPhase { Began, Moved, Stationary, Ended }

/// <summary>
/// One finger or the mouse. Positions are in window pixels from the lower-left corner.
/// The mouse's left button is pointer <see cref="Input.MouseId"/>; fingers get small ids from 1 up.
/// </summary>
public struct Pointer
{
    public int Id;
    public Vector2 Position;
    public Vector2 PressPosition;
    public Vector2 Delta;
    public PointerPhase Phase;
    public bool IsTouch;
}

/// <summary>
/// Keys, pointers, the wheel and typed text for the current frame. The host queues what the device reports;
/// <see cref="BeginFrame"/> turns it into per-frame state. A press shorter than a frame is still seen going down
/// in one frame and up in the next.
/// </summary>
public static class Input
{
    public const int MouseId = -1;

    enum EventKind { KeyDown, KeyUp, PointerDown, PointerMove, PointerUp, Wheel, Text, Composition }

    readonly record struct Event(EventKind Kind, Key Key, int Id, Vector2 Position, bool IsTouch, float Amount, string? Text, int Cursor);

    static readonly Queue<Event> queue = new();
    static readonly Queue<Event> nextFrame = new();
    static readonly bool[] held = new bool[(int)Key.Slash + 1];
    static readonly bool[] down = new bool[held.Length];
    static readonly bool[] up = new bool[held.Length];
    /// <summary>Keys whose later events wait for the next frame: each frame shows at most one change of a key.</summary>
    static readonly bool[] deferred = new bool[held.Length];
    static readonly List<Pointer> pointers = [];
    static readonly System.Text.StringBuilder typed = new();
    static Vector2 mousePosition;

    /// <summary>Pointers seen this frame, including those that ended in it.</summary>
    public static IReadOnlyList<Pointer> Pointers => pointers;
    /// <summary>The mouse position, whether or not a button is held.</summary>
    public static Vector2 MousePosition => mousePosition;
    /// <summary>Wheel turns this frame; positive scrolls up.</summary>
    public static float Wheel { get; private set; }
    /// <summary>Text committed this frame by the keyboard or an input method.</summary>
    public static string TypedText { get; private set; } = "";
    /// <summary>The input method's text being composed, not yet committed; empty when none.</summary>
    public static string Composition { get; private set; } = "";
    public static int CompositionCursor { get; private set; }
    /// <summary>True while the latest pointer that went down was a finger.</summary>
    public static bool LatestPointerWasTouch { get; private set; }
    /// <summary>True while the mouse's left button or any finger is held: the "primary pointer" of button code.</summary>
    public static bool PrimaryHeld
    {
        get
        {
            foreach (var p in pointers)
                if (p.Phase != PointerPhase.Ended)
                    return true;
            return false;
        }
    }

    public static bool GetKey(Key k) => held[(int)k];
    public static bool GetKeyDown(Key k) => down[(int)k];
    public static bool GetKeyUp(Key k) => up[(int)k];
    public static bool AnyKeyDown { get; private set; }

    public static bool TryGetPointer(int id, out Pointer pointer)
    {
        foreach (var p in pointers)
            if (p.Id == id)
            {
                pointer = p;
                return true;
            }
        pointer = default;
        return false;
    }

    // What the host reports, in order.
    public static void QueueKeyDown(Key k) => queue.Enqueue(new(EventKind.KeyDown, k, 0, default, false, 0, null, 0));
    public static void QueueKeyUp(Key k) => queue.Enqueue(new(EventKind.KeyUp, k, 0, default, false, 0, null, 0));
    public static void QueuePointerDown(int id, Vector2 pos, bool touch) => queue.Enqueue(new(EventKind.PointerDown, Key.None, id, pos, touch, 0, null, 0));
    public static void QueuePointerMove(int id, Vector2 pos, bool touch) => queue.Enqueue(new(EventKind.PointerMove, Key.None, id, pos, touch, 0, null, 0));
    public static void QueuePointerUp(int id, Vector2 pos, bool touch) => queue.Enqueue(new(EventKind.PointerUp, Key.None, id, pos, touch, 0, null, 0));
    public static void QueueWheel(float amount) => queue.Enqueue(new(EventKind.Wheel, Key.None, 0, default, false, amount, null, 0));
    public static void QueueText(string text) => queue.Enqueue(new(EventKind.Text, Key.None, 0, default, false, 0, text, 0));
    public static void QueueComposition(string text, int cursor) => queue.Enqueue(new(EventKind.Composition, Key.None, 0, default, false, 0, text, cursor));

    /// <summary>Lets go of every key and pointer, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        for (var i = 1; i < held.Length; i++)
            if (held[i])
                QueueKeyUp((Key)i);
        foreach (var p in pointers)
            if (p.Phase != PointerPhase.Ended)
                QueuePointerUp(p.Id, p.Position, p.IsTouch);
    }

    internal static void Reset()
    {
        queue.Clear();
        nextFrame.Clear();
        Array.Clear(held);
        Array.Clear(down);
        Array.Clear(up);
        pointers.Clear();
        typed.Clear();
        mousePosition = default;
        Wheel = 0;
        TypedText = Composition = "";
        LatestPointerWasTouch = false;
    }

    /// <summary>Turns the queued events into this frame's state.</summary>
    public static void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(deferred);
        AnyKeyDown = false;
        Wheel = 0;
        typed.Clear();
        pointers.RemoveAll(p => p.Phase == PointerPhase.Ended);
        for (var i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            p.Phase = PointerPhase.Stationary;
            p.Delta = default;
            pointers[i] = p;
        }
        // Only what was held back last frame: an event held back again waits for the frame after.
        for (var n = nextFrame.Count; n > 0; n--)
            Apply(nextFrame.Dequeue());
        while (queue.Count > 0)
            Apply(queue.Dequeue());
        TypedText = typed.ToString();
    }

    static void Defer(Event e)
    {
        deferred[(int)e.Key] = true;
        nextFrame.Enqueue(e);
    }

    static void Apply(Event e)
    {
        switch (e.Kind)
        {
            case EventKind.KeyDown:
                // Pressed again after a release in the same frame: the second press shows in a frame of its own.
                if (deferred[(int)e.Key] || up[(int)e.Key])
                    Defer(e);
                else if (!held[(int)e.Key])
                {
                    held[(int)e.Key] = true;
                    down[(int)e.Key] = true;
                    AnyKeyDown = true;
                }
                break;
            case EventKind.KeyUp:
                if (deferred[(int)e.Key] || down[(int)e.Key])
                    Defer(e);
                else if (held[(int)e.Key])
                {
                    held[(int)e.Key] = false;
                    up[(int)e.Key] = true;
                }
                break;
            case EventKind.PointerDown:
                if (e.Id == MouseId || !e.IsTouch)
                    mousePosition = e.Position;
                pointers.RemoveAll(p => p.Id == e.Id);
                pointers.Add(new Pointer { Id = e.Id, Position = e.Position, PressPosition = e.Position, Phase = PointerPhase.Began, IsTouch = e.IsTouch });
                LatestPointerWasTouch = e.IsTouch;
                break;
            case EventKind.PointerMove:
                if (!e.IsTouch)
                    mousePosition = e.Position;
                for (var i = 0; i < pointers.Count; i++)
                    if (pointers[i].Id == e.Id && pointers[i].Phase != PointerPhase.Ended)
                    {
                        var p = pointers[i];
                        p.Delta += e.Position - p.Position;
                        p.Position = e.Position;
                        if (p.Phase != PointerPhase.Began)
                            p.Phase = PointerPhase.Moved;
                        pointers[i] = p;
                    }
                break;
            case EventKind.PointerUp:
                for (var i = 0; i < pointers.Count; i++)
                    if (pointers[i].Id == e.Id && pointers[i].Phase != PointerPhase.Ended)
                    {
                        var p = pointers[i];
                        if (p.Phase == PointerPhase.Began)
                        {
                            // Down and up inside one frame: show the press now, the release next frame.
                            nextFrame.Enqueue(e);
                            break;
                        }
                        p.Delta += e.Position - p.Position;
                        p.Position = e.Position;
                        p.Phase = PointerPhase.Ended;
                        pointers[i] = p;
                    }
                break;
            case EventKind.Wheel:
                Wheel += e.Amount;
                break;
            case EventKind.Text:
                typed.Append(e.Text);
                Composition = "";
                break;
            case EventKind.Composition:
                Composition = e.Text ?? "";
                CompositionCursor = e.Cursor;
                break;
        }
    }
}
