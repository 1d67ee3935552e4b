namespace Quillmere.Game;

public static partial class GameDataServer
{
    /// <summary>The flags of the melee mode's progress that a fresh start puts back.</summary>
    static readonly DataBool[] yellowMeleeProgressFlags =
    [
        DataBool.YellowMelee_ObtainedKnife,
        DataBool.YellowMelee_ObtainedShield,
        DataBool.YellowMelee_CutScenePlayed_Start,
        DataBool.Cleared_YellowMelee,
        DataBool.AlterTorchLit,
        DataBool.TutorialFinished_Shield,
        DataBool.TutorialFinished_Knife,
    ];

    /// <summary>
    /// Clears every bit of the melee mode's progress in the record, without saving: skills, torches, its
    /// experience, its flags (published, so flag objects follow), kills, skill points and opened skill boxes.
    /// The arrays keep the lengths the record has, so nothing that indexes them runs past a shorter one.
    /// </summary>
    public static void ResetYellowMelee()
    {
        gd.skillUnlocks = new bool[gd.skillUnlocks.Length];
        gd.skillLvs = new int[gd.skillLvs.Length];
        gd.torchStates_YellowMelee = new Interactive_Torch.TorchState[GameData.TorchCount];
        gd.xps[1] = 0;
        foreach (var flag in yellowMeleeProgressFlags)
            GD_Bool(flag, false);
        gd.entityKillCounts = new int[gd.entityKillCounts.Length];
        gd.skillPoints = new int[gd.skillPoints.Length];
        gd.skillBoxObtained_YellowMelee = new bool[gd.skillBoxObtained_YellowMelee.Length];
    }
}
