using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// One slot of a pool: a rectangle with a border that holds at most one item, and the small effects of picking from
/// it and putting into it (all on real time, so they play while the editor pauses the game).
/// </summary>
public abstract class AbsSlot : Component
{
    const float borderSec = 0.07f, pickShrink = 0.75f, pickSettle = 0.85f;

    public SlotEditor? slotEditor;
    public UiRect? rtf, border_rtf;
    public Image? border_img, icon_img;
    public AbsSlotItem? putSlotItem;
    /// <summary>The border's size at start, which every effect returns to.</summary>
    public Vector2? borderOriginSizeDelta;
    public AbsBtn.BtnActionSound onSucceedSendingToHolding_bas = AbsBtn.BtnActionSound.Ti;
    public AbsBtn.BtnActionSound onFailedSendingToHolding_bas = AbsBtn.BtnActionSound.LowKa;
    public AbsBtn.BtnActionSound onSucceedPutFromHolding_bas = AbsBtn.BtnActionSound.Peti;
    public AbsBtn.BtnActionSound onFailedPuttingFromHolding_bas = AbsBtn.BtnActionSound.To;

    protected override void OnStarted() => borderOriginSizeDelta ??= border_rtf?.Size;

    public virtual void OnPutSlotItem(AbsSlotItem item) { }

    /// <summary>Whether the slot takes the item; a refusal gives the reason shown to the player.</summary>
    public abstract bool CanPutSlotItem(AbsSlotItem? item, out string reason);

    public bool CanPutSlotItem(AbsSlotItem? item) => CanPutSlotItem(item, out _);

    public void EffectSucceedPick()
    {
        SoundMana.PlayBtnActionSound(onSucceedSendingToHolding_bas);
        if (border_rtf is not { } b || borderOriginSizeDelta is not { } size)
            return;
        Scene.Tweens.Kill(b);
        Scene.Tweens.Sequence(b)
            .Append(SizeTween(b, size * pickShrink))
            .Append(SizeTween(b, size * pickSettle))
            .SetUnscaled();
    }

    public void EffectRefusedPick()
    {
        SoundMana.PlayBtnActionSound(onFailedSendingToHolding_bas);
        CommonUtility.MyDOScale(Transform, 0.95f, 0.05f, 0.05f);
    }

    public void EffectSucceedPut()
    {
        SoundMana.PlayBtnActionSound(onSucceedPutFromHolding_bas);
        CommonUtility.MyDOScale(Transform, 0.78f, 0.075f, 0.08f);
    }

    public void EffectRefusedPut()
    {
        SoundMana.PlayBtnActionSound(onFailedPuttingFromHolding_bas);
        CommonUtility.MyDOShakeX(border_rtf?.Transform, 10, 7, 0.045f, 0.07f, 0.065f);
    }

    /// <summary>The border back to its size at start.</summary>
    public void Restore()
    {
        if (border_rtf is not { } b || borderOriginSizeDelta is not { } size)
            return;
        Scene.Tweens.Kill(b);
        SizeTween(b, size).SetUnscaled();
    }

    static ValueTween<Vector2> SizeTween(UiRect r, Vector2 to) => r.Scene.Tweens.To(r, () => r.Size, v => r.Size = v, to, borderSec);
}
