/*
 * A click becomes one call on the assigned panel, chosen by the switch type, and does nothing
 * while no panel is set.
 */
namespace Quillmere.Game;

/// <summary>Opens, closes or toggles a panel when clicked.</summary>
public sealed class Btn_PanelSwitch : AbsBtn
{
    public enum SwitchType
    {
        Close = 0,
        Open = 1,
        Toggle = 2,
    }

    public AbsPanel? panel;
    public SwitchType switchType;

    public void SetParentPanel(AbsPanel p) => panel = p;

    public override void OnClick()
    {
        if (panel is null)
            return;
        switch (switchType)
        {
            case SwitchType.Close:
                panel.Hide();
                break;
            case SwitchType.Open:
                panel.Show();
                break;
            // Takes Toggle and also any undefined number, so a stored 3 would toggle.
            default:
                panel.Toggle();
                break;
        }
    }
}
