using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The skill boxes' contents by index, and the world's boxes by their save index. At load it repairs a record that
/// claims more boxes of a content taken than skills of it unlocked, by reopening every box of that content.
/// </summary>
public sealed class SkillBoxContentServer : SceneSingleton<SkillBoxContentServer>
{
    /// <summary>The number of contents the record's check covers.</summary>
    public const int maxContents = 36;

    public SkillBoxContent[] sbcs = [];
    public InteractiveCollection_SkillBox[] skillBoxes = [];

    public static SkillBoxContent GetSkillBoxContent(int index) => I.sbcs[index];

    public static Skill[] GetSkillsFromIndex(int index) => [.. GetSkillBoxContent(index).skillTypes.Select(SkillData.GetSkill)];

    public static void ValidateSkillBoxCount()
    {
        if (!Exists)
            return;
        var gd = DataMane.gd;
        var boxes = I.skillBoxes;
        Span<int> obtained = stackalloc int[maxContents];
        foreach (var box in boxes)
            if (box.sbcIndex is >= 0 and < maxContents && gd.skillBoxObtained_YellowMelee[box.skillBoxIndex])
                obtained[box.sbcIndex]++;
        Span<bool> broken = stackalloc bool[maxContents];
        for (var c = 0; c < maxContents && c < I.sbcs.Length; c++)
        {
            var unlocked = I.sbcs[c].skillTypes.Count(t => gd.skillUnlocks[(int)t]);
            broken[c] = unlocked < obtained[c];
        }
        foreach (var box in boxes)
        {
            if (box.sbcIndex is < 0 or >= maxContents || !broken[box.sbcIndex] || !gd.skillBoxObtained_YellowMelee[box.skillBoxIndex])
                continue;
            gd.skillBoxObtained_YellowMelee[box.skillBoxIndex] = false;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "set {0} false", box.skillBoxIndex));
        }
    }
}
