using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player's waiting routines, one per key: a new routine under a key stops the one before it.</summary>
public sealed class CharaCoroutineStore : SceneSingleton<CharaCoroutineStore>
{
    /// <summary>Called once, it makes the steps of a new routine.</summary>
    public delegate IEnumerator<Wait> CoroutineAction();

    public readonly Dictionary<string, Routine?> coros_dic = [];

    public Routine AddCoroutine(string key, CoroutineAction action)
    {
        if (coros_dic.TryGetValue(key, out var old))
            TryStopCoroutine(old);
        var routine = StartRoutine(action());
        coros_dic[key] = routine;
        return routine;
    }

    public void TryStopCoroutine(Routine? routine)
    {
        if (routine is not null)
            StopRoutine(routine);
    }

    /// <summary>Stops every stored routine; the keys stay. Called when the player dies.</summary>
    public void BreakAllCoroutines()
    {
        foreach (var routine in coros_dic.Values)
            TryStopCoroutine(routine);
    }
}
