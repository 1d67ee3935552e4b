namespace Quillmere.Engine;

/// <summary>Thrown by a headless run when the game logged an exception: in tests and tools that is a failure, not a line in a log.</summary>
public sealed class HeadlessRunFailedException(LogEntry entry, long frame)
    : Exception($"Frame {frame}: {entry.Message}{(entry.Context is null ? "" : " (on " + entry.Context + ")")}")
{
    public LogEntry Entry { get; } = entry;
    public long Frame { get; } = frame;
}
