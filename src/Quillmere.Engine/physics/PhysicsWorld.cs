namespace Quillmere.Engine;

/// <summary>The scene's 2D physics. (Filled in with the physics layer.)</summary>
public sealed partial class PhysicsWorld(Scene scene)
{
    public Scene Scene { get; } = scene;
    internal void Step(float dt) { }
    internal void Clear() { }
    /// <summary>After the frame's steps: places interpolated bodies between their last two steps.</summary>
    internal void AfterSteps() { }
}
