namespace Quillmere.Game.Tests.Authored;

/// <summary>How a scene check fails: every fault it found, one a line, up to a screenful.</summary>
static class Faults
{
    public static void None(IReadOnlyCollection<string> faults, string what) =>
        Assert.True(faults.Count == 0, $"{faults.Count} {what}:\n" + string.Join("\n", faults.Take(60)));
}
