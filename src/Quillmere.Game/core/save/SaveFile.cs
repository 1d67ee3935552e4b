using System.Text;
using System.Text.Json;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What reading the save file found.</summary>
public enum SaveLoadOutcome
{
    /// <summary>No file: a fresh game.</summary>
    Missing,
    Loaded,
    /// <summary>The file did not parse; it was moved aside and the game starts fresh.</summary>
    Damaged,
    /// <summary>The file exists but could not be read; it is left alone and never overwritten.</summary>
    Unreadable,
}

/// <summary>
/// Reads and writes the scrambled JSON save. A write goes to a temporary file that is forced to the disk and
/// then renamed over the old one, so a kill at any moment leaves either the old save or the new one.
/// </summary>
public sealed class SaveFile(string folder, ISaveFileSystem files)
{
    public const string FileName = "gd.json";
    public const string OldVersion1FileName = "gdold-1.json";
    public const string DamagedSuffix = ".damaged";

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);
    public string Folder { get; } = folder;
    string TempPath => Path + ".tmp";

    public static string ToJson(GameData data) => JsonSerializer.Serialize(data, GameDataJson.Default.GameData);

    /// <summary>Reads the record from its JSON text; null when the text is not a save record.</summary>
    public static GameData? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, GameDataJson.Default.GameData);
        }
        catch (JsonException)
        {
            return null;
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }

    public (SaveLoadOutcome outcome, GameData data) Load()
    {
        byte[] bytes;
        try
        {
            if (!files.Exists(Path))
                return (SaveLoadOutcome.Missing, new GameData());
            bytes = files.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save {Path} could not be read and will not be overwritten: {e.Message}");
            return (SaveLoadOutcome.Unreadable, new GameData());
        }
        var text = SaveScrambler.LooksPlain(bytes, out var plain) ? plain : SaveScrambler.Unscramble(bytes);
        if (FromJson(text) is { } data)
            return (SaveLoadOutcome.Loaded, data);
        return MoveAside() ? (SaveLoadOutcome.Damaged, new GameData()) : (SaveLoadOutcome.Unreadable, new GameData());
    }

    bool MoveAside()
    {
        try
        {
            var target = Path + DamagedSuffix;
            for (var n = 1; files.Exists(target); n++)
                target = $"{Path}{DamagedSuffix}.{n}";
            files.Replace(Path, target);
            Log.Error($"The save did not parse; it was kept as {System.IO.Path.GetFileName(target)} and a new game begins");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged save could not be moved aside and will not be overwritten: {e.Message}");
            return false;
        }
    }

    /// <summary>Writes the record, scrambled unless <paramref name="scramble"/> is off. False, with an error logged, when it failed.</summary>
    public bool Write(GameData data, bool scramble = true) => WriteTo(Path, data, scramble);

    /// <summary>Writes the version-1 backup once; an existing backup is kept.</summary>
    public bool WriteVersion1Backup(GameData data)
    {
        var path = System.IO.Path.Combine(Folder, OldVersion1FileName);
        try
        {
            if (files.Exists(path))
                return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return WriteTo(path, data, true);
    }

    bool WriteTo(string path, GameData data, bool scramble)
    {
        var json = ToJson(data);
        var bytes = scramble ? SaveScrambler.Scramble(json) : Encoding.UTF8.GetBytes(json);
        var temp = path + ".tmp";
        try
        {
            files.WriteDurably(temp, bytes);
            files.Replace(temp, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving {System.IO.Path.GetFileName(path)} failed: {e.Message}");
            try
            {
                if (files.Exists(temp))
                    files.Delete(temp);
            }
            catch (IOException)
            {
                // The temporary file is harmless; the next save replaces it.
            }
            return false;
        }
    }
}
