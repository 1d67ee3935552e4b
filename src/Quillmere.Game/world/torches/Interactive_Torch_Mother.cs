using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The boss torch, deep in Mother's mouth. Its first lighting before Part 1 is cleared shows the chamber for what it
/// is and ends in the clear sequence; afterwards it is lit like any other torch.
/// </summary>
public sealed class Interactive_Torch_Mother : Interactive_Torch
{
    /// <summary>Real seconds the long bonfire burns before the chamber shows, and the zoom lasts before the clear.</summary>
    public const float bonfireSec = 2.35f, revealSec = 1.75f;

    /// <summary>Shown on the first lighting: the mouth around the torch.</summary>
    public SceneObject? mother_go;
    public SpriteRenderer? motherBlackOverlay1_sr, motherBlackOverlay2_sr;

    protected override IEnumerator<Wait> Lit()
    {
        if (GameDataServer.GD_Bool(DataBool.Cleared_Yellow))
        {
            yield return Wait.For(CharaCoroutineStore.I.StartRoutine(base.Lit()));
            yield break;
        }
        // Left empty until the scene reloads, so applying the state meanwhile leaves the fire sound alone.
        fire_loopSEPlayer = null;
        // The great fire catches at once; the state itself turns blue when the lighting ends.
        ShowState(TorchState.BlueFire);
        mother_go?.SetActive(true);
        TorchScene.PlayLongBonfire();
        yield return Wait.RealSeconds(bonfireSec);
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Zoomed);
        CameraManager.SetCameraDamping(0);
        TorchScene.Lift(motherBlackOverlay1_sr);
        TorchScene.Lift(motherBlackOverlay2_sr);
        PlayUIManager.FadePlayUI(false, 0);
        Core.I.SetVignette(false);
        yield return Wait.RealSeconds(revealSec);
        CameraManager.SetCameraDamping(0.2f);
        if (DeathMane.Exists)
            DeathMane.I.ShowCleared();
    }
}
