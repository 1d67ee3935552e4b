using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>Sounds that belong to a place in an area: loops heard near their source and fading out with distance.</summary>
public static class AreaSound
{
    /// <summary>A looping source on the object, full within <paramref name="near"/> and silent beyond <paramref name="far"/> (world units).</summary>
    public static AudioSource Loop(SceneObject on, string clip, float near, float far, float volume = 1, bool play = true)
    {
        var source = on.Add<AudioSource>();
        source.Clip = GameSounds.Get(clip);
        source.Loop = true;
        source.SpatialBlend = 1;
        source.MinDistance = near;
        source.MaxDistance = far;
        source.Volume = volume;
        if (play)
            source.Play();
        return source;
    }

    /// <summary>
    /// A loop <paramref name="name"/> at every <paramref name="every"/>th place the map marks
    /// <paramref name="mark"/>, read left to right, each on its own object (under <paramref name="under"/>, if
    /// given); the levels as for <see cref="Loop"/>.
    /// </summary>
    public static void AtMarks(
        Scene scene, TextMap map, char mark, string name, string clip, float near, float far, float volume, int every = 1, Transform? under = null)
    {
        var places = AreaMap.Places(map, mark);
        for (var i = 0; i < places.Count; i += every)
            Loop(scene.Create(name, places[i], under), clip, near, far, volume);
    }

    /// <summary>Water dripping somewhere in the dark at every place the map marks 'w', near and far drips in turn.</summary>
    public static void Drips(Scene scene, TextMap map)
    {
        string[] drips = ["cave_drips", "cave_drips_far"];
        var places = AreaMap.Places(map, 'w');
        for (var i = 0; i < places.Count; i++)
            Loop(scene.Create("Drips", places[i]), drips[i % drips.Length], 4, 30);
    }
}
