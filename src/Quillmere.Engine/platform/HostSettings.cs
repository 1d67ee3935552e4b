using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Engine;

/// <summary>
/// The optional <c>settings.json</c> of the data folder: where the game's server and pages are, its ad units,
/// codes and a font for Japanese. With no server address the game stays offline.
/// </summary>
public sealed record HostSettings
{
    public const string FileName = "settings.json";

    public string? serverBaseAddress { get; init; }
    public string? officialPageAddress { get; init; }
    public string? storePageAddress { get; init; }
    public Dictionary<string, string>? adUnits { get; init; }
    public Dictionary<string, string>? codes { get; init; }
    public string? fontPath { get; init; }

    public static readonly HostSettings None = new();

    /// <summary>Reads the settings of a data folder. A missing file gives <see cref="None"/>; a broken one a one-line error.</summary>
    public static (HostSettings? Settings, string? Error) Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return (None, null);
        try
        {
            var json = File.ReadAllText(path);
            var settings = JsonSerializer.Deserialize(json, HostSettingsJson.Default.HostSettings);
            if (settings is null)
                return (null, $"{path}: the settings must be a JSON object");
            if (settings.BadAddress() is { } bad)
                return (null, $"{path}: {bad} is not an http or https address");
            return (settings, null);
        }
        catch (JsonException e)
        {
            return (null, $"{path}: not valid settings ({OneLine(e.Message)})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"{path}: cannot be read ({OneLine(e.Message)})");
        }
    }

    string? BadAddress()
    {
        foreach (var (name, value) in new[] { (nameof(serverBaseAddress), serverBaseAddress), (nameof(officialPageAddress), officialPageAddress), (nameof(storePageAddress), storePageAddress) })
            if (!string.IsNullOrEmpty(value) && !Platform.IsWebAddress(value))
                return name;
        return null;
    }

    static string OneLine(string s) => s.ReplaceLineEndings(" ").Trim();
}

[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(HostSettings))]
internal sealed partial class HostSettingsJson : JsonSerializerContext;
