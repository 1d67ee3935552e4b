namespace Quillmere.Engine;

/// <summary>
/// What one run of the game owns beyond its scene: the values that survive a scene reload.
/// The desktop starts one; tests and tools start a fresh one before each game so nothing leaks between them.
/// </summary>
public static class GameProcess
{
    /// <summary>Bumped by <see cref="Restart"/>; every <see cref="ProcessStatic{T}"/> re-initialises on a new generation.</summary>
    public static int Generation { get; private set; } = 1;

    /// <summary>Forgets every process-wide value, as if the program had just been launched.</summary>
    public static void Restart()
    {
        Generation++;
        Log.ResetSinks();
        GameRandom.Shared = new GameRandom(1);
        Time.Reset();
        Input.Reset();
    }
}

/// <summary>A static value that lasts for one <see cref="GameProcess"/> generation, created on first use.</summary>
public sealed class ProcessStatic<T>(Func<T> create)
{
    int generation;
    T value = default!;

    public T Value
    {
        get
        {
            if (generation != GameProcess.Generation)
            {
                value = create();
                generation = GameProcess.Generation;
            }
            return value;
        }
        set
        {
            this.value = value;
            generation = GameProcess.Generation;
        }
    }
}
