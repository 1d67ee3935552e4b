namespace Quillmere.Engine;

/// <summary>
/// Fills a frame's draw list from the scene: the world through the main camera (culled, sorted by layer, order
/// and z, batched), then its light, then the interface.
/// </summary>
public static partial class SceneRenderer
{
    // One queue to a thread, made on its first frame: hosts that draw on several threads at once (tests run in
    // parallel) must not sort into each other's queue, and a warm frame still allocates nothing.
    [ThreadStatic]
    static RenderQueue? threadQueue;

    /// <summary>Parts of the world drawn last frame, after culling.</summary>
    public static int LastVisibleParts { get; private set; }

    public static void Draw(Scene scene, DrawList list, int width, int height)
    {
        list.Begin(width, height);
        var graphics = SceneGraphics.Of(scene);
        if (graphics.MainCamera is { } camera)
        {
            camera.SetPixelSize(width, height);
            // World-space canvases (the charge sight, the developers' overlay) are placed through the camera that draws them.
            scene.Ui.WorldToScreen = camera.WorldToScreenMap;
            scene.Ui.ScreenToWorld = camera.ScreenToWorldMap;
            list.ClearColor = camera.Background;
            var pass = camera.Pass(list);
            var view = camera.ViewRect;
            DrawWorld(graphics, pass, view);
            DrawLight(graphics, pass, view);
        }
        else
            list.ClearColor = Color.Black;
        scene.Ui.Draw(list);
    }

    static void DrawWorld(SceneGraphics graphics, in WorldPass pass, Rect view)
    {
        var queue = threadQueue ??= new RenderQueue();
        queue.Clear();
        var renderers = graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Collect(queue, view);
        graphics.StillSprites.Collect(queue, view);
        // Filed after the walk, which filing would disturb (the walked list fills the hole from its end).
        foreach (var s in graphics.ToFile)
            s.File(graphics);
        graphics.ToFile.Clear();
        queue.Sort();
        foreach (ref readonly var item in queue.Items)
            item.Renderer.Draw(item.Part, pass);
        LastVisibleParts = queue.Count;
        queue.Clear();
    }

    static void DrawLight(SceneGraphics graphics, in WorldPass pass, Rect view)
    {
        var lights = graphics.Lights;
        if (!graphics.LightingEnabled || lights.Count == 0 && graphics.Ambient == Color.White)
            return;
        pass.List.BeginLight(graphics.Ambient);
        for (var i = 0; i < lights.Count; i++)
            if (lights[i].WorldBounds.Overlaps(view))
                lights[i].Draw(pass);
        pass.List.EndLight();
    }
}
