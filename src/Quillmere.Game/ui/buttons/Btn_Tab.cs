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

    /// <summary>The tab group's selection; set by the menu that owns the tabs.</summary>
    public Action<Btn_Tab>? selectTab;

    public override void OnClick() => selectTab?.Invoke(this);

    public void OnSelected() => Paint(onSelected_colors);
    public void OnUnselected() => Paint(onUnselected_colors);

    void Paint(List<Color> colors)
    {
        for (var i = 0; i < colorChanging_grs.Count && i < colors.Count; i++)
            colorChanging_grs[i].Color = colors[i];
    }
}
