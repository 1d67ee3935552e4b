using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A long text shown page by page, turned by two arrow buttons (child buttons "TurnPage" carrying −1 and +1). An
/// arrow that can go no further takes the limit colour.
/// </summary>
public sealed class PagedTextView : Component, IParentOfChildBtn
{
    public const string turnPageBtnId = "TurnPage";
    /// <summary>The page's little squeeze as it turns (scale; real seconds there and back).</summary>
    const float turnScale = 0.96f, turnSec = 0.05f, turnBackSec = 0.085f;

    // Authored references, set by the scene.
    /// <summary>A text laid out in pages (<see cref="TextOverflow.Page"/>).</summary>
    public TextLabel? paging_tmp;
    public Image? arrowL_img, arrowR_img;
    public Color arrowColorOnNormal = Color.White;
    public Color arrowColorOnLimit = new(1, 1, 1, 0.25f);

    public int pageCount => paging_tmp?.PageCount ?? 1;
    public int pageToDisplay => paging_tmp?.PageToDisplay ?? 1;

    protected override void OnStarted() => UpdateArrowColor();

    public void SetText(string text)
    {
        if (paging_tmp is null)
            return;
        paging_tmp.Text = text;
        UpdateArrowColor();
    }

    /// <summary>Turns by that many pages when the page exists; the arrows are recoloured either way.</summary>
    public void TryTurnPage(int adding)
    {
        var target = pageToDisplay + adding;
        if (paging_tmp is not null && target >= 1 && target <= pageCount)
        {
            CommonUtility.MyDOScale(paging_tmp.Transform, turnScale, turnSec, turnBackSec);
            paging_tmp.PageToDisplay = target;
        }
        UpdateArrowColor();
    }

    public void UpdateArrowColor()
    {
        if (arrowL_img is not null)
            arrowL_img.Color = pageToDisplay <= 1 ? arrowColorOnLimit : arrowColorOnNormal;
        if (arrowR_img is not null)
            arrowR_img.Color = pageToDisplay >= pageCount ? arrowColorOnLimit : arrowColorOnNormal;
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == turnPageBtnId)
            TryTurnPage(btnNum);
    }
}
