using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The staging as the player walks into Mother's arena: the play screen turns red, the view widens and the black veil lifts.</summary>
public sealed class MotherCameraSetter : Component, ITriggerListener
{
    /// <summary>Seconds of game time for the play screen's tint.</summary>
    public const float tintSec = 0.5f;
    /// <summary>Game seconds before the veil starts to lift, then real seconds it takes.</summary>
    public const float veilDelaySec = 0.5f, veilFadeSec = 2;

    public SpriteRenderer? black_sr;
    public SceneObject? playUIParent_go;
    public Color playUIRed_color = new(1, 0.25f, 0.25f, 1);

    // Every entry repeats the staging: the player may leave the arena and come back after a death.
    public void OnTriggerEnter(Collider other)
    {
        TintPlayUI();
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.LittleZoomedOut, 0, 1);
        StartRoutine(LiftVeil());
    }

    void TintPlayUI()
    {
        if (playUIParent_go is null)
            return;
        foreach (var g in playUIParent_go.GetAllInChildren<UiGraphic>())
        {
            if (!g.IsActiveAndEnabled)
                continue;
            var goal = playUIRed_color with { A = g.Color.A };
            Scene.Tweens.To(g, () => g.Color, c => g.Color = c, goal, tintSec);
        }
    }

    IEnumerator<Wait> LiftVeil()
    {
        yield return Wait.Seconds(veilDelaySec);
        CommonUtility.Fade(black_sr, false, veilFadeSec);
    }
}
