namespace Quillmere.Game;

/// <summary>A receiver of child buttons: managers and panels tell their buttons apart by the id string.</summary>
public interface IParentOfChildBtn
{
    void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum);
}
