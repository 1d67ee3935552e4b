using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The developer's stand-in for an advertisement (under <c>--editor</c>): a plain panel saying what kind of ad
/// would show, with a reward button for a rewarded one and a close button. Closing it ends the ad.
/// </summary>
public sealed class Panel_AdPlaceholder : AbsPanelWithChildBtn
{
    public const string rewardBtnId = "AdReward", closeBtnId = "AdClose";

    public TextLabel? kind_tmp;
    public SceneObject? rewardBtn_go;

    Action? onReward, onClosed;

    public void ShowAd(bool rewarded, Action OnReward, Action OnClosed)
    {
        onReward = rewarded ? OnReward : null;
        onClosed = OnClosed;
        if (kind_tmp is not null)
            kind_tmp.Text = rewarded
                ? (Core.isJp ? "リワード広告(仮)" : "Rewarded advertisement (placeholder)")
                : (Core.isJp ? "インタースティシャル広告(仮)" : "Interstitial advertisement (placeholder)");
        rewardBtn_go?.SetActive(rewarded);
        Show();
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action != CommonUtility.BtnAction.Click)
            return;
        if (btnId == rewardBtnId)
        {
            var reward = onReward;
            onReward = null;
            reward?.Invoke();
            Hide();
        }
        else if (btnId == closeBtnId)
            Hide();
    }

    public override void OnHidingCompleted()
    {
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }
}
