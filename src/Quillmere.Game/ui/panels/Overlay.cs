using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The pooled dimmer behind a panel: a full-screen image whose button can close the panel it dims.</summary>
public sealed class Overlay : Component
{
    public Canvas? cv;
    public Image? image;
    public Btn_PanelSwitch? btn;
}
