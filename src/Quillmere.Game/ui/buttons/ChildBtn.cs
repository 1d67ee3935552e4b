using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A button with an id and a number that reports its actions to a receiver: a component on a named object, or one of
/// the root object's registered managers. Receivers tell their buttons apart by the id.
/// </summary>
public class ChildBtn : AbsBtn
{
    /// <summary>The object whose receiver gets the actions; empty to use the registry slot instead.</summary>
    public SceneObject? parent_go;
    public Core.BtnParentType btnParentType;
    public string btnId = "";
    public int btnNum;
    public IParentOfChildBtn? parent;

    public string _btnId => btnId;
    public int _btnNum => btnNum;

    /// <summary>Child buttons resolve their receiver instead of claiming their key.</summary>
    protected override void RegisterKey()
    {
        if (parent_go is not null)
        {
            parent = FindReceiver(parent_go);
            if (parent is null)
                Log.Error("[ChildBtn] Asigned Game Object doesn't have IParentOfChildBtn.", this);
            return;
        }
        parent = Core.GetBtnParent(btnParentType);
    }

    static IParentOfChildBtn? FindReceiver(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is IParentOfChildBtn r)
                return r;
        return null;
    }

    public void SetBtnId(string id) => btnId = id;
    public void SetBtnNum(int num) => btnNum = num;

    /// <summary>Sends an action with the id and number as they are now; dropped without a receiver.</summary>
    public void SendBtnActionToParent(CommonUtility.BtnAction action) => parent?.OnChildBtnActed(action, btnId, btnNum);

    public override void OnDown(PointerEventData? eventData) => SendBtnActionToParent(CommonUtility.BtnAction.Down);
    public override void OnUp(PointerEventData? eventData) => SendBtnActionToParent(CommonUtility.BtnAction.Up);
    public override void OnClick() => SendBtnActionToParent(CommonUtility.BtnAction.Click);
}
