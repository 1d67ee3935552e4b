using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Keeps the save record for the whole process, loads and migrates it when the scene is created, and writes it
/// back whole at fixed moments. No save is written before the record has been loaded, and none over a file that
/// could not be read.
/// </summary>
public sealed partial class DataMane : SceneSingleton<DataMane>, IAppEvents
{
    public const int latestDataVersion = 2;
    public const string gd_fileName = SaveFile.FileName;
    public const string gdOld1_fileName = SaveFile.OldVersion1FileName;

    sealed class ProcessState
    {
        public GameData gd = new();
        public bool loaded;
        public bool writeRefused;
        public string? folder;
        public SaveFile? file => folder is null ? null : new SaveFile(folder, Files);
    }

    static readonly ProcessStatic<ProcessState> state = new(() => new ProcessState());

    /// <summary>The record of the process; replaced at load and at a reset.</summary>
    public static GameData gd
    {
        get => state.Value.gd;
        set => state.Value.gd = value;
    }

    /// <summary>Writes the scrambled file; plain JSON when off (a developer's choice).</summary>
    public static bool saveWithEncrypting = true;

    static readonly ProcessStatic<ISaveFileSystem> files = new(() => new DiskSaveFileSystem());

    /// <summary>The file system the save goes through; tests put a failing one in.</summary>
    public static ISaveFileSystem Files
    {
        get => files.Value;
        set => files.Value = value;
    }

    bool _isBackground;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (I != this)
            return;
        LoadAll();
    }

    /// <summary>
    /// Loads, migrates and checks the record at every scene creation (a reload saved it just before). A file that
    /// cannot be read leaves the record in memory as it is and is never written over.
    /// </summary>
    void LoadAll()
    {
        var s = state.Value;
        s.folder = Platform.Services.DataFolder;
        var (outcome, data) = s.file!.Load();
        s.writeRefused = outcome == SaveLoadOutcome.Unreadable;
        if (!(s.writeRefused && s.loaded))
        {
            GameDataRepair.Repair(data);
            s.gd = data;
        }
        s.loaded = true;
        TryUpdateGameData();
        gd.skillLvs = ValidatedSkillLvs(gd.skillLvs);
        gd.skillUnlocks[3] = true;
        gd.skillUnlocks[4] = true;
        ApplyGameDataToGame();
    }

    /// <summary>Brings a version-1 record to version 2. Newer records are left as they are.</summary>
    void TryUpdateGameData()
    {
        if (gd.dataVersion != 1)
            return;
        state.Value.file?.WriteVersion1Backup(gd);
        MigrateVersion1();
    }

    /// <summary>The version-1 record in memory becomes a version-2 one.</summary>
    static void MigrateVersion1()
    {
        gd.xps[0] = gd.xp;
        gd.skillLvs = GameDataRepair.Lengthen((int[])gd.skillLvs_yellow.Clone(), 128, 0);
        GameDataServer.GD_Bool(DataBool.TutorialFinished_HowToPlay, gd.tutorialed);
        GameDataServer.GD_Bool(DataBool.Part1OpeningPlayed, gd.tutorialed);
        GameDataServer.GD_Bool(DataBool.GunfirePlayed, gd.gunfirePlayed);
        GameDataServer.GD_Bool(DataBool.TutorialFinished_Save, gd.tutorialed_save);
        GameDataServer.GD_Bool(DataBool.BlueShot, gd.blueShot);
        GameDataServer.GD_Bool(DataBool.Cleared_Yellow, gd.cleared);
        GameDataServer.GD_Bool(DataBool.Cleared_Blue, gd.cleared_blue);
        gd.dataVersion = latestDataVersion;
    }

    static partial void ValidateSkillLvs(ref int[] levels);

    static int[] ValidatedSkillLvs(int[] levels)
    {
        ValidateSkillLvs(ref levels);
        return levels;
    }

    /// <summary>
    /// Hands the record to the parts of the game that show it, after asking the server for the day's information
    /// (the ads load once it has answered).
    /// </summary>
    void ApplyGameDataToGame()
    {
        if (SessionMane.Exists)
            SessionMane.I.UpdateTime(true, static () =>
            {
                if (!SessionMane.isOnline || !AdMane.Exists)
                    return;
                AdMane.I.Ga_LoadRewarded(false);
                AdMane.I.Ga_LoadInsti(false);
            });
        if (DecoMane.Exists)
            DecoMane.I.UpdateAllDecoItemCards();
        // The menu takes the settings into its widgets at its own start, after it has hooked its sliders up.
        if (!GameDataServer.GD_Bool(DataBool.TutorialFinished_HowToPlay))
            TutorialMane.PlayTutorial(TutorialMane.TutorialType.HowToPlay, DataBool.TutorialFinished_HowToPlay);
        if (DecoMane.Exists && GameDataServer.GD_Int(DataInt.EquippingKnifeDecoIndex) == 0)
            GameDataServer.GD_Int(DataInt.EquippingKnifeDecoIndex, DecoMane.I.knifeDefaultDecoIndex);
        if (!Core.playTitle)
            CharaCon.SetCharaMode(CharaCon.setMode);
        SlotItemServer.SetSlotsDataTo(Slot.SlotPoolId.Motion, gd.slotsData_motion);
    }

    /// <summary>Runs just before a save: the player's place is kept in the record.</summary>
    static void BeforeSave()
    {
        if (CharaDataServer.Exists && CharaDataServer.I.IsAlive)
        {
            var p = CharaDataServer.cTf.Position;
            gd.charaPosOnLastSession = new SavedVector2(p.X, p.Y);
        }
    }

    /// <summary>Writes the whole record. A failure is logged as an error and play goes on.</summary>
    public static bool SaveAll()
    {
        var s = state.Value;
        if (!s.loaded || s.file is not { } file)
            return false;
        if (s.writeRefused)
        {
            Log.Error("Not saving: the save file on disk could not be read, so it is left as it is");
            return false;
        }
        BeforeSave();
        if (!file.Write(gd, saveWithEncrypting))
            return false;
        Log.Info("<color=#696969>▶ Saved</color>");
        return true;
    }

    /// <summary>
    /// Replaces the record with a fresh one of the current version and saves it. A fresh record counts as version 1,
    /// so it is migrated here, not at the next start, which would otherwise migrate away what was played since.
    /// </summary>
    public static void ResetData()
    {
        StartFreshRecord();
        SaveAll();
    }

    /// <summary>
    /// A fresh record at the current version: left at version 1, the next start would migrate it and put back the
    /// old fields' blanks over whatever was played since.
    /// </summary>
    public static void StartFreshRecord()
    {
        gd = new GameData();
        MigrateVersion1();
    }

    public void ChangeBackgroundStatus(bool isBackground) => OnAppPause(isBackground);

    public void OnAppPause(bool paused)
    {
        if (paused == _isBackground)
            return;
        if (paused)
            SaveAll();
        _isBackground = paused;
    }

    public void OnAppFocus(bool focused)
    {
        if (!focused == _isBackground)
            return;
        if (!focused)
            SaveAll();
        _isBackground = !focused;
    }

    public void OnAppQuit()
    {
        if (_isBackground)
            return;
        SaveAll();
        _isBackground = true;
    }
}
