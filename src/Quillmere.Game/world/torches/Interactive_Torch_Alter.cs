using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The altar torch: its first lighting opens the cave's entrance, told on the blue screen in a few Japanese words;
/// later lightings are normal.
/// </summary>
public sealed class Interactive_Torch_Alter : Interactive_Torch
{
    public SpriteRenderer? alterBlackOverlay1_sr, alterBlackOverlay2_sr;
    /// <summary>The altar's breathing, muted once the scene begins.</summary>
    public SEPlayer? breathPlayer;

    /// <summary>Each step of the scene: the text it shows (none for the first two) and the real seconds it stays.</summary>
    static readonly (string? text, float sec)[] steps =
    [
        (null, 2.35f),
        (null, 3.5f),
        ("", 2.6f),
        ("遠くで地鳴りが聞こえた", 3.3f),
        ("", 1.6f),
        ("入口が", 2f),
        ("入口が開いた", 3f),
    ];

    protected override IEnumerator<Wait> Lit()
    {
        if (GameDataServer.GD_Bool(DataBool.AlterTorchLit))
        {
            yield return Wait.For(CharaCoroutineStore.I.StartRoutine(base.Lit()));
            yield break;
        }
        if (breathPlayer is not null)
            breathPlayer.mute = true;
        yield return Wait.For(CharaCoroutineStore.I.StartRoutine(AltarScene()));
        GameDataServer.GD_Bool(DataBool.AlterTorchLit, true);
    }

    IEnumerator<Wait> AltarScene()
    {
        CharaDataServer.cInvulnerabler?.SetInvulnerable(true, false, true);
        fire_loopSEPlayer = null;
        TorchScene.PlayLongBonfire();
        yield return Wait.RealSeconds(steps[0].sec);

        CameraManager.SetCameraDamping(0);
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Zoomed);
        TorchScene.Lift(alterBlackOverlay1_sr);
        TorchScene.Lift(alterBlackOverlay2_sr);
        PlayUIManager.FadePlayUI(false, 0);
        GameInteractive.SetGameInteractable(false);
        Core.I.SetVignette(false);
        yield return Wait.RealSeconds(steps[1].sec);

        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Default);
        CameraManager.SetCameraDamping(0.2f);
        Core.I.SetVignette(true);
        var death = DeathMane.Exists ? DeathMane.I : null;
        death?.ShowBlueWords(true);
        for (var i = 2; i < steps.Length; i++)
        {
            death?.SetWords(steps[i].text!);
            yield return Wait.RealSeconds(steps[i].sec);
        }

        death?.ShowBlueWords(false);
        PlayUIManager.FadePlayUI(true, 0);
        GameInteractive.SetGameInteractable(true);
        fire_loopSEPlayer = Object.GetInChildren<LoopSEPlayer>(includeInactive: true);
        CharaDataServer.cInvulnerabler?.SetInvulnerable(false, false, true);
    }
}
