using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The keycap beside a button that names its key. Keys are a desktop matter: the hint hides while the latest pointer
/// was a finger, and for a button whose key is switched off.
/// </summary>
public sealed class KeyHint : Component, IFrameUpdate
{
    public AbsBtn? btn;
    public CanvasGroup? cg;

    public void FrameUpdate()
    {
        if (cg is null)
            return;
        var show = btn is not null && btn.GetValidKeyCode() != Key.None && !Input.LatestPointerWasTouch;
        cg.Alpha = show ? 1 : 0;
    }
}
