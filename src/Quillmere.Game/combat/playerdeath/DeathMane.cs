using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Everything around the player's death: the red "eaten." screen and the respawn at the torch (or a reload), the
/// darkness timer of Blue, and the clear sequence. The screens run on real time while the "Death" key freezes the game.
/// </summary>
public sealed partial class DeathMane : SceneSingleton<DeathMane>, IFrameUpdate
{
    public const string deathKey = "Death";
    public const string eatenText = "eaten.";
    /// <summary>Real seconds the red screen stays before the respawn's fade is planned.</summary>
    public const float respawnPlanSec = 1.8f;
    public const float respawnFadeDelaySec = 2.7f;
    public const float respawnFadeSec = 1.7f;
    /// <summary>Real seconds after the respawn before the black lifts.</summary>
    public const float blackLiftSec = 1.5f;
    public const float reloadFadeDelaySec = 2;
    public static readonly FloatRange reloadFadeDelaySecInBlue = new(1, 1.8f);
    public const float reloadFadeSec = 1;

    public Image? redPanelImg, bluePanelImg, blackPanelImg;
    public TextLabel? eatenTmp;
    public Canvas? deathPanelCv;
    public SceneObject? quillmere_jp_go, quillmere_en_go, by_go, byTorvanel_go;
    public Image? deathYellow_img, deathYellowFull_img;
    public CanvasGroup? selfkill_cg;
    /// <summary>Seconds of darkness allowed after leaving each torch, indexed like the torches.</summary>
    public float[] taTimes = [];

    /// <summary>A death or clear sequence is running.</summary>
    public bool dying { get; private set; }

    public void ShowDeath()
    {
        dying = true;
        Core.SetFps(deathKey, Core.FPS.Low);
        Core.I.SetTimeScaleToDic(deathKey, 0);
        SetAlpha(redPanelImg, 1);
        SetCanvas(true);
        SetText(eatenText, 1);
        if (GameDataServer.IsClearedCurrentGamemode() || GamemodeManager.currentGamemode == Gamemode.Blue)
        {
            var delay = GamemodeManager.currentGamemode == Gamemode.Blue
                ? reloadFadeDelaySecInBlue.Pick(GameRandom.Shared)
                : reloadFadeDelaySec;
            FadeUnscaled(blackPanelImg, 1, reloadFadeSec, delay, () =>
            {
                dying = false;
                Core.I.ReloadScene(false, null);
            });
            return;
        }
        StartRoutine(RespawnLater());
    }

    IEnumerator<Wait> RespawnLater()
    {
        yield return Wait.RealSeconds(respawnPlanSec);
        Core.SetFps(deathKey, Core.FPS.Normal);
        FadeUnscaled(blackPanelImg, 1, respawnFadeSec, respawnFadeDelaySec, () =>
        {
            Respawn();
            dying = false;
            Core.I.SetTimeScaleToDic(deathKey, 1);
        });
    }

    public void Respawn()
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.healed, 1);
        if (CharaDataServer.Exists)
        {
            CharaPosManager.MoveToRespawnPoint(true);
            CharaDataServer.cLeaner.ResetRotationInstantlyWithDir(-1);
            if (CharaDataServer.cDamageable is { } d)
            {
                // Alive again: the next lethal hit or self-kill must find a living player.
                if (d.dier is not null)
                    d.dier.isDead = false;
                d.Heal(d.c_health_max);
            }
        }
        SetAlpha(redPanelImg, 0);
        SetAlpha(bluePanelImg, 0);
        if (eatenTmp is not null)
            eatenTmp.Color = eatenTmp.Color.WithAlpha(0);
        StartRoutine(LiftBlack());
    }

    IEnumerator<Wait> LiftBlack()
    {
        yield return Wait.RealSeconds(blackLiftSec);
        SetAlpha(blackPanelImg, 0);
        SetCanvas(false);
    }

    /// <summary>Shows or hides the self-kill button.</summary>
    public void SetSelfkillBtn(bool visible)
    {
        if (selfkill_cg is null)
            return;
        selfkill_cg.BlocksPointers = visible;
        CommonUtility.Fade(selfkill_cg, visible, visible ? 0.45f : 0.15f, 1, null, null, true);
    }

    void SetCanvas(bool enabled)
    {
        if (deathPanelCv is not null)
            deathPanelCv.Enabled = enabled;
    }

    void SetText(string text, float alpha)
    {
        if (eatenTmp is null)
            return;
        eatenTmp.Text = text;
        eatenTmp.Color = eatenTmp.Color.WithAlpha(alpha);
    }

    static void SetAlpha(Image? img, float alpha)
    {
        if (img is null)
            return;
        img.Scene.Tweens.Kill(img);
        img.Color = img.Color.WithAlpha(alpha);
    }

    void FadeUnscaled(Image? img, float alpha, float sec, float delay, Action onComplete)
    {
        if (img is null)
        {
            StartRoutine(AfterRealSeconds(delay + sec, onComplete));
            return;
        }
        Fade(img, alpha, sec).SetDelay(delay).SetUnscaled().OnComplete(onComplete);
    }

    static ValueTween<float> Fade(Image img, float alpha, float sec) =>
        img.Scene.Tweens.To(img, () => img.Color.A, a => img.Color = img.Color.WithAlpha(a), alpha, sec);

    static IEnumerator<Wait> AfterRealSeconds(float sec, Action then)
    {
        yield return Wait.RealSeconds(sec);
        then();
    }
}
