using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Authoring: footstep groups by collider tag, kept from the level's first layout. Play does not read them.</summary>
public sealed class MapStepDataServer : SceneSingleton<MapStepDataServer>
{
    public sealed class MapStepEffectGroup
    {
        public string tag = "";
        public ParticleSystem[] pss = [];
        public AudioClip[] clips = [];
        public FloatRange pitchRange;
    }

    public MapStepEffectGroup[] mapStepEffectGroups = [];

    public MapStepEffectGroup? GetMatchedGroupWithTag(string tag) => Array.Find(mapStepEffectGroups, g => g.tag == tag);
}
