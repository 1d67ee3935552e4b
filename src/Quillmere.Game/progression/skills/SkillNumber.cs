using System.Globalization;

namespace Quillmere.Game;

/// <summary>
/// Skill numbers worked as the decimals they were authored as, so that 1.15 reads "15%" or "1.15", never 14% or
/// 1.1499999: a float's nearest binary value is taken back to its seven significant digits before any step.
/// </summary>
static class SkillNumber
{
    /// <summary>Enough places for any authored value; anything finer is float noise.</summary>
    const int places = 4;

    public static decimal Exact(float value) => Math.Round((decimal)value, places);

    public static decimal FloorToHundredths(decimal value) => Math.Floor(value * 100) / 100;

    /// <summary>The percentage a multiplier adds: 1.15 gives 15.</summary>
    public static decimal PercentAdded(decimal mult) => Math.Floor(mult * 100 - 100);

    public static string Text(decimal value) => Math.Round(value, places).ToString("0.####", CultureInfo.InvariantCulture);
    public static string Text(float value) => Text(Exact(value));
}
