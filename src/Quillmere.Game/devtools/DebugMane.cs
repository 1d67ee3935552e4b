using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The developers' board and everything on it: the saved toggles, the panels (device line, log, values, frame
/// rate), the overlay texts in the world, the command column with its teleports and resets, and a few tools.
/// It opens only in the editor or in developer mode. This part holds the log panels that the online services
/// write to: the newest entry on top, nothing ever dropped (a developer reads them only while the board is open).
/// </summary>
public sealed partial class DebugMane : SceneSingleton<DebugMane>
{
    /// <summary>The log panels, indexed by panel number (callers use 0).</summary>
    public TextLabel?[] debugLog_tmps = [];

    const string Bullet = "<color=#9D9D9D>・</color>";

    protected override void OnStarted()
    {
        if (deviceInfo_tmp is not null)
            deviceInfo_tmp.Text = DeviceLine();
        if (Core.isDeveloping)
            InitDebugToggles();
    }

    /// <summary>Puts <paramref name="log"/> on top of log panel <paramref name="logPanelType"/> in a rich-text colour such as "#ffffff".</summary>
    public void AddDebugLog(int logPanelType, string log, string color)
    {
        if ((uint)logPanelType >= (uint)debugLog_tmps.Length || debugLog_tmps[logPanelType] is not { } panel)
            return;
        panel.Text = Bullet + "<color=" + color + ">" + log.ReplaceLineEndings("\n" + Bullet) + "</color>\n" + panel.Text;
    }

    /// <summary>Writes to the developer log when the scene has a board; a scene without one (a test's) is left alone.</summary>
    public static void Log(int logPanelType, string log, string color)
    {
        if (Exists)
            I.AddDebugLog(logPanelType, log, color);
    }
}
