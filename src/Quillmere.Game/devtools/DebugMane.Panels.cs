using System.Globalization;
using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class DebugMane : IFrameUpdate
{
    /// <summary>The value table and the frame-rate counters; they outlive a scene reload.</summary>
    sealed class PanelState
    {
        public readonly KeyedTable<string> f3 = new();
        public float fpsSecCounter;
        public int fpsFrameCounter, lowFpsCounter;
        public string lowFpsInfo = LowFpsHeading;
    }

    const string LowFpsHeading = "LOW: \n";
    /// <summary>Real seconds of one frame-rate window.</summary>
    public const float FpsWindowSec = 0.5f;
    /// <summary>A window is slow below this share of the target rate; its entry names the rate it fell short of.</summary>
    public const float LowFpsShare = 0.7f, LowFpsReportShare = 0.8f;

    static readonly ProcessStatic<PanelState> panels = new(() => new PanelState());
    readonly StringBuilder f3Text = new();

    public TextLabel? deviceInfo_tmp, f3_tmp, fps_tmp, lowFps_tmp;

    public static KeyedTable<string> f3_dic => panels.Value.f3;
    public static string lowFpsInfo => panels.Value.lowFpsInfo;
    public static int lowFpsCounter => panels.Value.lowFpsCounter;

    /// <summary>True while the value panel is shown: callers that must build their value text test it first.</summary>
    public static bool PostsValues => Exists && I.debugBoardF3_go is { ActiveInHierarchy: true };

    /// <summary>Posts a named value to the value panel; posting a label again replaces its value in place.</summary>
    /// <remarks>Outside developer runs nothing is stored, so per-frame posts cost nothing in play.</remarks>
    public static void SendValueToF3(string label, string value)
    {
        if (Core.isDeveloping)
            panels.Value.f3.Set(label, value);
    }

    public static void SendValueToF3(string label, float value)
    {
        if (Core.isDeveloping)
            panels.Value.f3.Set(label, value.ToString(CultureInfo.InvariantCulture));
    }

    public static void SendValueToF3(string label, int value)
    {
        if (Core.isDeveloping)
            panels.Value.f3.Set(label, value.ToString(CultureInfo.InvariantCulture));
    }

    public static void SendValueToF3(string label, int? value)
    {
        if (Core.isDeveloping)
            panels.Value.f3.Set(label, value?.ToString(CultureInfo.InvariantCulture) ?? "");
    }

    public static void SendValueToF3(string label, bool value)
    {
        if (Core.isDeveloping)
            panels.Value.f3.Set(label, value ? "true" : "false");
    }

    /// <summary>The device line: model, system, processors, graphics, memory, resolution and refresh rate.</summary>
    public static string DeviceLine()
    {
        if (!Platform.HasServices)
            return "";
        var f = Platform.Services.Facts;
        return string.Join(", ",
            f.DeviceModel,
            f.OperatingSystem,
            string.Format(CultureInfo.InvariantCulture, "{0} cores", f.ProcessorCount),
            f.GraphicsDevice,
            string.Format(CultureInfo.InvariantCulture, "{0}", f.MemoryMegabytes),
            string.Format(CultureInfo.InvariantCulture, "{0} x {1}", f.ScreenWidth, f.ScreenHeight),
            string.Format(CultureInfo.InvariantCulture, "{0}", Core.Exists ? Core.I.targetFrameRate : 0));
    }

    /// <summary>Rebuilds the value panel from the table, labels in the order they were first posted.</summary>
    public void CreateF3()
    {
        f3Text.Clear();
        foreach (var (label, value) in panels.Value.f3.InOrder())
            f3Text.Append("<color=#9D9D9D>").Append(label).Append(": </color>").Append(value).Append('\n');
        if (f3_tmp is not null)
            f3_tmp.Text = f3Text.ToString();
    }

    public void UpdateFps() => UpdateFps(Time.UnscaledDelta, Core.Exists ? Core.I.targetFrameRate : 60);

    /// <summary>
    /// Counts one frame of <paramref name="unscaledDelta"/> real seconds. Each half second that ran below 70 % of
    /// <paramref name="targetFps"/> counts as slow, and from the second slow window in a row each is recorded.
    /// </summary>
    public void UpdateFps(float unscaledDelta, int targetFps)
    {
        var p = panels.Value;
        p.fpsFrameCounter++;
        p.fpsSecCounter += unscaledDelta;
        if (fps_tmp is not null && unscaledDelta > 0)
            fps_tmp.Text = ((int)MathF.Floor(1 / unscaledDelta)).ToString(CultureInfo.InvariantCulture);
        if (p.fpsSecCounter < FpsWindowSec)
            return;
        if (targetFps * LowFpsShare > p.fpsFrameCounter * 2)
        {
            p.lowFpsCounter++;
            if (p.lowFpsCounter >= 2)
                p.lowFpsInfo += string.Format(CultureInfo.InvariantCulture, "{0}/{1} in {2}, ",
                    p.fpsFrameCounter * 2, targetFps * LowFpsReportShare, p.lowFpsCounter);
        }
        else
            p.lowFpsCounter = 0;
        if (lowFps_tmp is not null)
            lowFps_tmp.Text = p.lowFpsInfo;
        p.fpsSecCounter = 0;
        p.fpsFrameCounter = 0;
    }

    /// <summary>The value and frame-rate panels are kept up only while they are shown.</summary>
    public void FrameUpdate()
    {
        if (debugBoardF3_go is { ActiveInHierarchy: true })
            CreateF3();
        if (debugBoardFps_go is { ActiveInHierarchy: true })
            UpdateFps();
    }
}
