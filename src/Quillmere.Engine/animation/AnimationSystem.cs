namespace Quillmere.Engine;

/// <summary>Advances every animator of the scene once a frame. (Filled in with the animation layer.)</summary>
public sealed partial class AnimationSystem
{
    internal void Update() { }
    internal void Clear() { }
}
