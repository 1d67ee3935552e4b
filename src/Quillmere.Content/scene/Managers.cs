using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The scene's managers: the root object, the save keeper, modes and flags, enemy templates, sound, the pool and particles.</summary>
public static class Managers
{
    /// <summary>How many one-shot sources each sound category takes in turn.</summary>
    const int SeSources = 10, SpatialSources = 8, SpatialMinSources = 6, MasterSources = 3;

    public static SceneObject Build(Scene scene)
    {
        var root = scene.Create("Managers");
        root.Add<Core>();
        // Before the record is read: applying it asks the server and loads the ads.
        root.Add<SessionMane>();
        root.Add<AdMane>();
        root.Add<AnalyticsManager>();
        root.Add<ReviewRequester>();
        // Before the record is read: reading it hands the knife's default decoration out.
        root.Add(new DecoMane { knifeDefaultDecoIndex = Decorations.KnifeDefaultIndex });
        root.Add<DataMane>();
        root.Add<GamemodeManager>();
        root.Add<FlagServer>();
        root.Add<EntityIdManager>();
        root.Add<EntityUnifiedUpdater>();
        root.Add<EntityTargetManager>();
        root.Add<DebugMane>();
        EnemyTemplates.Install(root);
        CollisionLayers.Apply(scene.Physics);
        BuildSound(root);
        BuildPool(root);
        BuildParticles(root);
        return root;
    }

    static AudioSource[] Sources(SceneObject parent, string name, int count, bool spatial, float maxDistance)
    {
        var holder = parent.CreateChild(name);
        var sources = new AudioSource[count];
        for (var i = 0; i < count; i++)
        {
            var s = holder.CreateChild($"{name} {i}").Add<AudioSource>();
            s.SpatialBlend = spatial ? 1 : 0;
            s.MinDistance = 2;
            s.MaxDistance = maxDistance;
            sources[i] = s;
        }
        return sources;
    }

    static void BuildSound(SceneObject root)
    {
        var o = root.CreateChild("Sound");
        var sound = o.Add<SoundMana>();
        sound.auss_master = Sources(o, "Master", MasterSources, false, 500);
        sound.auss_se = Sources(o, "SE", SeSources, false, 500);
        sound.auss_seSpatial = Sources(o, "SE Spatial", SpatialSources, true, 22);
        sound.auss_seSpatialMin = Sources(o, "SE Spatial Min", SpatialMinSources, true, 9);
        sound.auss_specific = Sources(o, "Long", 4, false, 500);
        GameSoundSet.Assign(sound);
    }

    static void BuildPool(SceneObject root)
    {
        var o = root.CreateChild("Pool");
        var pool = o.Add<ObjectPool>();
        o.Add<OnMapStickProjMaxCounter>();
        for (var i = 0; i < ObjectPool.KindCount; i++)
            pool.poolParentTfs[i] = o.CreateChild(((ObjectPool.PoolingObject)i).ToString()).Transform;
    }

    static void BuildParticles(SceneObject root)
    {
        var o = root.CreateChild("Particles");
        var particles = o.Add<ParticleMane>();
        ParticleSet.Assign(particles, o);
    }
}
