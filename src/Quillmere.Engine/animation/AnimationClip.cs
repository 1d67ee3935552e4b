using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Authored motion: properties keyed over <see cref="Length"/> seconds and events at given times.
/// A clip is shared data; each animated object binds it to its own children when it first plays it.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name { get; } = name;
    /// <summary>Seconds of one pass; never below a millisecond, so passes can be counted.</summary>
    public float Length { get; } = float.IsFinite(length) && length > 1e-3f ? length : 1e-3f;
    public bool Loop { get; } = loop;
    public IReadOnlyList<ClipTrack> Tracks => tracks;
    /// <summary>In time order; events at one time keep the order they were added.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public AnimationClip Add(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Keys a value of <typeparamref name="TTarget"/> (the object, its transform or a component) at <paramref name="path"/>.
    /// Without <paramref name="blend"/> the value steps.</summary>
    public AnimationClip Key<TTarget, T>(string path, Action<TTarget, T> set, ITweenMath<T>? blend, params Keyframe<T>[] keys)
        where TTarget : class => Add(new PropertyTrack<TTarget, T>(path, set, keys, blend));

    /// <summary>Steps a value (a sprite frame, a flag) from key to key.</summary>
    public AnimationClip Step<TTarget, T>(string path, Action<TTarget, T> set, params Keyframe<T>[] keys) where TTarget : class =>
        Key(path, set, null, keys);

    public AnimationClip Linear<TTarget>(string path, Action<TTarget, float> set, params Keyframe<float>[] keys) where TTarget : class =>
        Key(path, set, TweenMath.Instance, keys);

    public AnimationClip Linear<TTarget>(string path, Action<TTarget, Vector2> set, params Keyframe<Vector2>[] keys) where TTarget : class =>
        Key(path, set, TweenMath.Instance, keys);

    public AnimationClip Linear<TTarget>(string path, Action<TTarget, Vector3> set, params Keyframe<Vector3>[] keys) where TTarget : class =>
        Key(path, set, TweenMath.Instance, keys);

    public AnimationClip Linear<TTarget>(string path, Action<TTarget, Color> set, params Keyframe<Color>[] keys) where TTarget : class =>
        Key(path, set, TweenMath.Instance, keys);

    /// <summary>The local position of the object at <paramref name="path"/>, blended.</summary>
    public AnimationClip LocalPosition(string path, params Keyframe<Vector3>[] keys) =>
        Linear<Transform>(path, static (t, v) => t.LocalPosition = v, keys);

    /// <summary>Whether the object at <paramref name="path"/> is active, stepped.</summary>
    public AnimationClip Active(string path, params Keyframe<bool>[] keys) =>
        Step<SceneObject, bool>(path, static (o, v) => o.SetActive(v), keys);

    public AnimationClip Event(float time, Action call) => AddEvent(new ActionEvent(time, call));
    public AnimationClip Event(float time, Action<float> call, float arg) => AddEvent(new ArgEvent<float>(time, call, arg));
    public AnimationClip Event(float time, Action<int> call, int arg) => AddEvent(new ArgEvent<int>(time, call, arg));
    public AnimationClip Event(float time, Action<string> call, string arg) => AddEvent(new ArgEvent<string>(time, call, arg));

    /// <summary>Calls a component of type <typeparamref name="TReceiver"/> on the animated object.</summary>
    public AnimationClip Event<TReceiver>(float time, Action<TReceiver> call) where TReceiver : class =>
        AddEvent(new ReceiverEvent<TReceiver>(time, call));

    /// <summary>Calls a component of type <typeparamref name="TReceiver"/> on the animated object with an argument.</summary>
    public AnimationClip Event<TReceiver, TArg>(float time, Action<TReceiver, TArg> call, TArg arg) where TReceiver : class =>
        AddEvent(new ReceiverArgEvent<TReceiver, TArg>(time, call, arg));

    AnimationClip AddEvent(ClipEvent e)
    {
        var i = events.Count;
        while (i > 0 && events[i - 1].Time > e.Time)
            i--;
        events.Insert(i, e);
        return this;
    }

    public override string ToString() => Name;
}
