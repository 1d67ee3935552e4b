using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Authoring: footstep groups by tile, kept from the level's first layout. Play does not read them.</summary>
public sealed class MapTilemapDataServer : SceneSingleton<MapTilemapDataServer>
{
    public sealed class TilemapEffectGroup
    {
        public string groupName = "";
        public Tile[] tileBases = [];
        public ParticleSystem[] pss = [];
        public AudioClip[] clips = [];
        public FloatRange pitchRange;
    }

    public TileMap? map_tm;
    public TilemapEffectGroup[] tilemapEffectGroups = [];
}
