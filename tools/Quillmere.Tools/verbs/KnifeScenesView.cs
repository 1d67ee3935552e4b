using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the knife mode's two cut scenes at their key moments: the digger walking up, a swing landing, the rock
/// broken open, the heart's light beating and gone, and the end roll on the black.
/// </summary>
static class KnifeScenesView
{
    static readonly StagedRoom<GameScene.KnifeScenes> staged = new((_, game) => game.Knife);
    static readonly SceneDefinition scene = staged.Scene;

    static int At(float seconds) => (int)(seconds * 60);

    public static IEnumerable<ToolScenes.View> All()
    {
        foreach (var (name, sec) in new[] { ("walk", 1.8f), ("swing", 3.55f), ("broken", 5.9f), ("beat", 7.2f) })
            yield return new("knife-opencave-" + name, scene, At(1 + sec), () =>
            {
                GameDataServer.GD_Bool(DataBool.UnlockedYellowMelee, true);
                GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
                Later(1, () => CutSceneManager.PlayCutScene(CutSceneManager.CutScene.OpenCave));
            });
        foreach (var (name, sec) in new[] { ("beat", 0.4f), ("out", 6.2f), ("roll", 10.4f) })
            yield return new("knife-killred-" + name, scene, At(1 + sec), () =>
            {
                GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
                Later(1, () => CutSceneManager.PlayCutScene(CutSceneManager.CutScene.KillRed));
            });
    }

    static void Later(float after, Action run) => StagedRoom<GameScene.KnifeScenes>.Later(after, run);
}
