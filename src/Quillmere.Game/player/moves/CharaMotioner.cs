using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The move runner: turns move-button presses, releases and the body's clip events into launching, finishing and
/// ending moves. At most one move runs and at most one waits in the reservation.
/// </summary>
public sealed partial class CharaMotioner : SceneSingleton<CharaMotioner>, IFrameUpdate
{
    public enum MotioningState
    {
        /// <summary>No move; a press launches.</summary>
        None = 0,
        /// <summary>A move runs; a press is reserved.</summary>
        isMotioning = 1,
        /// <summary>The running move's clip lets the next one in; a press launches at once.</summary>
        isEndingMotion = 2,
        /// <summary>A move with a finish phase runs and may not finish yet; a release reserves the finish.</summary>
        isMotioning_HaveFinishing = 3,
        /// <summary>A move with a finish phase waits for its release.</summary>
        isWaitingToBeFinished = 4,
    }

    static readonly ProcessStatic<float> chargedSecSlot = new(() => 0);

    public AbsRotater[] rotaters = [];
    public Transform? _aimingBox_tf, _aimingBoxOpposite_tf, _sword_tf, _shield_tf;
    /// <summary>Where the sight sits for each <see cref="ChargeSight.SightPos"/>.</summary>
    public Transform[] _sightPos_tfs = [];
    public ChargeSight? _chargeSight;
    /// <summary>The sword swing's damager, and the same seen as the sword's own kind (its attack ids and base damage).</summary>
    public Damager? sword_damager;
    public Damager_Sword? _damager_Sword;

    /// <summary>The move a press in the open play area launches (the bow's aim), if any.</summary>
    public Motion? openAreaMotion;

    public float currentMotionPower;
    public bool canInputDirSetCharaBodyDir = true;
    public MotioningState motioningState;
    public Motion? currentMotion;
    public bool isGuarding;
    /// <summary>Counts launches, so a clip's exit hook can tell whether the move it played for still runs.</summary>
    public int launchCount;

    public static Transform? aimingBox_tf => Exists ? I._aimingBox_tf : null;
    public static Transform? aimingBoxOpposite_tf => Exists ? I._aimingBoxOpposite_tf : null;
    public static Transform? sword_tf => Exists ? I._sword_tf : null;
    public static Transform? shield_tf => Exists ? I._shield_tf : null;
    public static Transform[] sightPos_tfs => Exists ? I._sightPos_tfs : [];
    public static ChargeSight? cChargeSight => Exists ? I._chargeSight : null;
    public static Damager_Sword? damager_Sword => Exists ? I._damager_Sword : null;

    /// <summary>Seconds of game time since the running move launched.</summary>
    public static float chargedSec
    {
        get => chargedSecSlot.Value;
        set => chargedSecSlot.Value = value;
    }

    static Animator? BodyAni => CharaDataServer.Exists ? CharaDataServer.cAnimator.ani : null;

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        chargedSec = 0;
    }

    protected override void OnStarted()
    {
        if (!TouchPad.Exists)
            return;
        var pad = TouchPad.I;
        // The runner starts and finishes the pad with its moves from here on.
        pad.aimOnOpenAreaPress = false;
        pad.OpenAreaPressed += OnOpenAreaPressed;
        pad.OpenAreaReleased += OnOpenAreaReleased;
    }

    protected override void OnDestroyed()
    {
        if (!TouchPad.Exists)
            return;
        TouchPad.I.OpenAreaPressed -= OnOpenAreaPressed;
        TouchPad.I.OpenAreaReleased -= OnOpenAreaReleased;
    }

    void OnOpenAreaPressed(int finger)
    {
        if (openAreaMotion is { } m)
            Act(m, null, CommonUtility.BtnAction.Down, finger);
    }

    void OnOpenAreaReleased(int finger)
    {
        if (openAreaMotion is { } m)
            Act(m, null, CommonUtility.BtnAction.Up, finger);
    }

    /// <summary>The one entry from the move buttons.</summary>
    public static void OnMotionBtnActed(Motion motion, AbsBtn? btn_Motion, CommonUtility.BtnAction btnAction, PointerEventData? eventData)
    {
        if (Exists)
            I.Act(motion, btn_Motion, btnAction, eventData?.PointerId);
    }

    void Act(Motion motion, AbsBtn? btn, CommonUtility.BtnAction btnAction, int? finger)
    {
        switch (btnAction)
        {
            case CommonUtility.BtnAction.Down:
                if (currentMotion is { haveFinishAction: true } running && motioningState == MotioningState.isMotioning_HaveFinishing
                    && running == motion)
                {
                    ResetReservation();
                    return;
                }
                CharaDataServer.cTimeScaler.enableMotionTimeScale = true;
                TryLaunchMotion(motion, btn, finger);
                break;
            case CommonUtility.BtnAction.Up:
                CharaDataServer.cTimeScaler.SetEnableMotionTimeScale(false);
                if (TouchPad.Exists)
                    TouchPad.I.FinishPad();
                // Any move button's release acts on the running move, whichever was pressed.
                if (motioningState == MotioningState.isWaitingToBeFinished)
                    FinishMotion();
                else if (motioningState == MotioningState.isMotioning_HaveFinishing)
                    ReserveFinishing();
                break;
        }
    }

    public void TryLaunchMotion(Motion motion, AbsBtn? btn, int? finger)
    {
        // A move switched off (the knife or the shield not yet found) does nothing.
        if (!motion.Object.ActiveInHierarchy)
            return;
        switch (motioningState)
        {
            case MotioningState.None or MotioningState.isEndingMotion:
                LaunchMotion(motion, finger);
                break;
            case MotioningState.isMotioning:
                ReserveMotion(motion, btn, finger);
                break;
        }
    }

    public void LaunchMotion(Motion motion, int? finger)
    {
        PlayUIManager.SetInventoryBtnsActive(false);
        launchCount++;
        currentMotion = motion;
        canInputDirSetCharaBodyDir = false;
        motioningState = !motion.haveFinishAction ? MotioningState.isMotioning
            : motion.canFinishInstantly ? MotioningState.isWaitingToBeFinished
            : MotioningState.isMotioning_HaveFinishing;
        // The sword's Speed lean quickens the body's clips; the bow and the gun keep their own timing.
        if (BodyAni is { } ani)
            ani.Speed = CharaDataServer.currentWeapon is Weapon_Sword ? SwordPropManager.GetCurrentSwordPropDirParam(SwordPropManager.SwordPropDir.Speed, false) : 1;
        sword_damager?.AEX_SetNewAttackId();
        CharaParamMultStore.I.SetMult(CharaParamMultStore.MultParam.MoveSpeed, CharaParamMultStore.key_motion, motion.walkSpeedMult, 0);
        ResetReservation();
        currentMotionPower = motion.initialMotionPower;
        if (motion.IsDirectional && TouchPad.Exists)
            TouchPad.I.StartPad(finger);
        motion.Launch();
    }

    /// <summary>Finishes the running move; it then waits for its clip to end it, unless it ends at once.</summary>
    public void FinishMotion()
    {
        if (currentMotion is not { } motion)
            return;
        motion.Finish();
        currentMotionPower = 0;
        if (motion.endMotionInstantly)
            AEX_EndMotion();
        else
            motioningState = MotioningState.isMotioning;
    }

    /// <summary>The finish when its release is reserved and the move may finish now.</summary>
    public void TryFinishMotion()
    {
        if (isFinishingReserved && motioningState == MotioningState.isWaitingToBeFinished)
            FinishMotion();
    }

    public void FrameUpdate()
    {
        CheckReservation(Time.UnscaledDelta);
        TryFinishMotion();
        if (DebugMane.PostsValues)
        {
            DebugMane.SendValueToF3("motioningState", motioningState.ToString());
            DebugMane.SendValueToF3("currentMotion", currentMotion?.Object.Name ?? "");
            DebugMane.SendValueToF3("reservedMotion", reservedMotion?.Object.Name ?? "");
            DebugMane.SendValueToF3("isFinishingReserved", isFinishingReserved);
        }
    }
}
