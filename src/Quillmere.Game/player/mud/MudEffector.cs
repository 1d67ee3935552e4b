using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Holds the mud's surface pack for the scene; it looks nothing up and does nothing each frame.</summary>
public sealed class MudEffector : Component
{
    public EnvEffectPack? mud_eep;

    public Tile? GetMudTileFromCharaBodyPos() => null;

    public Tile? GetMudTileFromCharaFeetPos() => null;
}
