using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The cave's solid cells as the bot sees them: every tile map collider of the scene, and the lifts' landings
/// while they rest, in world cells; where a lift at rest carries a rider; and where mud lies.
/// </summary>
sealed class CaveGrid
{
    readonly List<(TileMapCollider Tiles, Vector2Int Offset)> maps = [];
    /// <summary>Each lift stop's standing cell, the other stop of its lift, and the landing's floor.</summary>
    readonly Dictionary<Vector2Int, (Vector2Int Other, Collider Floor)> stops = [];
    readonly Dictionary<Vector2Int, Collider> landings = [];
    /// <summary>The standing cells that mud lies in: its drag swallows any jump higher than a step.</summary>
    readonly HashSet<Vector2Int> mud = [];

    public CaveGrid(Scene scene)
    {
        foreach (var c in scene.FindAll<TileMapCollider>())
        {
            if (c.IsTrigger)
                continue;
            var p = c.Transform.Position;
            maps.Add((c, new Vector2Int((int)MathF.Round(p.X), (int)MathF.Round(p.Y))));
        }
        foreach (var trigger in scene.FindAll<MudTrigger>())
        {
            if (trigger.Object.Get<BoxCollider>() is not { } box)
                continue;
            var at = trigger.Transform.Position + new Vector3(box.Offset.X, box.Offset.Y, 0);
            var y = CellOf(at).Y;
            for (var x = (int)MathF.Floor(at.X - (box.Size.X / 2) + 0.01f); x <= (int)MathF.Floor(at.X + (box.Size.X / 2) - 0.01f); x++)
                mud.Add(new Vector2Int(x, y));
        }
        foreach (var lift in scene.FindAll<ElevatorParent>())
        {
            if (lift.elevatorPlatform_colls is not [BoxCollider lower, BoxCollider upper])
                continue;
            var (low, high) = (CellOf(lower.Transform.Position), CellOf(upper.Transform.Position));
            stops[low] = (high, lower);
            stops[high] = (low, upper);
            foreach (var floor in (ReadOnlySpan<BoxCollider>)[lower, upper])
            {
                var at = floor.Transform.Position;
                var half = floor.Size.X / 2;
                for (var x = (int)MathF.Floor(at.X - half + 0.01f); x <= (int)MathF.Floor(at.X + half - 0.01f); x++)
                    landings[new Vector2Int(x, CellOf(at).Y - 1)] = floor;
            }
        }
    }

    /// <summary>The other stop of the lift whose landing this standing cell is, while the lift rests there.</summary>
    public Vector2Int? LiftTo(Vector2Int stop) =>
        stops.TryGetValue(stop, out var s) && s.Floor.Enabled ? s.Other : null;

    public bool IsMud(Vector2Int cell) => mud.Contains(cell);

    public bool IsSolid(int x, int y)
    {
        if (landings.TryGetValue(new Vector2Int(x, y), out var floor) && floor.Enabled)
            return true;
        foreach (var (tiles, offset) in maps)
            if (tiles.IsActiveAndEnabled && tiles.IsSolid(x - offset.X, y - offset.Y))
                return true;
        return false;
    }

    /// <summary>Room for the player, who is one cell wide and two tall, with its feet in cell (x, y).</summary>
    public bool Fits(int x, int y) => !IsSolid(x, y) && !IsSolid(x, y + 1);

    public bool CanStand(int x, int y) => Fits(x, y) && IsSolid(x, y - 1);

    public static Vector2Int CellOf(Vector3 feet) => new((int)MathF.Floor(feet.X), (int)MathF.Floor(feet.Y + 0.05f));
}
