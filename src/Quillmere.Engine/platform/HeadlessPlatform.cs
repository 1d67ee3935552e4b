namespace Quillmere.Engine;

/// <summary>A request the game made in a headless run.</summary>
public sealed record HeadlessHttpRequest(string Method, Uri Address, IReadOnlyList<KeyValuePair<string, string>> Fields);

/// <summary>
/// The platform services of a headless run: nothing leaves the process. Opened addresses, the clipboard,
/// text input and HTTP requests are recorded, and HTTP is answered by <see cref="Server"/>.
/// </summary>
public sealed class HeadlessPlatform(HeadlessOptions options, string dataFolder) : IPlatformServices
{
    /// <summary>What the game's server would answer; with none, every request fails as on a machine with no network.</summary>
    public Func<HeadlessHttpRequest, HttpReply>? Server { get; set; }

    public HostSettings Settings => options.Settings;
    public List<HeadlessHttpRequest> Requests { get; } = [];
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
    public bool IsTouchDevice => Input.LatestPointerWasTouch;
    public string Clipboard { get; set; } = "";

    public DeviceFacts Facts => new("Headless", "Headless", 1, 1024, "none", options.Width, options.Height, 1f);

    public void OpenUrl(string url)
    {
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
        TextInputArea = area;
    }

    public Task<HttpReply> HttpGet(Uri address, CancellationToken cancel) => Answer(new HeadlessHttpRequest("GET", address, []), cancel);

    public Task<HttpReply> HttpPostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel) =>
        Answer(new HeadlessHttpRequest("POST", address, [.. fields]), cancel);

    Task<HttpReply> Answer(HeadlessHttpRequest request, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled<HttpReply>(cancel);
        Requests.Add(request);
        return Task.FromResult(Server?.Invoke(request) ?? new HttpReply(null, "", "no network in a headless run"));
    }
}
