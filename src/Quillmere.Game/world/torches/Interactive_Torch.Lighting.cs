using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Lighting a torch: save, the lighting itself, then this torch turns blue and the last blue one green.</summary>
public partial class Interactive_Torch
{
    public const string litTorchKey = "LitTorch";
    /// <summary>Real seconds the normal lighting lasts.</summary>
    public const float litWaitSec = 1.16f;
    /// <summary>Game seconds the torch stands blue before the lighting counts as over.</summary>
    public const float afterLitSec = 1;

    /// <summary>The torch whose lighting asks the player, once, to rate the game.</summary>
    public const int reviewTorchIndex = 4;
    /// <summary>Game seconds between the torch standing lit and the review notice.</summary>
    public const float reviewDelaySec = 1;

    public override void Interact()
    {
        CharaCoroutineStore.I.AddCoroutine(litTorchKey, LitTorch);
        DataMane.SaveAll();
        // The state is still the one before the lighting: a green torch lit again is no new torch.
        if (torchState == TorchState.Unlit)
            AnalyticsManager.Send_GameProcess("TorchLit", "");
    }

    IEnumerator<Wait> LitTorch()
    {
        yield return Wait.For(CharaCoroutineStore.I.StartRoutine(Lit()));
        if (ItemMane.Exists)
            ItemMane.I.SetCurrentBlueFireToGreen();
        SetTorchState(TorchState.BlueFire);
        // The save at the press still held the old states; this one keeps the checkpoint just reached.
        DataMane.SaveAll();
        yield return Wait.Seconds(afterLitSec);
        if (DataMane.gd.reviewSuggested || torchIndex != reviewTorchIndex)
            yield break;
        yield return Wait.Seconds(reviewDelaySec);
        SuggestReview();
    }

    static void SuggestReview()
    {
        DataMane.gd.reviewSuggested = true;
        NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.PleaseReviewApp), Core.isJp ? "レビューをつける" : "Rate this app", static () =>
        {
            ReviewRequester.RequestReview();
            NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.ThankYouReview), null, null, false);
        }, false);
    }

    /// <summary>The lighting itself; the altar and boss torches play their scenes here instead.</summary>
    protected virtual IEnumerator<Wait> Lit()
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.bonfire, 1);
        isWaitingLit = true;
        yield return Wait.RealSeconds(litWaitSec);
        isWaitingLit = false;
        if (GamemodeManager.currentGamemode == Gamemode.Blue)
        {
            if (DeathMane.Exists)
                DeathMane.I.ResetDeathTimer();
        }
        else if (!GameDataServer.GD_Bool(DataBool.TutorialFinished_Save))
            TutorialMane.PlayTutorial(TutorialMane.TutorialType.Save, DataBool.TutorialFinished_Save);
    }
}
