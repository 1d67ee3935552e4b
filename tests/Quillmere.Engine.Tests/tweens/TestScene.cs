namespace Quillmere.Engine.Tests;

/// <summary>A fresh process and an empty loaded scene, stepped by hand at 60 frames a second.</summary>
sealed class TestScene
{
    public const float Frame = 1 / 60f;

    public TestScene(Action<Scene>? build = null)
    {
        GameProcess.Restart();
        Scene = new Scene();
        Scene.Load(new SceneDefinition("test", s => build?.Invoke(s)));
    }

    public Scene Scene { get; }

    public void Run(int frames, float dt = Frame)
    {
        for (var i = 0; i < frames; i++)
            Scene.RunFrame(dt);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds, float dt = Frame) => Run((int)MathF.Round(seconds / dt), dt);
}
