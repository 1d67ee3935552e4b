using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Whether a player can see a control: its canvases are on and the groups above it leave it some alpha.</summary>
public static class ButtonVisibility
{
    /// <summary>Below this combined alpha a control counts as hidden (a faded-out play screen).</summary>
    public const float MinVisibleAlpha = 0.05f;

    public static bool IsVisible(Component c)
    {
        if (!c.Object.ActiveInHierarchy)
            return false;
        var alpha = 1f;
        var groupsEnded = false;
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            var o = t.Object;
            if (o.Get<Canvas>() is { Enabled: false })
                return false;
            if (!groupsEnded && o.Get<CanvasGroup>() is { IsActiveAndEnabled: true } g)
            {
                alpha *= g.Alpha;
                groupsEnded = g.IgnoreParentGroups;
            }
        }
        return alpha >= MinVisibleAlpha;
    }
}
