/*
 * Answers platform queries from the run's options and the given folder, and turns requests into
 * state that can be read back. The lists keep addresses in call order, while frame rate, vertical
 * sync and text input hold just the latest call. The clipboard is a plain string held here.
 */
namespace Quillmere.Engine;

/// <summary>
/// The platform services of a headless run: nothing leaves the process. Opened addresses, the clipboard
/// and text input are recorded.
/// </summary>
public sealed class HeadlessPlatform(HeadlessOptions options, string dataFolder) : IPlatformServices
{
    public HostSettings Settings => options.Settings;
    public List<string> OpenedUrls { get; } = [];
    public List<string> RefusedUrls { get; } = [];
    public int TargetFrameRate { get; private set; }
    public bool VSync { get; private set; }
    public int AudioResets { get; private set; }
    public bool TextInputActive { get; private set; }
    public RectInt TextInputArea { get; private set; }

    public DevicePlatform Platform => DevicePlatform.Headless;
    public bool IsEditor => options.IsEditor;
    public string ApplicationVersion => options.ApplicationVersion;
    public string LanguageCode => options.Language;
    public string DataFolder => dataFolder;
    /// <summary>
    /// Follows the latest pointer, so the answer can change during a run.
    /// </summary>
    public bool IsTouchDevice => Input.LatestPointerWasTouch;
    public string Clipboard { get; set; } = "";

    public DeviceFacts Facts => new("Headless", "Headless", 1, 1024, "none", options.Width, options.Height, 1f);

    public void OpenUrl(string url)
    {
        // Qualified with the namespace because the Platform property above hides the static class
        // of that name.
        if (Engine.Platform.IsWebAddress(url))
            OpenedUrls.Add(url);
        else
        {
            RefusedUrls.Add(url);
            Log.Warning("Refused to open a non-web address: " + url);
        }
    }

    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond;
    public void SetVSync(bool on) => VSync = on;
    public void ResetAudioOutput() => AudioResets++;

    public void SetTextInput(bool active, RectInt area)
    {
        TextInputActive = active;
        // Stored on a stop as well, so stopping replaces the area given at the start.
        TextInputArea = area;
    }
}
