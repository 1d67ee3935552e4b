namespace Quillmere.Engine;

/// <summary>How a headless run is set up: its seed, frame length, language, picture size and data folder.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Seeds <see cref="GameRandom.Shared"/>: one seed and one input give one result.</summary>
    public ulong Seed { get; init; } = 1;
    /// <summary>Real seconds each frame claims to last.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60;
    public string Language { get; init; } = "en";
    public bool IsEditor { get; init; }
    public string ApplicationVersion { get; init; } = "0.0.0";
    /// <summary>The size of the drawn picture in pixels.</summary>
    public int Width { get; init; } = 1920;
    public int Height { get; init; } = 1080;
    /// <summary>A folder to use as the data folder; null makes a temporary one that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }
    /// <summary>Keeps every sample the mixer renders, for tests that listen.</summary>
    public bool RecordSound { get; init; } = true;
    /// <summary>Fails the run when a callback throws. Tools that only look may turn it off.</summary>
    public bool FailOnException { get; init; } = true;
    /// <summary>What the data folder's settings would hold.</summary>
    public HostSettings Settings { get; init; } = HostSettings.None;
}
