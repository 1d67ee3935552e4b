using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Desktop;

/// <summary>Writes the engine's log to <c>log.txt</c> in the data folder (fresh each launch) and its errors to standard error.</summary>
sealed class DesktopLog : IDisposable
{
    public const string FileName = "log.txt";

    readonly StreamWriter file;

    DesktopLog(StreamWriter file) => this.file = file;

    public string Path { get; private init; } = "";

    public static DesktopLog Open(string dataFolder)
    {
        var path = System.IO.Path.Combine(dataFolder, FileName);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        var log = new DesktopLog(new StreamWriter(stream, new System.Text.UTF8Encoding(false)) { AutoFlush = true }) { Path = path };
        Log.AddSink(log.Write);
        return log;
    }

    void Write(LogEntry e)
    {
        var line = Format(e, Time.RealNow);
        lock (file)
            file.WriteLine(line);
        if (e.Level >= LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    /// <summary>One line of the log: real seconds since launch, level, message and the object it is about.</summary>
    public static string Format(LogEntry e, double realSeconds) =>
        string.Create(CultureInfo.InvariantCulture, $"[{realSeconds,9:0.000}] {e.Level,-9} {e.Message}{(e.Context is null ? "" : " (" + e.Context + ")")}");

    public void Dispose()
    {
        lock (file)
            file.Dispose();
    }
}
