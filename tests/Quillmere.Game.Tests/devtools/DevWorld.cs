using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Devtools;

/// <summary>The game scene past the title, as the editor runs it or as a plain build does, with the board's parts at hand.</summary>
sealed class DevWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public GameScene.Parts Parts { get; private set; } = null!;

    /// <summary>Runs between building the scene and its first frame (each time it is built, reloads too).</summary>
    public Action<GameScene.Parts>? AfterBuild;

    public DevWorld(bool editor, Gamemode mode = Gamemode.Yellow, string? folder = null)
    {
        Host = new(new SceneDefinition("Main", scene =>
        {
            Quillmere.Game.Core.playTitle = false;
            GamemodeManager.SetCurrentGamemodeForTests(mode);
            Parts = GameScene.Build(scene);
            AfterBuild?.Invoke(Parts);
        }), new HeadlessOptions { Width = 1280, Height = 720, IsEditor = editor, DataFolder = folder });
        Host.StepPastReveal();
    }

    public DebugMane Mane => Parts.Debug.Mane;

    public void Reload()
    {
        Quillmere.Game.Core.I.ReloadScene(false, null);
        Host.StepPastReveal();
    }

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}
