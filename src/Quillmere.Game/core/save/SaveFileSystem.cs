namespace Quillmere.Game;

/// <summary>The few file operations the save needs, so tests can fail any one of them.</summary>
public interface ISaveFileSystem
{
    bool Exists(string path);
    byte[] ReadAllBytes(string path);
    /// <summary>Writes the whole file and forces it to the disk before returning.</summary>
    void WriteDurably(string path, byte[] bytes);
    /// <summary>Renames, replacing the target in one step.</summary>
    void Replace(string from, string to);
    void Delete(string path);
}

/// <summary>The real disk.</summary>
public sealed class DiskSaveFileSystem : ISaveFileSystem
{
    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        using var f = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        f.Write(bytes);
        f.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);
    public void Delete(string path) => File.Delete(path);
}
