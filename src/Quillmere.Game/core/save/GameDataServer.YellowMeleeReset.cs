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

    /// <summary>The torch a knife game prepared with knife and shield starts at: the first after both are found.</summary>
    public const int knifeInHandTorchIndex = 20;

    /// <summary>
    /// Clears every bit of the melee mode's progress in the record, without saving: its skills' levels and unlocks,
    /// its torches, experience and skill points, its flags (published, so flag objects follow), kills and opened
    /// skill boxes. The bow modes' skills and points stay, and every array keeps the length the record has.
    /// </summary>
    public static void ResetYellowMelee()
    {
        ClearMeleeSkills();
        gd.skillPoints[(int)SkillData.SkillPool.YellowMelee] = 0;
        gd.torchStates_YellowMelee = new Interactive_Torch.TorchState[gd.torchStates_YellowMelee.Length];
        gd.xps[(int)SkillData.SkillPool.YellowMelee] = 0;
        foreach (var flag in yellowMeleeProgressFlags)
            GD_Bool(flag, false);
        gd.entityKillCounts = new int[gd.entityKillCounts.Length];
        gd.skillBoxObtained_YellowMelee = new bool[gd.skillBoxObtained_YellowMelee.Length];
    }

    /// <summary>
    /// Prepares a melee game that starts at torch 20 with knife and shield in hand and its opening seen: its skills,
    /// torches, experience and kills cleared as in <see cref="ResetYellowMelee"/>; skill points and opened boxes stay.
    /// </summary>
    public static void ResetYellowMeleeToGetKnife()
    {
        ClearMeleeSkills();
        var torches = new Interactive_Torch.TorchState[gd.torchStates_YellowMelee.Length];
        if (ItemMane.GetStartingSpawnTorchOf(Gamemode.YellowMelee) is { } start && ItemMane.I.GetTorchIndex(start) is var s and >= 0 && s < torches.Length)
            torches[s] = Interactive_Torch.TorchState.GreenFire;
        if (knifeInHandTorchIndex < torches.Length)
            torches[knifeInHandTorchIndex] = Interactive_Torch.TorchState.BlueFire;
        gd.torchStates_YellowMelee = torches;
        gd.xps[(int)SkillData.SkillPool.YellowMelee] = 0;
        foreach (var flag in yellowMeleeProgressFlags)
            GD_Bool(flag, flag is DataBool.YellowMelee_ObtainedKnife or DataBool.YellowMelee_ObtainedShield or DataBool.YellowMelee_CutScenePlayed_Start);
        gd.entityKillCounts = new int[gd.entityKillCounts.Length];
    }

    /// <summary>The melee pool's levels and unlocks go; the bow pool's and the support skills' stay.</summary>
    static void ClearMeleeSkills()
    {
        foreach (var skill in SkillData.skills)
        {
            if (!SkillData.CountsInPool(skill, SkillData.SkillPool.YellowMelee))
                continue;
            var i = (int)skill.skillType;
            if (i < gd.skillLvs.Length)
                gd.skillLvs[i] = 0;
            if (i < gd.skillUnlocks.Length)
                gd.skillUnlocks[i] = false;
        }
    }
}
