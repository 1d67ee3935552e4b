using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One row of the toggle panel: the toggle's name, its state and a background in the state's colour.</summary>
public sealed class DebugToggleSet : Component
{
    public TextLabel? name_tmp;
    public Image? back_img;
    public TextLabel? onoff_tmp;
    /// <summary>Reports "DebugToggle" with the row's toggle index.</summary>
    public ChildBtn? btn;
}
