using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>The cave's solid cells as the bot sees them: every tile map collider of the scene, in world cells.</summary>
sealed class CaveGrid
{
    readonly List<(TileMapCollider Tiles, Vector2Int Offset)> maps = [];

    public CaveGrid(Scene scene)
    {
        foreach (var c in scene.FindAll<TileMapCollider>())
        {
            if (c.IsTrigger)
                continue;
            var p = c.Transform.Position;
            maps.Add((c, new Vector2Int((int)MathF.Round(p.X), (int)MathF.Round(p.Y))));
        }
    }

    public bool IsSolid(int x, int y)
    {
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
