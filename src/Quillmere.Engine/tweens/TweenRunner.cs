namespace Quillmere.Engine;

/// <summary>Runs the scene's tweens once a frame. (Filled in with the tween engine.)</summary>
public sealed partial class TweenRunner
{
    internal void Update() { }
    internal void KillAll() { }
}
