using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Views of the Gullet and Mother's Mouth, stretch by stretch, each placed by the Gullet's own places (its torches,
/// the boss torch, the phantom room) or by a map cell, so they follow the map when torches are added before it.
/// </summary>
static class GulletView
{
    static readonly ProcessStatic<TheGulletParts?> built = new(() => null);

    static readonly SceneDefinition scene = new("Main", s =>
    {
        Core.playTitle = false;
        built.Value = GameScene.Build(s).Gullet;
    });

    static TheGulletParts Gullet => built.Value!;

    static Vector3 Torch(int n) => Gullet.Places.Torches[n];

    /// <summary>The world point of a map cell's bottom left, the map's cells counted from its bottom left.</summary>
    static Vector3 Cell(int x, int y) => new(Gullet.Map.Origin.X + x + 0.5f, Gullet.Map.Origin.Y + y + 0.1f, 0);

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return View("gullet-entrance", () => Torch(0) + new Vector3(7, 0.1f, 0));
        yield return View("gullet-torch12", () => Torch(0) + new Vector3(2, 0.1f, 0));
        yield return View("gullet-throat", () => Cell(30, 60));
        yield return View("gullet-throat-pit", () => Cell(46, 56));
        yield return View("gullet-torch13", () => Torch(1) + new Vector3(2, 0.1f, 0));
        yield return View("gullet-belly", () => Torch(1) + new Vector3(18, 0.1f, 0));
        yield return View("gullet-chasm", () => Cell(92, 24));
        yield return View("gullet-niche", () => Cell(111, 43));
        yield return View("gullet-split-part1", () => Torch(2) + new Vector3(1.5f, 0.1f, 0));
        yield return View("gullet-split-part1plus", () => Torch(2) + new Vector3(1.5f, 0.1f, 0), Gamemode.Blue);
        yield return View("gullet-phantom", () => Gullet.PhantomTorch + new Vector3(-6, 0.1f, 0), Gamemode.Blue);
        yield return View("gullet-teeth-jaw", () => Torch(2) + new Vector3(13, 0.1f, 0));
        yield return View("gullet-teeth-trough", () => Torch(2) + new Vector3(23, -1.9f, 0));
        yield return View("gullet-teeth-bite", () => Torch(2) + new Vector3(30, 0.1f, 0));
        yield return View("gullet-teeth-perch", () => Torch(2) + new Vector3(34, 6.1f, 0));
        yield return View("gullet-teeth-drop", () => Torch(2) + new Vector3(44, -1.9f, 0));
        yield return View("gullet-mouth", () => Gullet.MotherTorch + new Vector3(-8, 0.1f, 0));
    }

    /// <summary>The game with the player dropped at a place of the Gullet, its mode's walls of flesh shown.</summary>
    static ToolScenes.View View(string name, Func<Vector3> at, Gamemode mode = Gamemode.Yellow) => new(name, scene, 240, () =>
    {
        // The first-run tutorial would cover the top of the picture.
        TutorialMane.FinishTutorial();
        GamemodeManager.I.ActivateGamemodeGOs(mode);
        CharaPosManager.MoveCharaTo(at());
    });
}
