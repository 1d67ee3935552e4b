using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The hub of the level's interactives: it owns the act button, remembers which interactive the button serves,
/// refuses a press while the player climbs, is in the air or runs a move, and hands the press on. It also keeps
/// the torches and the collectibles and puts them in their saved state when a mode starts.
/// </summary>
public sealed partial class ItemMane : SceneSingleton<ItemMane>, IParentOfChildBtn
{
    public const string actBtnId = "act";
    /// <summary>Real seconds the act button takes to fade in or out.</summary>
    public const float actBtnFadeSec = 0.3f;

    public CanvasGroup? actBtnCg;
    public TextLabel? actBtnTmp;

    /// <summary>The interactive the button was last shown for; kept after the button hides.</summary>
    public AbsInteractive? showingInteractive { get; private set; }
    /// <summary>Set by a press on an interactive that hides the button, so a second press during the fade does nothing.</summary>
    public bool isInteractBtnDisabled { get; private set; }

    public void ShowInteractBtn(AbsInteractive interactive)
    {
        showingInteractive = interactive;
        isInteractBtnDisabled = false;
        if (actBtnTmp is not null)
            actBtnTmp.Text = interactive.interactText;
        if (actBtnCg is null)
            return;
        actBtnCg.Interactable = true;
        CommonUtility.Fade(actBtnCg, true, actBtnFadeSec, 1, null, null, true);
    }

    public void HideInteractBtn()
    {
        if (actBtnCg is null)
            return;
        actBtnCg.Interactable = false;
        CommonUtility.Fade(actBtnCg, false, actBtnFadeSec, 1, null, null, true);
    }

    public void OnOutFromInteractive(AbsInteractive interactive)
    {
        if (interactive == showingInteractive)
            HideInteractBtn();
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == actBtnId)
        {
            Interact();
            return;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Unexpected btn action detected : {0}/{1}/{2}", action, btnId, btnNum), this);
    }

    /// <summary>Uses the interactive the button serves, unless the player is climbing, airborne or mid-move.</summary>
    public void Interact()
    {
        if (CharaDataServer.isWallClimbing || !CharaDataServer.isGround || CharaDataServer.isMotioning)
            return;
        if (showingInteractive is not { } interactive)
            return;
        if (interactive.hideActBtnOnInteract)
        {
            if (isInteractBtnDisabled)
                return;
            isInteractBtnDisabled = true;
            HideInteractBtn();
        }
        interactive.Interact();
    }
}
