namespace Quillmere.Engine;

/// <summary>
/// The ordered, named sorting layers: a renderer on a later layer is drawn over every renderer on an earlier one,
/// whatever their orders. The content may define its own list once, before it builds a scene.
/// </summary>
public static class SortingLayers
{
    /// <summary>The game's layers, back to front.</summary>
    public static readonly string[] GameLayers = ["Default", "Map", "Dead Entity", "Mob", "Chara Projectile", "Aiming Arrow", "Panel"];

    static string[] names = GameLayers;

    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the list. Renderers resolve their layer name when it is set, so call this before building.</summary>
    public static void Define(params string[] backToFront)
    {
        if (backToFront.Length == 0 || backToFront.Distinct(StringComparer.Ordinal).Count() != backToFront.Length)
            throw new ArgumentException("Sorting layers need at least one name and no name twice.", nameof(backToFront));
        names = [.. backToFront];
    }

    /// <summary>The position of a layer, back to front; an unknown name logs a warning and sorts as the first layer.</summary>
    public static int IndexOf(string name)
    {
        var i = Array.IndexOf(names, name);
        if (i >= 0)
            return i;
        Log.Warning($"Unknown sorting layer \"{name}\"");
        return 0;
    }
}
