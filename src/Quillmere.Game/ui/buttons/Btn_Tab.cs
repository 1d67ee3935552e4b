using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// One tab of a tabbed panel: its graphics take the selected or unselected colours. The click that selects it goes
/// to the tab group of the menu, which calls <see cref="OnSelected"/> and <see cref="OnUnselected"/>.
/// </summary>
public sealed class Btn_Tab : AbsBtn
{
    public List<UiGraphic> colorChanging_grs = [];
    public List<Color> onSelected_colors = [], onUnselected_colors = [];

    /// <summary>The tab group this tab belongs to; the group points its tabs at itself.</summary>
    public TabParent? tabParent;

    public override void OnClick() => tabParent?.SelectTab(this);

    public void OnSelected() => Paint(onSelected_colors);
    public void OnUnselected() => Paint(onUnselected_colors);

    void Paint(List<Color> colors)
    {
        for (var i = 0; i < colorChanging_grs.Count && i < colors.Count; i++)
            colorChanging_grs[i].Color = colors[i];
    }
}
