using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Where the game's analytics events go: one JSON line each, appended to <see cref="FileName"/> in the data
/// folder. Nothing leaves the machine. Past <see cref="MaxBytes"/> the older half of the file is dropped.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const long MaxBytes = 1 << 20;

    public static string? PathInDataFolder => Platform.HasServices ? Path.Combine(Platform.Services.DataFolder, FileName) : null;

    /// <summary>Adds one line; a file that cannot be written loses the event, with a warning, and play goes on.</summary>
    public static void Append(string jsonLine)
    {
        if (PathInDataFolder is not { } path)
            return;
        try
        {
            var line = Encoding.UTF8.GetBytes(jsonLine + "\n");
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > MaxBytes)
                KeepNewerHalf(path);
            using var f = new FileStream(path, FileMode.Append, FileAccess.Write);
            f.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Analytics event not written: " + e.Message);
        }
    }

    /// <summary>Drops the older half of the file, cutting at a line's start so every line left stays whole.</summary>
    static void KeepNewerHalf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var cut = Array.IndexOf(bytes, (byte)'\n', bytes.Length / 2);
        File.WriteAllBytes(path, cut < 0 ? [] : bytes[(cut + 1)..]);
    }
}
