using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class CharaMotioner
{
    /// <summary>Real seconds a press made during a move waits for the move to let it in.</summary>
    public const float reservationSec = 0.4f;

    public Motion? reservedMotion;
    /// <summary>None for a press in the open play area.</summary>
    public AbsBtn? reservedBtn;
    public float reservationTimeLeft;
    public int? reservingFingerId;
    public bool isFinishingReserved;

    public void ReserveMotion(Motion motion, AbsBtn? btn, int? finger)
    {
        reservedMotion = motion;
        reservedBtn = btn;
        reservationTimeLeft = reservationSec;
        reservingFingerId = finger;
    }

    public void ReserveFinishing() => isFinishingReserved = true;

    public void ResetReservation()
    {
        reservedMotion = null;
        reservedBtn = null;
        reservationTimeLeft = 0;
        reservingFingerId = null;
        isFinishingReserved = false;
    }

    /// <summary>Runs the reservation down on real time and launches it once the running move lets it in.</summary>
    void CheckReservation(float unscaledDt)
    {
        if (reservedMotion is not { } motion)
            return;
        var held = IsReservationHeld();
        if (reservationTimeLeft < 0 || (motion.haveFinishAction && !held))
        {
            ResetReservation();
            return;
        }
        // A held charge move waits as long as it is held.
        if (!(motion.haveFinishAction && held))
            reservationTimeLeft -= unscaledDt;
        if (motioningState is MotioningState.None or MotioningState.isEndingMotion)
            LaunchMotion(motion, reservingFingerId);
    }

    /// <summary>Whether the press that made the reservation still holds: its button, or its finger in the open area.</summary>
    bool IsReservationHeld() => reservedBtn is { } btn
        ? btn.IsHeld()
        : reservingFingerId is { } finger && TouchPad.Exists && TouchPad.I.openAreaPointer == finger;
}
