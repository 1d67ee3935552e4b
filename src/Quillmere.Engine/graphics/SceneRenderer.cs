namespace Quillmere.Engine;

/// <summary>Fills a frame's draw list from the scene: the world, its light, then the interface. (Filled in with the graphics layer.)</summary>
public static partial class SceneRenderer
{
    public static void Draw(Scene scene, DrawList list, int width, int height)
    {
        list.Begin(width, height);
    }
}
