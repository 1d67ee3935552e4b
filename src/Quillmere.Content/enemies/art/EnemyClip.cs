using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// One drawn clip of an enemy kind or shot: its frames in order, how long each shows (seconds), whether it loops,
/// and the markers where its events fire. <see cref="Name"/> is the animator state it plays as ("Slime_Idle").
/// </summary>
public sealed class EnemyClip
{
    readonly Sprite[] frames;
    readonly float[] durations;
    readonly EnemyClipMarker[] markers;

    internal EnemyClip(string owner, string state, Sprite[] frames, float[] durations, bool loop, EnemyClipMarker[] markers)
    {
        Owner = owner;
        State = state;
        this.frames = frames;
        this.durations = durations;
        this.markers = markers;
        Loop = loop;
        Length = durations.Sum();
    }

    /// <summary>The kind or shot it belongs to: the animator's prefix.</summary>
    public string Owner { get; }
    public string State { get; }
    public string Name => Owner + "_" + State;
    public bool Loop { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    public IReadOnlyList<Sprite> Frames => frames;
    /// <summary>Seconds each frame shows, parallel to <see cref="Frames"/>.</summary>
    public IReadOnlyList<float> Durations => durations;
    public IReadOnlyList<EnemyClipMarker> Markers => markers;

    /// <summary>Seconds from the clip's start to the start of <paramref name="frame"/>.</summary>
    public float TimeOf(int frame) => StartOf(durations, frame);

    internal static float StartOf(float[] durations, int frame)
    {
        var t = 0f;
        for (var i = 0; i < frame && i < durations.Length; i++)
            t += durations[i];
        return t;
    }

    public bool HasMarker(string name) => Array.Exists(markers, m => m.Name == name);

    /// <summary>
    /// The clip as engine animation: the sprite of the renderer at <paramref name="spritePath"/> steps through the
    /// frames, and <paramref name="bind"/> (when given) adds the events of each marker, e.g. a shot at "Shoot".
    /// </summary>
    public AnimationClip ToAnimation(string spritePath, Action<AnimationClip, EnemyClipMarker>? bind = null)
    {
        var keys = new Keyframe<Sprite>[frames.Length];
        for (var i = 0; i < frames.Length; i++)
            keys[i] = new(TimeOf(i), frames[i]);
        var clip = new AnimationClip(Name, Length, Loop).Step<SpriteRenderer, Sprite>(spritePath, static (r, s) => r.Sprite = s, keys);
        if (bind is not null)
            foreach (var m in markers)
                bind(clip, m);
        return clip;
    }

    public override string ToString() => Name;
}
