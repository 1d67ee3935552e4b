/*
 * Turns SDL's event queue into engine input and scene notifications. Settle belongs before the
 * first Pump, since it empties the queue and sets the focus that later events are compared with.
 * Pump then drains everything waiting and Handle routes each event: input goes into Input's
 * queues, while focus and pause changes pass through SetFocus and SetPaused, which tell the scene
 * only when the state really changes. A quit is only recorded in QuitRequested, for the owner of
 * the loop to read.
 */
using System.Numerics;
using Quillmere.Engine;
using SDL;

namespace Quillmere.Desktop;

/// <summary>
/// Reads SDL's events once a frame and passes them on: keys, mouse, fingers and typed text to <see cref="Input"/>;
/// focus, minimising and quitting to the scene. Positions become window pixels from the lower left.
/// </summary>
sealed unsafe class SdlEventPump(SdlWindow window)
{
    /// <summary>
    /// Maps SDL's 64-bit finger ids to the pointer ids Input is given; a result of 0 or less from a
    /// lookup means the event is skipped.
    /// </summary>
    readonly FingerIds fingers = new();
    bool focused;
    bool paused;

    /// <summary>
    /// Latched: once true, nothing in this class sets it back, so it may be read at any time after
    /// a pump.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Drops what SDL reported while the window was being made (it says focus lost and gained then) and
    /// takes the window's real focus as the starting point.
    /// </summary>
    public void Settle()
    {
        SDL_Event e;
        // A close request made during start-up is the one thing kept from the dropped events;
        // otherwise that click would be lost.
        while (SDL3.SDL_PollEvent(&e))
            if ((SDL_EventType)e.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                QuitRequested = true;
        // Read after the drain, so a focus event arriving later is compared with the window's
        // state now and a repeat of it is ignored.
        focused = window.HasFocus;
    }

    public void Pump(Scene scene)
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
            Handle(scene, e);
    }

    void Handle(Scene scene, in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_TERMINATING:
                QuitRequested = true;
                break;
            // SDL repeats key-down while a key is held; the filter lets one press queue one
            // key-down.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                if (ScancodeMap.ToKey(e.key.scancode) is var down and not Key.None)
                    Input.QueueKeyDown(down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (ScancodeMap.ToKey(e.key.scancode) is var up and not Key.None)
                    Input.QueueKeyUp(up);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (SDL3.PtrToStringUTF8(e.text.text) is { Length: > 0 } typed)
                    Input.QueueText(typed);
                break;
            // Unlike typed text, an empty composition is passed on, with null turned into "", so
            // Input hears when the composed text has been emptied.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.QueueComposition(SDL3.PtrToStringUTF8(e.edit.text) ?? "", e.edit.start);
                break;
            // Mouse events that SDL makes up from touches carry SDL_TOUCH_MOUSEID and are skipped
            // here and below, or one finger would act as two pointers.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                Input.QueuePointerMove(Input.MouseId, FromPoints(e.motion.x, e.motion.y), false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL3.SDL_TOUCH_MOUSEID && e.button.button == SDL3.SDL_BUTTON_LEFT:
                Input.QueuePointerDown(Input.MouseId, FromPoints(e.button.x, e.button.y), false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL3.SDL_TOUCH_MOUSEID && e.button.button == SDL3.SDL_BUTTON_LEFT:
                Input.QueuePointerUp(Input.MouseId, FromPoints(e.button.x, e.button.y), false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL3.SDL_TOUCH_MOUSEID:
                // A flipped wheel reports its sign reversed, so y = -1 becomes 1 and both settings
                // give Input the same direction.
                var turns = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                Input.QueueWheel(turns);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.QueuePointerDown(fingers.Press((ulong)e.tfinger.fingerID), FromUnit(e.tfinger.x, e.tfinger.y), true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (fingers.Find((ulong)e.tfinger.fingerID) is var moved and > 0)
                    Input.QueuePointerMove(moved, FromUnit(e.tfinger.x, e.tfinger.y), true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            // A cancelled touch ends like a lifted one, so its pointer does not stay down.
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (fingers.Release((ulong)e.tfinger.fingerID) is var lifted and > 0)
                    Input.QueuePointerUp(lifted, FromUnit(e.tfinger.x, e.tfinger.y), true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(scene, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(scene, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND:
                SetPaused(scene, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            // Maximising also ends a pause, as a minimised window can come back that way; when not
            // paused, SetPaused ignores it.
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WILL_ENTER_FOREGROUND:
                SetPaused(scene, false);
                break;
        }
    }

    /// <summary>
    /// Input is released before the scene hears of the loss, so its handler runs after the releases
    /// have been requested.
    /// </summary>
    void SetFocus(Scene scene, bool now)
    {
        if (now == focused)
            return;
        focused = now;
        if (!now)
        {
            // Keys and buttons let go while another window has the keyboard would otherwise stay held.
            Input.ReleaseAll();
            fingers.Clear();
        }
        scene.SendAppFocus(now);
    }

    /// <summary>
    /// Minimising and entering the background share one flag, so getting both sends a single pause.
    /// </summary>
    void SetPaused(Scene scene, bool now)
    {
        if (now == paused)
            return;
        paused = now;
        scene.SendAppPause(now);
    }

    /// <summary>
    /// Scales points to pixels and flips y, as SDL counts down from the top. At 2 pixels per point
    /// in a window 1440 pixels high, (100, 50) becomes (200, 1340).
    /// </summary>
    Vector2 FromPoints(float x, float y)
    {
        var scale = window.PixelsPerPoint;
        var height = window.PixelSize.Height;
        return new Vector2(x * scale, height - y * scale);
    }

    /// <summary>
    /// Finger positions are fractions of the window, so they scale by its pixel size: (0.25, 0.25)
    /// in 2560 by 1440 becomes (640, 1080).
    /// </summary>
    Vector2 FromUnit(float x, float y)
    {
        var (w, h) = window.PixelSize;
        return new Vector2(x * w, h - y * h);
    }
}
