namespace Quillmere.Engine;

/// <summary>The kind of device the game runs on, as the game's rules ask about it.</summary>
public enum DevicePlatform { Desktop, Headless }

/// <summary>Facts about the device, shown on the debug board and read by the game's rules.</summary>
public sealed record DeviceFacts(
    string OperatingSystem,
    string DeviceModel,
    int ProcessorCount,
    long MemoryMegabytes,
    string GraphicsDevice,
    int ScreenWidth,
    int ScreenHeight,
    float DisplayScale);

/// <summary>
/// What the game asks of the machine it runs on. The desktop host gives the real services;
/// the headless host records what was asked and answers from a script.
/// </summary>
public interface IPlatformServices
{
    DevicePlatform Platform { get; }
    /// <summary>True when the game runs as the developer's editor (<c>--editor</c>).</summary>
    bool IsEditor { get; }
    string ApplicationVersion { get; }
    /// <summary>"ja", "en", ... from the command line, else the device.</summary>
    string LanguageCode { get; }
    /// <summary>The folder where the save, the settings and the log live.</summary>
    string DataFolder { get; }
    DeviceFacts Facts { get; }
    /// <summary>The optional settings of the data folder: server and page addresses, ad units, codes, a font.</summary>
    HostSettings Settings { get; }
    /// <summary>True while the latest pointer was a finger, so the game answers as a touch device.</summary>
    bool IsTouchDevice { get; }

    string Clipboard { get; set; }
    /// <summary>Opens an http or https address in the browser; anything else is refused and logged.</summary>
    void OpenUrl(string url);
    void SetTargetFrameRate(int framesPerSecond);
    void SetVSync(bool on);
    void ResetAudioOutput();
    /// <summary>Starts or stops text input (and the input method's window, near <paramref name="area"/>, in window pixels from the top left).</summary>
    void SetTextInput(bool active, RectInt area);
}

/// <summary>Where the running host's services are found.</summary>
public static class Platform
{
    static IPlatformServices? services;

    public static IPlatformServices Services
    {
        get => services ?? throw new InvalidOperationException("No host has set the platform services.");
        set => services = value;
    }

    public static bool HasServices => services is not null;

    /// <summary>Only http and https addresses may be opened from the game.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}
