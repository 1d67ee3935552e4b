using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The cinematic bars of conversations: two interface rectangles that slide 180 units in from their hidden
/// places, while the play screen fades and the camera blends to the letterbox camera.
/// </summary>
public sealed class LetterBoxSwitcher
{
    /// <summary>How far the bars move in, in interface units.</summary>
    public const float maskSize = 180f;
    /// <summary>Real seconds to close the bars and to open them again.</summary>
    public const float tweenSec_start = 0.85f;
    public const float tweenSec_end = 0.6f;

    const int letterBoxPriority_on = 999;
    const int letterBoxPriority_off = -10;

    public readonly UiRect up_rtf;
    public readonly UiRect down_rtf;
    /// <summary>The bars' local y at start: where they hide.</summary>
    public readonly float defaultLocalY_up;
    public readonly float defaultLocalY_down;
    public bool isEnabled { get; private set; }

    public LetterBoxSwitcher(UiRect up, UiRect down)
    {
        up_rtf = up;
        down_rtf = down;
        defaultLocalY_up = up.AnchoredPosition.Y;
        defaultLocalY_down = down.AnchoredPosition.Y;
    }

    /// <summary>Closes (true) or opens the bars. The targets are absolute, so closing twice lands in one place.</summary>
    public void SetLetterBox(bool enabled)
    {
        isEnabled = enabled;
        var sec = enabled ? tweenSec_start : tweenSec_end;
        PlayUIManager.FadePlayUI(!enabled, sec);
        MoveBar(up_rtf, enabled ? defaultLocalY_up - maskSize : defaultLocalY_up, sec);
        MoveBar(down_rtf, enabled ? defaultLocalY_down + maskSize : defaultLocalY_down, sec);
        if (CameraManager.Exists && CameraManager.I.forLetterBox_cm is { } letterBoxCam)
            letterBoxCam.Priority = enabled ? letterBoxPriority_on : letterBoxPriority_off;
    }

    static void MoveBar(UiRect bar, float y, float sec)
    {
        if (!bar.IsAlive)
            return;
        var tweens = bar.Scene.Tweens;
        tweens.Kill(bar);
        tweens.To(bar, () => bar.AnchoredPosition.Y, v => bar.AnchoredPosition = bar.AnchoredPosition with { Y = v }, y, sec)
            .SetUnscaled();
    }
}
