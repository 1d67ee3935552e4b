using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the knife mode's first areas, the Old Dig and the Village, stretch by stretch, each placed by a map
/// cell of its area, in Part 2 with that mode's things shown.
/// </summary>
static class MeleeAreasView
{
    static readonly ProcessStatic<GameScene.Parts?> built = new(() => null);

    static readonly SceneDefinition scene = new("Main", s =>
    {
        Core.playTitle = false;
        built.Value = GameScene.Build(s);
    });

    static Vector3 Cell(TextMap map, int x, int y) => new(map.Origin.X + x + 0.5f, map.Origin.Y + y + 0.1f, 0);
    static Vector3 Dig(int x, int y) => Cell(built.Value!.KnifeCave.Dig.Map, x, y);
    static Vector3 Town(int x, int y) => Cell(built.Value!.KnifeCave.Village.Map, x, y);

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return View("olddig-surface", () => Dig(182, 129));
        yield return View("olddig-seam", () => Dig(216, 129));
        yield return View("olddig-torch16", () => Dig(158, 114));
        yield return View("olddig-shaft", () => Dig(134, 103));
        yield return View("olddig-shaft-foot", () => Dig(124, 86));
        yield return View("olddig-raise", () => Dig(112, 101));
        yield return View("olddig-collapse", () => Dig(88, 89));
        yield return View("olddig-dip", () => Dig(72, 83));
        yield return View("olddig-chimney", () => Dig(70, 108));
        yield return View("olddig-incline", () => Dig(80, Rail(80)));
        yield return View("olddig-chute", () => Dig(92, 80));
        yield return View("olddig-pump", () => Dig(148, 47));
        yield return View("olddig-pump-east", () => Dig(181, 47));
        yield return View("olddig-deep", () => Dig(200, 33));
        yield return View("olddig-end", () => Dig(208, 20));
        yield return View("village-entrance", () => Town(14, 25));
        yield return View("village-well", () => Town(36, 25));
        yield return View("village-forge", () => Town(84, 25));
        yield return View("village-market", () => Town(114, 29));
        yield return View("village-uppertown", () => Town(178, 33));
        yield return View("village-rooftop", () => Town(182, 38));
        yield return View("village-outskirts", () => Town(238, 25));
        yield return View("village-quarry", () => Town(310, 25));
        yield return View("village-quarry-stair", () => Town(300, 35));
        yield return View("village-torch26", () => Town(366, 19));
        yield return View("village-cutting", () => Town(448, 13));
        yield return View("village-drop", () => Town(492, 7));
    }

    /// <summary>The height of the rail incline's floor at a column of the Old Dig's map.</summary>
    static int Rail(int x) => 72 - (x - 50) / 6;

    /// <summary>The game in Part 2 with the player dropped at a place, the mode's things shown.</summary>
    static ToolScenes.View View(string name, Func<Vector3> at) => new(name, scene, 240, () =>
    {
        // The first-run tutorial would cover the top of the picture.
        TutorialMane.FinishTutorial();
        GamemodeManager.I.ActivateGamemodeGOs(Gamemode.YellowMelee);
        CharaPosManager.MoveCharaTo(at());
    });
}
