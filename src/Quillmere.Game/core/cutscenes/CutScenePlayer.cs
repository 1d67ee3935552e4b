using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Plays one authored cut scene: the scene gives it a builder for the sequence (tweens, camera and sound calls);
/// it counts as finished when the sequence has run its length.
/// </summary>
public sealed class CutScenePlayer : Component
{
    /// <summary>Builds and starts the sequence; it returns the tween that times the whole of it.</summary>
    public Func<Tween>? sequence;

    Tween? running;

    public void Play() => running = sequence?.Invoke();

    /// <summary>True once the sequence has reached its end, or when none was started.</summary>
    public bool HasReachedEnd => running is null || running.IsComplete || !running.IsActive;
}
