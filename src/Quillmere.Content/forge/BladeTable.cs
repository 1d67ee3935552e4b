/*
 * Fills a Sword with forge pictures by appending one row per length, shortest index first, and
 * within it one sprite per thickness.
 */
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The sword's blades from the forge pictures: 11 lengths, each in 11 thicknesses.</summary>
public static class BladeTable
{
    public const int Steps = 11;

    public static Sword Build()
    {
        var sword = new Sword { swordsName = "Forged" };
        for (var l = 0; l < Steps; l++)
        {
            var row = new SwordsThickness();
            for (var t = 0; t < Steps; t++)
                row.swordSprites_Thickness.Add(GameArt.Get(PictureName(l, t)));
            sword.swordsLength.swordSprites_Length.Add(row);
        }
        return sword;
    }

    /// <summary>
    /// Both indices count from 0, so Build asks for sword/blade/0/0 up to sword/blade/10/10.
    /// </summary>
    public static string PictureName(int length, int thickness) => $"sword/blade/{length}/{thickness}";
}
