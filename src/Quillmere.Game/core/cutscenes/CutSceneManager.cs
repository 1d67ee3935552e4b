using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Plays the game's few authored cut scenes and tells the player code which one was asked for last. A cut scene
/// asked for twice in a row plays once; it holds its frame-rate entry until its sequence ends.
/// </summary>
public sealed class CutSceneManager : SceneSingleton<CutSceneManager>, IFrameUpdate
{
    public enum CutScene
    {
        None = 0,
        ShootingPhantomOnBlue = 1,
        OpenCave = 2,
        KillRed = 3,
        OverlayCredit = 4,
    }

    public const string FpsKey = "CutScene";
    const int CutSceneCount = 5;

    /// <summary>Players and frame rates, indexed by <see cref="CutScene"/>; the scene fills the ones it authors.</summary>
    public CutScenePlayer?[] cutScene_pds = new CutScenePlayer?[CutSceneCount];
    public Core.FPS[] fpss = [Core.FPS.Normal, Core.FPS.Normal, Core.FPS.Cinema, Core.FPS.Cinema, Core.FPS.Cinema];

    public CutScene currentCutScene { get; private set; }
    public CutScenePlayer? playing_pd { get; private set; }

    /// <summary>The gun, refilled silently as the phantom scene starts. The Mother and clear sequences are authored with their areas.</summary>
    public Weapon_Gun? weapon_gun;

    public static bool CS_ShootingPhantom => Exists && I.currentCutScene == CutScene.ShootingPhantomOnBlue;
    public static bool CS_KillRed => Exists && I.currentCutScene == CutScene.KillRed;

    public static void PlayCutScene(CutScene cutScene)
    {
        Log.Info("PlayCutScene " + cutScene);
        if (Exists)
            I.Play(cutScene);
    }

    void Play(CutScene cutScene)
    {
        if (cutScene == currentCutScene)
            return;
        currentCutScene = cutScene;
        if (cutScene == CutScene.OpenCave && DebugSetting.On(static s => s.skipOpenCaveCutScene) && CharaCon.Exists)
        {
            StartRoutine(SkipOpenCave(CharaCon.I));
            return;
        }
        // The phantoms are shot from a full magazine, whether or not the scene has a sequence to play.
        if (cutScene == CutScene.ShootingPhantomOnBlue)
            weapon_gun?.Reload(false);
        var i = (int)cutScene;
        if (i >= cutScene_pds.Length || cutScene_pds[i] is not { } pd)
            return;
        pd.Play();
        Core.SetFps(FpsKey, i < fpss.Length ? fpss[i] : Core.FPS.Normal);
        playing_pd = pd;
    }

    /// <summary>Real seconds the editor waits in place of the skipped opening.</summary>
    const float skippedOpenCaveSec = 1;

    static IEnumerator<Wait> SkipOpenCave(CharaCon con)
    {
        con.OnOpenCaveStarted();
        yield return Wait.RealSeconds(skippedOpenCaveSec);
        con.OnOpenCaveFinished();
    }

    /// <summary>Bound to the end of every sequence: the frame rate goes back to normal.</summary>
    public void OnTimelineFinished() => Core.SetFps(FpsKey, Core.FPS.Normal);

    public void FrameUpdate()
    {
        if (playing_pd is not { HasReachedEnd: true })
            return;
        playing_pd = null;
        Core.SetFps(FpsKey, Core.FPS.Normal);
    }
}
