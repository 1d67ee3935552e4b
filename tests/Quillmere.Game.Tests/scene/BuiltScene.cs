using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>The game scene as built, past the title in the given mode, keeping what the build hands back.</summary>
public class BuiltScene : IDisposable
{
    public readonly HeadlessHost Host;
    public GameScene.Parts Parts { get; private set; } = null!;

    public BuiltScene() : this(Gamemode.Yellow) { }

    internal BuiltScene(Gamemode mode) =>
        Host = new(new SceneDefinition("Main", scene =>
        {
            Quillmere.Game.Core.playTitle = false;
            GamemodeManager.SetCurrentGamemodeForTests(mode);
            Parts = GameScene.Build(scene);
        }), new HeadlessOptions { Width = 1280, Height = 720 });

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}
