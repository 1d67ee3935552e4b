using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The player's root controller: the child-button receiver with the hidden developer buttons, the kill-aura
/// switch, the hooks of the opening and final cut scenes, and the mode kept across reloads.
/// </summary>
public sealed class CharaCon : SceneSingleton<CharaCon>, IParentOfChildBtn
{
    /// <summary>Presses of "devmode" above this arm developer mode…</summary>
    public const int devModeOnAbove = 7;
    /// <summary>The shove the "KB" button gives every enemy, on each axis (impulse, mass × units per second).</summary>
    public const float knockBackImpulse = 10;
    /// <summary>…and above this one disarm it again.</summary>
    public const int devModeOffAbove = 14;
    /// <summary>Presses of the hidden title button that reveal the title's menu button.</summary>
    public const int showMenuBtnOnTitleAt = 5;

    static readonly ProcessStatic<int> setModeSlot = new(() => 0);

    public int devModeTriggerCount;
    public int showMenuBtnOnTitleTriggerCount;
    public SceneObject? menuBtnOnTitle_go;
    public SceneObject? supermanGo;
    /// <summary>The end roll shown once the final cut scene has played.</summary>
    public Panel_SponsorRoll? panel_SponsorRoll;
    public Transform corePointTf = null!;
    public readonly Action?[] debugActions = new Action?[32];
    public bool downed_left, downed_right;

    /// <summary>A mode number kept across reloads for the title and the record; nothing else reads it.</summary>
    public static int setMode => setModeSlot.Value;

    /// <summary>The eyes may blink: no move runs and the player stands on the ground.</summary>
    public static bool canBlink => !CharaDataServer.isMotioning && CharaDataServer.isGround
        && CharaDataServer.cInvulnerabler is not { isInvulnerable: true };

    public static void SetCharaMode(int mode) => setModeSlot.Value = mode;

    public void ToggleKillAura() => supermanGo?.SetActive(!supermanGo.ActiveSelf);

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        switch (action, btnId)
        {
            case (CommonUtility.BtnAction.Click, "debug"):
                // A number with no command (none built there yet, or past the table) does nothing.
                if ((uint)btnNum < (uint)debugActions.Length)
                    debugActions[btnNum]?.Invoke();
                break;
            case (CommonUtility.BtnAction.Click, "devmode"):
                CountDevMode();
                break;
            case (CommonUtility.BtnAction.Click, "ShowMenuBtnOnTitle"):
                if (++showMenuBtnOnTitleTriggerCount >= showMenuBtnOnTitleAt)
                    menuBtnOnTitle_go?.SetActive(true);
                break;
            case (CommonUtility.BtnAction.Click, "DEBUG BOARD OPEN"):
                if (DebugMane.Exists)
                    DebugMane.I.ToggleDebugBoardOpen();
                break;
            case (CommonUtility.BtnAction.Click, "selfkill"):
                SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.gunshot, 1);
                CharaDataServer.cDamageable?.ForceKill();
                break;
            case (CommonUtility.BtnAction.Down, "left"):
                downed_left = true;
                break;
            case (CommonUtility.BtnAction.Down, "right"):
                downed_right = true;
                break;
            case (CommonUtility.BtnAction.Down, "KB"):
                KnockBackEveryEnemy();
                break;
            case (CommonUtility.BtnAction.Up, "left"):
                downed_left = false;
                break;
            case (CommonUtility.BtnAction.Up, "right"):
                downed_right = false;
                break;
            case (CommonUtility.BtnAction.Up, "KB"):
            case (CommonUtility.BtnAction.Up, "atk"):
                break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Unexpected btn action detected : {0}/{1}/{2}", action, btnId, btnNum), this);
                break;
        }
    }

    void CountDevMode()
    {
        devModeTriggerCount++;
        if (devModeTriggerCount > devModeOffAbove)
        {
            SoundMana.I.Play(SoundMana.AudioCate.Master, SoundMana.I.intoBag, 1);
            GameDataServer.GD_Bool(DataBool.DeveloperMode, false);
        }
        else if (devModeTriggerCount > devModeOnAbove)
        {
            SoundMana.I.Play(SoundMana.AudioCate.Master, SoundMana.I.targetLocked, 1);
            GameDataServer.GD_Bool(DataBool.DeveloperMode, true);
            if (DebugMane.Exists)
                DebugMane.I.InitDebugToggles();
        }
    }

    /// <summary>At the start of the opening cut scene: the miner's looks, facing right, the play screen hidden.</summary>
    public void OnOpenCaveStarted()
    {
        PlayUIManager.FadePlayUI(false, 0.2f);
        CharaDataServer.cLooks.SetCharaLooks(CharaLooks.CharaLooksType.YellowPickaxer);
        CharaDataServer.cInvulnerabler?.SetInvulnerable(true, false, true);
        CharaDataServer.cAnimator.SetCharaDirection(1, false);
    }

    /// <summary>Seconds of real time the reload after the opening cut scene fades, and then waits.</summary>
    public const float openCaveReloadFadeSec = 1, openCaveReloadWaitSec = 0.1f;

    /// <summary>At the end of the opening cut scene: it counts as seen, and the mode starts again at its first torch.</summary>
    public void OnOpenCaveFinished()
    {
        GameDataServer.GD_Bool(DataBool.YellowMelee_CutScenePlayed_Start, true);
        Core.I.ReloadSceneWithOverlay(false, openCaveReloadFadeSec, openCaveReloadWaitSec, null);
    }

    /// <summary>At the start of the final cut scene: controls hidden, feet silent, lean level, the body out of physics.</summary>
    public void OnKillRedStarted()
    {
        PlayUIManager.FadePlayUI(false, 0);
        CharaDataServer.cFootstepEffector.isMuted = true;
        CharaDataServer.cInvulnerabler?.SetInvulnerable(true, false, true);
        var leaner = CharaDataServer.cLeaner;
        leaner.rotationSpeed = CharaLeaner.rotationSpeed_default;
        leaner.targetRotation = 0;
        leaner.ProceedRotation(-1);
        var rb = CharaDataServer.cRb;
        rb.Kind = BodyKind.Kinematic;
        rb.Simulated = false;
        GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee, true);
    }

    public void OnKillRedFinished()
    {
        Core.I.SetTimeScaleToDic("CutScene", 0);
        panel_SponsorRoll?.Show();
        AnalyticsManager.Send_GameProcess("Clear", "");
    }

    /// <summary>Every enemy with a state machine gets one shove up and to the right, (10, 10) on its body.</summary>
    void KnockBackEveryEnemy()
    {
        foreach (var stater in Scene.FindAll<EntityStater>())
            if (stater.e is { } e && e.rb is { } rb)
                rb.AddForce(new Vector2(knockBackImpulse, knockBackImpulse), ForceMode.Impulse);
    }
}
