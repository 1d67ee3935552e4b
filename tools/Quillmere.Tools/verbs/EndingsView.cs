using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the two endings where they lie: Mother's chamber dark and lit, the clear sequence's
/// words, title and credit, the cleared look, the phantoms rising and Blue's cleared screen.
/// </summary>
static class EndingsView
{
    static readonly StagedRoom<GameScene.Endings> staged = new((_, game) => game.Endings);
    static readonly SceneDefinition scene = staged.Scene;

    static GameScene.Endings Room => staged.Room;

    /// <summary>Frames at 60 a second, from the first.</summary>
    static int At(float seconds) => (int)(seconds * 60);

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return new("ending-mother-dark", scene, At(3), () => Visit(Mother(-2)));
        yield return new("ending-mother-lit", scene, At(2.5f + 2.35f + 1.2f), () =>
        {
            Visit(Mother(0.3f));
            Later(2.5f, () => ItemMane.I.Interact());
        });
        // The clear sequence, from its start: "Cleared." at 2.6 s, the thanks complete at 12.85 s, the title at 17.6 s, the maker at 21.6 s.
        foreach (var (name, sec) in new[] { ("cleared", 4f), ("thanks", 15f), ("title", 19f), ("credit", 23f) })
            yield return new("ending-" + name, scene, At(1 + sec), () =>
            {
                Visit(Mother(-2));
                Later(1, () => DeathMane.I.ShowCleared());
            });
        yield return new("ending-yellow-cleared-look", scene, At(3), () =>
        {
            GameDataServer.GD_Bool(DataBool.Cleared_Yellow, true);
            GamemodeManager.I.StartGamemode(Gamemode.Yellow);
            Visit(Mother(-3));
        });
        yield return new("ending-phantoms", scene, At(1 + 5), () =>
        {
            GamemodeManager.I.StartGamemode(Gamemode.Blue);
            Visit(Room.Phantoms.Doorway.Transform.Position + new Vector3(2, 0.05f, 0));
            Later(1, () => CharaPosManager.MoveCharaTo(Room.Phantoms.Doorway.Transform.Position + new Vector3(0, 0.05f, 0)));
        });
        yield return new("ending-blue-cleared", scene, At(1 + 1.5f + 2 + 1.5f), () =>
        {
            GamemodeManager.I.StartGamemode(Gamemode.Blue);
            Visit(Room.PhantomTorch.Transform.Position + new Vector3(2, 0.05f, 0));
            Later(1, () => Core.I.panel_opening!.ShowBlueCleared());
        });
    }

    static Vector3 Mother(float right) => Room.Mother.Transform.Position + new Vector3(right, 0.05f, 0);

    static void Visit(Vector3 at) => StagedRoom<GameScene.Endings>.Visit(at);

    static void Later(float after, Action run) => StagedRoom<GameScene.Endings>.Later(after, run);
}
