using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Shows a tutorial's bubbles one after another, each closed by its OK button, and marks the tutorial as seen in the
/// save record once the last one closes. A tutorial asked for while another is on screen waits for it, and one
/// asked for before the scene's manager exists (at load) waits for the manager.
/// </summary>
public sealed class TutorialMane : SceneSingleton<TutorialMane>, IParentOfChildBtn
{
    public enum TutorialType
    {
        HowToPlay = 0,
        Save = 1,
        Shield = 2,
        Knife = 3,
    }

    public const string closeBtnId = "close";
    /// <summary>Fade times of a bubble and the OK button (real seconds).</summary>
    const float showSec = 0.6f, hideSec = 0.2f;

    // Authored references, set by the scene.
    public Canvas? tutorial_cv;
    /// <summary>By <see cref="TutorialType"/>.</summary>
    public List<Tutorial> tutorials = [];
    public CanvasGroup? okBtn_cg;

    Tutorial? showing_tutorial;
    int showingBubbleIndex;
    CanvasGroup? showingBubble_cg;
    DataBool? showingTutorialsPairedDataBool;

    /// <summary>Requests not yet shown, oldest first; process-wide so a request made during load survives until the manager starts.</summary>
    static readonly ProcessStatic<List<(TutorialType type, DataBool flag)>> waiting = new(() => []);

    public bool isShowing => showing_tutorial is not null;
    public int bubbleIndex => showingBubbleIndex;

    bool started;

    protected override void OnStarted()
    {
        started = true;
        PlayNextWaiting();
    }

    /// <summary>Shows a tutorial and sets <paramref name="pairedDataBool"/> when its last bubble closes.</summary>
    public static void PlayTutorial(TutorialType tutorialType, DataBool pairedDataBool)
    {
        var queue = waiting.Value;
        if (queue.Exists(w => w.type == tutorialType))
            return;
        if (Exists)
        {
            var m = I;
            if (m.isShowing && m.showing_tutorial == m.TutorialOf(tutorialType))
                return;
            if (m.started && !m.isShowing)
            {
                m.Play(tutorialType, pairedDataBool);
                return;
            }
        }
        queue.Add((tutorialType, pairedDataBool));
    }

    Tutorial? TutorialOf(TutorialType type) => (int)type < tutorials.Count ? tutorials[(int)type] : null;

    void Play(TutorialType type, DataBool flag)
    {
        if (TutorialOf(type) is not { bubbleCount: > 0 } tutorial)
        {
            Log.Warning($"tutorial {type} has no bubbles");
            return;
        }
        showing_tutorial = tutorial;
        if (tutorial_cv is not null)
            tutorial_cv.Enabled = true;
        showingTutorialsPairedDataBool = flag;
        ShowBubble(0);
    }

    void PlayNextWaiting()
    {
        var queue = waiting.Value;
        while (queue.Count > 0 && !isShowing)
        {
            var (type, flag) = queue[0];
            queue.RemoveAt(0);
            // Seen in the meantime (another scene finished it): nothing to show.
            if (!GameDataServer.GD_Bool(flag))
                Play(type, flag);
        }
    }

    public void ShowBubble(int index)
    {
        if (showing_tutorial is null)
            return;
        showingBubbleIndex = index;
        showingBubble_cg = showing_tutorial.tutorialBubble_cgs[index];
        CommonUtility.Fade(showingBubble_cg, true, showSec, setActive: true);
        CommonUtility.Fade(okBtn_cg, true, showSec, setActive: true);
    }

    /// <summary>Fades the bubble out, then shows the next one or, after the last, finishes.</summary>
    public void CloseBubble()
    {
        if (showing_tutorial is not { } tutorial || showingBubble_cg is null)
            return;
        CommonUtility.Fade(okBtn_cg, false, hideSec, setActive: true);
        CommonUtility.Fade(showingBubble_cg, false, hideSec, setActive: true, OnComplete: () =>
        {
            if (showingBubbleIndex + 1 < tutorial.bubbleCount)
                ShowBubble(showingBubbleIndex + 1);
            else
                FinishTutorial();
        });
    }

    public static void FinishTutorial()
    {
        var m = I;
        if (m.tutorial_cv is not null)
            m.tutorial_cv.Enabled = false;
        // Finished early (not through its last bubble's close), the bubble must not come back with the next tutorial.
        if (m.showingBubble_cg is { } bubble)
        {
            bubble.Alpha = 0;
            bubble.Object.SetActive(false);
        }
        m.showing_tutorial = null;
        m.showingBubbleIndex = 0;
        m.showingBubble_cg = null;
        if (m.showingTutorialsPairedDataBool is { } flag)
            GameDataServer.GD_Bool(flag, true);
        m.showingTutorialsPairedDataBool = null;
        m.PlayNextWaiting();
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
        {
            CloseBubble();
            return;
        }
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"Unexpected btn action detected : {action}/{btnId}/{btnNum}"));
    }
}
