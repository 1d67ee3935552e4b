/*
 * Pins the bench's output format and its percentile rule. Figures are set by hand, so no bench has
 * to run, and the JSON line's keys are checked against both a written list and the order of the
 * limits.
 */
using System.Text.Json;

namespace Quillmere.Tools.Tests.Bench;

/// <summary>The bench's last line: every figure under its key, in order, a figure not measured as null; and its percentiles.</summary>
public sealed class BenchFiguresTests
{
    [Fact]
    public void TheJsonLineHoldsEveryKeyInOrderWithMissingFiguresNull()
    {
        // The median is written to three decimals, 0.51234 as 0.512. In the table 250 ms of reload
        // is over its limit and 13 draw calls are within theirs.
        var figures = new BenchFigures { FrameMsMedian = 0.51234, DrawCalls = 13, ReloadMs = 250 };
        var line = figures.ToJson();
        Assert.DoesNotContain('\n', line);
        using var doc = JsonDocument.Parse(line);
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(["frameMsMedian", "frameMsP99", "wholeCaveRatio", "bytesPerFrameIdle", "bytesPerFrameBusy", "drawCalls", "startRatio", "memoryRatio", "reloadMs"], keys);
        Assert.Equal(BenchFigures.Limits.Select(l => l.Key), keys);
        Assert.Equal(0.512, doc.RootElement.GetProperty("frameMsMedian").GetDouble());
        Assert.Equal(13, doc.RootElement.GetProperty("drawCalls").GetInt32());
        Assert.Equal(JsonValueKind.Null, doc.RootElement.GetProperty("startRatio").ValueKind);
        var table = figures.Table().ToArray();
        Assert.Contains(table, l => l.Contains("reloadMs", StringComparison.Ordinal) && l.Contains("MISS", StringComparison.Ordinal));
        Assert.Contains(table, l => l.Contains("drawCalls", StringComparison.Ordinal) && l.EndsWith("ok", StringComparison.Ordinal));
    }

    /// <summary>
    /// The input runs downwards, so the method must order it first. A share of 0.99 of ten values
    /// is rank 9.9, rounded up to the 10th, with no blending between neighbours.
    /// </summary>
    [Theory]
    [InlineData(0.5, 5)]
    [InlineData(0.99, 10)]
    [InlineData(0.1, 1)]
    [InlineData(1.0, 10)]
    public void PercentilesAreNearestRank(double share, double expected) =>
        Assert.Equal(expected, Stats.Percentile([10, 9, 8, 7, 6, 5, 4, 3, 2, 1], share));
}
