using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The message box of the notice queue: a text, an optional confirm button, and a line when an advertisement follows.</summary>
public sealed class Panel_Notice : AbsPanelWithChildBtn
{
    /// <summary>The close button's id: a notice goes without its action, as a touch outside it does.</summary>
    public const string closeBtnId = "CLOSE";

    public TextLabel? desc_tmp;
    public SceneObject? confirmBtn_go;
    public TextLabel? confirmBtn_tmp;
    public TextLabel? playAd_tmp;

    public NoticeReservationManager.Notice? showing_notice;
    public bool playAdOnClosed;

    public void SetContentAndShow(NoticeReservationManager.Notice notice)
    {
        showing_notice = notice;
        playAdOnClosed = notice.playAd;
        if (desc_tmp is not null)
            desc_tmp.Text = notice.desc;
        if (confirmBtn_tmp is not null)
            confirmBtn_tmp.Text = notice.confirmWord ?? "";
        confirmBtn_go?.SetActive(notice.OnConfirmed is not null);
        if (playAd_tmp is not null)
            playAd_tmp.Enabled = notice.playAd;
        Show();
    }

    public bool IsDisplaying() => showing_notice is not null;

    /// <summary>Hides, then runs the notice's action, even when the hide was refused.</summary>
    public void Confirm()
    {
        var action = showing_notice?.OnConfirmed;
        Hide();
        action?.Invoke();
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action != CommonUtility.BtnAction.Click)
            return;
        if (btnId == "CONFIRM")
            Confirm();
        else if (btnId == closeBtnId)
            Hide();
    }

    public override void OnHidingStartedX()
    {
        if (playAdOnClosed)
            if (AdMane.Exists)
                AdMane.I.ShowInsti();
    }

    public override void OnHidingCompleted()
    {
        showing_notice = null;
        NoticeReservationManager.OnShowingNoticeCompleted();
    }
}
