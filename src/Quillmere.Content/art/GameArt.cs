using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>Every picture of the game, packed once into one atlas from the text files in art/.</summary>
public static class GameArt
{
    static readonly Lazy<SpriteAtlas> atlas = new(() => AtlasPacker.Pack(PictureParser.ParseAll(ContentFiles.Read("art"))));

    public static SpriteAtlas Atlas => atlas.Value;

    public static Sprite Get(string name) => Atlas[name];
}
