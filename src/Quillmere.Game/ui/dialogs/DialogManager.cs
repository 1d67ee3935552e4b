using System.Text.RegularExpressions;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Types the lines of a conversation letter by letter with a soft click, over a full-screen overlay: a touch shows
/// the rest of the line at once, or, once it is all shown, moves on to the next line. The game keeps running.
/// </summary>
public sealed partial class DialogManager : SceneSingleton<DialogManager>, IParentOfChildBtn
{
    /// <summary>Fade times of the text (real seconds).</summary>
    public const float show_sec = 1.0f, hide_sec = 0.5f;
    public const string overlayBtnId = "DialogOverlay";

    // Authored references, set by the scene.
    public TextLabel? dialogText_tmp;
    public CanvasGroup? dialogText_cg;
    /// <summary>The full-screen catcher carrying the child button <see cref="overlayBtnId"/>; up only while a dialog runs.</summary>
    public SceneObject? dialogOverlay_go;
    /// <summary>Real seconds between two letters.</summary>
    public float charDisplayInterval = 0.04f;

    bool finishedDialogTextDisplaying;
    string[]? playingQuotes;
    int currentQuoteIndex;
    Routine? playingCoroutine;
    Action? OnComplete;

    /// <summary>True from the start of a dialog to its finish.</summary>
    public bool isPlaying => playingQuotes is not null;
    public bool finishedDisplaying => finishedDialogTextDisplaying;
    public int quoteIndex => currentQuoteIndex;

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tags();

    /// <summary>Starts a conversation; one already running is replaced, its typewriter stopped and its completion dropped.</summary>
    public static void StartDialog(string[] quotes, Action? OnComplete)
    {
        if (!Exists)
            return;
        var m = I;
        CommonUtility.Fade(m.dialogText_cg, true, show_sec, setActive: true);
        m.OnComplete = OnComplete;
        m.playingQuotes = quotes;
        m.currentQuoteIndex = 0;
        m.dialogOverlay_go?.SetActive(true);
        if (quotes.Length == 0)
        {
            FinishDialog();
            return;
        }
        SetDialogText(m.currentQuoteIndex);
    }

    /// <summary>Shows a line from its first letter and starts typing it.</summary>
    public static void SetDialogText(int index)
    {
        var m = I;
        if (m.playingQuotes is not { } quotes || m.dialogText_tmp is not { } text || index < 0 || index >= quotes.Length)
            return;
        // A line started while another is still typing must not leave the old typewriter running on the new text.
        m.StopTypewriter();
        text.Text = quotes[index];
        text.MaxVisibleCharacters = 0;
        m.finishedDialogTextDisplaying = false;
        m.playingCoroutine = m.StartRoutine(m.DisplayQuoteChar());
    }

    public static void ProceedToNextQuoteOrFinishDialog()
    {
        var m = I;
        if (m.playingQuotes is not { } quotes)
            return;
        m.currentQuoteIndex++;
        if (m.currentQuoteIndex >= quotes.Length)
            FinishDialog();
        else
            SetDialogText(m.currentQuoteIndex);
    }

    /// <summary>Shows the whole of the current line at once.</summary>
    public static void SkipCurrentQuote()
    {
        var m = I;
        m.StopTypewriter();
        if (m.dialogText_tmp is { } text)
            text.MaxVisibleCharacters = text.Text.Length;
        m.finishedDialogTextDisplaying = true;
    }

    public static void FinishDialog()
    {
        var m = I;
        m.StopTypewriter();
        CommonUtility.Fade(m.dialogText_cg, false, hide_sec, setActive: true);
        m.playingQuotes = null;
        m.currentQuoteIndex = 0;
        m.dialogOverlay_go?.SetActive(false);
        var done = m.OnComplete;
        m.OnComplete = null;
        done?.Invoke();
    }

    /// <summary>The typewriter, on real time: one letter every <see cref="charDisplayInterval"/>, a click for each but blanks and quotes.</summary>
    public IEnumerator<Wait> DisplayQuoteChar()
    {
        var text = dialogText_tmp!;
        var plain = Tags().Replace(text.Text, "");
        var count = 0;
        while (count < plain.Length && !finishedDialogTextDisplaying)
        {
            yield return Wait.RealSeconds(charDisplayInterval);
            count++;
            text.MaxVisibleCharacters++;
            var c = plain[count - 1];
            if (c != ' ' && c != '　' && c != '"' && SoundMana.Exists)
                SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.to);
        }
        finishedDialogTextDisplaying = true;
        playingCoroutine = null;
    }

    void StopTypewriter()
    {
        playingCoroutine?.Stop();
        playingCoroutine = null;
    }

    /// <summary>Only a click on the overlay counts; anything else is ignored without a word.</summary>
    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action != CommonUtility.BtnAction.Click || btnId != overlayBtnId || playingQuotes is null)
            return;
        if (finishedDialogTextDisplaying)
            ProceedToNextQuoteOrFinishDialog();
        else
            SkipCurrentQuote();
    }
}
