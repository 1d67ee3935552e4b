using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Re-applies every flag object of the scene on every flag write, so objects switch in the same frame. Flags that
/// only decide how a mode begins (a boss that, once beaten, waits to be called) are applied as the mode starts and
/// never again, so a write during play cannot undo what the player has since done.
/// </summary>
public sealed class FlagServer : SceneSingleton<FlagServer>
{
    public Flag_ToggleGO[] toggleGO_flags = [];
    public List<Flag_ToggleGO> toggleGOOnAppStarted_flags = [];
    public Flag_ToggleGO[] toggleGOOnGamemodeStarted_flags = [];
    readonly List<AbsFlag> allFlags = [];
    IDisposable? subscription;

    // The flag list is filled at creation, so a mode started by the root object's start finds it full.
    protected override void OnCreated()
    {
        base.OnCreated();
        allFlags.AddRange(toggleGO_flags);
    }

    protected override void OnStarted()
    {
        subscription = GameDataServer.OnSomeBoolSet.Subscribe(new FlagWriteObserver(this));
        foreach (var f in toggleGOOnAppStarted_flags)
            f.ApplyFlag(GamemodeManager.currentGamemode);
    }

    protected override void OnDestroyed() => subscription?.Dispose();

    public static void ApplyFlagsOnCurrentGamemode()
    {
        if (!Exists)
            return;
        foreach (var f in I.allFlags)
            if (f.IsAlive)
                f.ApplyFlag(GamemodeManager.currentGamemode);
    }

    /// <summary>Applies every flag, those that decide only the start among them, for the mode that starts now.</summary>
    public static void ApplyFlagsOnGamemodeStarted()
    {
        ApplyFlagsOnCurrentGamemode();
        if (!Exists)
            return;
        foreach (var f in I.toggleGOOnGamemodeStarted_flags)
            if (f.IsAlive)
                f.ApplyFlag(GamemodeManager.currentGamemode);
    }

    sealed class FlagWriteObserver(FlagServer owner) : IObserver<DataBool>
    {
        public void OnNext(DataBool value)
        {
            if (owner.IsAlive)
                ApplyFlagsOnCurrentGamemode();
        }

        public void OnError(Exception error) => Log.Exception(error, owner);
        public void OnCompleted() { }
    }
}
