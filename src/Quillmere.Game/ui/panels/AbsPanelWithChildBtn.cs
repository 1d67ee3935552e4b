namespace Quillmere.Game;

/// <summary>A panel that receives its own buttons, and takes their actions only while it is fully shown.</summary>
public abstract class AbsPanelWithChildBtn : AbsPanel, IParentOfChildBtn
{
    public bool getChildBtnAction;

    public override void OnShowingCompleted()
    {
        getChildBtnAction = true;
        OnShowingCompletedX();
    }

    public override void OnHidingStarted()
    {
        getChildBtnAction = false;
        OnHidingStartedX();
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (getChildBtnAction)
            OnChildBtnActedX(action, btnId, btnNum);
    }

    public virtual void OnShowingCompletedX() { }
    public virtual void OnHidingStartedX() { }
    public abstract void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum);
}
