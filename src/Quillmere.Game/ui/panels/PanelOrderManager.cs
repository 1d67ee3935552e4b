using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The stack of shown panels and their overlays, bottom first; each canvas's sorting order is its place in it.</summary>
public sealed class PanelOrderManager : SceneSingleton<PanelOrderManager>
{
    public List<Canvas> cvs = [];

    public void AddCanvasAndSetSortingOrder(Canvas? canvas)
    {
        if (canvas is null)
            return;
        cvs.Add(canvas);
        canvas.SortingOrder = cvs.Count - 1;
    }

    /// <summary>The overlay first, then the panel, so the panel sits one above its overlay.</summary>
    public static void AddPanel(Canvas? panel_cv, Canvas? overlay_cv)
    {
        if (!Exists)
            return;
        I.AddCanvasAndSetSortingOrder(overlay_cv);
        I.AddCanvasAndSetSortingOrder(panel_cv);
    }

    /// <summary>The panel first, then its overlay; the canvases that stay keep their orders.</summary>
    public static void RemovePanel(Canvas? panel_cv, Canvas? overlay_cv)
    {
        if (!Exists)
            return;
        if (panel_cv is not null)
            I.cvs.Remove(panel_cv);
        if (overlay_cv is not null)
            I.cvs.Remove(overlay_cv);
    }

    public static bool IsFront(Canvas? cv) => Exists && cv is not null && I.cvs.Count > 0 && I.cvs[^1] == cv;

    /// <summary>True while any panel is shown.</summary>
    public static bool AnyShown => Exists && I.cvs.Count > 0;

    /// <summary>True when a shown panel lies in front of this control, so keys must not reach it.</summary>
    public static bool Covers(Component control)
    {
        if (!AnyShown)
            return false;
        var front = I.cvs[^1];
        return !control.Transform.IsChildOf(front.Transform);
    }
}
