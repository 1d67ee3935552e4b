using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A named set of pictures from which something takes a look at random.</summary>
public sealed class SpritePack
{
    public string name_jfc = "";
    public Sprite[] sprites = [];

    public Sprite? GetRandomSprite() => sprites.Length == 0 ? null : sprites[GameRandom.Shared.Range(0, sprites.Length)];
}
