using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Puts an object at a random depth from 0 to 5 at start, so overlapping props sort differently.</summary>
public sealed class InitialRandomZSetter : Component
{
    const float MaxZ = 5;

    protected override void OnStarted()
    {
        var p = Transform.Position;
        Transform.Position = p with { Z = GameRandom.Shared.Range(0f, MaxZ) };
    }
}
