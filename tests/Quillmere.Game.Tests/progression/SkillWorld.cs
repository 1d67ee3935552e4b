/*
 * Prepares the static state that the skill calculations read, and gives tests short ways to write
 * levels into the record.
 */
using Quillmere.Content;
using Quillmere.Engine;
using static Quillmere.Game.SkillData;

namespace Quillmere.Game.Tests.Progression;

/// <summary>A fresh process with the game's skill set, an empty record and a chosen mode and language.</summary>
static class SkillWorld
{
    public static GameData Start(Gamemode mode, bool jp = false, bool blueCleared = false)
    {
        // The restart comes first so it cannot undo the set-up below it.
        GameProcess.Restart();
        Install(GameSkills.Set);
        DataMane.gd = new GameData();
        GamemodeManager.SetCurrentGamemodeForTests(mode);
        Game.Core.sl = jp ? Game.Core.SystemLanguage.Japanese : Game.Core.SystemLanguage.English;
        GameDataServer.GD_Bool(DataBool.Cleared_Blue, blueCleared);
        return DataMane.gd;
    }

    /// <summary>
    /// Writes the array directly, without holding the level to the skill's top or unlocking the
    /// skill.
    /// </summary>
    public static void SetLv(this GameData gd, SkillType type, int lv) => gd.skillLvs[(int)type] = lv;

    public static void SetLvs(this GameData gd, params (SkillType type, int lv)[] lvs)
    {
        foreach (var (type, lv) in lvs)
            gd.SetLv(type, lv);
    }
}
