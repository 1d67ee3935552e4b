using Quillmere.Content;

namespace Quillmere.Game.Tests.Forge;

/// <summary>The drop tables: what a pass through the cave pays at the anvil.</summary>
public class MaterialDropTests
{
    /// <summary>What a kill gives on average, by material, counting the drawn count's range as the game draws it.</summary>
    static double[] PerKill(MaterialDropTable table)
    {
        var mean = new double[3];
        foreach (var line in table.table)
        {
            var (lo, hi) = (line.count_mm.X, line.count_mm.Y);
            var count = hi <= lo ? lo : (lo + hi - 1) / 2.0;
            mean[(int)line.material] += count * line.odds_1000 / 1000.0;
        }
        return mean;
    }

    [Fact]
    public void One_pass_of_two_hundred_kills_pays_for_about_ten_of_the_fifteen_steps()
    {
        var pass = new double[3];
        foreach (var (table, kills) in new[] { (MaterialDrops.Common, 100), (MaterialDrops.Middling, 66), (MaterialDrops.Tough, 34) })
        {
            var each = PerKill(table);
            for (var m = 0; m < 3; m++)
                pass[m] += each[m] * kills;
        }
        int steps = 0;
        var spent = new int[3];
        while (steps < 15)
        {
            var next = AnvilManager.GetMaterialRequirementOnForge(steps)!;
            if (Enumerable.Range(0, 3).Any(m => spent[m] + next[m] > pass[m]))
                break;
            AnvilManager.SumArray(spent, next);
            steps++;
        }
        Assert.InRange(steps, 9, 11);
    }
}
