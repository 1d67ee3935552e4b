using Quillmere.Engine;
using SDL;

namespace Quillmere.Desktop;

/// <summary>The game's window and its renderer. Refuses to run unseen unless SDL_VIDEODRIVER asked for it.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    /// <summary>Video drivers that show nothing on a screen.</summary>
    static readonly string[] UnseenDrivers = ["offscreen", "dummy"];

    SdlWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        Handle = window;
        Renderer = new SdlRenderer(renderer);
        RendererHandle = renderer;
    }

    public SDL_Window* Handle { get; }
    public SDL_Renderer* RendererHandle { get; }
    public SdlRenderer Renderer { get; }
    public SDL_WindowID Id => SDL3.SDL_GetWindowID(Handle);

    /// <summary>Starts SDL's video and opens the window; on failure returns a one-line reason.</summary>
    public static (SdlWindow? Window, string? Error) Open(string title, string? requestedDriver)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Fingers are pointers of their own; the mouse is the mouse.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_APP_NAME, title);
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            return (null, "no display could be opened (" + SDL3.SDL_GetError() + "); set SDL_VIDEODRIVER to choose a video driver");
        var driver = SDL3.SDL_GetCurrentVideoDriver() ?? "";
        if (Array.IndexOf(UnseenDrivers, driver) >= 0 && !string.Equals(driver, requestedDriver, StringComparison.OrdinalIgnoreCase))
            return (null, $"no display could be opened (only the '{driver}' driver started); set SDL_VIDEODRIVER={driver} to run unseen");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL3.SDL_CreateWindow(title, StartWidth, StartHeight, flags);
        if (window == null)
            return (null, "the window could not be opened (" + SDL3.SDL_GetError() + ")");
        var renderer = SDL3.SDL_CreateRenderer(window, (string?)null);
        if (renderer == null)
        {
            SDL3.SDL_DestroyWindow(window);
            return (null, "no renderer could be started (" + SDL3.SDL_GetError() + ")");
        }
        SDL3.SDL_SetRenderVSync(renderer, 0);
        var opened = new SdlWindow(window, renderer);
        Log.Info($"Video: {driver}, renderer: {opened.Renderer.Name}");
        return (opened, null);
    }

    /// <summary>The window's size in pixels (not points: high-DPI screens have more).</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL3.SDL_GetWindowSizeInPixels(Handle, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Pixels per point: what SDL's mouse coordinates are multiplied by.</summary>
    public float PixelsPerPoint
    {
        get
        {
            int w, h;
            SDL3.SDL_GetWindowSize(Handle, &w, &h);
            return w > 0 ? PixelSize.Width / (float)w : 1f;
        }
    }

    public bool HasFocus => (SDL3.SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public void Dispose()
    {
        Renderer.Dispose();
        SDL3.SDL_DestroyRenderer(RendererHandle);
        SDL3.SDL_DestroyWindow(Handle);
    }
}
