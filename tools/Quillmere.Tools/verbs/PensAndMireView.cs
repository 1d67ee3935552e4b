using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the Pens and the Mire, stretch by stretch, in the knife's mode they belong to, each placed by a torch
/// of the area (numbered in the order the player meets them, from the east) or by a map cell.
/// </summary>
static class PensAndMireView
{
    static readonly ProcessStatic<GameScene.Parts?> built = new(() => null);

    static readonly SceneDefinition scene = new("Main", s =>
    {
        Core.playTitle = false;
        built.Value = GameScene.Build(s);
    });

    static ThePensParts Pens => built.Value!.KnifeCave.Pens;
    static TheMireParts Mire => built.Value!.KnifeCave.Mire;

    /// <summary>The world point of a map cell's bottom middle, a little above the floor.</summary>
    static Vector3 Cell(TextMap map, int x, int y) => new(map.Origin.X + x + 0.5f, map.Origin.Y + y + 0.1f, 0);

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return View("pens-gatehouse", () => Pens.Places.Torches[0] + new Vector3(-2, 0.1f, 0));
        yield return View("pens-kennels", () => Cell(Pens.Map, 193, 37));
        yield return View("pens-trough", () => Cell(Pens.Map, 158, 34));
        yield return View("pens-crawlspace", () => Cell(Pens.Map, 128, 31));
        yield return View("pens-hook-hall", () => Cell(Pens.Map, 118, 43));
        yield return View("pens-fat-pen", () => Cell(Pens.Map, 88, 40));
        yield return View("pens-low-corridor", () => Cell(Pens.Map, 74, 37));
        yield return View("pens-slaughter-floor", () => Cell(Pens.Map, 44, 34));
        yield return View("pens-far-end", () => Cell(Pens.Map, 12, 18));
        yield return View("mire-way-in", () => Mire.Places.Torches[0] + new Vector3(-2, 0.1f, 0));
        yield return View("mire-mud-flat", () => Cell(Mire.Map, 224, 58));
        yield return View("mire-pools", () => Cell(Mire.Map, 190, 55));
        yield return View("mire-anvil-ledge", () => Mire.Anvil + new Vector3(2, 0.1f, 0));
        yield return View("mire-drowned-gallery", () => Cell(Mire.Map, 140, 48));
        yield return View("mire-sump", () => Cell(Mire.Map, 104, 39));
        yield return View("mire-chimney", () => Cell(Mire.Map, 110, 54));
        yield return View("mire-slope", () => Cell(Mire.Map, 64, 30));
        yield return View("mire-into-the-dark", () => Cell(Mire.Map, 28, 18));
    }

    /// <summary>The game in the knife's mode with the player dropped at a place of the Pens or the Mire.</summary>
    static ToolScenes.View View(string name, Func<Vector3> at) => new(name, scene, 240, () =>
    {
        // The first-run tutorial would cover the top of the picture.
        TutorialMane.FinishTutorial();
        GamemodeManager.I.ActivateGamemodeGOs(Gamemode.YellowMelee);
        CharaPosManager.MoveCharaTo(at());
    });
}
