namespace Quillmere.Engine;

/// <summary>The scene's canvases and their pointer events. (Filled in with the UI layer.)</summary>
public sealed partial class UiSystem(Scene scene)
{
    public Scene Scene { get; } = scene;
    internal void ProcessPointers() { }
    internal void Clear() { }
    /// <summary>Draws every canvas after the world and its light.</summary>
    public void Draw(DrawList list) { }
}
