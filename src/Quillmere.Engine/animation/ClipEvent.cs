namespace Quillmere.Engine;

/// <summary>
/// A call that a clip makes at a time of each pass. Events either call a delegate directly or call a
/// component found on the animated object (the receiver), so that one clip serves many objects.
/// </summary>
public abstract class ClipEvent(float time)
{
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; } = time;

    /// <summary>False when the event needs no receiver.</summary>
    internal virtual bool NeedsReceiver => false;

    internal virtual object? Resolve(SceneObject root) => null;

    internal abstract void Fire(object? receiver);
}

sealed class ActionEvent(float time, Action call) : ClipEvent(time)
{
    internal override void Fire(object? receiver) => call();
}

sealed class ArgEvent<TArg>(float time, Action<TArg> call, TArg arg) : ClipEvent(time)
{
    internal override void Fire(object? receiver) => call(arg);
}

sealed class ReceiverEvent<TReceiver>(float time, Action<TReceiver> call) : ClipEvent(time) where TReceiver : class
{
    internal override bool NeedsReceiver => true;
    internal override object? Resolve(SceneObject root) => root.Get<TReceiver>();
    internal override void Fire(object? receiver) => call((TReceiver)receiver!);
}

sealed class ReceiverArgEvent<TReceiver, TArg>(float time, Action<TReceiver, TArg> call, TArg arg) : ClipEvent(time)
    where TReceiver : class
{
    internal override bool NeedsReceiver => true;
    internal override object? Resolve(SceneObject root) => root.Get<TReceiver>();
    internal override void Fire(object? receiver) => call((TReceiver)receiver!, arg);
}
