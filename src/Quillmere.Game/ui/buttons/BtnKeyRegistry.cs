using System.Runtime.CompilerServices;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The keys claimed by buttons in the current scene, so two buttons bound to one key are reported. Lives as long as
/// the scene: a reload starts it empty.
/// </summary>
public static class BtnKeyRegistry
{
    sealed class Claims
    {
        public int LoadCount = -1;
        public readonly List<Key> Keys = [];
    }

    static readonly ConditionalWeakTable<Scene, Claims> table = new();

    /// <summary>The keys claimed in this scene so far.</summary>
    public static IReadOnlyList<Key> KeysOf(Scene scene) => Of(scene).Keys;

    /// <summary>Claims a key for a button; false (with the conflict logged) when another button has it.</summary>
    public static bool Claim(Scene scene, Key key, object context)
    {
        var keys = Of(scene).Keys;
        if (keys.Contains(key))
        {
            Log.Error($"Btn KeyCode Conflict Detected: {key}", context);
            return false;
        }
        keys.Add(key);
        return true;
    }

    static Claims Of(Scene scene)
    {
        var c = table.GetOrCreateValue(scene);
        if (c.LoadCount != scene.LoadCount)
        {
            c.LoadCount = scene.LoadCount;
            c.Keys.Clear();
        }
        return c;
    }
}
