using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The title: the three game modes with their lock and unlock marks, the read-note counts per part, the unlock
/// animation, and the melee mode's fresh start behind a confirmation. Hiding hands over to the opening panel.
/// </summary>
public sealed class Panel_Title : AbsPanelWithChildBtn
{
    /// <summary>Read-note counters: Yellow, Blue, YellowMelee before its clear, YellowMelee after it.</summary>
    public List<TextLabel> noteCount_tmps = [];
    public List<SceneObject> lockIcon_gos = [], lockOverlay_gos = [], unlockableIcon_gos = [];

    /// <summary>The fresh-start button of the melee mode: shown only once the mode is unlocked.</summary>
    public SceneObject? resetYellowMeleeBtn_go;

    public CanvasGroup? unlockingPanel_cg;
    public Image? unlockingIcon_img;
    public Sprite? unlocking_locked_sp, unlocking_unlocked_sp;
    public Panel_Opening? panel_opening;
    public GamemodeManager? gamemodeMane;

    /// <summary>Timings of the unlock animation, in seconds of real time.</summary>
    const float UnlockHoldSec = 1, UnlockPopSec = 0.07f, UnlockBackSec = 0.12f, UnlockFadeDelaySec = 0.4f, UnlockFadeSec = 1;

    public override void OnShowingStarted()
    {
        UpdateNoteCount();
        UpdateGamemodeBtnActive();
    }

    public void UpdateNoteCount()
    {
        var gd = DataMane.gd;
        // A part's record holds the notes its player finds: Yellow reads the Blue side's notes, and Blue the Yellow side's.
        SetCount(0, gd.noteRead_inYellow, ItemMane.GetNoteCount(ItemMane.Note.Blue_inYellow));
        SetCount(1, gd.noteRead_inBlue, ItemMane.GetNoteCount(ItemMane.Note.Yellow_inBlue));
        SetCount(2, gd.noteRead_inYellowMelee, ItemMane.GetNoteCount(ItemMane.Note.OnYellowMelee));
        SetCount(3, gd.noteRead_inYellowMeleeCleared, ItemMane.GetNoteCount(ItemMane.Note.OnYellowMeleeCleared));
    }

    void SetCount(int index, bool[] read, int total)
    {
        if (index >= noteCount_tmps.Count)
            return;
        var n = 0;
        foreach (var r in read)
            if (r)
                n++;
        noteCount_tmps[index].Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{n} / {total}");
    }

    public void UpdateGamemodeBtnActive()
    {
        for (var m = 0; m < GamemodeCount; m++)
        {
            var mode = (Gamemode)m;
            var unlocked = GamemodeManager.IsGamemodeUnlocked(mode);
            SetActiveAt(lockIcon_gos, m, !unlocked);
            SetActiveAt(lockOverlay_gos, m, !unlocked);
            SetActiveAt(unlockableIcon_gos, m, !unlocked && GamemodeManager.IsGamemodeUnlockable(mode));
        }
        resetYellowMeleeBtn_go?.SetActive(GamemodeManager.IsGamemodeUnlocked(Gamemode.YellowMelee));
    }

    const int GamemodeCount = 3;

    static void SetActiveAt(List<SceneObject> gos, int index, bool active)
    {
        if (index < gos.Count)
            gos[index].SetActive(active);
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        // A key reaches every button, also those under a panel shown above the title: only the front panel acts.
        if (action != CommonUtility.BtnAction.Click || !PanelOrderManager.IsFront(cv))
            return;
        switch (btnId)
        {
            case "YELLOW":
                OnSelectGamemode(Gamemode.Yellow);
                break;
            case "BLUE":
                OnLockedOrStart(Gamemode.Blue, TextData.Text.YouCanUnlockBlueModeWithUnlockingDeco, DataBool.UnlockedBlue);
                break;
            case "YELLOW MELEE" when btnNum == 1 && GamemodeManager.IsGamemodeUnlocked(Gamemode.YellowMelee):
                AskResetYellowMelee();
                break;
            case "YELLOW MELEE":
                OnLockedOrStart(Gamemode.YellowMelee, TextData.Text.YouCanUnlockYellowMeleeModeByBeatingYellow, DataBool.UnlockedYellowMelee);
                break;
        }
    }

    void OnLockedOrStart(Gamemode mode, TextData.Text explanation, DataBool unlockFlag)
    {
        if (GamemodeManager.IsGamemodeUnlocked(mode))
        {
            OnSelectGamemode(mode);
            return;
        }
        Action? unlock = GamemodeManager.IsGamemodeUnlockable(mode)
            ? () =>
            {
                PlayUnlockingGamemode();
                GameDataServer.GD_Bool(unlockFlag, true);
                UpdateGamemodeBtnActive();
            }
        : null;
        NoticeReservationManager.AddNotice(TextData.GetText(explanation), unlock is null ? null : TextData.GetText(TextData.Text.Unlock), unlock, false);
    }

    /// <summary>
    /// Clearing the melee mode's progress cannot be undone, so one click only asks; the notice's confirm button
    /// clears it and starts the mode fresh, and closing the notice any other way leaves everything as it was.
    /// </summary>
    void AskResetYellowMelee() =>
        NoticeReservationManager.AddNotice(
            TextData.GetText(TextData.Text.ResetGameDataAlert_Part, "2"),
            TextData.GetText(TextData.Text.Delete),
            () =>
            {
                if (!isShown)
                    return;
                GameDataServer.ResetYellowMelee();
                OnSelectGamemode(Gamemode.YellowMelee);
            },
            false);

    /// <summary>Starts the mode and hides the title; the opening follows when the fade ends.</summary>
    public void OnSelectGamemode(Gamemode gamemode)
    {
        (gamemodeMane ?? GamemodeManager.I).StartGamemode(gamemode);
        Hide();
    }

    public override void OnHidingCompleted()
    {
        if (panel_opening is null)
            return;
        var mode = GamemodeManager.currentGamemode;
        if (mode == Gamemode.Yellow && !GameDataServer.GD_Bool(DataBool.Part1OpeningPlayed))
            panel_opening.PlayYellowOpening();
        else if (mode != Gamemode.YellowMelee || GameDataServer.GD_Bool(DataBool.YellowMelee_CutScenePlayed_Start))
            panel_opening.PlayNormalOpening();
        else
        {
            panel_opening.Hide();
            CutSceneManager.PlayCutScene(CutSceneManager.CutScene.OpenCave);
        }
    }

    public void PlayUnlockingGamemode() => StartRoutine(Unlocking());

    IEnumerator<Wait> Unlocking()
    {
        if (unlockingPanel_cg is null || unlockingIcon_img is null)
            yield break;
        unlockingPanel_cg.Object.SetActive(true);
        unlockingPanel_cg.Alpha = 1;
        unlockingIcon_img.Sprite = unlocking_locked_sp;
        yield return Wait.RealSeconds(UnlockHoldSec);
        unlockingIcon_img.Sprite = unlocking_unlocked_sp;
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.Master, SoundMana.I.unlock);
        CommonUtility.MyDOScale(unlockingIcon_img.Transform, 0.9f, UnlockPopSec, UnlockBackSec);
        var cg = unlockingPanel_cg;
        Scene.Active.Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, 0, UnlockFadeSec)
            .SetDelay(UnlockFadeDelaySec)
            .SetEase(Ease.InQuint)
            .SetUnscaled()
            .OnComplete(() => cg.Object.SetActive(false));
    }
}
