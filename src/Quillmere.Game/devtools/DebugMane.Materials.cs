using System.Globalization;
using System.Numerics;
using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class DebugMane
{
    /// <summary>World units above the player at which the expected materials stand.</summary>
    public const float ExpectedMaterialsAbovePlayer = 2.7f;

    /// <summary>Run time: the mean materials the final blows of this scene were worth, by material.</summary>
    public readonly float[] expectedMaterialsCount = new float[3];
    /// <summary>Parent of the enemy groups, for the material check.</summary>
    public Transform? mobs_tf;
    public Transform? debugDot_tf, debugDotBlue_tf;

    /// <summary>Adds a killed enemy's mean drop to the running expectation, when the scene has a board.</summary>
    public static void AddExpectedDrop(MaterialDropTable table)
    {
        if (Exists)
            table.AddExpectationTo(I.expectedMaterialsCount);
    }

    public void ShowExpectedMaterialsCountOnOverlay()
    {
        if (!CharaDataServer.Exists)
            return;
        var text = new StringBuilder("<size=0.6>");
        for (var i = 0; i < expectedMaterialsCount.Length; i++)
            text.Append(CultureInfo.InvariantCulture, $"  <sprite name=\"{(MaterialManager.MaterialName)i}\">{expectedMaterialsCount[i]} ");
        var above = CharaDataServer.cTf.Position.XY() + new Vector2(0, ExpectedMaterialsAbovePlayer);
        SendValueToDebugOverlay(above, text.ToString(), -1, "ExpectedMaterialsCount");
    }

    /// <summary>Logs, group by group, the materials the enemies under <see cref="mobs_tf"/> are expected to give, with running totals.</summary>
    public void CalcMaterialExpectedValue()
    {
        if (mobs_tf is null)
            return;
        var total = new float[3];
        foreach (var group in mobs_tf.Children)
        {
            Engine.Log.Info("<color=lightblue>・" + group.Object.Name + ":</color>");
            var sums = new float[3];
            foreach (var drop in group.Object.GetAllInChildren<OnDamagedAction_DropMaterial>(includeInactive: true))
                drop.GetTableForDebug()?.AddExpectationTo(sums);
            for (var i = 0; i < total.Length; i++)
                total[i] += sums[i];
            Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "      ┣ <color=silver>Muscle</color>: <b>{0}</b> (+{1})", total[0], sums[0]));
            Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "      ┣ <color=silver>Bone</color>: <b>{0}</b> (+{1})", total[1], sums[1]));
            Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "      ┗ <color=silver>String</color>: <b>{0}</b> (+{1})", total[2], sums[2]));
        }
    }

    public void MarkPoint(Vector3 position)
    {
        if (debugDot_tf is not null)
            debugDot_tf.Position = position;
    }

    public void MarkPointBlue(Vector3 position)
    {
        if (debugDotBlue_tf is not null)
            debugDotBlue_tf.Position = position;
    }

    /// <summary>Every skill's name and current value, "name:value" run together.</summary>
    public static string GetSkillValues()
    {
        var text = new StringBuilder();
        foreach (var skill in SkillData.skills)
            text.Append(CultureInfo.InvariantCulture, $"{skill.skillType}:{SkillData.GetNowSkillValue(skill.skillType)}");
        return text.ToString();
    }
}
