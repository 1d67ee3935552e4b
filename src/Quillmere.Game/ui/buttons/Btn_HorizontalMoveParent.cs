using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The wide pad over the two move buttons: while a finger holds it, the button whose pivot is nearer the finger is
/// held and the other let go, so a thumb can roll from left to right without lifting. Ties go right.
/// </summary>
public sealed class Btn_HorizontalMoveParent : AbsBtn, IStepUpdate
{
    public Btn_HorizontalMove? l_btn, r_btn;
    public UiRect? lPivot_rtf, rPivot_rtf, parent_rtf;
    public float distL, distR;

    public void StepUpdate()
    {
        if (!downed || l_btn is null || r_btn is null || parent_rtf is null || lPivot_rtf is null || rPivot_rtf is null)
            return;
        if (Core.GetTouchingPos_screen(downedFingerId) is not { } screen)
            return;
        var p = CommonUtility.ScreenPointToLocalPointInRtf(parent_rtf, screen);
        distL = Vector2.Distance(p, lPivot_rtf.AnchoredPosition);
        distR = Vector2.Distance(p, rPivot_rtf.AnchoredPosition);
        var (near, far) = distL < distR ? (l_btn, r_btn) : (r_btn, l_btn);
        if (!near.downed)
            near.OnPointerDown(null);
        if (far.downed)
            far.OnPointerUp(null);
    }

    public override void OnUp(PointerEventData? eventData)
    {
        if (l_btn is { downed: true })
            l_btn.OnPointerUp(null);
        if (r_btn is { downed: true })
            r_btn.OnPointerUp(null);
    }
}
