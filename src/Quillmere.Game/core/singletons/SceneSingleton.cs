using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Base of every scene manager: one instance per scene, reached through <see cref="I"/>, which finds a
/// component that has not registered yet. A later duplicate destroys itself. The slot belongs to the process
/// but a destroyed component reads as none, so the next scene's manager takes it.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly ProcessStatic<T?> slot = new(() => null);

    /// <summary>The registered instance, looked up in the scene when the slot is empty; none (with an error logged) when the scene lacks it.</summary>
    public static T I
    {
        get
        {
            var current = slot.Value;
            if (current.IsAlive())
                return current!;
            current = Scene.Active?.FindFirst<T>(includeInactive: true);
            if (current is null)
            {
                Log.Error($"{typeof(T).Name}: シーン内にこのコンポーネントを持つオブジェクトがありません");
                return null!;
            }
            slot.Value = current;
            return current;
        }
    }

    /// <summary>True when the scene holds the manager; never logs.</summary>
    public static bool Exists => slot.Value.IsAlive() || Scene.Active?.FindFirst<T>(includeInactive: true) is not null;

    protected override void OnCreated() => CheckInstance();

    /// <summary>Registers this component, or destroys it when another one already holds the slot.</summary>
    protected bool CheckInstance()
    {
        var current = slot.Value;
        if (!current.IsAlive())
        {
            slot.Value = (T)this;
            return true;
        }
        if (current == this)
            return true;
        Destroy();
        return false;
    }
}

/// <summary>Base of plain objects that exist once per process, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly ProcessStatic<T> slot = new(() => new T());

    public static T I => slot.Value;
}
