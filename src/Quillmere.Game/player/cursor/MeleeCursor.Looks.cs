/*
 * Begins, locks and ends a hold, showing each step by fades, size tweens and sounds.
 * StartAimCursor clears what the last hold recorded but leaves targetingBattler, so an earlier
 * lock outlasts the start of a new hold. SetTarget replaces or clears that lock, and EndAimCursor
 * clears it only after a short hold that locked nothing.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The cursor's locks and releases, with their fades, sizes and sounds.</summary>
public sealed partial class MeleeCursor
{
    const float lockSmallScale = 0.7f, lockRestScale = 0.76f, lockShrinkSec = 0.1f, lockSettleSec = 0.05f;
    const float clearShrinkSec = 0.05f, clearBackSec = 0.15f;

    public void StartAimCursor()
    {
        holdingTime = 0;
        targetedBattlerInThisHolding = null;
        // 999 exceeds the default targetingInterval of 0.3, so the hold's first frame can search
        // at once.
        secSinceTargeted = secAtHoldStart;
        loggedInThisHold = false;
        lastLoggedHit = null;
        CommonUtility.Fade(pointCursor_cg, true, fadeInSec);
        CommonUtility.Fade(targetCursor_cg, true, fadeInSec);
        PlaySE(SoundMana.Exists ? SoundMana.I.meleeCursor_start : null);
        SizeTo(pointCursor_rtf, pointCursorSizeDelta * pointHeldScale, pointSizeSec);
    }

    public void SetTarget(Battler? battler)
    {
        if (targetCursor_rtf is { } rect)
        {
            Scene.Tweens.Kill(rect);
            var seq = Scene.Tweens.Sequence(rect);
            // Both branches scale the size measured at start, so repeated locks do not shrink it
            // further: a lock dips to 0.7 and rests at 0.76, a release dips to 0.7 and returns to
            // full.
            if (battler is not null)
                seq.Append(Size(rect, targetCursorSizeDelta * lockSmallScale, lockShrinkSec))
                    .Append(Size(rect, targetCursorSizeDelta * lockRestScale, lockSettleSec));
            else
                seq.Append(Size(rect, targetCursorSizeDelta * lockSmallScale, clearShrinkSec))
                    .Append(Size(rect, targetCursorSizeDelta, clearBackSec));
        }
        if (battler is not null)
        {
            targetedBattlerInThisHolding = battler;
            secSinceTargeted = 0;
            PlaySE(SoundMana.Exists ? SoundMana.I.targetLocked : null);
        }
        targetingBattler = battler;
    }

    public void EndAimCursor(bool isShort)
    {
        held = false;
        // Must precede the fades, since clearing the lock decides whether the target cursor
        // vanishes or stays at half alpha. A 0.3 s tap that finds no enemy drops an older lock; a
        // 1 s hold keeps it.
        if (targetingBattler is not null && isShort && targetedBattlerInThisHolding is null)
            SetTarget(null);
        CommonUtility.Fade(pointCursor_cg, false, fadeOutSec);
        if (targetingBattler is not null)
            CommonUtility.Fade(targetCursor_cg, true, fadeOutSec, targetRestAlpha);
        else
            CommonUtility.Fade(targetCursor_cg, false, fadeOutSec);
        PlaySE(SoundMana.Exists ? SoundMana.I.meleeCursor_end : null);
        SizeTo(pointCursor_rtf, pointCursorSizeDelta * pointReleasedScale, pointSizeSec);
    }

    static void PlaySE(AudioClip? clip)
    {
        if (clip is not null && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, clip, 1, 0);
    }

    void SizeTo(UiRect? rect, Vector2 size, float sec)
    {
        if (rect is not null)
            Size(rect, size, sec);
    }

    ValueTween<Vector2> Size(UiRect rect, Vector2 size, float sec) =>
        Scene.Tweens.To(rect, () => rect.Size, s => rect.Size = s, size, sec);
}
