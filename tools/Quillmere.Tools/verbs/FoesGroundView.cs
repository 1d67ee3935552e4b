using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The walkers of the deeper cave, brought out beside the player on the camp's deck (they are not placed in the
/// areas here): a row of them as they wake, and the same row a moment later, winding up and striking.
/// </summary>
static class FoesGroundView
{
    static readonly EnemyKind[] kinds =
    [
        Cock.Kind, BigSlime.Kind, Beetle.Kind, Guarder.Kind, GuarderTa.Kind,
        HeaderRed.Kind, HopperRed.Kind, DoubleHeader.Kind, Trap.Kind, Cock.Phantom,
    ];

    /// <summary>Units between two of them in the row, and where the row starts from the player.</summary>
    const float spacing = 1.9f, first = -8.5f;

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return new("foes-ground", Content.Scenes.Play, 200, Visit);
        yield return new("foes-ground-later", Content.Scenes.Play, 290, Visit);
    }

    /// <summary>Seconds after the start they come out: once the opening fade has cleared.</summary>
    const float bringAfter = 2.8f;

    static void Visit()
    {
        TutorialMane.FinishTutorial();
        var at = ItemMane.I.torches[6].Transform.Position + new Vector3(4, 0.1f, 0);
        CharaPosManager.MoveCharaTo(at);
        Scene.Active.Create("Staging").Add(new TalkViews.Later { after = bringAfter, run = () => Bring(at) });
    }

    static void Bring(Vector3 at)
    {
        for (var i = 0; i < kinds.Length; i++)
            EnemyBuilder.Spawn(Scene.Active, kinds[i], at + new Vector3(first + i * spacing + (i >= 5 ? spacing : 0), 0.6f, 0));
    }
}
