/*
 * These setters write fields that the handlers read when an event arrives, so a change made during
 * a press already counts for its release.
 */
namespace Quillmere.Game;

public abstract partial class AbsBtn
{
    public void SetEnabled(bool enabled) => btnEnabled = enabled;
    /// <summary>
    /// Turns off the OnClick hook only; the click sound and pop depend on effectClick.
    /// </summary>
    public void SetSendClick(bool v) => sendClick = v;
    public void SetSendDownAndUp(bool v) => sendDownAndUp = v;
    public void SetEffectClick(bool v) => effectClick = v;
    /// <summary>
    /// This also governs the down and up sounds, which are played inside those effects.
    /// </summary>
    public void SetEffectDownAndUp(bool v) => effectDownAndUp = v;
    public void SetBtnActionSoundOnDown(BtnActionSound s) => btnActionSound_down = s;
    public void SetBtnActionSoundOnUp(BtnActionSound s) => btnActionSound_up = s;
    public void SetBtnActionSoundOnClick(BtnActionSound s) => btnActionSound_click = s;
    /// <summary>
    /// OnDrop plays this sound only with effectDrop on, and that is off by default.
    /// </summary>
    public void SetBtnActionSoundOnDrop(BtnActionSound s) => btnActionSound_drop = s;

    public static void SetBtnsOnDownSound(IEnumerable<AbsBtn> btns, BtnActionSound s)
    {
        foreach (var b in btns)
            b.btnActionSound_down = s;
    }

    public static void SetBtnsOnUpSound(IEnumerable<AbsBtn> btns, BtnActionSound s)
    {
        foreach (var b in btns)
            b.btnActionSound_up = s;
    }

    public static void SetBtnsOnClickSound(IEnumerable<AbsBtn> btns, BtnActionSound s)
    {
        foreach (var b in btns)
            b.btnActionSound_click = s;
    }

    public static void SetBtnsOnDropSound(IEnumerable<AbsBtn> btns, BtnActionSound s)
    {
        foreach (var b in btns)
            b.btnActionSound_drop = s;
    }
}
