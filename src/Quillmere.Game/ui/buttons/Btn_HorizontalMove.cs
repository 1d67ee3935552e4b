using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The left or the right move button; the move buttons' receiver polls its held state.</summary>
public sealed class Btn_HorizontalMove : AbsBtn, IPointerEnterHandler
{
    public Image? btn_img;
    public Btn_HorizontalMove? connected_btn;
    public UiRect? btnCenter_rtf;

    public void OnPointerEnter(PointerEventData e) { }
}
