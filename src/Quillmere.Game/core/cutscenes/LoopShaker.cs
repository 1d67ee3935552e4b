using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A shaker kept for the scene's authored objects: it registers with the fixed-step updater and moves nothing.</summary>
public sealed class LoopShaker : Component
{
    public Transform? shaking_tf;
    public float duration, force;

    protected override void OnStarted() => LoopUnifiedUpdater.AddLoopAction(this, static () => { });
}
