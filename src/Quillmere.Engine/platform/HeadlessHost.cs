using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Runs the game's own scene with no window, sound card or network: a fresh process-wide state, a seeded
/// random source, a hand-stepped clock, injected keys and pointers, a temporary data folder, and the log and
/// sound recorded. Tests and tools start the same scene as the desktop through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The rate at which the mixer is asked for sound.</summary>
    public const int SampleRate = 48000;

    readonly bool ownsFolder;
    readonly List<LogEntry> log = [];
    readonly List<float> sound = [];
    float[] chunk = [];
    double sampleDebt;
    LogEntry? failure;

    public HeadlessHost(SceneDefinition definition, HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        FrameSeconds = Options.FrameSeconds;
        GameProcess.Restart();
        GameRandom.Shared = new GameRandom(Options.Seed);
        Log.AddSink(Record);

        ownsFolder = Options.DataFolder is null;
        DataFolder = Options.DataFolder ?? Path.Combine(Path.GetTempPath(), "quillmere-run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Services = new HeadlessPlatform(Options, DataFolder);
        Platform.Services = Services;

        Scene = new Scene();
        Scene.Load(definition);
        ThrowIfFailed();
    }

    public HeadlessOptions Options { get; }
    public Scene Scene { get; }
    public HeadlessPlatform Services { get; }
    public string DataFolder { get; }
    /// <summary>Real seconds the next frames claim to last; may change between frames.</summary>
    public double FrameSeconds { get; set; }
    public DrawList LastFrame { get; } = new();
    public IReadOnlyList<LogEntry> LogEntries => log;
    /// <summary>Every sample the mixer rendered, interleaved stereo at <see cref="SampleRate"/>.</summary>
    public IReadOnlyList<float> Sound => sound;
    /// <summary>Frames run by this host.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs whole frames: update, draw, end of frame and sound, as the desktop does.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Scene.Update(FrameSeconds);
            SceneRenderer.Draw(Scene, LastFrame, Options.Width, Options.Height);
            Scene.EndFrame();
            RenderSound(FrameSeconds);
            Frames++;
            ThrowIfFailed();
        }
    }

    /// <summary>Runs frames until at least the given real seconds have passed.</summary>
    public void StepSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        Step(Math.Max(frames, 0));
    }

    // ---- input, as the device would report it; seen on the next frame ----

    public void KeyDown(Key key) => Input.QueueKeyDown(key);
    public void KeyUp(Key key) => Input.QueueKeyUp(key);

    /// <summary>A press and release inside one frame: seen going down, then up on the frame after.</summary>
    public void Tap(Key key)
    {
        Input.QueueKeyDown(key);
        Input.QueueKeyUp(key);
    }

    /// <summary>Positions are window pixels from the lower left, as on the desktop.</summary>
    public void PointerDown(Vector2 position, int id = Input.MouseId, bool touch = false) => Input.QueuePointerDown(id, position, touch);
    public void PointerMove(Vector2 position, int id = Input.MouseId, bool touch = false) => Input.QueuePointerMove(id, position, touch);
    public void PointerUp(Vector2 position, int id = Input.MouseId, bool touch = false) => Input.QueuePointerUp(id, position, touch);
    public void Wheel(float turns) => Input.QueueWheel(turns);
    public void Type(string text) => Input.QueueText(text);
    public void Compose(string text, int cursor) => Input.QueueComposition(text, cursor);

    public void Focus(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Scene.SendAppFocus(focused);
        ThrowIfFailed();
    }

    public void Pause(bool paused)
    {
        Scene.SendAppPause(paused);
        ThrowIfFailed();
    }

    /// <summary>
    /// A hash of what the run has come to: the clocks, the random source and every live object's name,
    /// activity and placement. Two runs with one seed and one input end with one hash.
    /// </summary>
    public ulong StateHash()
    {
        var h = new HeadlessStateHasher();
        h.Add(Time.Frame);
        h.Add(Time.Now);
        h.Add(Time.UnscaledNow);
        var (a, b, c, d) = GameRandom.Shared.State;
        h.Add(a);
        h.Add(b);
        h.Add(c);
        h.Add(d);
        foreach (var o in Scene.Objects)
        {
            if (o.IsDestroyed)
                continue;
            h.Add(o.Name);
            h.Add(o.ActiveInHierarchy ? 1u : 0u);
            var t = o.Transform;
            h.Add(t.LocalPosition);
            h.Add(t.LocalRotation);
            h.Add(t.LocalScale);
        }
        return h.Value;
    }

    void RenderSound(double seconds)
    {
        // Whole samples only; the fraction carries over so no sample is lost or doubled over many frames.
        sampleDebt += seconds * SampleRate;
        var frames = (int)sampleDebt;
        sampleDebt -= frames;
        if (frames <= 0)
            return;
        if (chunk.Length < frames * 2)
            chunk = new float[frames * 2];
        var span = chunk.AsSpan(0, frames * 2);
        AudioMixer.Shared.Render(span, SampleRate);
        if (Options.RecordSound)
            foreach (var s in span)
                sound.Add(s);
    }

    void Record(LogEntry e)
    {
        log.Add(e);
        if (e.Level == LogLevel.Exception && failure is null && Options.FailOnException)
            failure = e;
    }

    void ThrowIfFailed()
    {
        if (failure is { } f)
        {
            failure = null;
            throw new HeadlessRunFailedException(f, Frames);
        }
    }

    public void Dispose()
    {
        Scene.SendAppQuit();
        if (ownsFolder)
        {
            try { Directory.Delete(DataFolder, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
