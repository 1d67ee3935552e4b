using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Holds the current mode for the whole process and reconfigures the game when a mode starts.</summary>
public sealed partial class GamemodeManager : SceneSingleton<GamemodeManager>
{
    static readonly ProcessStatic<Gamemode> current = new(() => Gamemode.Yellow);

    /// <summary>Survives scene reloads; written only by <see cref="StartGamemode"/>.</summary>
    public static Gamemode currentGamemode
    {
        get => current.Value;
        private set => current.Value = value;
    }

    /// <summary>Lets tests play a mode without starting it.</summary>
    internal static void SetCurrentGamemodeForTests(Gamemode mode) => currentGamemode = mode;

    public static SkillData.SkillPool GetCurrentSkillPool() =>
        currentGamemode == Gamemode.YellowMelee ? SkillData.SkillPool.YellowMelee : SkillData.SkillPool.YellowBow;

    public static bool GetCharaHasBody() => true;

    public GamemodeGO[] gamemodeGOs = [];
    public List<GamemodeGOs> gamemodeGOss = [];

    /// <summary>The menu's tabs; a mode start selects the page of the mode's skills, shown when the menu next opens.</summary>
    public TabParent? menu_tp;

    /// <summary>The menu's skills page for each pool (a menu with one skills page for both pools gives both its index).</summary>
    public int menuTab_yellowBow = 1, menuTab_yellowMelee = 2;

    /// <summary>Shown on the title: Blue and the melee mode unlock there.</summary>
    public static bool IsGamemodeUnlocked(Gamemode gamemode) => gamemode switch
    {
        Gamemode.Yellow => true,
        Gamemode.Blue => GameDataServer.GD_Bool(DataBool.UnlockedBlue),
        _ => GameDataServer.GD_Bool(DataBool.UnlockedYellowMelee),
    };

    /// <summary>Arrow decorations to collect before Blue, and before the melee mode (with Yellow cleared), can be unlocked.</summary>
    const int BlueUnlockDecos = 5, YellowMeleeUnlockDecos = 20;

    /// <summary>Whether the title may offer to unlock a mode that is still locked.</summary>
    public static bool IsGamemodeUnlockable(Gamemode gamemode) => gamemode switch
    {
        Gamemode.Yellow => true,
        Gamemode.Blue => DecoMane.GetArrowDecoUnlockedCount() >= BlueUnlockDecos,
        _ => DecoMane.GetArrowDecoUnlockedCount() >= YellowMeleeUnlockDecos && GameDataServer.GD_Bool(DataBool.Cleared_Yellow),
    };


    /// <summary>Reconfigures the game for a mode, in a fixed order.</summary>
    public void StartGamemode(Gamemode gamemode)
    {
        currentGamemode = gamemode;
        StartGamemodeSteps(gamemode);
        SupportSkillManager.UpdateSupportSkillLvToData();
        ActivateGamemodeGOs(gamemode);
        FlagServer.ApplyFlagsOnGamemodeStarted();
        CharaDataServer.cInvulnerabler?.SetWithGamemode(gamemode);
        if (EntityIdManager.Exists)
            EntityIdManager.I.PreKillDeadEntities(gamemode);
        if (ItemMane.Exists)
        {
            ItemMane.I.ApplyTorchStates();
            ItemMane.I.ApplyGameDataToCollectionsCollected();
        }
        if (CharaDataServer.Exists)
            TeleportChara();
        if (DecoMane.Exists)
        {
            DecoMane.I.ApplyDeco_Arrow();
            DecoMane.I.ApplyDeco_Knife();
        }
        menu_tp?.SetSelectingTab(GetCurrentSkillPool() == SkillData.SkillPool.YellowMelee ? menuTab_yellowMelee : menuTab_yellowBow);
        Log.Info($"▶ Selected Gamemode: {gamemode}");
    }

    /// <summary>The player at the carried position or the respawn torch; the editor may keep it put or take it to where the last session ended.</summary>
    static void TeleportChara()
    {
        if (DebugSetting.On(static s => s.teleportToLastPosOnGamemodeSelected))
        {
            var last = DataMane.gd.charaPosOnLastSession;
            CharaPosManager.MoveCharaTo(new System.Numerics.Vector3(last.x, last.y, 0));
        }
        else if (!DebugSetting.On(static s => s.dontTeleportOnGamemodeSelected))
            CharaPosManager.MoveToRespawnPoint(false);
    }

    public void ActivateGamemodeGOs(Gamemode gamemode)
    {
        foreach (var g in gamemodeGOs)
            g.go?.SetActive(g.gamemodeBools.GetBoolOn(gamemode));
        foreach (var list in gamemodeGOss)
            foreach (var go in list.gos)
                go.SetActive(list.gamemodeBools.GetBoolOn(gamemode));
    }
}
