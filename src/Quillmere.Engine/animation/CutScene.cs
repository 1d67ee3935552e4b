namespace Quillmere.Engine;

/// <summary>
/// An authored sequence of tracks (animation on objects, activation, eased values and signals to the game),
/// played by a <see cref="CutScenePlayer"/>. Its duration is where its last track ends, unless set longer.
/// </summary>
public sealed class CutScene(string name)
{
    readonly List<CutSceneTrack> tracks = [];
    float length;

    public string Name { get; } = name;
    public IReadOnlyList<CutSceneTrack> Tracks => tracks;

    /// <summary>Seconds from start to end.</summary>
    public float Duration
    {
        get
        {
            var d = length;
            foreach (var t in tracks)
                d = MathF.Max(d, t.End);
            return d;
        }
    }

    /// <summary>Makes the cut scene last at least this long (a hold after the last item).</summary>
    public CutScene Lasting(float seconds)
    {
        length = MathF.Max(seconds, 0);
        return this;
    }

    public T Add<T>(T track) where T : CutSceneTrack
    {
        tracks.Add(track);
        return track;
    }

    public AnimationTrack Animation(SceneObject target) => Add(new AnimationTrack(target));
    public ActivationTrack Activation(SceneObject target) => Add(new ActivationTrack(target));
    public SignalTrack Signals() => Add(new SignalTrack());

    public override string ToString() => Name;
}
