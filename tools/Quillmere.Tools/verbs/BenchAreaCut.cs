using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Takes every other area's objects out of a built scene, leaving one area with the managers, the player, the
/// camera and the screens: what a scene holding only that area would run. A piece of the world belongs to no area
/// near this one when every thing in it that draws, collides or sounds lies outside the area's map (with a
/// margin). The managers stay (the torches' among them, since the game reaches torches by index), and so does the rock all areas share.
/// </summary>
static class BenchAreaCut
{
    /// <summary>Tiles around the area's map still counted as the area (what the camera sees past its edge).</summary>
    const int margin = 24;

    public static int KeepOnly(Scene scene, TextMap map)
    {
        var min = new Vector2Int(map.Origin.X - margin, map.Origin.Y - margin);
        var max = new Vector2Int(map.Origin.X + map.Width + margin, map.Origin.Y + map.Height + margin);
        var cut = new List<SceneObject>();
        foreach (var root in scene.Roots)
            Visit(root, min, max, cut, isRoot: true);
        foreach (var o in cut)
            o.Destroy();
        return cut.Count;
    }

    static void Visit(SceneObject o, Vector2Int min, Vector2Int max, List<SceneObject> cut, bool isRoot)
    {
        if (o.IsDestroyed || Kept(o))
            return;
        var (placed, inside) = Where(o.Transform, min, max);
        if (!placed || inside == Inside.None)
        {
            if (placed)
                cut.Add(o);
            return;
        }
        // Partly inside: a plain holder (no behaviour of its own) is looked into; anything else stays whole.
        if (isRoot || o.Components.Count == 0)
            foreach (var child in o.Transform.Children.ToArray())
                Visit(child.Object, min, max, cut, isRoot: false);
    }

    /// <summary>The screens, the player, the shared rock and anything holding one of the scene's managers stay.</summary>
    static bool Kept(SceneObject o) =>
        o.Get<UiRect>() is not null || o.Get<Canvas>() is not null || o.Get<TileMap>() is not null
        || o.GetInChildren<CharaCon>(includeInactive: true) is not null || HoldsManager(o.Transform);

    static bool HoldsManager(Transform t) =>
        t.Object.Components.Any(c => IsManager(c.GetType())) || t.Children.Any(HoldsManager);

    static bool IsManager(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SceneSingleton<>))
                return true;
        return false;
    }

    enum Inside { None, Some }

    /// <summary>Whether the tree holds anything placed in the world, and whether any of that lies in the rectangle.</summary>
    static (bool Placed, Inside Inside) Where(Transform t, Vector2Int min, Vector2Int max)
    {
        var placed = false;
        foreach (var c in t.Object.Components)
        {
            if (c is TileMapCollider grid)
            {
                placed = true;
                if (grid.Origin.X < max.X && grid.Origin.X + grid.Width > min.X && grid.Origin.Y < max.Y && grid.Origin.Y + grid.Height > min.Y)
                    return (true, Inside.Some);
            }
            else if (c is Renderer or Collider or AudioSource or EntityFacade)
            {
                placed = true;
                var p = t.Position;
                if (p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y)
                    return (true, Inside.Some);
            }
        }
        foreach (var child in t.Children)
        {
            var (p, inside) = Where(child, min, max);
            if (inside == Inside.Some)
                return (true, Inside.Some);
            placed |= p;
        }
        return (placed, Inside.None);
    }
}
