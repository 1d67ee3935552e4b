using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

/// <summary>Small scenes for drawing tests, and the game's own pictures read from the content folder.</summary>
internal static class GraphicsWorld
{
    static SpriteAtlas? content;

    /// <summary>A fresh process and a scene built by <paramref name="build"/>, run for one frame.</summary>
    public static Scene Build(Action<Scene> build)
    {
        GameProcess.Restart();
        var scene = new Scene();
        scene.Load(new SceneDefinition("Test", build));
        scene.RunFrame(0);
        return scene;
    }

    public static Camera AddCamera(Scene scene, Vector2 at, float size = 4.8f)
    {
        var cam = scene.Create("Camera", new Vector3(at, -10)).Add<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    public static DrawList Draw(Scene scene, int width, int height)
    {
        var list = new DrawList();
        SceneRenderer.Draw(scene, list, width, height);
        return list;
    }

    /// <summary>The atlas of the game's art files, as the game packs them.</summary>
    public static SpriteAtlas ContentAtlas => content ??= AtlasPacker.Pack(PictureParser.ParseAll(ContentArt()), width: 2048);

    static IEnumerable<(string, string)> ContentArt()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !Directory.Exists(Path.Combine(dir.FullName, "src", "Quillmere.Content", "art")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        foreach (var f in Directory.GetFiles(Path.Combine(dir.FullName, "src", "Quillmere.Content", "art"), "*.txt").Order(StringComparer.Ordinal))
            yield return ($"art/{Path.GetFileName(f)}", File.ReadAllText(f));
    }

    /// <summary>Where tests leave the pictures they render, when a developer asks for them.</summary>
    public static void Save(SoftwareRaster raster, string name)
    {
        if (Environment.GetEnvironmentVariable("QUILLMERE_TEST_PICTURES") is { Length: > 0 } dir)
        {
            Directory.CreateDirectory(dir);
            raster.SavePng(Path.Combine(dir, name + ".png"));
        }
    }
}
