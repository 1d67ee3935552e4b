using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// A data folder of its own for one soak run, deleted afterwards, holding a save in which every mode is unlocked:
/// the title starts each of them as it would for a player who had opened its lock.
/// </summary>
sealed class SoakSave : IDisposable
{
    SoakSave(string path) => Path = path;

    public string Path { get; }

    public static SoakSave UnlockedFolder()
    {
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillmere-soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        var record = new GameData { dataVersion = DataMane.latestDataVersion };
        record.data_bool[(int)DataBool.UnlockedBlue] = true;
        record.data_bool[(int)DataBool.UnlockedYellowMelee] = true;
        if (!new SaveFile(path, new DiskSaveFileSystem()).Write(record))
            throw new IOException("the soak's save could not be written in " + path);
        return new SoakSave(path);
    }

    public void Dispose()
    {
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
