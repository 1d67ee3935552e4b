using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class DebugMane : IParentOfChildBtn
{
    /// <summary>The developer toggles; the value indexes the saved array <see cref="GameData.debugToggle"/>.</summary>
    public enum DebugToggle
    {
        DebugOverlay = 0,
        DebugBoard_Log = 1,
        DebugBoard_F3 = 2,
        DebugBoard_FPS = 3,
        SpeedX = 4,
        SpeedY = 5,
        KillAura = 6,
        Invulnerable = 7,
        Undead = 8,
        OnePunch = 9,
        SuperAutoLvUp = 10,
        PinToggles = 11,
        EntityStateOverlay = 12,
        InfinityMaterials = 13,
        PFCheck_DisableLight = 14,
        PFCheck_DeactiveEntities = 15,
        PFCheck_DeactiveMenu = 16,
    }

    public const int DebugToggleCount = 17;

    public SceneObject? debugBoard_go, debugToggle_go, debugBoardLog_go, debugBoardF3_go, debugBoardFps_go;
    /// <summary>The toggle rows, by toggle index; toggles beyond the rows are neither shown nor applied at start.</summary>
    public DebugToggleSet[] debugToggleSets = [];
    public SceneObject? killaura_go, entities_go, menu_go;
    /// <summary>Row colours of a toggle that is on and off.</summary>
    public Color color_btnOn = Color.FromBytes(0x5c, 0xb8, 0x6a), color_btnOff = Color.FromBytes(0x4a, 0x44, 0x52);
    /// <summary>Run time: the saved toggles have been applied in this scene.</summary>
    public bool isDebugToggleBtnGenerated;

    /// <summary>The keys the scene's buttons have claimed so far (the button family checks them for conflicts).</summary>
    public IReadOnlyList<Key> keysSetForBtn => BtnKeyRegistry.KeysOf(Scene);

    /// <summary>The saved value of a toggle, and only while the game runs in the editor or in developer mode.</summary>
    public static bool GetDebugToggle(DebugToggle toggle) => SavedToggle(toggle) && Core.isDeveloping;

    static bool SavedToggle(DebugToggle toggle)
    {
        var saved = DataMane.gd.debugToggle;
        return (uint)toggle < (uint)saved.Length && saved[(int)toggle];
    }

    int AppliedToggleCount => Math.Min(DebugToggleCount, debugToggleSets.Length);

    /// <summary>Writes the saved value (it reaches the file at the next save) and applies it.</summary>
    public void SetDebugToggle(DebugToggle toggle, bool on)
    {
        var saved = DataMane.gd.debugToggle;
        if ((uint)toggle >= (uint)saved.Length)
            return;
        saved[(int)toggle] = on;
        OnDebugToggled(toggle, on);
        UpdateDebugToggles();
    }

    /// <summary>The toggles with an effect of their own; the rest are read where they matter.</summary>
    public void OnDebugToggled(DebugToggle toggle, bool on)
    {
        if (!Core.isDeveloping)
            return;
        switch (toggle)
        {
            case DebugToggle.SpeedY:
                if (CharaDataServer.Exists)
                {
                    CharaDataServer.cMovement.SetSupermanMovement(on);
                    if (!on)
                        CharaDataServer.cMovement.SetForceVelocityY(null);
                }
                break;
            case DebugToggle.KillAura:
                killaura_go?.SetActive(on);
                break;
            case DebugToggle.Invulnerable:
                if (CharaDataServer.Exists)
                    CharaDataServer.cInvulnerabler?.SetInvulnerable(on, true, true);
                break;
            case DebugToggle.PinToggles:
                if (on)
                    debugToggle_go?.SetActive(true);
                break;
            case DebugToggle.PFCheck_DisableLight:
                SceneGraphics.Of(Scene).LightingEnabled = !on;
                break;
            case DebugToggle.PFCheck_DeactiveEntities:
                entities_go?.SetActive(!on);
                break;
            case DebugToggle.PFCheck_DeactiveMenu:
                menu_go?.SetActive(!on);
                break;
        }
    }

    /// <summary>Each row shows its toggle's name and state, and its button carries the toggle's index.</summary>
    public void UpdateDebugToggles()
    {
        var saved = DataMane.gd.debugToggle;
        for (var i = 0; i < AppliedToggleCount; i++)
        {
            var row = debugToggleSets[i];
            var on = i < saved.Length && saved[i];
            if (row.name_tmp is { } name)
                name.Text = ((DebugToggle)i).ToString();
            if (row.btn is { } btn)
                btn.SetBtnNum(i);
            if (row.back_img is { } back)
                back.Color = on ? color_btnOn : color_btnOff;
            if (row.onoff_tmp is { } onoff)
                onoff.Text = on ? "ON" : "OFF";
        }
    }

    /// <summary>Applies every saved toggle that has a row, once per scene.</summary>
    public void InitDebugToggles()
    {
        if (isDebugToggleBtnGenerated)
            return;
        isDebugToggleBtnGenerated = true;
        var saved = DataMane.gd.debugToggle;
        for (var i = 0; i < AppliedToggleCount; i++)
            OnDebugToggled((DebugToggle)i, i < saved.Length && saved[i]);
        UpdateDebugToggles();
    }

    /// <summary>True while the board may open: in the editor or in developer mode.</summary>
    public static bool CanOpenBoard => Core.isDeveloping;

    /// <summary>Opens or closes the board; it stays shut outside the editor and developer mode.</summary>
    public void ToggleDebugBoardOpen()
    {
        if (debugBoard_go is not { } board)
            return;
        if (!board.ActiveSelf && !CanOpenBoard)
            return;
        var open = !board.ActiveSelf;
        board.SetActive(open);
        debugToggle_go?.SetActive(open || GetDebugToggle(DebugToggle.PinToggles));
        debugBoardLog_go?.SetActive(open && GetDebugToggle(DebugToggle.DebugBoard_Log));
        debugBoardF3_go?.SetActive(open && GetDebugToggle(DebugToggle.DebugBoard_F3));
        debugBoardFps_go?.SetActive(open && GetDebugToggle(DebugToggle.DebugBoard_FPS));
        if (open)
            GenerateDebugControllBtns();
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        switch (action, btnId)
        {
            case (CommonUtility.BtnAction.Down, "HoldSpeed"):
                SetDebugToggle(DebugToggle.SpeedX, true);
                SetDebugToggle(DebugToggle.SpeedY, true);
                break;
            case (CommonUtility.BtnAction.Up, "HoldSpeed"):
                SetDebugToggle(DebugToggle.SpeedX, false);
                SetDebugToggle(DebugToggle.SpeedY, false);
                break;
            case (CommonUtility.BtnAction.Click, "HoldSpeed"):
            case (CommonUtility.BtnAction.Click or CommonUtility.BtnAction.Up, "TELEPORT"):
                break;
            case (CommonUtility.BtnAction.Down, "TELEPORT"):
                TeleportToPressedPoint();
                break;
            case (CommonUtility.BtnAction.Click, "DebugToggle"):
                if ((uint)btnNum < DebugToggleCount)
                    SetDebugToggle((DebugToggle)btnNum, !SavedToggle((DebugToggle)btnNum));
                break;
            case (CommonUtility.BtnAction.Click, "CinemaToggle"):
                if (PlayUIManager.Exists)
                    PlayUIManager.I.TogglePlayUIForDebug();
                break;
            case (CommonUtility.BtnAction.Click, "WEAPON SELECT"):
                if (Enum.IsDefined((AbsWeapon.WeaponId)btnNum))
                    WeaponEquipper.SetWeapon((AbsWeapon.WeaponId)btnNum);
                break;
            default:
                Engine.Log.Error($"Unexpected btn action detected : {action}/{btnId}", this);
                break;
        }
    }
}
