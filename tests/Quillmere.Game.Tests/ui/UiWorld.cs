using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Ui;

/// <summary>
/// The headless game scene as the game assembles it, for driving the interface by keys and pointers.
/// </summary>
sealed class UiWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public PlayScreen.Parts Screen = null!;
    public PlayerRig.Parts Player = null!;

    public UiWorld(Action<Scene>? more = null, int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(new SceneDefinition("UiWorld", s =>
        {
            Game.Core.playTitle = false;
            var parts = GameScene.Build(s);
            Player = parts.Player;
            Screen = parts.Screen;
            more?.Invoke(s);
        }), new HeadlessOptions { Width = width, Height = height });
        Host.StepPastReveal();
    }

    public Scene Scene => Host.Scene;

    /// <summary>The window position (pixels from the lower left) of an element's centre.</summary>
    public static System.Numerics.Vector2 CentreOf(Component c) => c.Object.Get<UiRect>()!.ScreenRect.Center;

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}
