using System.Globalization;
using System.Numerics;
using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The root of the one game scene: owns the global time scale and the frame rate through two keyed tables,
/// runs hit stop and the play-time clock, reloads the scene (the only restart the game has), resets the record,
/// and keeps the registry of the ten child-button receivers.
/// </summary>
public sealed partial class Core : SceneSingleton<Core>, IFrameUpdate
{
    /// <summary>The ten receivers of child buttons, by the manager that receives them.</summary>
    public enum BtnParentType
    {
        CharaCon = 0,
        ItemMane = 1,
        TutorialMane = 2,
        MenuMane = 3,
        TitleMane = 4,
        DecoMane = 5,
        MoveBtnParent = 6,
        DebugMane = 7,
        DialogManager = 8,
        SupportSkillManager = 9,
    }

    /// <summary>Frame-rate levels; how they turn into rates depends on the low-quality setting.</summary>
    public enum FPS
    {
        VeryLow = 0,
        Low = 1,
        Normal = 2,
        Cinema = 3,
    }

    sealed class ProcessState
    {
        public Vector3? playerPos;
        public bool playTitle = true;
        public float sinLoop_zeroToOne, sinLoop_NegaOneToOne;
    }

    static readonly ProcessStatic<ProcessState> process = new(() => new ProcessState());

    /// <summary>A player position carried across a reload; read and cleared by the respawn placement.</summary>
    public static Vector3? playerPos
    {
        get => process.Value.playerPos;
        set => process.Value.playerPos = value;
    }

    /// <summary>Whether the next scene start shows the opening and the title.</summary>
    public static bool playTitle
    {
        get => process.Value.playTitle;
        set => process.Value.playTitle = value;
    }

    /// <summary>Shared oscillators of the decorative loops, on scaled game time.</summary>
    public static float sinLoop_zeroToOne => process.Value.sinLoop_zeroToOne;
    public static float sinLoop_NegaOneToOne => process.Value.sinLoop_NegaOneToOne;

    /// <summary>The player's core point: what enemies and the camera aim at.</summary>
    public static Transform? targetTf { get; set; }

    readonly KeyedTable<float> timeScale_dic = new();
    readonly KeyedTable<FPS> fps_dic = new();
    readonly IParentOfChildBtn?[] btnParents = new IParentOfChildBtn?[10];
    float endHitStopIn;

    static readonly ProcessStatic<Func<BtnParentType, IParentOfChildBtn?>?> findBtnParent = new(() => null);

    /// <summary>Where the scene's builder says each receiver is; read when the root object is created.</summary>
    public static Func<BtnParentType, IParentOfChildBtn?>? FindBtnParent
    {
        get => findBtnParent.Value;
        set => findBtnParent.Value = value;
    }

    // Authored references, set by the scene.
    public SceneObject? loadingText_go;
    public TextLabel? version_tmp;
    public Transform? corePoint_tf;
    public List<CanvasGroup> playUI_cgs = [];
    public List<Image> vignetteImgs = [];

    /// <summary>The opening, the title and the patch notes, shown in that order when a start wishes the title.</summary>
    public Panel_Opening? panel_opening;
    public Panel_Title? panel_title;
    public Panel_PatchNote? panel_PatchNote;

    public IReadOnlyDictionary<string, float> TimeScales => timeScale_dic.AsDictionary;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (I != this)
            return;
        if (Platform.HasServices)
        {
            Platform.Services.SetVSync(false);
            sl = LanguageFromCode(Platform.Services.LanguageCode);
        }
        TextData.IsJapanese = static () => isJp;
        targetTf = corePoint_tf;
        Time.Scale = 1;
        if (version_tmp is not null)
            version_tmp.Text = "ver " + (Platform.HasServices ? Platform.Services.ApplicationVersion : "");
        for (var i = 0; i < btnParents.Length; i++)
            btnParents[i] = FindBtnParent?.Invoke((BtnParentType)i);
    }

    protected override void OnStarted()
    {
        ApplyFpsFromDic();
        if (playTitle && panel_title is not null)
        {
            panel_opening?.Show();
            panel_title.Show();
            panel_PatchNote?.TryShow();
            return;
        }
        Log.Info("starting game with no title");
        GamemodeManager.I?.StartGamemode(GamemodeManager.currentGamemode);
    }

    public void FrameUpdate()
    {
        var p = process.Value;
        var s = MathF.Sin(6 * Time.Now);
        p.sinLoop_zeroToOne = (s + 1) / 2;
        p.sinLoop_NegaOneToOne = s;
        if (endHitStopIn > 0)
        {
            endHitStopIn -= Time.UnscaledDelta;
            if (endHitStopIn <= 0)
            {
                endHitStopIn = 0;
                SetTimeScaleToDic("HitStop", 1);
            }
        }
        DataMane.gd.playTime[(int)GamemodeManager.currentGamemode] += Time.Delta;
    }

    // ---- time scale ----

    /// <summary>Puts a scale under a key; the game runs at the smallest of all keys, never above 1.</summary>
    public void SetTimeScaleToDic(string key, float timeScale)
    {
        timeScale_dic.Set(key, timeScale);
        UpdateTimeScaleFromDic();
    }

    public void UpdateTimeScaleFromDic()
    {
        var scale = CommonUtility.GetMinValueFromDic(timeScale_dic.AsDictionary, 1f);
        if (Time.Scale != scale)
            Time.Scale = scale;
    }

    /// <summary>A hit stop replaces a running one; it counts down on real time.</summary>
    public void HitStop(float sec, float timeScale)
    {
        SetTimeScaleToDic("HitStop", timeScale);
        endHitStopIn = sec;
    }

    public void EndHitStopIn(float inSec) => endHitStopIn = inSec;

    // ---- frame rate ----

    public static void SetFps(string key, FPS fps)
    {
        if (!Exists)
            return;
        I.fps_dic.Set(key, fps);
        ApplyFpsFromDic();
    }

    /// <summary>The entry whose key was first inserted latest decides.</summary>
    public static void ApplyFpsFromDic()
    {
        if (!Exists || !Platform.HasServices)
            return;
        var fps = 60;
        var lowQuality = DataMane.gd.setting_lowQuality;
        foreach (var (_, level) in I.fps_dic.InOrder())
            fps = level switch
            {
                FPS.VeryLow => lowQuality ? 15 : 60,
                FPS.Low => lowQuality ? 20 : 60,
                FPS.Normal => lowQuality ? 30 : 60,
                _ => 24,
            };
        Platform.Services.SetTargetFrameRate(fps);
    }

    // ---- receivers, input ----

    public static IParentOfChildBtn? GetBtnParent(BtnParentType type) => Exists ? I.btnParents[(int)type] : null;

    /// <summary>
    /// The screen position of a touch with that finger id on a touch device, or of the held mouse on a desktop.
    /// </summary>
    public static Vector2? GetTouchingPos_screen(int? fingerId)
    {
        if (Input.LatestPointerWasTouch)
        {
            if (fingerId is not { } id)
                return null;
            return Input.TryGetPointer(id, out var p) && p.Phase != PointerPhase.Ended ? p.Position : null;
        }
        return Input.TryGetPointer(Input.MouseId, out var m) && m.Phase != PointerPhase.Ended ? m.Position : null;
    }

    // ---- reload and reset ----

    public void ReloadScene(bool titleEnabled, Vector3? playerPos)
    {
        loadingText_go?.SetActive(true);
        if (AdMane.Exists)
            AdMane.I.DestroyAds();
        Core.playerPos = playerPos;
        playTitle = titleEnabled;
        DataMane.SaveAll();
        Scene.RequestReload();
    }

    /// <summary>Fades the screen to black on real time, waits, then reloads.</summary>
    public void ReloadSceneWithOverlay(bool titleEnabled, float fadeSec, float duration, Vector3? playerPos) =>
        StartRoutine(ReloadBehindOverlay(titleEnabled, fadeSec, duration, playerPos));

    IEnumerator<Wait> ReloadBehindOverlay(bool titleEnabled, float fadeSec, float duration, Vector3? playerPos)
    {
        if (OverlayMane.Exists)
            OverlayMane.I.ShowOverlay(1, fadeSec, 0, Ease.InOutSine, null);
        yield return Wait.RealSeconds(duration);
        ReloadScene(titleEnabled, playerPos);
    }

    /// <summary>Replaces the record with a fresh one, keeping a few things unless <paramref name="powerfulReset"/>, then reloads to the title.</summary>
    public void ResetGameData(bool powerfulReset)
    {
        var old = DataMane.gd;
        DataMane.gd = new GameData();
        if (!powerfulReset)
        {
            var gd = DataMane.gd;
            gd.dataVersion = old.dataVersion;
            GameDataServer.GD_Int(DataInt.SponsorId, old.data_int[(int)DataInt.SponsorId]);
            gd.sponsorName = old.sponsorName;
            gd.decoAdPlayed = old.decoAdPlayed;
            GameDataServer.GD_Bool(DataBool.DeveloperMode, old.data_bool[(int)DataBool.DeveloperMode]);
            gd.lastLaunchedGameVersion1 = old.lastLaunchedGameVersion1;
            gd.lastLaunchedGameVersion2 = old.lastLaunchedGameVersion2;
            gd.lastLaunchedGameVersion3 = old.lastLaunchedGameVersion3;
        }
        ReloadScene(true, null);
    }

    public void SetVignette(bool visible)
    {
        foreach (var img in vignetteImgs)
            img.Enabled = visible;
    }

    /// <summary>Flips each play-screen group between shown and hidden at once.</summary>
    public void FadePlayUI(float sec)
    {
        foreach (var cg in playUI_cgs)
            cg.Alpha = cg.Alpha > 0 ? 0 : 1;
    }

    // ---- diagnostics ----

    /// <summary>Names every object on the baking layer.</summary>
    public void Find()
    {
        foreach (var o in Scene.Objects)
            if (o.Layer == 23)
                Log.Info("BAKE", o);
    }

    public void CheckTimeScaleDic()
    {
        var sb = new StringBuilder();
        foreach (var (k, v) in timeScale_dic.InOrder())
            sb.Append(CultureInfo.InvariantCulture, $"{k}: {v}\n");
        sb.Append(Time.Scale.ToString(CultureInfo.InvariantCulture));
        Log.Info(sb.ToString());
    }
}
