namespace Quillmere.Engine;

/// <summary>What a tile map cell holds. A tile chooses its picture from where it lies and what is around it.</summary>
public abstract class Tile(string name)
{
    public string Name { get; } = name;

    /// <summary>The picture for this cell, or none to leave it empty on screen.</summary>
    public abstract Sprite? SpriteAt(TileMap map, Vector2Int cell);

    public override string ToString() => Name;
}

/// <summary>A tile that always shows the same picture.</summary>
public sealed class PlainTile(string name, Sprite sprite) : Tile(name)
{
    public Sprite Sprite { get; } = sprite;
    public override Sprite? SpriteAt(TileMap map, Vector2Int cell) => Sprite;
}
