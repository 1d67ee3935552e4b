using Quillmere.Engine;

namespace Quillmere.Desktop;

/// <summary>Fills a frame's draw list from the scene, the same way in the window and in the tools.</summary>
static class FramePicture
{
    public static void Draw(Scene scene, DrawList list, int width, int height)
    {
        SceneRenderer.Draw(scene, list, width, height);
        if (list.Commands.Count == 0)
            TestPattern.Draw(list, width, height, Time.UnscaledNow);
    }
}
