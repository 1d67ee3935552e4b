using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What an enemy kind may leave behind when killed: a weighted list of materials, drawn once per death.</summary>
public sealed class MaterialDropTable(params DroppingMaterial[] table)
{
    public readonly DroppingMaterial[] table = table;

    /// <summary>One draw: the first line whose share of a thousand covers the draw, with a count from its range; else none.</summary>
    public (MaterialManager.MaterialName? material, int count) Lottery()
    {
        var a = GameRandom.Shared.Range(0, 1000);
        foreach (var line in table)
        {
            a -= line.odds_1000;
            if (a <= 0)
                return (line.material, DrawCount(line.count_mm));
        }
        return (null, 0);
    }

    static int DrawCount(Vector2Int mm) => mm.Y <= mm.X ? mm.X : GameRandom.Shared.Range(mm.X, mm.Y);

    /// <summary>Adds the mean count each material gives per death to <paramref name="expectation"/>, by material.</summary>
    public void AddExpectationTo(float[] expectation)
    {
        foreach (var line in table)
            expectation[(int)line.material] += (line.count_mm.X + line.count_mm.Y) * 0.5f * line.odds_1000 / 1000f;
    }

    public DroppingMaterial[] GetTablesForDebug() => table;
}
