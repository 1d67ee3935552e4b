using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the Altar, stretch by stretch, in the knife's mode, each placed by the Altar's own torches or by a map
/// cell; the last two show the gate of flesh shut and, with the altar torch's flag set, open.
/// </summary>
static class AltarView
{
    static readonly ProcessStatic<TheAltarParts?> built = new(() => null);

    static readonly SceneDefinition scene = new("Main", s =>
    {
        Core.playTitle = false;
        built.Value = GameScene.Build(s).KnifeCave.Altar;
    });

    static TheAltarParts Altar => built.Value!;

    static Vector3 Torch(int n) => Altar.Places.Torches[n];

    static Vector3 Cell(int x, int y) => new(Altar.Map.Origin.X + x + 0.5f, Altar.Map.Origin.Y + y + 0.1f, 0);

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return View("altar-hall", () => Torch(0) + new Vector3(-4, 0.1f, 0));
        yield return View("altar-steps", () => Cell(72, 54));
        yield return View("altar-landing", () => Torch(1) + new Vector3(-12, 0.1f, 0));
        yield return View("altar-chime-pit", () => Cell(137, 46));
        yield return View("altar-arcade", () => Cell(140, 37));
        yield return View("altar-bulkhead", () => Cell(180, 46));
        yield return View("altar-chime-hall", () => Cell(250, 43));
        yield return View("altar-processional-way", () => Cell(345, 36));
        yield return View("altar-torch43", () => Torch(4) + new Vector3(3, 0.1f, 0));
        yield return View("altar-gate-shut", () => Cell(508, 30));
        yield return View("altar-gate-open", () => Cell(508, 30), lit: true);
    }

    /// <summary>The game in the knife's mode with the player dropped at a place of the Altar.</summary>
    static ToolScenes.View View(string name, Func<Vector3> at, bool lit = false) => new(name, scene, 240, () =>
    {
        TutorialMane.FinishTutorial();
        GamemodeManager.I.ActivateGamemodeGOs(Gamemode.YellowMelee);
        GameDataServer.GD_Bool(DataBool.AlterTorchLit, lit);
        FlagServer.ApplyFlagsOnCurrentGamemode();
        CharaPosManager.MoveCharaTo(at());
    });
}
