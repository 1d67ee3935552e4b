namespace Quillmere.Game;

/// <summary>Gives code the panels it opens by name.</summary>
public sealed class PanelServer : SceneSingleton<PanelServer>
{
    public enum PanelName
    {
        Menu = 0,
        Anvil = 1,
    }

    /// <summary>Indexed by <see cref="PanelName"/>.</summary>
    public List<AbsPanel?> panels = [];

    public static AbsPanel? GetPanel(PanelName name)
    {
        if (!Exists)
            return null;
        var i = (int)name;
        return i < I.panels.Count ? I.panels[i] : null;
    }
}
