/*
 * Answers the engine's platform calls by forwarding them to SDL, the window, the frame limiter and
 * the audio output it was built with. Device facts and the clipboard are asked of SDL on each
 * call, while the language, data folder and settings are those passed in at construction.
 */
using System.Runtime.InteropServices;
using Quillmere.Engine;
using SDL;

namespace Quillmere.Desktop;

/// <summary>The real machine's services for the game: clipboard, browser, device facts, frame pacing, text input and HTTP.</summary>
sealed unsafe class SdlPlatformServices(SdlWindow window, FrameLimiter limiter, SdlAudioOutput audio, HostSettings settings, bool editor, string language, string dataFolder)
    : IPlatformServices
{
    public DevicePlatform Platform => DevicePlatform.Desktop;
    public bool IsEditor => editor;
    /// <summary>The data folder's settings.json, read at launch.</summary>
    public HostSettings Settings => settings;
    public string ApplicationVersion => Game.GameInfo.Version;
    public string LanguageCode => language;
    public string DataFolder => dataFolder;
    /// <summary>
    /// Follows the last pointer used, so the answer can change while the game runs.
    /// </summary>
    public bool IsTouchDevice => Input.LatestPointerWasTouch;

    public DeviceFacts Facts
    {
        get
        {
            // SDL returns null when it cannot tell the display's mode; the width and height are
            // then reported as 0.
            var mode = SDL3.SDL_GetDesktopDisplayMode(SDL3.SDL_GetDisplayForWindow(window.Handle));
            return new DeviceFacts(
                RuntimeInformation.OSDescription,
                (SDL3.SDL_GetPlatform() ?? "unknown") + " " + RuntimeInformation.OSArchitecture,
                SDL3.SDL_GetNumLogicalCPUCores(),
                SDL3.SDL_GetSystemRAM(),
                window.Renderer.Name,
                mode == null ? 0 : mode->w,
                mode == null ? 0 : mode->h,
                SDL3.SDL_GetWindowDisplayScale(window.Handle));
        }
    }

    public string Clipboard
    {
        get => SDL3.SDL_GetClipboardText() ?? "";
        set => SDL3.SDL_SetClipboardText(value ?? "");
    }

    public void OpenUrl(string url)
    {
        // SDL_OpenURL hands other schemes to the system too, so the check must come first. The
        // Engine prefix is needed because Platform alone means the property above.
        if (!Engine.Platform.IsWebAddress(url))
        {
            Log.Warning("Refused to open a non-web address: " + url);
            return;
        }
        if (!SDL3.SDL_OpenURL(url))
            Log.Warning("Could not open " + url + ": " + SDL3.SDL_GetError());
    }

    public void SetTargetFrameRate(int framesPerSecond) => limiter.SetTargetRate(framesPerSecond);

    public void SetVSync(bool on) => SDL3.SDL_SetRenderVSync(window.RendererHandle, on ? 1 : 0);

    /// <summary>
    /// Open closes the current stream first, so this also works while sound is playing; if it
    /// fails, the game goes on silent.
    /// </summary>
    public void ResetAudioOutput() => audio.Open();

    public void SetTextInput(bool active, RectInt area)
    {
        if (!active)
        {
            SDL3.SDL_StopTextInput(window.Handle);
            return;
        }
        // SDL places the input method's window in points, not pixels.
        var k = window.PixelsPerPoint;
        // At 2 pixels per point, an area 300 by 40 pixels becomes 150 by 20 points; the casts drop
        // fractions.
        var r = new SDL_Rect { x = (int)(area.X / k), y = (int)(area.Y / k), w = (int)(area.Width / k), h = (int)(area.Height / k) };
        SDL3.SDL_SetTextInputArea(window.Handle, &r, 0);
        SDL3.SDL_StartTextInput(window.Handle);
    }
}
