/*
 * A click passes the text to Core, then swaps label and check mark purely through alpha, on
 * separate unscaled tweens; either graphic may be missing.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Copies the share text to the clipboard; a check mark briefly takes the place of the label.</summary>
public sealed class Btn_Copy : AbsBtn
{
    /// <summary>
    /// Counted from the click, the check is gone at 0.7 + 1.7 = 2.4 s and the label fully back at
    /// 2.5 s.
    /// </summary>
    const float CheckHoldSec = 0.7f, LabelHoldSec = 0.8f, FadeBackSec = 1.7f;

    public string content = "";
    public TextLabel? copy_tmp;
    public Image? checkmark_img;

    public override void OnClick()
    {
        Core.OnCopyBtnPushed(content);
        var tweens = Scene.Tweens;
        if (copy_tmp is { } label)
        {
            // Stops a fade left from an earlier click, which would otherwise keep writing this
            // alpha.
            tweens.Kill(label);
            label.Color = label.Color with { A = 0 };
            tweens.To(label, () => label.Color.A, a => label.Color = label.Color with { A = a }, 1, FadeBackSec)
                .SetDelay(LabelHoldSec).SetEase(Ease.Linear).SetUnscaled();
        }
        if (checkmark_img is { } check)
        {
            tweens.Kill(check);
            check.Color = check.Color with { A = 1 };
            tweens.To(check, () => check.Color.A, a => check.Color = check.Color with { A = a }, 0, FadeBackSec)
                .SetDelay(CheckHoldSec).SetEase(Ease.Linear).SetUnscaled();
        }
    }
}
