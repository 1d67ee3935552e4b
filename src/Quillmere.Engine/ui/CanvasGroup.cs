namespace Quillmere.Engine;

/// <summary>
/// Fades and gates everything under its object: the alpha multiplies theirs, a non-interactable group keeps its
/// controls from answering, and a group that does not block pointers lets touches pass through to what is behind.
/// Groups nest unless one ignores those above it.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set => alpha = Mathx.Clamp01(Mathx.Finite(value, alpha));
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksPointers { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>False when this object or one above it sits in a non-interactable group.</summary>
    public static bool IsInteractable(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.Object.Get<CanvasGroup>() is { IsActiveAndEnabled: true } g)
            {
                if (!g.Interactable)
                    return false;
                if (g.IgnoreParentGroups)
                    return true;
            }
        return true;
    }
}
