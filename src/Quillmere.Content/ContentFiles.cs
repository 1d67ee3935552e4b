namespace Quillmere.Content;

/// <summary>The text files embedded in the content, by their path in the project ("art/rock.txt").</summary>
public static class ContentFiles
{
    /// <summary>Every file of a folder, in name order, as (path, text) pairs.</summary>
    public static List<(string Path, string Text)> Read(string folder) =>
        [.. Paths(folder).Select(path => (path, ReadFile(path)!))];

    /// <summary>The paths of a folder's files, in name order.</summary>
    public static IEnumerable<string> Paths(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return Assembly.GetManifestResourceNames().Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
    }

    /// <summary>One file's text, or null when there is no such file.</summary>
    public static string? ReadFile(string path)
    {
        using var stream = Assembly.GetManifestResourceStream(path);
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static System.Reflection.Assembly Assembly => typeof(ContentFiles).Assembly;
}
