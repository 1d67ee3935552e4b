using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmere.Tools;

/// <summary>The performance figures <c>bench</c> reports, each with the most it may be; a figure not measured is null.</summary>
sealed record BenchFigures
{
    public double? FrameMsMedian { get; init; }
    public double? FrameMsP99 { get; init; }
    public double? WholeCaveRatio { get; init; }
    public double? BytesPerFrameIdle { get; init; }
    public double? BytesPerFrameBusy { get; init; }
    public int? DrawCalls { get; init; }
    public double? StartRatio { get; init; }
    public double? MemoryRatio { get; init; }
    public double? ReloadMs { get; init; }

    /// <summary>The JSON keys in their order, the unit and the most each may be.</summary>
    public static readonly (string Key, string Unit, double Limit)[] Limits =
    [
        ("frameMsMedian", "ms", 1000.0 / 60 / 16),
        ("frameMsP99", "ms", 1000.0 / 60 / 4),
        ("wholeCaveRatio", "x", 1.2),
        ("bytesPerFrameIdle", "B", 512),
        ("bytesPerFrameBusy", "B", 6144),
        ("drawCalls", "", 24),
        ("startRatio", "x", 4),
        ("memoryRatio", "x", 2),
        ("reloadMs", "ms", 200),
    ];

    public IEnumerable<(string Key, double? Value)> Values()
    {
        yield return ("frameMsMedian", FrameMsMedian);
        yield return ("frameMsP99", FrameMsP99);
        yield return ("wholeCaveRatio", WholeCaveRatio);
        yield return ("bytesPerFrameIdle", BytesPerFrameIdle);
        yield return ("bytesPerFrameBusy", BytesPerFrameBusy);
        yield return ("drawCalls", DrawCalls);
        yield return ("startRatio", StartRatio);
        yield return ("memoryRatio", MemoryRatio);
        yield return ("reloadMs", ReloadMs);
    }

    /// <summary>One line of JSON, the keys in <see cref="Limits"/>' order; a figure not measured is null.</summary>
    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values())
                if (value is { } v)
                    json.WriteNumber(key, Math.Round(v, 3));
                else
                    json.WriteNull(key);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>A line a figure: its value, the most it may be, and whether it is within.</summary>
    public IEnumerable<string> Table()
    {
        var limits = Limits.ToDictionary(l => l.Key);
        foreach (var (key, value) in Values())
        {
            var (_, unit, limit) = limits[key];
            var shown = value is { } v ? v.ToString("0.###", CultureInfo.InvariantCulture) + unit : "-";
            var verdict = value is not { } w ? "not measured" : w <= limit ? "ok" : "MISS";
            yield return string.Create(CultureInfo.InvariantCulture, $"  {key,-18} {shown,12}   at most {limit:0.##}{unit,-3} {verdict}");
        }
    }
}
