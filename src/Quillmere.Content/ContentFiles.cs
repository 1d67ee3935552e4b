namespace Quillmere.Content;

/// <summary>The text files embedded in the content, by their path in the project ("art/rock.txt").</summary>
public static class ContentFiles
{
    /// <summary>Every file of a folder, in name order, as (path, text) pairs.</summary>
    public static List<(string Path, string Text)> Read(string folder)
    {
        var assembly = typeof(ContentFiles).Assembly;
        var prefix = folder.TrimEnd('/') + "/";
        var files = new List<(string, string)>();
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            files.Add((name, reader.ReadToEnd()));
        }
        return files;
    }
}
