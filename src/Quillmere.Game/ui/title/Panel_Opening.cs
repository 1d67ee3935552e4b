using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The full-screen cover under the title, pausing the game while it is up. When the title hides it plays the
/// chosen mode's opening and then hides, letting the game run; it also plays Blue's clear before the reload.
/// </summary>
public sealed class Panel_Opening : AbsPanel
{
    public TextLabel? yellowText_tmp, blueText_tmp;
    public Image? blueOverlay_img;

    /// <summary>Seconds each text sequence asks its caller to wait: a little longer than its lines take.</summary>
    public const float YellowSequenceSec = 8, OtherSequenceSec = 11.5f;

    /// <summary>The pause before the first start's lines, in seconds of real time.</summary>
    const float YellowLeadSec = 2;

    /// <summary>Raised when a text sequence starts, with whether it is the yellow one; the authored opening moves with it.</summary>
    public event Action<bool>? TitleTextStarted;

    public void PlayYellowOpening()
    {
        Log.Info("PlayYellowOpening");
        StartRoutine(YellowOpening());
    }

    IEnumerator<Wait> YellowOpening()
    {
        yield return Wait.RealSeconds(YellowLeadSec);
        yield return Wait.RealSeconds(ShowTitleText(true));
        Hide();
        GameDataServer.GD_Bool(DataBool.Part1OpeningPlayed, true);
    }

    public void PlayNormalOpening()
    {
        Log.Info("PlayNormalOpening");
        StartRoutine(NormalOpening());
    }

    /// <summary>The server's notice, when there is one to show, then the game; no advertisement at the opening.</summary>
    IEnumerator<Wait> NormalOpening()
    {
        if (SessionMane.Exists && SessionMane.I.TryShowNoticeFromServer())
            yield return Wait.Until(NoticeReservationManager.IsNoticeDone);
        Hide();
    }

    /// <summary>Starts the lines of the yellow or the other sequence on real time and returns how long to wait for them.</summary>
    public float ShowTitleText(bool yellow)
    {
        Log.Info("ShowTitleText");
        StartRoutine(yellow ? YellowLines() : OtherLines());
        TitleTextStarted?.Invoke(yellow);
        return yellow ? YellowSequenceSec : OtherSequenceSec;
    }

    IEnumerator<Wait> YellowLines() =>
        Lines(yellowText_tmp, 4, 1, Core.isJp ? "入口が塞がった" : "An entrance of cave has been blocked.", 3);

    IEnumerator<Wait> OtherLines() =>
        Lines(blueText_tmp, 4.4f, 2, Core.isJp ? "出口が塞がった" : "An exit of cave has been blocked.", 4.5f);

    /// <summary>The shaking ground for a while, a pause, then what it did; seconds of real time.</summary>
    static IEnumerator<Wait> Lines(TextLabel? t, float shookSec, float gapSec, string second, float secondSec)
    {
        if (t is null)
            yield break;
        t.Object.SetActive(true);
        t.Text = Core.isJp ? "地鳴りが聞こえた" : "The ground shook for a moment.";
        yield return Wait.RealSeconds(shookSec);
        t.Text = "";
        yield return Wait.RealSeconds(gapSec);
        t.Text = second;
        yield return Wait.RealSeconds(secondSec);
        t.Object.SetActive(false);
    }

    /// <summary>Blue's ending: the record and torches first, then the blue cover, the lines, and a reload to the title.</summary>
    public void ShowBlueCleared()
    {
        Log.Info("ShowBlueCleared");
        GameDataServer.GD_Bool(DataBool.Cleared_Blue, true);
        if (ItemMane.Exists)
            ItemMane.I.SetBlueFireToPhantomRoomInvTorch();
        StartRoutine(BlueCleared());
    }

    IEnumerator<Wait> BlueCleared()
    {
        Show();
        CommonUtility.Fade(blueOverlay_img, true, 1.5f, setActive: true);
        yield return Wait.RealSeconds(1.5f);
        Core.I?.SetTimeScaleToDic("Death", 0);
        yield return Wait.RealSeconds(2);
        if (blueText_tmp is { } t)
        {
            t.Object.SetActive(true);
            t.Text = "Cleared.";
            yield return Wait.RealSeconds(3);
            t.Text = "";
        }
        yield return Wait.RealSeconds(1.7f);
        yield return Wait.RealSeconds(ShowTitleText(false));
        yield return Wait.RealSeconds(4);
        Core.I?.ReloadScene(true, null);
    }
}
