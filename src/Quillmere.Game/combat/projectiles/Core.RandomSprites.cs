namespace Quillmere.Game;

/// <summary>The root object's packs of pictures that projectiles draw their look from.</summary>
public sealed partial class Core
{
    public List<SpritePack> randomSprite_spritePacks = [];
}
