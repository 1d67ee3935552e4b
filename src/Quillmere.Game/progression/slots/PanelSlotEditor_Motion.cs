using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The move editor: the play screen's move buttons are raised above the panel so moves can be dragged onto them,
/// and picking a move shows what it is (icon, name, initial power, speed word, the sword it needs). Closing it marks
/// every move on a button as used, which hides its "new" mark.
/// </summary>
public sealed class PanelSlotEditor_Motion : Panel_SlotEditor
{
    const float infoFadeSec = 0.15f;
    const AbsBtn.BtnActionSound motionBtnDownSound = AbsBtn.BtnActionSound.Ti, motionBtnUpSound = AbsBtn.BtnActionSound.LowKa;

    public Canvas? motionBtns_cv;
    public CanvasGroup? motionBtns_cg;
    public Slot_Motion[] motionBtn_sms = [];
    public AbsBtn[] motionBtn_motionBtns = [];
    public CanvasGroup? motionInfo_cg;
    public Image? motionIcon_img;
    public TextLabel? motionName_tmp, motionInitialPower_tmp, motionHowFast_tmp, dirLvRequirement_tmp;
    /// <summary>The move's name in the current language; without it the move object's name is shown.</summary>
    public Func<Motion, string>? motionNameOf;

    public override void OnShowingStarted()
    {
        base.OnShowingStarted();
        if (PlayUIManager.Exists && cv is not null)
            PlayUIManager.I.HighlightMotionBtns(cv);
        foreach (var b in motionBtn_motionBtns)
            b.btnActionSound_down = b.btnActionSound_up = AbsBtn.BtnActionSound.None;
        if (SlotItemServer.GetSlotPool(Slot.SlotPoolId.Motion) is not { } pool)
            return;
        foreach (var s in pool.slots)
            if (s.putSlotItem is { } item && (s.border_rtf ?? s.rtf) is { } parent)
                item.SetParent(parent, s.rtf?.Size ?? parent.Size, true, s.border_img?.PixelScale ?? 1, false);
        var used = DataMane.gd.motionUsed;
        for (var id = 0; id < pool.slotItems.Length; id++)
            pool.slotItems[id].newMark_go?.SetActive(id >= used.Length || !used[id]);
        if (motionInfo_cg is not null)
            motionInfo_cg.Alpha = 0;
    }

    public override void OnHidingStarted()
    {
        base.OnHidingStarted();
        if (PlayUIManager.Exists)
            PlayUIManager.I.ReturnMotionBtns();
        foreach (var b in motionBtn_motionBtns)
        {
            b.btnActionSound_down = motionBtnDownSound;
            b.btnActionSound_up = motionBtnUpSound;
        }
        var used = DataMane.gd.motionUsed;
        foreach (var s in motionBtn_sms)
            if (s.putSlotItem is SlotItem_Motion item && SlotItemServer.GetSlotItemId(item) is var id && (uint)id < (uint)used.Length)
            {
                used[id] = true;
                // The button shows its move on the play screen too: the mark goes now, not at the next opening.
                item.newMark_go?.SetActive(false);
            }
        FadeInfo(false);
    }

    public override void OnHidingCompleted()
    {
        base.OnHidingCompleted();
        if (motionBtns_cv is not null)
            motionBtns_cv.OverrideSorting = false;
    }

    public override void OnSetHoldingSlotItem(AbsSlotItem item)
    {
        if (item is not SlotItem_Motion { motion: { } m })
        {
            FadeInfo(false);
            return;
        }
        if (motionIcon_img is not null)
            motionIcon_img.Sprite = m.icon;
        if (motionName_tmp is not null)
            motionName_tmp.Text = motionNameOf?.Invoke(m) ?? m.Object.Name;
        if (motionInitialPower_tmp is not null)
            motionInitialPower_tmp.Text = m.initialMotionPower <= 0 ? TextData.GetText(TextData.Text.NoneDash) : m.initialMotionPower.ToString(CultureInfo.InvariantCulture);
        if (motionHowFast_tmp is not null)
            motionHowFast_tmp.Text = TextData.GetWordHowFast((int)m.wordHowFast);
        ShowRequirement(m.dirLvRequirement);
        FadeInfo(true);
    }

    public override void OnTakeHoldingSlotItem(AbsSlotItem item) => FadeInfo(false);

    /// <summary>The requirement as the player reads it: the direction's picture, "Power Lv.4"; a dash when any sword will do.</summary>
    public static string RequirementText(SwordPropDirLvRequirement r) => !r.isEnabled
        ? TextData.GetText(TextData.Text.NoneDash)
        : "<sprite name=\"Dir" + r.dir + "\">" + TextData.SwordPropDirName[(int)r.dir] + " Lv."
            + (r.lvRequirement + 1).ToString(CultureInfo.InvariantCulture);

    void ShowRequirement(SwordPropDirLvRequirement r)
    {
        if (dirLvRequirement_tmp is not null)
            dirLvRequirement_tmp.Text = RequirementText(r);
    }

    void FadeInfo(bool visible)
    {
        if (motionInfo_cg is { } cg)
        {
            Scene.Tweens.Kill(cg);
            Scene.Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, visible ? 1 : 0, infoFadeSec).SetUnscaled();
        }
    }
}
