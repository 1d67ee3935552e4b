using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Leaves a shot's pop where it ends. An enemy shot leaves the scene only by dying (on the player, on rock, or at
/// the end of its flight), and dying sends it straight back to its pool, so going inactive is its end.
/// </summary>
public sealed class ShotEnd : Component
{
    public string art = "";
    public AudioClip? sound;

    protected override void OnDisabled()
    {
        // A scene being torn down takes its shots with it; nothing bursts then.
        if (!Object.IsDestroyed)
            ShotPop.Play(art, sound, Transform.Position2);
    }
}
