using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

/// <summary>
/// Files in memory that can fail on the n-th operation, as a killed process or a full disk would:
/// a failing write leaves half its bytes behind, a failing rename changes nothing.
/// </summary>
sealed class MemorySaveFiles : ISaveFileSystem
{
    public readonly Dictionary<string, byte[]> Files = [];
    public int FailAt = -1;
    public HashSet<string> UnreadablePaths = [];
    public int Operations;

    void Tick()
    {
        if (Operations++ == FailAt)
            throw new IOException($"injected failure at operation {FailAt}");
    }

    public bool Exists(string path)
    {
        Tick();
        return Files.ContainsKey(path);
    }

    public byte[] ReadAllBytes(string path)
    {
        Tick();
        if (UnreadablePaths.Contains(path))
            throw new UnauthorizedAccessException("not allowed");
        return Files.TryGetValue(path, out var b) ? (byte[])b.Clone() : throw new FileNotFoundException(path);
    }

    public void WriteDurably(string path, byte[] bytes)
    {
        if (Operations == FailAt)
            Files[path] = bytes[..(bytes.Length / 2)];
        Tick();
        Files[path] = (byte[])bytes.Clone();
    }

    public void Replace(string from, string to)
    {
        Tick();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public void Delete(string path)
    {
        Tick();
        Files.Remove(path);
    }
}
